/*
 * Fills the pause screen from the data, mission and game managers each time it is enabled.
 * Initialize is the shared refresh: it asks for the time left, draws the daily word and the
 * missions, and schedules a level-up check. It runs again when the app regains focus and when the
 * countdown reaches a full hour. Skipping a mission redraws the missions alone and checks for a
 * level-up at once.
 */
namespace Torvik.Game.Ui;

/// <summary>The pause screen: the ways on, the three missions with a price to skip each, and the daily word.</summary>
public sealed partial class PausePanel : Component
{
    const float LevelUpCheckSeconds = 0.2f;

    public required GUIClickEventReceiver Resume, MainMenu, Settings;
    public required Label MultiplierSet;

    /// <summary>The progress of the whole set, and its three badges.</summary>
    public required Slider m_Progressbar;
    public required Sprite[] Progress_badges;

    /// <summary>Three of each, one for each mission. The skip buttons are bound to <see cref="BuyMission"/>.</summary>
    public required Slider[] Mission_Progress;
    public required Label[] Mission_Info, Mission_Skip_Cost;
    public required SceneObject[] Mission_Skip_Button;
    public required Sprite[] Mission_Icons, Mission_Checkmarks;

    /// <summary>The missions, and what replaces them when there are no more.</summary>
    public required SceneObject missionsGrid, moreMissions;

    static GUIManager Gui => GUIManager.instance;
    static DataManager Data => DataManager.instance;
    static MissionManager Missions => MissionManager.instance;

    public void BuyMission1() => BuyMission(0);

    public void BuyMission2() => BuyMission(1);

    public void BuyMission3() => BuyMission(2);

    public void BuyMission(int slot)
    {
        // A null result ends the skip here, so the completion, the level-up check and the
        // analytics event follow only a skip that went through.
        if (Gui.TrySkipMission(slot) is not { } mission) return;

        Gui.showGUI(GUIState.Pause);
        ShowMissions();
        Missions.MissionComplete(mission);
        CheckForLevelUp();
        // The difficulty is sent counted from one: a value of 0 goes out as 1.
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticsEvent_MissionSkip((int)mission.difficulty + 1, "pause");
    }

    public void OnMissionInfoBtn() => Gui.ShowMissionInfo();

    public void CheckForLevelUp()
    {
        if (!Missions.IsLevelUp()) return;

        MissionManager._LoadMissionCompletePanel = false;
        Gui.ShowLevelUpPopup(true);
    }

    protected override void OnEnable()
    {
        MultiplierSet.Text = $"{Globals.GetText("ScoreMultiplier")}{Multipliers.Current}/{Multipliers.Highest}";
        Resume.clickType = ClickType.Resume;
        MainMenu.clickType = ClickType.MainMenuPopUp;
        Settings.clickType = ClickType.Pause_Settings;
        // The countdown reads 00:00:00 until the timer's reply arrives through OnTimerAPIResult.
        ShowTimeLeft(0);
        Initialize();
        Gui.StartRoutine(Gui.HideNPCCallouts(0));
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused) Initialize();
    }

    void Initialize()
    {
        AskTimeLeft();
        ShowDailyWord();
        ShowMissions();
        CallAfter(LevelUpCheckSeconds, CheckForLevelUp);
    }

    void ShowMissions()
    {
        // With a maxLevel of 30, level 27 still shows missions (29), while level 28 shows
        // moreMissions (30).
        bool exhausted = Data.GetProgressionLevel() + 2 >= Missions.maxLevel;
        missionsGrid.SetActive(!exhausted);
        moreMissions.SetActive(exhausted);
        if (exhausted) return;

        // The newest set is the last in the list, which must not be empty. It is also stored on
        // the GUI manager as the current set.
        var set = Gui.currentMissionSet = Missions.MissionProgressionList[^1];
        // The index picks the widgets, so each array needs an entry for every mission in the set.
        foreach (var (i, mission) in set.Index())
        {
            bool completed = mission.IsCompleted();
            Mission_Progress[i].Value = mission.Progress;
            Mission_Info[i].Text = mission.ProgressCaption();
            Mission_Skip_Cost[i].ShowNumber(Gui.GetSkipCost());
            Mission_Icons[i].SpriteName = GUIManager.MissionPatch;
            Mission_Checkmarks[i].Enabled = completed;
            Mission_Skip_Button[i].SetActive(!completed);
        }

        // The bar shows the plain mean: progress of 1, 0.5 and 0 gives 0.5. The badges are drawn
        // from the bar's value, so it is set first.
        m_Progressbar.Value = set.Average(mission => mission.Progress);
        MissionCompletePanel.ShowBadges(Progress_badges, m_Progressbar.Value);
    }
}
