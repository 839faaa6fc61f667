namespace Torvik.Game.World;

/// <summary>The history with which a run begins, on the root of the startup stretch. A new record is an empty history.</summary>
/// <remarks>
/// A stretch sets entry 0 (the centre path) of the four piece arrays and of <see cref="lastLocalIndex"/>. In the arrays by
/// template and by kind the block of path L begins at 3 × L, so the blocks overlap; templates left out were never spawned.
/// </remarks>
public sealed class InfiniteObjectPersistence : Component
{
    const int Paths = (int)ObjectLocation.Last;
    const int Kinds = Paths * PathHistory.KindCount;

    public int[] objectSpawnIndex = [];
    public int[] objectTypeSpawnIndex = PathHistory.Filled(Kinds, -1);
    public int[] lastLocalIndex = PathHistory.Filled(Kinds, -1);
    public float[] lastObjectSpawnDistance = [];
    public float[] latestObjectTypeSpawnDistance = PathHistory.Filled(Kinds, -1f);
    public float[] totalDistance = new float[Paths];
    public float[] totalSceneDistance = new float[Paths];
    public float[] objectLocationAngle = new float[Paths];
    public InfiniteObject?[] topPlatformObjectSpawned = new InfiniteObject?[Paths];
    public InfiniteObject?[] bottomPlatformObjectSpawned = new InfiniteObject?[Paths];
    public InfiniteObject?[] topSceneObjectSpawned = new InfiniteObject?[Paths];
    public InfiniteObject?[] bottomSceneObjectSpawned = new InfiniteObject?[Paths];
    public int[] previousPlatformSection = new int[Paths];
    public int[] previousSceneSection = new int[Paths];
    public bool[] spawnedPlatformSectionTransition = new bool[Paths];
    public bool[] spawnedSceneSectionTransition = new bool[Paths];
}
