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

    /// <summary>Models and parts the largest models, so that building the game scene has no need to.</summary>
    internal static void MakeModels()
    {
        _ = (Roads.Value, ArenaRoad);
        foreach (var mesh in Pieces.Select(piece => piece.Mesh).Append(ArenaSceneryMesh.Value)) Apart(mesh);
    }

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

    /// <summary>
    /// A model parted into what stands and what hangs over the road, which is none where nothing does. The parts share the
    /// model's corners, which are held once.
    /// </summary>
    public static (Mesh Standing, Mesh? Overhead) Apart(Mesh mesh)
    {
        var parted = Parted.GetValue(mesh, whole =>
        {
            var main = Split(whole);
            var decals = whole.Decals.ToArray().Select(decal => (Decal: decal, Parts: Split(decal.Quads))).ToList();
            bool nothingOver = main.Overhead.Count == 0 && decals.All(decal => decal.Parts.Overhead.Count == 0);
            if (nothingOver) return new(whole, null);

            return new(
                Join(whole, whole.Name, main.Standing, [.. decals.Select(decal => (decal.Decal, decal.Parts.Standing))]),
                Join(whole, whole.Name + OverheadName, main.Overhead, [.. decals.Select(decal => (decal.Decal, decal.Parts.Overhead))]));
        });
        return (parted.Item1, parted.Item2);
    }

    static Mesh Join(Mesh whole, string name, List<int> triangles, (Decal Decal, List<int> Quads)[] decals) =>
        whole.Part(name, triangles, [.. decals.Where(decal => decal.Quads.Count > 0)
            .Select(decal => new Decal(decal.Decal.Quads.Part(name, decal.Quads), decal.Decal.Texture))]);

    /// <summary>
    /// The triangles that stand and those that hang over the road. A triangle hangs over the road when it reaches over it,
    /// if only by spanning it from one side to the other, and one of its corners is above the headroom.
    /// </summary>
    static (List<int> Standing, List<int> Overhead) Split(Mesh mesh)
    {
        var (standing, overhead) = (new List<int>(), new List<int>());
        var indices = mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (At(i), At(i + 1), At(i + 2));
            float left = MathF.Min(a.X, MathF.Min(b.X, c.X)), right = MathF.Max(a.X, MathF.Max(b.X, c.X));
            bool isOverhead = MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > Headroom && left < RoadWidth / 2 && right > -RoadWidth / 2;
            (isOverhead ? overhead : standing).Add(i / 3);
        }

        return (standing, overhead);

        Vector3 At(int index) => mesh.Corner(mesh.Indices[index]).Position;
    }
}
