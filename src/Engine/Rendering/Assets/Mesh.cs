namespace Torvik.Engine.Rendering;

/// <summary>A corner of a mesh. Texture coordinates start at the picture's top left; glow and gloss run from 0 to 1.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow = 0, float Gloss = 0);

/// <summary>Pictures painted on a mesh: the quads that show one texture.</summary>
public readonly record struct Decal(Mesh Quads, Texture Texture);

/// <summary>Indexed triangles that never change, clockwise when seen from outside. Made by the mesh builder.</summary>
public sealed class Mesh : Asset
{
    public const int MaxVertices = ushort.MaxValue;

    /// <summary>The longest diagonal of a mesh that gets a <see cref="Coarse"/> copy: larger ones are seldom seen small.</summary>
    public const float CoarseLargest = 12;

    /// <summary>The corners, or for a part or a section those of the mesh it was cut from, as <see cref="corners"/> picks.</summary>
    readonly Vertex[] vertices;

    /// <summary>
    /// For a part or a section, which of <see cref="vertices"/> is each of its corners; none for a mesh that owns its corners.
    /// </summary>
    readonly ushort[]? corners;

    /// <summary>Cut from a mesh to be culled apart, and not cut again.</summary>
    readonly bool isSection;

    readonly ushort[] indices;
    readonly Decal[] decals;

    public Mesh(string name, Vertex[] vertices, ushort[] indices, Decal[]? decals = null)
        : this(name, vertices, null, indices, decals, isSection: false)
    {
    }

    /// <summary>
    /// A mesh, or with <paramref name="corners"/> a part or a section of one that keeps only which of its corners are its
    /// own: a street's corners are then held once, and not again by what is cut from it.
    /// </summary>
    Mesh(string name, Vertex[] vertices, ushort[]? corners, ushort[] indices, Decal[]? decals, bool isSection)
    {
        Name = name;
        this.vertices = vertices;
        this.corners = corners;
        this.indices = indices;
        this.decals = decals ?? [];
        this.isSection = isSection;
        if (VertexCount > MaxVertices)
            throw new ArgumentException($"Mesh '{name}' has {VertexCount} vertices; the most is {MaxVertices}.");

        var own = Enumerable.Range(0, VertexCount).Select(i => Corner(i));
        Bounds = BoxOf(own.Concat(this.decals.SelectMany(decal => decal.Quads.Vertices.ToArray())));
        SolidBounds = BoxOf(own);
        Sections = isSection ? [] : MeshSection.Cut(this);
    }

    /// <summary>
    /// Some of its triangles, in their order, as a mesh that shares its corners and is drawn and culled as any other;
    /// <paramref name="decals"/> are painted on it.
    /// </summary>
    public Mesh Part(string name, IEnumerable<int> triangles, Decal[]? decals = null) =>
        Take(name, triangles, decals, isSection: false);

    /// <summary>Triangles taken in order, with the corners that they use numbered anew in the order they are first met.</summary>
    internal Mesh Take(string name, IEnumerable<int> triangles, Decal[]? decals, bool isSection)
    {
        var numbers = new Dictionary<int, int>();
        var taken = new List<ushort>();
        var numbered = new List<ushort>();
        foreach (int triangle in triangles)
        {
            foreach (ushort corner in indices.AsSpan(3 * triangle, 3))
            {
                if (numbers.TryAdd(corner, taken.Count)) taken.Add(corners == null ? corner : corners[corner]);
                numbered.Add((ushort)numbers[corner]);
            }
        }

        return new Mesh(name, vertices, [.. taken], [.. numbered], decals, isSection);
    }

    /// <summary>
    /// The corners. A section, which the back end alone meets, copies them out afresh at each call; a part copies them out
    /// once, when first asked, which the game itself never does.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => corners == null ? vertices : isSection ? CopiedCorners() : copied ??= CopiedCorners();

    /// <summary>A part's corners, copied out for those who read them by index.</summary>
    Vertex[]? copied;

    Vertex[] CopiedCorners() => Array.ConvertAll(corners!, corner => vertices[corner]);

    public int VertexCount => corners?.Length ?? vertices.Length;

    /// <summary>One corner, read where it is kept, for a section too.</summary>
    public ref readonly Vertex Corner(int i) => ref vertices[corners == null ? i : corners[i]];

    public ReadOnlySpan<ushort> Indices => indices;
    public ReadOnlySpan<Decal> Decals => decals;

    /// <summary>The box of all that it draws, its decals with it.</summary>
    public Bounds Bounds { get; }

    /// <summary>The box of its own triangles alone, without what is painted on them or beside them, as a shadow on the ground.</summary>
    public Bounds SolidBounds { get; }

    static Bounds BoxOf(IEnumerable<Vertex> corners)
    {
        var points = corners.Select(v => v.Position).DefaultIfEmpty();
        return new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    Lazy<Mesh?>? coarse;

    /// <summary>A copy with fewer triangles, drawn in its place where it looks small (see <see cref="Lens.SeesSmall"/>), once made.</summary>
    public Mesh? Coarse => coarse is { IsValueCreated: true } made ? made.Value : null;

    /// <summary>
    /// The share of the way from one point to another, both in the mesh's own space, at which the segment first passes through
    /// one of its triangles; none if it misses them all.
    /// </summary>
    public float? FirstCrossing(Vector3 from, Vector3 to)
    {
        float? first = null;
        var boxes = Runs.Triangles;
        for (int run = 0; run < boxes.Length; run++)
        {
            if (!boxes[run].IsCrossedBy(from, to)) continue;

            int end = Math.Min(indices.Length - 2, 3 * (run + 1) * MeshRuns.Length);
            for (int i = 3 * run * MeshRuns.Length; i < end; i += 3)
            {
                var crossing = Crossing(from, to - from,
                    Corner(indices[i]).Position, Corner(indices[i + 1]).Position, Corner(indices[i + 2]).Position);
                if (crossing < (first ?? 1)) first = crossing;
            }
        }

        return first;
    }

    /// <summary>Where, from 0 to 1 along the segment, it passes through the triangle; none if it misses.</summary>
    public static float? Crossing(Vector3 from, Vector3 along, Vector3 a, Vector3 b, Vector3 c)
    {
        const float Parallel = 1e-9f;
        Vector3 ab = b - a, ac = c - a, p = Vector3.Cross(along, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < Parallel) return null;

        var fromA = from - a;
        float u = Vector3.Dot(fromA, p) / determinant;
        if (u < 0 || u > 1) return null;

        var q = Vector3.Cross(fromA, ab);
        float v = Vector3.Dot(along, q) / determinant;
        if (v < 0 || u + v > 1) return null;

        float share = Vector3.Dot(ac, q) / determinant;
        return share is > 0 and < 1 ? share : null;
    }

    /// <summary>Its corners and triangles in boxed runs, for walks over them that pass over what cannot count; made when first asked.</summary>
    internal MeshRuns Runs => runs ??= new MeshRuns(this);

    MeshRuns? runs;

    /// <summary>The coarse copy, modelled now if the worker has not come to it yet.</summary>
    public Mesh? AwaitCoarse() => coarse?.Value;

    /// <summary>The same triangles in parts that are culled one by one, or none if the mesh is drawn whole.</summary>
    internal MeshSection[] Sections { get; }

    internal int SortId { get; } = SortIds.Next();

    /// <summary>Has the coarse copy modelled on a worker of its own, which takes the copies one after another.</summary>
    internal void MakeCoarse(Func<Mesh?> model)
    {
        coarse = new Lazy<Mesh?>(model);
        CoarseWorker.Queue(coarse);
    }
}
