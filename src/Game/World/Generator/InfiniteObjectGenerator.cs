namespace Torvik.Game.World;

/// <summary>Builds the endless track ahead of the runner, moves it towards him and takes it away behind.</summary>
/// <remarks>It starts after the run hub, the pools, the history and the section chooser have started.</remarks>
public sealed partial class InfiniteObjectGenerator : Component
{
    const float FarSqrHorizon = 35000;
    const float NearSqrHorizon = 7000;

    public static InfiniteObjectGenerator instance = null!;

    public required LevelDesignHelper levelEditorHelper;

    /// <summary>Pieces are recycled once their pivot's forward coordinate, seen from the runner, is below this (negative).</summary>
    public required float removeHorizon;

    /// <summary>The width of a lane in metres.</summary>
    public required float slotDistance;

    /// <summary>The tutorial's arrow; its object carries a clip player with the four "Anim_Arrow_" clips.</summary>
    public required Sprite TutorialArrow;

    /// <summary>The in-run daily word: its first child is a grid of at least six cells, each with a label.</summary>
    [Wired] public Grid DailyChallengeGrid = null!;

    /// <summary>Whether the spawn run is entered again after every platform.</summary>
    public bool spawnFullLength;

    /// <summary>Whether the world is brought back to level when a sloped platform is recycled.</summary>
    public bool heightReposition;

    public DistanceValueList noCollidableProbability = new();

    /// <summary>Taken off the runner's speed, in m/s, while the tutorial sends him back.</summary>
    public float _TutorialPlayerBackDistance = 120;

    public int PowerUpProbabilityIfInMission = 75;

    /// <summary>The squared distance up to which the track is built.</summary>
    public float sqrHorizon;

    /// <summary>Metres run in this run: the clock of every distance window.</summary>
    public float CurrentMovingDistance;

    public float PrevPosition, prevposmilestone, prevDistance;

    /// <summary>Every collidable that the pools have made.</summary>
    public readonly List<CollidableObject> collidableList = [];

    DataManager dataManager = null!;
    InfiniteObjectManager infiniteObjectManager = null!;
    InfiniteObjectHistory infiniteObjectHistory = null!;
    SectionSelection sectionSelection = null!;
    PlayerController playerController = null!;
    Transform playerTransform = null!;
    Vector3[] platformSizes = [], sceneSizes = [], platformStartPosition = [];
    float largestSceneLength;

    public ObstaclesXMLReader levelDesignXmlReader { get; private set; } = null!;

    protected override void OnCreate()
    {
        instance = this;
        TutorialArrow.Enabled = false;
        sqrHorizon = GraphicsTier.IsLowEnd ? NearSqrHorizon : FarSqrHorizon;
        FillLetterBoxes();
    }

    protected override void OnStart()
    {
        CopyWindows();
        dataManager = DataManager.instance;
        infiniteObjectManager = InfiniteObjectManager.instance;
        levelDesignXmlReader = new ObstaclesXMLReader();
        levelDesignXmlReader.ReadXML();

        if (GameManager.instance.activeFestival == Festival.Ganesha)
        {
            infiniteObjectManager.scenes = infiniteObjectManager.festivalChunks[0].scenes;
        }
        infiniteObjectManager.init();
        infiniteObjectHistory = InfiniteObjectHistory.instance;
        infiniteObjectHistory.init(infiniteObjectManager.getTotalObjectCount());
        sectionSelection = SectionSelection.instance;
        infiniteObjectManager.getObjectSizes(out platformSizes, out sceneSizes, out largestSceneLength);
        infiniteObjectManager.getObjectStartPositions(out platformStartPosition, out _);
        noCollidableProbability.init();
        StraightenTrack();

        GameManager.instance.showTutorial = dataManager.getTutorialState();
        showStartupObjects(GameManager.instance.showTutorial);
        spawnObjectRun(true);
    }

    public void startGame()
    {
        playerController = PlayerController.instance;
        playerTransform = playerController.Transform;
    }

