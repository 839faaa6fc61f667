/*
 * Keeps one PathHistory for each location, holding a chain of platforms and a chain of scenery
 * whose parent links lead from the oldest piece (bottom) to the newest (top). Once init has sized
 * the paths, a spawn is recorded by objectSpawned and its length by addTotalDistance, while
 * objectRemoved moves the bottom on as pieces are recycled. These calls name their path, whereas
 * the getters without a location read the one set by setActiveLocation. saveObjectsReset hangs the
 * pieces under one root and starts new paths, so a new run needs no second init.
 */
namespace Torvik.Game.World;

/// <summary>The generator's memory: the live pieces and the counters of the centre path and of a turn's two branches.</summary>
public sealed partial class InfiniteObjectHistory : Component
{
    const int PathCount = (int)ObjectLocation.Last;
    const float Millimetres = 1000;

    public static InfiniteObjectHistory instance = null!;

    PathHistory[] paths = [];
    ObjectLocation activeObjectLocation;
    InfiniteObject? savedInfiniteObjects;
    InfiniteObjectManager infiniteObjectManager = null!;
    /// <summary>
    /// Kept from init so that Clear can size the new paths' arrays at each reset.
    /// </summary>
    int templateCount;

    PathHistory Centre => Path(ObjectLocation.Center);

    PathHistory Active => Path(activeObjectLocation);

    protected override void OnCreate() => instance = this;

    public void init(int objectCount)
    {
        templateCount = objectCount;
        infiniteObjectManager = InfiniteObjectManager.instance;
        Clear();
    }

    /// <summary>Records a spawn. For a platform or scenery it returns the piece that was the newest until now.</summary>
    public InfiniteObject? objectSpawned(
        int index, float locationOffset, ObjectLocation location, float angle, ObjectType objectType, InfiniteObject infiniteObject)
    {
        var path = Path(location);
        var chain = path.Chain(objectType == ObjectType.Scene);
        int kind = (int)objectType;
        // Kinds other than scenery are measured along the platforms: with 40 m of platforms and an
        // offset of 2.5, an obstacle is recorded at 42.5.
        path.latestObjectTypeSpawnDistance[kind] = path.lastObjectSpawnDistance[index] = chain.totalDistance + locationOffset;
        // The kind's counter starts at -1, so its first spawn gets 0 and the template stores the
        // same number. If the counter later stands at 7 and a template holds 4, three more of that
        // kind have followed it.
        path.objectSpawnIndex[index] = ++path.objectTypeSpawnIndex[kind];
        path.lastLocalIndex[kind] = infiniteObjectManager.objectIndexToLocalIndex(index, objectType);

        if (objectType is not (ObjectType.Platform or ObjectType.Scene)) return null;
        if (objectType == ObjectType.Platform) path.objectLocationAngle = angle;
        // objectRemoved follows parent links from old to new, so the piece returned here has to be
        // given the new one as its parent. The bottom is not touched; setBottomInfiniteObject sets
        // it.
        var previous = chain.top;
        chain.top = infiniteObject;
        return previous;
    }

    /// <summary>
    /// For a platform, call this after objectSpawned: the map entry pairs the new length with
    /// lastLocalIndex, which must already name that platform.
    /// </summary>
    public void addTotalDistance(float amount, ObjectLocation location, bool isSceneObject, int section)
    {
        var path = Path(location);
        var chain = path.Chain(isSceneObject);
        // Cuts the length down to whole millimetres: 10 + 2.3456 becomes 12.345.
        chain.totalDistance = MathF.Truncate((chain.totalDistance + amount) * Millimetres) / Millimetres;
        if (isSceneObject) path.platformDistanceDataMap.checkForRemoval(chain.totalDistance);
        else path.platformDistanceDataMap.addIndex(chain.totalDistance, path.lastLocalIndex[(int)ObjectType.Platform], section);
    }

    public void objectRemoved(ObjectLocation location, bool isSceneObject)
    {
        var chain = Chain(location, isSceneObject);
        // The parent is the next newer piece, so this must run while the removed piece still has
        // its parent link. An empty chain stays empty.
        chain.bottom = chain.bottom?.getInfiniteObjectParent();
    }

