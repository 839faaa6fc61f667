namespace Torvik.Game.Ui;

/// <summary>Owns every screen and popup, and switches between them. Nothing is made per use: it is only switched on and off.</summary>
/// <remarks>
/// To <em>switch</em> a panel (<see cref="activateObject"/>) sets the flags of all its descendants too, so it shows what was
/// hidden before; to <em>show</em> or <em>hide</em> it sets its own flag alone.
/// </remarks>
public sealed partial class GUIManager : Component
{
    const float SpinnerDegreesPerStep = 20;

    public static GUIManager instance = null!;

    /// <summary>This run's results have been reported, so coming back to them reports nothing.</summary>
    public static bool bStoreFromEndGameScreen;

    /// <summary>Turns while a leaderboard loads.</summary>
    [Wired] public Sprite loadingPanelNaan = null!;

    /// <summary>The screen last asked for.</summary>
    public GUIState guiState = GUIState.MainMenu;

    /// <summary>The screen that a mystery box returns to.</summary>
    public GUIState formerState;

    /// <summary>The panel to return to when the store is left.</summary>
    public SceneObject? CallBack_Object;

    public int distanceforlap = 6000;
    public bool GameStarted;
    public bool isReviveUsed;
    public bool shouldGetBackToClothsStore;

    /// <summary>The social network's gift has never been offered; and not yet in this launch.</summary>
    public bool isFirstLaunchForFB, isFirstLaunchForFBclose = true;

    static GameManager gameManager => GameManager.instance;
    static DataManager dataManager => DataManager.instance;
    static MissionManager missionManager => MissionManager.instance;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        StartRoutine(LoadUI());
        isFirstLaunchForFB = Prefs.GetInt(GameManager.LoginGiftOfferedKey) == 0;
    }

    protected override void OnUpdate()
    {
        if (gameManager.gameActive) CheckFriendToBeat();
        if (guiState == GUIState.Loading) loadingPanelNaan.Transform.Rotate(0, SpinnerDegreesPerStep, 0);
        Notices.Advance();
    }

    public void activateObject(SceneObject? obj, bool activate)
    {
        if (!obj.IsAlive()) return;

        // The menu hides some of its children as it opens, and would not get to do so again if it is open already.
        bool opensMenu = activate && obj == mainMenuPanel;
        if (!(opensMenu && obj.ActiveSelf)) TrackwrightUtility.ActiveRecursively(obj.Transform, activate);
        if (opensMenu) (GameStarted, guiState) = (false, GUIState.MainMenu);
    }

    public void Camera_Pan() => StartRoutine(PlayInitialCameraSequence());

    public static IEnumerator<Wait> enableComponents(float length, Component[] components)
    {
        yield return Wait.Seconds(length);
        foreach (var component in components) component.Enabled = true;
    }

    static void Hide(params ReadOnlySpan<SceneObject> panels)
    {
        foreach (var panel in panels) panel.SetActive(false);
    }

    static void ShowBackdrop(bool shown) => UIManager.Instance.SetActiveBlackTilt(shown);

    static IEnumerator<Wait> StartGame()
    {
        yield return Wait.Frame;
        gameManager.startGame(false);
    }

    void SwitchOn(SceneObject? panel) => activateObject(panel, true);

    void SwitchOff(params ReadOnlySpan<SceneObject?> panels)
    {
        foreach (var panel in panels) activateObject(panel, false);
    }

    IEnumerator<Wait> LoadUI()
    {
        while (!LocalizationXML.isXMLDone) yield return Wait.Frame;

        gameManager.onPauseGame += gamePaused;
        FriendPanelPos = FriendPanel.Transform.LocalPosition;

        // The store is on for a moment so that its components are created: a run needs some of them.
        SwitchOff(mainMenuPanel);
        SwitchOn(storePanel);
        SwitchOffBoosters();

        // The run display is laid out shown, so that its parts are created with the scene; a run shows it again.
        Hide(pausePanel, inGameLeftPanel);
        SwitchOff(revivePanel, endGamePanel, storePanel, countdownPanel, settingsPanel,
            missionNotificationPanel, AboutUsPanel, profilePanel);
        SwitchOff(leaderboardPanel, loadingPanel, levelUpPanel, missionCompletedPanel, MysteryBoxPanel);
        SwitchOff(BuyMoreCoinsPopup, FullyupgradePopup, InsufficientCurrencyPopUp, FacebookPopUp, ErrorPopUp,
            IAPPopupPanel, BuyMoreCurrencyPopUp);
        Camera_Pan();
    }

    IEnumerator<Wait> PlayInitialCameraSequence()
    {
        yield return Wait.Frame;
        AudioManager.instance.PlayMenuMusic();
        StartRoutine(StartGame());
    }
}