    /// <summary>Places the pre-built opening stretch; false when there is none.</summary>
    public bool showStartupObjects(bool tutorial)
    {
        var stretch = infiniteObjectManager.createStartupObjects(tutorial);
        if (stretch == null) return false;

        AdoptStartupPieces<ScenePiece>(stretch.Transform.Find("Scene"), ObjectType.Scene);
        AdoptStartupPieces<PlatformObject>(stretch.Transform.Find("Platforms"), ObjectType.Platform);
        infiniteObjectHistory.loadInfiniteObjectPersistence(stretch.Require<InfiniteObjectPersistence>());
        stretch.Destroy();
        return true;
    }

    /// <summary>Forgets the run. Its pieces stay in place until <see cref="readyFromReset"/>.</summary>
    public void reset()
    {
        StraightenTrack();
        foreach (var window in Windows) window.Reset();
        infiniteObjectHistory.saveObjectsReset();
        sectionSelection.reset();
        activeNodeIndex = internalIndex = dataIndex = -1;
        portalOpen = false;
        infiniteObjectManager.DisableSpecialObstacles();
        EnableAllObstacles(true);
        TutorialHints.Hide();
    }

    /// <summary>Recycles the last run's pieces and shows any that were spawned since the reset.</summary>
    public void readyFromReset()
    {
        // Recycling takes a piece out of the tree, so all are listed first.
        foreach (var piece in PiecesUnder(infiniteObjectHistory.getSavedInfiniteObjects())) piece.deactivate();

        foreach (bool isSceneObject in ScenesThenPlatforms)
        {
            for (var location = ObjectLocation.Center; location < ObjectLocation.Last; location++)
            {
                foreach (var piece in PiecesUnder(infiniteObjectHistory.getTopInfiniteObject(location, isSceneObject))) piece.activate();
            }
        }
    }

    /// <summary>With false, clears the track of everything that stands on it and keeps new platforms empty.</summary>
    public void EnableAllObstacles(bool activate)
    {
        _SpawnEmptyPlatform = !activate;
        if (activate) return;
        foreach (var collidable in collidableList) collidable.deactivate();
    }

    /// <summary>The oldest live platform of the centre path; its parent is the next one ahead.</summary>
    public InfiniteObject? GetLastPlatform() => infiniteObjectHistory.getBottomInfiniteObject(ObjectLocation.Center, false);

    void StraightenTrack()
    {
        moveDirection = spawnDirection = Vector3.Forward;
        Array.Clear(turnPlatform);
        stopObjectSpawns = false;
        spawnData = spawnData with { largestScene = largestSceneLength, useWidthBuffer = true, section = 0, sectionTransition = false };
    }

    void AdoptStartupPieces<T>(Transform? holder, ObjectType kind) where T : InfiniteObject
    {
        if (holder == null) return;
        for (int i = holder.ChildCount - 1; i >= 0; i--)
        {
            var root = holder.GetChild(i).Object;
            infiniteObjectManager.assignParent(root.Require<InfiniteObject>(), kind);
            foreach (var piece in root.GetAllInChildren<T>(includeInactive: false))
            {
                piece.enableDestroyOnDeactivation();
                if (piece.Transform.Parent?.Object.Get<InfiniteObject>() is { } newer) piece.setInfiniteObjectParent(newer);
                if (piece is PlatformObject { IsTurn: true } turn) turnPlatform[(int)ObjectLocation.Center] = turn;
            }
            if (kind != ObjectType.Platform) continue;
            foreach (var coin in root.GetAllInChildren<CoinObject>(includeInactive: false)) coin.enableDestroyOnDeactivation();
        }
    }

    /// <summary>The scenery, then the platforms, of a tree. A truck's roof is a platform too, but it belongs to its truck.</summary>
    static List<InfiniteObject> PiecesUnder(InfiniteObject? root) => !root.IsAlive() ? [] :
    [
        .. root.Object.GetAllInChildren<ScenePiece>(includeInactive: true),
        .. root.Object.GetAllInChildren<PlatformObject>(includeInactive: true)
            .Where(platform => platform.Object.GetInParent<CollidableObject>() == null),
    ];
}
