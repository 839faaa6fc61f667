using System.Runtime.CompilerServices;

namespace Torvik.Content;

/// <summary>The parts of town, in the order in which the runner meets them.</summary>
public enum District { Bazaar, OldTown, Park, Harbour }

/// <summary>The road and the scenery beside it. Every piece has its origin on the road's surface, at its centre.</summary>
public static class Streets
{
    public const float PieceLength = 56, RoadWidth = 6, LaneWidth = 1.5f;

    /// <summary>What crosses the road stays above a camera that rides over trucks, and below a flight.</summary>
    public const float Headroom = 7.3f, Ceiling = 13;

    static readonly Lazy<Mesh[]> Roads = new(() => [.. Enum.GetValues<District>().Select(RoadModel.Of)]);
    static readonly Lazy<Mesh> ArenaRoadMesh = new(ArenaModel.Road), ArenaSceneryMesh = new(ArenaModel.Scenery);

    public static IReadOnlyList<StreetPiece> Pieces { get; } =
    [
        new("SpiceMarket", District.Bazaar, Bazaar.SpiceMarket),
        new("ClothMarket", District.Bazaar, Bazaar.ClothMarket),
        new("ClockSquare", District.Bazaar, Bazaar.ClockSquare),
        new("CityGate", District.OldTown, OldTown.CityGate),
        new("MansionRow", District.OldTown, OldTown.MansionRow),
        new("PalaceCourt", District.OldTown, OldTown.PalaceCourt),
        new("RoseWalk", District.Park, Park.RoseWalk),
        new("FountainLawn", District.Park, Park.FountainLawn),
        new("Fairground", District.Park, Park.Fairground),
        new("FishingQuay", District.Harbour, Harbour.FishingQuay),
        new("HarbourBridge", District.Harbour, Harbour.Bridge),
        new("LighthousePoint", District.Harbour, Harbour.LighthousePoint),
    ];

    public static Mesh ArenaRoad => ArenaRoadMesh.Value;

    /// <summary>The index in <see cref="Pieces"/> at which a district begins.</summary>
    public static int FirstOf(District district) => Pieces.TakeWhile(piece => piece.District != district).Count();

    /// <summary>The districts' roads differ in their paint alone, so any road fits any scenery.</summary>
    public static Mesh Road(District district) => Roads.Value[(int)district];

    /// <summary>The crystals and floating rocks that line the arena's road.</summary>
    public static SceneObject AddArenaScenery(SceneObject parent) => parent.AddScenery("ArenaScenery", ArenaSceneryMesh.Value);

    internal static void MakeModels() => _ = (Pieces[0].Mesh, Roads.Value, ArenaRoad, ArenaSceneryMesh.Value);

    /// <summary>
    /// Adds a model as a child, which is returned. What of it hangs over the road is drawn by a child of its own, which thins
    /// away while it stands between the camera and the runner, as a launch can carry both up among the bunting.
    /// </summary>
    internal static SceneObject AddScenery(this SceneObject parent, string name, Mesh mesh)
    {
        SignSheet.PaintOnce();
        var (standing, overhead) = Apart(mesh);
        var scenery = parent.AddChild(name).Add(new MeshRenderer { Mesh = standing }).Object;
        // A flight's camera rises and falls through the bunting half a metre a step, faster than a fade: it goes at once.
        if (overhead is not null)
            scenery.AddChild(OverheadName).Add(new MeshRenderer { Mesh = overhead }).Object.Add(new SeeThrough { ghostOpacity = 0, fadePerStep = 1 });
        return scenery;
    }

    /// <summary>What of a model hangs over the road, in its own mesh and child.</summary>
    public const string OverheadName = "Overhead";

    static readonly ConditionalWeakTable<Mesh, Tuple<Mesh, Mesh?>> Parted = [];

    /// <summary>A model parted into what stands and what hangs over the road, which is none where nothing does.</summary>
    public static (Mesh Standing, Mesh? Overhead) Apart(Mesh mesh)
    {
        var parted = Parted.GetValue(mesh, whole =>
        {
            var main = Split(whole.Vertices, whole.Indices);
            var decals = whole.Decals.ToArray()
                .Select(decal => (decal.Texture, Parts: Split(decal.Quads.Vertices, decal.Quads.Indices))).ToList();
            bool nothingOver = main.Overhead.Indices.Length == 0 && decals.All(decal => decal.Parts.Overhead.Indices.Length == 0);
            if (nothingOver) return new(whole, null);

            return new(Join(whole.Name, main.Standing, [.. decals.Select(decal => (decal.Texture, decal.Parts.Standing))]),
                Join(whole.Name + OverheadName, main.Overhead, [.. decals.Select(decal => (decal.Texture, decal.Parts.Overhead))]));
        });
        return (parted.Item1, parted.Item2);
    }

    static Mesh Join(string name, Triangles main, (Texture Texture, Triangles Quads)[] decals) =>
        new(name, main.Vertices, main.Indices, [.. decals.Where(decal => decal.Quads.Indices.Length > 0)
            .Select(decal => new Decal(new(name, decal.Quads.Vertices, decal.Quads.Indices), decal.Texture))]);

    readonly record struct Triangles(Vertex[] Vertices, ushort[] Indices);

    /// <summary>
    /// A triangle hangs over the road when it reaches over it, if only by spanning it from one side to the other, and one of
    /// its corners is above the headroom.
    /// </summary>
    static (Triangles Standing, Triangles Overhead) Split(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var (standing, overhead) = (new Gathering(vertices.Length), new Gathering(vertices.Length));
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            float left = MathF.Min(a.X, MathF.Min(b.X, c.X)), right = MathF.Max(a.X, MathF.Max(b.X, c.X));
            bool isOverhead = MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > Headroom && left < RoadWidth / 2 && right > -RoadWidth / 2;
            var into = isOverhead ? overhead : standing;
            for (int corner = 0; corner < 3; corner++) into.Add(vertices, indices[i + corner]);
        }

        return (standing.Done(), overhead.Done());
    }

    /// <summary>Triangles taken from a mesh, with the corners that they use numbered anew.</summary>
    sealed class Gathering(int corners)
    {
        readonly int[] numbers = [.. Enumerable.Repeat(-1, corners)];
        readonly List<Vertex> vertices = [];
        readonly List<ushort> indices = [];

        public void Add(ReadOnlySpan<Vertex> from, ushort index)
        {
            if (numbers[index] < 0)
            {
                numbers[index] = vertices.Count;
                vertices.Add(from[index]);
            }

            indices.Add((ushort)numbers[index]);
        }

        public Triangles Done() => new([.. vertices], [.. indices]);
    }
}
