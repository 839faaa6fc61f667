using System.Runtime.InteropServices;

namespace Torvik.Engine.Rendering;

/// <summary>Models a mesh from coloured shapes, each made at the origin and then moved into place.</summary>
/// <example><code>
/// var table = new MeshBuilder();
/// table.Box(2, 0.1f, 1, wood, bevel: 0.03f).On(0.8f);
/// table.Cylinder(0.05f, 0.8f, wood).On().At(0.9f, 0, 0.4f).MirrorX().MirrorZ();
/// table.All().ShadeGround();
/// return table.Build("Table");
/// </code></example>
public sealed partial class MeshBuilder
{
    /// <summary>What a coarse copy keeps of the sides of a round shape, and the most of the triangles it may keep.</summary>
    const float CoarseDetail = 0.65f, CoarseGain = 0.85f;

    /// <summary>Shapes with fewer sides than this keep them all, and none is cut to fewer than the least.</summary>
    const int FewestCoarseSides = 8, LeastCoarseSides = 6;

    /// <summary>Whether this thread is modelling a coarse copy, whichever builder it uses for it.</summary>
    [ThreadStatic] static bool makingCoarse;

    readonly List<Shape> shapes = [];

    /// <summary>A mesh in one expression.</summary>
    /// <remarks>
    /// A mesh small enough to be seen small gets a coarser copy too, with its round shapes cut into fewer sides. It is modelled on a
    /// worker, so that start-up waits for no copy, and the model must not change what it reads.
    /// </remarks>
    public static Mesh Make(string name, Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        var mesh = builder.Build(name);
        if (!makingCoarse && mesh.Bounds.Size.Length() <= Mesh.CoarseLargest) mesh.MakeCoarse(() => Coarsen(name, model, mesh));
        return mesh;
    }

    /// <summary>Models it again with fewer sides, or gives nothing if that saves too little to keep.</summary>
    static Mesh? Coarsen(string name, Action<MeshBuilder> model, Mesh mesh)
    {
        // A part's copy may be made in the middle of the copy that adds it.
        bool wasMakingCoarse = makingCoarse;
        makingCoarse = true;
        try
        {
            var coarse = new MeshBuilder();
            model(coarse);
            var copy = coarse.Build(name);
            return copy.Indices.Length <= mesh.Indices.Length * CoarseGain ? copy : null;
        }
        finally
        {
            makingCoarse = wasMakingCoarse;
        }
    }

    /// <summary>Models several shapes as one, to be placed together.</summary>
    public Shape Group(Action<MeshBuilder> model)
    {
        var group = new MeshBuilder();
        model(group);
        return Add(group);
    }

    /// <summary>Merges in a copy of another model.</summary>
    public Shape Add(MeshBuilder other)
    {
        var shape = new Shape();
        foreach (var part in other.shapes) shape.Faces.AddRange(part.Faces);
        shapes.Add(shape);
        return shape;
    }

    public Shape Add(Mesh mesh)
    {
        var shape = NewShape();
        if (makingCoarse && mesh.AwaitCoarse() is { } coarse) mesh = coarse;
        Unpack(mesh, null, shape.Faces);
        foreach (var decal in mesh.Decals) Unpack(decal.Quads, decal.Texture, shape.Faces);
        return shape;
    }

    /// <summary>Joins all that has been modelled so far into one shape.</summary>
    public Shape All()
    {
        var all = Add(this);
        shapes.RemoveRange(0, shapes.Count - 1);
        return all;
    }

    public Mesh Build(string name)
    {
        var faces = shapes.SelectMany(shape => shape.Faces);
        var decals = faces.Where(face => face.Texture != null).GroupBy(face => face.Texture!);
        return Weld(
            name, faces.Where(face => face.Texture == null), [.. decals.Select(quads => new Decal(Weld(name, quads, []), quads.Key))]);
    }

    static Mesh Weld(string name, IEnumerable<Face> faces, Decal[] decals)
    {
        var numbers = new Dictionary<Vertex, int>(new VertexComparer());
        var indices = new List<ushort>();
        foreach (var face in faces) indices.AddRange(NumberOf(face.A), NumberOf(face.B), NumberOf(face.C));

        var vertices = new Vertex[numbers.Count];
        foreach (var (vertex, number) in numbers) vertices[number] = vertex;
        return new Mesh(name, vertices, [.. indices], decals);

        ushort NumberOf(in Vertex vertex)
        {
            ref int number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, vertex, out bool known);
            if (!known) number = numbers.Count - 1;
            return (ushort)number;
        }
    }

    static void Unpack(Mesh mesh, Texture? texture, List<Face> faces)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            faces.Add(new Face(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], texture));
    }

    /// <summary>The sides of a round shape, fewer in a coarse copy.</summary>
    static int Divided(int sides) =>
        makingCoarse && sides >= FewestCoarseSides
            ? Math.Max(LeastCoarseSides, (int)MathF.Round(sides * CoarseDetail, MidpointRounding.AwayFromZero))
            : sides;

    Shape NewShape()
    {
        shapes.Add(new Shape());
        return shapes[^1];
    }

    /// <summary>Hashing the position alone is several times faster than hashing every field.</summary>
    sealed class VertexComparer : IEqualityComparer<Vertex>
    {
        public bool Equals(Vertex a, Vertex b) => a == b;

        public int GetHashCode(Vertex vertex) => vertex.Position.GetHashCode();
    }
}
