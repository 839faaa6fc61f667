/*
 * Builds the track ahead of the runner, one platform at a time. spawnObjectRun measures each path
 * against the horizon and calls Extend, which lays a platform, steps the walk to its layout,
 * dresses it, and then adds the scenery. Platforms and scenery form separate chains per path, in
 * which the newest piece becomes the parent of the older ones, so moving that root moves the whole
 * chain. The centre and both branches share one walk position and one spawnData, so the order of
 * calls decides which layout each platform gets.
 */
namespace Torvik.Game.World;

// Laying platforms and their scenery up to the horizon.
public sealed partial class InfiniteObjectGenerator
{
    /// <summary>Every generated platform is a copy of this template, dressed with a layout.</summary>
    const int RoadTemplate = 1;

    /// <summary>From a platform's pivot back to where its scenery begins.</summary>
    static readonly Vector3 SceneryOffset = new(0, 0, -28.1f);

    /// <summary>Whether new platforms are left without obstacles, coins and pickups.</summary>
    public bool _SpawnEmptyPlatform;

    /// <summary>
    /// Filled by setupSection and read by Chain, which books a piece's length under the current
    /// section.
    /// </summary>
    ObjectSpawnData spawnData;

    /// <summary>Extends the centre path to the horizon, and each branch of a turn ahead by one platform.</summary>
    public void spawnObjectRun(bool activateImmediately)
    {
        const ObjectLocation Centre = ObjectLocation.Center;
        // A turn platform ends the centre path, so nothing more is laid on it once one is
        // recorded, even short of the horizon.
        while (turnPlatform[(int)Centre] == null && !ReachesHorizon(Centre, spawnDirection))
        {
            Extend(Centre, EndOf(Centre, spawnDirection) ?? Vector3.Zero, spawnDirection, activateImmediately);
            if (spawnFullLength) spawnObjectRun(activateImmediately);
        }

        if (turnPlatform[(int)Centre] is not { } turn) return;
        if (turn.rightTurn) ExtendBranch(ObjectLocation.Right, turn, turn.Transform.Right, activateImmediately);
        if (turn.leftTurn) ExtendBranch(ObjectLocation.Left, turn, -turn.Transform.Right, activateImmediately);
        // ExtendBranch may have left a branch active in the history.
        infiniteObjectHistory.setActiveLocation(Centre);
    }

    /// <summary>Lays the walk's next platform, beginning at a point, with everything that stands on it.</summary>
    public PlatformObject spawnObjects(ObjectLocation location, Vector3 position, Vector3 direction, bool activateImmediately)
    {
        // Must come before spawnPlatform, whose Chain call uses the section chosen here.
        setupSection(location, false);
        var platform = spawnPlatform(RoadTemplate, location, position, direction, activateImmediately);
        var layout = StepToNextLayout();
        // dataIndex is valid for this platform only after StepToNextLayout has advanced the walk.
        platform.platformDataIndex = dataIndex;
        (platform.platformData ??= new PlatformData()).Adopt(layout);
        // The walk has already advanced and the layout is adopted, so empty platforms still use up
        // their places in the node.
        if (_SpawnEmptyPlatform) return platform;

        foreach (var kind in SpawnOrder) SpawnCollidable(kind, position, direction, platform, activateImmediately);
        return platform;
    }

    public PlatformObject spawnPlatform(
        int localIndex, ObjectLocation location, Vector3 position, Vector3 direction, bool activateImmediately)
    {
        var platform = (PlatformObject)infiniteObjectManager.objectFromPool(localIndex, ObjectType.Platform);
        float length = platformSizes[localIndex].Z;
        Lay(platform, position, direction, length, activateImmediately);
        // A reused platform can still carry letters from its earlier use; they are hidden before
        // new items are placed.
        if (InfiniteObjectManager.m_PlatformFromPool) HideLeftovers(platform.Transform);
        Chain(platform, ObjectType.Platform, location, direction, length);
        return platform;
    }

    /// <summary>Gives a new platform its scenery and, at the end of a node, chooses the next node.</summary>
    public void platformSpawned(PlatformObject platform, ObjectLocation location, Vector3 direction, bool activateImmediately)
    {
        var node = TrackGraph.nodes[activeNodeIndex];
        // Read before LeaveNode, which changes the node and resets internalIndex to -1. The node
        // needs a scene for each of its platforms.
        int scene = node.scenes[internalIndex];
        // In a node of three platforms, indices 0 and 1 stay and index 2 leaves.
        if (internalIndex == node.platforms.Count - 1) LeaveNode();
        spawnSceneObject(scene, location, platform.Transform.Position + SceneryOffset, direction, activateImmediately);
    }

    public void spawnSceneObject(int localIndex, ObjectLocation location, Vector3 position, Vector3 direction, bool activateImmediately)
    {
        var piece = (ScenePiece)infiniteObjectManager.objectFromPool(localIndex, ObjectType.Scene);
        float length = sceneSizes[localIndex].Z;
        Lay(piece, position, direction, length, activateImmediately);
        Chain(piece, ObjectType.Scene, location, direction, length);
        if (piece.sectionTransition) infiniteObjectHistory.didSpawnSectionTranition(location, true);
    }

    /// <summary>How far a platform's pivot lies from the point at which it was placed.</summary>
    public Vector3 getPrevPlatformStartPosition(InfiniteObject platform, int platformIndex, Vector3 direction)
    {
        var offset = platformStartPosition[platformIndex];
        return offset.X * platform.Transform.Right + offset.Y * Vector3.Up + offset.Z * direction;
    }

