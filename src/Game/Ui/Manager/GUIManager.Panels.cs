namespace Torvik.Game.Ui;

// Every screen starts inactive, as a sibling of the others, unless its summary says otherwise.
public sealed partial class GUIManager
{
    /// <summary>The main menu; carries <see cref="MainMenuPanel"/>.</summary>
    [Wired] public SceneObject mainMenuPanel = null!;

    /// <summary>The main menu's side drawer.</summary>
    [Wired] public SceneObject mainMenuLeftPanel = null!;

    /// <summary>The in-run counters, active at load; holds the <see cref="TopLeftPanel"/>. Pausing hides it.</summary>
    [Wired] public SceneObject inGameLeftPanel = null!;

    /// <summary>The in-run power-up buttons, always active; carries <see cref="InGameRightPanel"/>.</summary>
    [Wired] public SceneObject inGameRightPanel = null!;

    /// <summary>The in-run pause button, active at load.</summary>
    [Wired] public SceneObject pauseButton = null!;

    /// <summary>The pause screen; carries <see cref="PausePanel"/>. Only ever shown and hidden, never with its children.</summary>
    [Wired] public SceneObject pausePanel = null!;

    /// <summary>The 3-2-1 before a run resumes.</summary>
    [Wired] public SceneObject countdownPanel = null!;

    /// <summary>The offer to revive after a crash.</summary>
    [Wired] public SceneObject revivePanel = null!;

    /// <summary>The in-run notice of missions, achievements and tutorial steps.</summary>
    [Wired] public SceneObject missionNotificationPanel = null!;

    /// <summary>The prompt that holds <see cref="tutorialLabel"/>.</summary>
    [Wired] public SceneObject tutorialPanel = null!;

    /// <summary>A still picture of the controls.</summary>
    [Wired] public SceneObject placeholderTutorialPanel = null!;

    /// <summary>The results; carries <see cref="EndGamePanel"/>, <see cref="SocailTabEventListener"/> and a click receiver.</summary>
    [Wired] public SceneObject endGamePanel = null!;

    /// <summary>The plain list of missions.</summary>
    [Wired] public SceneObject missionsPanel = null!;

    /// <summary>The mission screen; carries <see cref="MissionCompletePanel"/>.</summary>
    [Wired] public SceneObject missionCompletedPanel = null!;

    /// <summary>The level-up reward; carries <see cref="LevelUpPanel"/>.</summary>
    [Wired] public SceneObject levelUpPanel = null!;

    /// <summary>The announcement of the next level; carries <see cref="NextLevelPanel"/>.</summary>
    [Wired] public SceneObject nextLevelPanel = null!;

    /// <summary>The badge won at every 25th level.</summary>
    [Wired] public SceneObject BadgePanel = null!;

    /// <summary>The list of achievements.</summary>
    [Wired] public SceneObject achievementsPanel = null!;

    /// <summary>The daily word and its row of rewards; carries <see cref="DailyChallengePanel"/>.</summary>
    [Wired] public SceneObject DailyChallengePanelObj = null!;

    /// <summary>The reward for a finished daily word.</summary>
    [Wired] public SceneObject DailyChallengeRewardPanel = null!;

    /// <summary>The festival gift; carries <see cref="DiwaliRewardsPanel"/>.</summary>
    [Wired] public SceneObject DiwaliRewardPanel = null!;

    /// <summary>The store; carries <see cref="StorePanel"/>.</summary>
    [Wired] public SceneObject storePanel = null!;

    /// <summary>The list of power-up upgrades.</summary>
    [Wired] public SceneObject upgradesPanel = null!;

    /// <summary>The hover-board and head-start store. Only ever shown and hidden, never with its children.</summary>
    [Wired] public SceneObject specialPowerUpPanel = null!;

    /// <summary>The spin wheel. Only ever shown and hidden, never with its children.</summary>
    [Wired] public SceneObject freeSpinPanel = null!;

    /// <summary>The character carousel.</summary>
    [Wired] public SceneObject CharacterSelectionPanel = null!;

    /// <summary>The opening of mystery boxes.</summary>
    [Wired] public SceneObject MysteryBoxPanel = null!;

    /// <summary>What a mystery box bought in the store held.</summary>
    [Wired] public SceneObject MysterBoxRewardPanel = null!;

    /// <summary>The settings; carries <see cref="SettingsEventReceiver"/>.</summary>
    [Wired] public SceneObject settingsPanel = null!;

    /// <summary>The about screen; carries <see cref="AboutUs"/>.</summary>
    [Wired] public SceneObject AboutUsPanel = null!;

    /// <summary>The credits.</summary>
    [Wired] public SceneObject CreditsPanel = null!;

    /// <summary>The profile with its statistics; carries <see cref="ProfileManager"/>.</summary>
    [Wired] public SceneObject statsPanel = null!;

    /// <summary>The profile's heading, switched off at start-up.</summary>
    [Wired] public SceneObject profilePanel = null!;

    /// <summary>The leaderboards; carries <see cref="LeaderBoardPanel"/>.</summary>
    [Wired] public SceneObject leaderboardPanel = null!;

    /// <summary>The wait for a leaderboard; carries a <see cref="ClipPlayer"/>. It must not cover the tabs or the back button.</summary>
    [Wired] public SceneObject loadingPanel = null!;

    /// <summary>The weekly challenge; carries <see cref="WeeklyChallengeTabEventListener"/>.</summary>
    [Wired] public SceneObject weeklyChallengeScreen = null!;

    /// <summary>The games service's four buttons.</summary>
    [Wired] public SceneObject GPGSPanel = null!;
}
