namespace Torvik.Game.Run;

/// <summary>The hub of a run: it owns the runner, the chaser and the flags that every mover, timer and screen reads.</summary>
public sealed partial class GameManager : Component
{
    public delegate void PlayerSpawnHandler();

    const string GameLevelKey = "GameLevel";
    const int LaneCount = 3;
    static readonly Vector3 SpawnPosition = new(-1.5f, -1, 10.5f);

    public static GameManager instance = null!;

    /// <summary>Runs started since launch.</summary>
    public static int TotalGamesPlayed;

    /// <summary>Set by a mission trigger: the next contact with a moving car is spared.</summary>
    public static bool MovingOBS_MissionTrigger;

    /// <summary>The scene's one boss.</summary>
    [Wired] public AIBrain enemy = null!;

    /// <summary>The pot that carries the runner during the festival flight; starts hidden.</summary>
    [Wired] public SceneObject vellioFlightMode = null!;

    /// <summary>The clouds shown during any flight; starts hidden.</summary>
    [Wired] public SceneObject m_FlyClouds = null!;

    /// <summary>The template that a tap throws; without one a tap does nothing.</summary>
    public SceneObject? WeaponObject;

    public bool EnableChaseObject = true;
    public bool godMode;
    public bool enableAllPowerUps;

    /// <summary>Whether the game goes on while its window has lost the focus; given to the platform once the hub starts.</summary>
    public bool runInBackground;

    /// <summary>The runner is running and can be hit; false in menus, the intro and the revive offer.</summary>
    public bool gameActive;

    /// <summary>A run has begun; unlike <see cref="gameActive"/> it stays set through a crash.</summary>
    public bool shouldPlayerRun;

    public bool showTutorial;
    public bool isTutorialPending;
    public bool goBackinTutorial;
    public bool isCoinMagnetActivated;
    public bool isBossFightActive;
    public int bossFightCount;
    public float bossFightEntryDistance;
    public int GameLevel = -1;

    // Notes that the screens leave for each other.
    public bool killInitiated;
    public bool isFromEndGame;
    public bool responseStatus;

    /// <summary>The object that carries the feedback popup's <see cref="TextInput"/>.</summary>
    [Wired] public SceneObject FeedbackMesssage = null!;

    public SceneObject character = null!;
    public PlayerController playerController = null!;
    public ChaseController? chaseController;

    InfiniteObjectGenerator infiniteObjectGenerator = null!;
    GUIManager guiManager = null!;
    DataManager dataManager = null!;
    AudioManager audioManager = null!;
    PowerUpManager powerUpManager = null!;
    MissionManager missionManager = null!;
    InputController inputController = null!;
    CameraController cameraController = null!;
    CoinGUICollection coinGUICollection = null!;

    public event PlayerSpawnHandler? onPlayerSpawn;

    protected override void OnCreate()
    {
        instance = this;
        dataManager = DataManager.instance;
        ConfigureLaunch();
    }

    protected override void OnStart()
    {
        infiniteObjectGenerator = InfiniteObjectGenerator.instance;
        guiManager = GUIManager.instance;
        audioManager = AudioManager.instance;
        powerUpManager = PowerUpManager.instance;
        missionManager = MissionManager.instance;
        inputController = InputController.instance;
        cameraController = CameraController.instance;
        coinGUICollection = CoinGUICollection.instance;

        Host.RunInBackground = runInBackground;
        LittleVellioManager.Instance.Init();
        spawnCharacter();
        spawnChaseObject();
        enemy.ResetAI();
        GameLevel = GetGameLevel();
        showTutorial = dataManager.getTutorialState();
        GetMe();
    }

    protected override void OnUpdate() => StepReviveOffer();

    public void spawnCharacter()
    {
        if (character.IsAlive())
        {
            RemoveReferance();
            character.Destroy();
        }

        character = dataManager.getCharacterPrefab(dataManager.getSelectedCharacter()).Clone(SpawnPosition, Quaternion.Identity);
        playerController = PlayerController.instance;
        isCoinMagnetActivated = false;
        playerController.coinMagnetTrigger?.SetActive(false);
        playerController.init();
        playerController.RegisterPauseEvent();
        playerController.EnableDisablePlayer(false);
        onPlayerSpawn?.Invoke();
    }

    public void spawnChaseObject()
    {
        chaseController = dataManager.getChaseObjectPrefab()?.Clone().Require<ChaseController>();
        if (chaseController is null || EnableChaseObject) return;

        foreach (var child in chaseController.Transform.Children) child.Object.SetActive(false);
    }

    public void RemoveReferance() => playerController.RemoveReferance();

    /// <summary>Hides the runner behind the store, and makes a new one afterwards since the selection may have changed.</summary>
    public void showStore(bool show)
    {
        if (!show) spawnCharacter();
        TrackwrightUtility.ActiveRecursively(character.Transform, !show);
    }

    public void showSettings() => guiManager.showGUI(GUIState.Settings);

    public bool isGameActive() => gameActive;

    public void SetGameActive(bool active) => gameActive = active;

    public void toggleTutorial(bool flag) => isTutorialPending = flag;

    public int GetGameLevel() => GameLevel == -1 ? Prefs.GetInt(GameLevelKey, 1) : GameLevel;

    public void IncrementGameLevel()
    {
        GameLevel = GetGameLevel() + 1;
        Prefs.SetInt(GameLevelKey, GameLevel);
        Prefs.Save();
    }

    /// <summary>The lane (-1, 0, 1) of a position on a platform; positions count from 1, three to a row.</summary>
    public int PositionIndexToSlot(int PositionIndex) => (PositionIndex - 1) % LaneCount - 1;

    /// <summary>The finishing move of a boss fight, started by the full boss meter.</summary>
    public void PlayPounceFightSequence()
    {
        cameraController.PlayPounceZoom();
        playerController.slowDownWorld = true;
        playerController.playerAnimation.TriggerPounceAttackSequence();
        infiniteObjectGenerator.EnableAllObstacles(true);
        BossDifficultyManager.Instance.bossval++;
        infiniteObjectGenerator.SpawnPortalExit();
    }

    void PlayMusic(SoundClip? clip, float volume = MusicVolume)
    {
        if (dataManager.getMusicState()) audioManager.playBackgroundMusic(true, clip, volume);
    }

    void PlaySound(SoundEffects sound) => audioManager.playSoundEffect(sound);
}