    /// <summary>
    /// Without section transitions only the section is set. With them, going from section 1 to 2
    /// flags a transition with prevSection 1 on each call, until the history reports one as
    /// spawned; then 2 is recorded as the previous section and the flag stays off.
    /// </summary>
    public void setupSection(ObjectLocation location, bool isSceneObject)
    {
        int previous = infiniteObjectHistory.getPreviousSection(location, isSceneObject);
        spawnData.section = sectionSelection.getSection(infiniteObjectHistory.getTotalDistance(isSceneObject), isSceneObject);
        if (!sectionSelection.useSectionTransitions) return;

        spawnData.sectionTransition = false;
        if (previous == spawnData.section) return;
        if (infiniteObjectHistory.hasSpawnedSectionTransition(location, isSceneObject))
        {
            infiniteObjectHistory.setPreviousSection(location, isSceneObject, spawnData.section);
            return;
        }
        spawnData.sectionTransition = true;
        spawnData.prevSection = previous;
    }

    /// <summary>
    /// The argument is evaluated first: spawnObjects sets the walk indices that platformSpawned
    /// then reads.
    /// </summary>
    void Extend(ObjectLocation location, Vector3 position, Vector3 direction, bool activateImmediately) =>
        platformSpawned(spawnObjects(location, position, direction, activateImmediately), location, direction, activateImmediately);

    void ExtendBranch(ObjectLocation branch, PlatformObject turn, Vector3 direction, bool activateImmediately)
    {
        // At most one platform is added per call, so a branch grows over successive calls.
        if (turnPlatform[(int)branch] != null || ReachesHorizon(branch, direction)) return;
        infiniteObjectHistory.setActiveLocation(branch);
        Extend(branch, EndOf(branch, direction) ?? MouthOf(turn, direction), direction, activateImmediately);
    }

    /// <summary>
    /// Multiplying by the direction keeps the part of the position along an axis-aligned heading:
    /// (3, 0, 90) heading (0, 0, 1) gives 90, compared as 8100. An empty path never reaches the
    /// horizon, so it gets a first platform.
    /// </summary>
    bool ReachesHorizon(ObjectLocation location, Vector3 direction) =>
        infiniteObjectHistory.getTopInfiniteObject(location, false) is { } top
        && (top.Transform.Position * direction).LengthSquared() >= sqrHorizon;

    /// <summary>Where a path's next platform begins; none while the path is empty.</summary>
    Vector3? EndOf(ObjectLocation location, Vector3 direction)
    {
        // Removing the pivot offset gives the platform's middle; half its length leads to the far
        // edge, and its height lifts the next start. A flat platform 30 long begun at 0 has its
        // middle at 15 and ends at 30.
        if (infiniteObjectHistory.getTopInfiniteObject(location, false) is not { } top) return null;
        int template = LastPlatformTemplate(location);
        var size = platformSizes[template];
        return top.Transform.Position - getPrevPlatformStartPosition(top, template, direction)
            + direction * (size.Z / 2) + Vector3.Up * size.Y;
    }

    /// <summary>Where a branch leaves its turn platform.</summary>
    Vector3 MouthOf(PlatformObject turn, Vector3 direction)
    {
        // Relies on the turn being the newest centre platform, since the pivot is looked up by
        // that path's last template.
        var pivot = platformStartPosition[LastPlatformTemplate(ObjectLocation.Center)];
        var offset = turn.centerOffset - pivot;
        return turn.Transform.Position + direction * offset.X - Vector3.Up * pivot.Y + spawnDirection * offset.Z;
    }

    int LastPlatformTemplate(ObjectLocation location) => infiniteObjectHistory.getLastLocalIndex(location, ObjectType.Platform);

    /// <summary>
    /// The start is the near edge, whereas orient is given the middle, hence the half length.
    /// </summary>
    static void Lay(InfiniteObject piece, Vector3 start, Vector3 direction, float length, bool activateImmediately)
    {
        piece.orient(start + direction * (length / 2), Quaternion.LookRotation(direction));
        if (activateImmediately) piece.activate();
    }

    /// <summary>Makes a piece the new root of its chain.</summary>
    void Chain(InfiniteObject piece, ObjectType kind, ObjectLocation location, Vector3 direction, float length)
    {
        bool isSceneObject = kind == ObjectType.Scene;
        int objectIndex = infiniteObjectManager.localIndexToObjectIndex(piece.getLocalIndex(), kind);
        // Returns the path's former newest piece. With none, this piece is also the oldest, and so
        // the first to be recycled.
        var previous = infiniteObjectHistory.objectSpawned(objectIndex, 0, location, TrackwrightUtility.YawOf(direction), kind, piece);
        if (previous != null) previous.setInfiniteObjectParent(piece);
        else infiniteObjectHistory.setBottomInfiniteObject(location, isSceneObject, piece);
        // This total is what setupSection later chooses the section by.
        infiniteObjectHistory.addTotalDistance(length, location, isSceneObject, spawnData.section);
    }

    /// <summary>
    /// Looks at direct children only, and deactivates them without detaching them.
    /// </summary>
    static void HideLeftovers(Transform platform)
    {
        for (int i = 0; i < platform.ChildCount; i++)
        {
            var child = platform.GetChild(i).Object;
            if (child.Get<ObstacleObject>() is { Traits.IsLetter: true }) child.SetActive(false);
        }
    }
}
