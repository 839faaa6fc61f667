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

    internal static SceneObject AddScenery(this SceneObject parent, string name, Mesh mesh)
    {
        SignSheet.PaintOnce();
        return parent.AddChild(name).Add(new MeshRenderer { Mesh = mesh }).Object;
    }
}
