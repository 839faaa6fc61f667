namespace Torvik.Game.World;

/// <summary>A piece of running surface. Everything placed on it is recycled with it.</summary>
public sealed class PlatformObject : InfiniteObject
{
    public delegate void PlatformDeactivationHandler();

    /// <summary>An obstacle that was authored as part of the platform.</summary>
    public sealed class ObstacleData
    {
        public required ObstacleObject m_obstacle;
    }

    /// <summary>The layout that the generator last put on this platform.</summary>
    public PlatformData? platformData;

    public int platformDataIndex = -1;

    /// <summary>Holders for the level-design tools.</summary>
    public Transform? obstaclesHolder, coinGroupHolder, spawnableHolder;

    /// <summary>Width, height step and length in metres; zero takes them from the renderer.</summary>
    public Vector3 overrideSize;

    /// <summary>On a turn platform, where its branches begin: x along the branch, z along the run.</summary>
    public Vector3 centerOffset;

    /// <summary>Whether the platform joins two sections: those paired in the two lists, or any when they are empty.</summary>
    public bool sectionTransition;

    public List<int> fromSection = [], toSection = [];
    public bool leftTurn, rightTurn;
    public PlatformSlope slope;

    /// <summary>How many lanes take collidables, and which.</summary>
    public int collidablePositions;

    public bool collidableLeftSpawn, collidableCenterSpawn, collidableRightSpawn;

    /// <summary>The control points of a curved platform, in its own space.</summary>
    public List<Vector3> controlPoints = [];

    /// <summary>The length of the curve at the end of each segment.</summary>
    public List<float> curveIndexDistanceMap = [];

    /// <summary>0 for a straight platform.</summary>
    public float curveLength;

    public List<ObstacleData> m_ObstacledataList = [];

    readonly List<PlatformDeactivationHandler> subscribers = [];
    int slotPositionsAvailable;
    int collidableSpawnPosition;
    bool requireLinkedSceneObject;

    /// <summary>Raised once when the platform is cleared, which also drops every subscriber.</summary>
    public event PlatformDeactivationHandler onPlatformDeactivation
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value);
    }

    public bool IsTurn => leftTurn || rightTurn;

    public override void init()
    {
        base.init();
        objectType = ObjectType.Platform;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        requireLinkedSceneObject = false;
        collidableSpawnPosition = 0;
        slotPositionsAvailable = CollidableObject.LaneBits(collidableLeftSpawn, collidableCenterSpawn, collidableRightSpawn);
        foreach (var authored in Object.GetAllInChildren<CollidableObject>(includeInactive: false))
        {
            authored.setStartParent(authored.Transform.Parent);
        }
    }

    public override void orient(Vector3 position, Quaternion rotation)
    {
        base.orient(position, rotation);
        collidableSpawnPosition = 0;
    }

    public override void deactivate()
    {
        ClearAllCollidables();
        base.deactivate();
    }

    public void ClearAllCollidables()
    {
        while (subscribers.Count > 0)
        {
            var handler = subscribers[0];
            subscribers.RemoveAt(0);
            handler();
        }
    }

    public void enableLinkedSceneObjectRequired() => requireLinkedSceneObject = true;

    public bool linkedSceneObjectRequired() => requireLinkedSceneObject;

    public int getSlotsAvailable() => slotPositionsAvailable;

    public bool canSpawnCollidable(int lane) => (collidableSpawnPosition & (1 << lane)) == 0;

    public bool canSpawnCollidable() => collidablePositions != 0 && 1 << collidablePositions != collidableSpawnPosition + 1;

    public void collidableSpawned(int lane) => collidableSpawnPosition |= 1 << lane;
}