    /// <summary>Gathers every live piece under one root, for the generator to recycle, and forgets the run.</summary>
    public void saveObjectsReset()
    {
        savedInfiniteObjects = Centre.platforms.top ?? turnPlatforms.top;
        foreach (var chain in paths.SelectMany(path => new[] { path.platforms, path.scenes }).Append(turnPlatforms).Append(turnScenes))
        {
            // Moving a top brings along the older pieces that hang under it. This has to happen
            // before Clear, which drops the references to the chains.
            Gather(chain.top);
            Gather(chain.bottom);
        }
        Clear();
    }

    public InfiniteObject? getSavedInfiniteObjects() => savedInfiniteObjects;

    /// <summary>Chooses the path that the getters without a location read.</summary>
    public void setActiveLocation(ObjectLocation location) => activeObjectLocation = location;

    public InfiniteObject? getTopInfiniteObject(ObjectLocation location, bool isSceneObject) => Chain(location, isSceneObject).top;

    public InfiniteObject? getBottomInfiniteObject(ObjectLocation location, bool isSceneObject) =>
        Chain(location, isSceneObject).bottom;

    public void setTopInfiniteObject(ObjectLocation location, bool isSceneObject, InfiniteObject? infiniteObject) =>
        Chain(location, isSceneObject).top = infiniteObject;

    public void setBottomInfiniteObject(ObjectLocation location, bool isSceneObject, InfiniteObject? infiniteObject) =>
        Chain(location, isSceneObject).bottom = infiniteObject;

    public int getLastLocalIndex(ObjectLocation location, ObjectType objectType) => Path(location).lastLocalIndex[(int)objectType];

    public int getLastLocalIndex(ObjectType objectType) => getLastLocalIndex(activeObjectLocation, objectType);

    public int getObjectTypeSpawnIndex(ObjectType objectType) => Active.objectTypeSpawnIndex[(int)objectType];

    public int getObjectSpawnIndex(int objectIndex) => Active.objectSpawnIndex[objectIndex];

    /// <summary>
    /// A template that was never spawned gives 0 here, so check getObjectSpawnIndex for -1 before
    /// relying on the distance.
    /// </summary>
    public float getSpawnDistance(int objectIndex) => Active.lastObjectSpawnDistance[objectIndex];

    public float getLastObjectTypeSpawnDistance(ObjectType objectType) => Active.latestObjectTypeSpawnDistance[(int)objectType];

    public float getObjectLocationAngle(ObjectLocation location) => Path(location).objectLocationAngle;

    public float getTotalDistance(bool isSceneObject) => Active.Chain(isSceneObject).totalDistance;

    public int getFirstPlatformIndex() => Active.platformDistanceDataMap.firstIndex();

    /// <summary>
    /// SectionSelection reads this for scenery when the selection is not linear, so that scenery
    /// takes its section from the platforms.
    /// </summary>
    public int getFirstPlatformSection() => Active.platformDistanceDataMap.firstSection();

    public int getPreviousSection(ObjectLocation location, bool isSceneObject) => Chain(location, isSceneObject).previousSection;

    public bool hasSpawnedSectionTransition(ObjectLocation location, bool isSceneObject) =>
        Chain(location, isSceneObject).spawnedSectionTransition;

    public void setPreviousSection(ObjectLocation location, bool isSceneObject, int section)
    {
        var chain = Chain(location, isSceneObject);
        chain.previousSection = section;
        // The flag belongs to one section, so each call clears it, even when the section is the
        // same as before.
        chain.spawnedSectionTransition = false;
    }

    public void didSpawnSectionTranition(ObjectLocation location, bool isSceneObject) =>
        Chain(location, isSceneObject).spawnedSectionTransition = true;

    PathHistory Path(ObjectLocation location) => paths[(int)location];

    PieceChain Chain(ObjectLocation location, bool isSceneObject) => Path(location).Chain(isSceneObject);

    void Gather(InfiniteObject? piece)
    {
        // The root itself is skipped, as it would otherwise become its own parent.
        if (piece.IsAlive() && piece != savedInfiniteObjects) piece.setInfiniteObjectParent(savedInfiniteObjects);
    }

    /// <summary>
    /// Leaves savedInfiniteObjects alone, because the generator collects the old pieces from it
    /// after the reset.
    /// </summary>
    void Clear()
    {
        activeObjectLocation = ObjectLocation.Center;
        paths = [.. Enumerable.Range(0, PathCount).Select(_ => new PathHistory(templateCount))];
        turnPlatforms.ForgetPieces();
        turnScenes.ForgetPieces();
    }
}
