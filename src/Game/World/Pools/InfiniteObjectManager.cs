namespace Torvik.Game.World;

/// <summary>Owns the templates of all track objects and the pools of their copies.</summary>
/// <remarks>Every template carries appearance rules and an <see cref="AppearanceProbability"/>.</remarks>
public sealed partial class InfiniteObjectManager : Component
{
    /// <summary>With this many safe boxes unopened, and as many made, further ones are made as tokens.</summary>
    const int SafeBoxLimit = 2;

    /// <summary>Object indices number the templates of all kinds, in this order.</summary>
    static readonly ObjectType[] KindOrder =
    [
        ObjectType.Platform, ObjectType.Scene, ObjectType.Obstacle, ObjectType.Coin, ObjectType.PowerUp,
        ObjectType.Word, ObjectType.Collectible, ObjectType.FestivalItem, ObjectType.specialObstacle,
    ];

    public static InfiniteObjectManager instance = null!;

    /// <summary>Whether the last request was for a platform and got a used one.</summary>
    public static bool m_PlatformFromPool;

    /// <summary>Entry 1 is the road that the generator lays.</summary>
    public required PlatformObject[] platforms;

    public required ScenePiece[] scenes;
    public required ObstacleObject[] obstacles;

    /// <summary>Coins, groups and arcs. 11 to 13 are the sky groups (straight, left, right), 14 the single coin of the arcs.</summary>
    public required CollidableObject[] coins;

    /// <summary>Magnet, coin doubler, speed boost, shield and jet pack, in this order.</summary>
    public required PowerUpObject[] powerUps;

    /// <summary>Entry 0 is "21_Letter1", with its mesh renderer on the root.</summary>
    public required ObstacleObject[] dailyChallengeLetters;

    /// <summary>Token, safe box and cap, in this order.</summary>
    public required PowerUpObject[] collectibles;

    /// <summary>Pot and sweet, in this order.</summary>
    public required PowerUpObject[] festivalItems;

    /// <summary>The boss's projectiles: small red, large red and green, in this order.</summary>
    public required CollidableObject[] specialObstacles;

    /// <summary>The holders under which the copies of each kind rest; active, unscaled and still.</summary>
    public required Transform platformParent, sceneParent, obstacleParent, coinParent, powerUpParent,
        wordParent, collectiblesParent, festivalItemsParent, specialObstacleParent;

    /// <summary>The first entry's scenery replaces <see cref="scenes"/> at Ganesha, and must have as many pieces.</summary>
    public required List<FestivalScenes> festivalChunks;

    /// <summary>The template of the opening stretch, with the children "Scene" and "Platforms".</summary>
    public required InfiniteObjectPersistence? startupObjects;

    /// <summary>The layouts, for the level-design tools.</summary>
    public List<PlatformSOData> platformSODatas = [];

    /// <summary>How many copies of the safe box have been made.</summary>
    public int mysterybox_SpawnCount;

    // By object index: the copies in rotating order, and the position of the one that has been out longest.
    readonly List<List<InfiniteObject>> objectsPool = [];
    readonly List<int> objectPoolIndex = [];

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => FillBags();

    public void init()
    {
        objectsPool.Clear();
        objectPoolIndex.Clear();
        var templates = KindOrder.SelectMany(Templates).ToList();
        foreach (var template in templates)
        {
            objectsPool.Add([]);
            objectPoolIndex.Add(0);
            template.init();
        }
        WireRules(templates);
    }

    /// <summary>A free copy of a template, made if none is free. The caller places and activates it.</summary>
    public InfiniteObject objectFromPool(int localIndex, ObjectType objectType)
    {
        m_PlatformFromPool = false;
        if (localIndex < 0 || localIndex >= Templates(objectType).Length)
        {
            Log.Error($" Culprit is objectIndex {localIndex} ObjectType {objectType}");
            throw new ArgumentOutOfRangeException(nameof(localIndex), localIndex, $"There is no such {objectType} template.");
        }

        int objectIndex = localIndexToObjectIndex(localIndex, objectType);
        var pool = objectsPool[objectIndex];
        int position = objectPoolIndex[objectIndex];
        if (pool.Count == 0 || pool[position].isActive()) pool.Insert(position, MakeCopy(localIndex, objectType));
        else m_PlatformFromPool = objectType == ObjectType.Platform;
        objectPoolIndex[objectIndex] = (position + 1) % pool.Count;
        return pool[position];
    }

    /// <summary>A new copy that belongs to no pool.</summary>
    public InfiniteObject SpawnInfiniteObject(int localIndex, ObjectType objectType)
    {
        var copy = Templates(objectType)[localIndex].Object.Clone().Require<InfiniteObject>();
        assignParent(copy, objectType);
        copy.setLocalIndex(localIndex);
        return copy;
    }

    public void assignParent(InfiniteObject infiniteObject, ObjectType objectType)
    {
        if (Kind(objectType).Holder is { } holder) infiniteObject.setParent(holder);
    }

    public SceneObject? createStartupObjects(bool tutorial) => startupObjects?.Object.Clone();

    public void DisableSpecialObstacles()
    {
        for (int i = 0; i < specialObstacleParent.ChildCount; i++)
        {
            TrackwrightUtility.ActiveRecursively(specialObstacleParent.GetChild(i), false);
        }
    }

    public InfiniteObject[] Templates(ObjectType objectType) => Kind(objectType).Templates;

    public int getTotalObjectCount() => KindOrder.Sum(kind => Templates(kind).Length);

    public int localIndexToObjectIndex(int localIndex, ObjectType objectType) => FirstObjectIndex(objectType) + localIndex ?? -1;

    public int objectIndexToLocalIndex(int objectIndex, ObjectType objectType) => objectIndex - FirstObjectIndex(objectType) ?? -1;

    public InfiniteObject? objectIndexToObject(int objectIndex) => KindOrder.SelectMany(Templates).ElementAtOrDefault(objectIndex);

    public InfiniteObject? localIndexToInfiniteObject(int localIndex, ObjectType objectType) =>
        Templates(objectType).ElementAtOrDefault(localIndex);

    (InfiniteObject[] Templates, Transform? Holder) Kind(ObjectType objectType) => objectType switch
    {
        ObjectType.Platform => (platforms, platformParent),
        ObjectType.Scene => (scenes, sceneParent),
        ObjectType.Obstacle => (obstacles, obstacleParent),
        ObjectType.Coin => (coins, coinParent),
        ObjectType.PowerUp => (powerUps, powerUpParent),
        ObjectType.Word => (dailyChallengeLetters, wordParent),
        ObjectType.Collectible => (collectibles, collectiblesParent),
        ObjectType.FestivalItem => (festivalItems, festivalItemsParent),
        ObjectType.specialObstacle => (specialObstacles, specialObstacleParent),
        _ => ([], null),
    };

    int? FirstObjectIndex(ObjectType objectType)
    {
        int first = 0;
        foreach (var kind in KindOrder)
        {
            if (kind == objectType) return first;
            first += Templates(kind).Length;
        }
        return null;
    }

    InfiniteObject MakeCopy(int localIndex, ObjectType objectType)
    {
        if (objectType == ObjectType.Collectible && localIndex == (int)CollectibleType.safeBox)
        {
            bool hasEnough = DataManager.instance.GetNumOfMysteryBoxCollected() >= SafeBoxLimit && mysterybox_SpawnCount >= SafeBoxLimit;
            if (hasEnough) localIndex = (int)CollectibleType.token;
            else mysterybox_SpawnCount++;
        }

        var copy = SpawnInfiniteObject(localIndex, objectType);
        if (copy is CollidableObject collidable) InfiniteObjectGenerator.instance.collidableList.Add(collidable);
        return copy;
    }
}
