/*
 * Decides which screen follows the mission, badge and level-up screens.
 * MissionCompletePanel._Source remembers whether the player came from the main menu or from a run,
 * and the exits read it to choose their target. The Next button awards at most one badge per
 * click, then prefers a pending level-up to any other screen. CollectLevelUp pays for the level,
 * advances the progress and then chooses again from the updated state.
 */
using Source = Torvik.Game.Ui.MissionCompletePanel.eSourceType;

namespace Torvik.Game.Ui;

// The way through the mission, badge and level-up screens.
public sealed partial class GUIClickEventReceiver
{
    const int LevelsPerBadge = 25;
    const int LevelsPerRatePrompt = 3;
    const int MissionsPerSet = 3;

    static MissionManager Missions => MissionManager.instance;

    public static void OnMissionCompletionNextButtonEvent()
    {
        // The stored level counts from zero here: a stored 24 is treated as level 25, which earns
        // the first badge.
        int level = Data.GetProgressionLevel() + 1;
        // A badge ends the click; its own screen's Next button leads on to the level-up or the end
        // screen.
        if (AwardNextBadge(level)) return;

        // Due at levels 3, 6, 9 and so on until AnswerRating sets the status. The method does not
        // stop here: the next screen is still chosen.
        if (level % LevelsPerRatePrompt == 0 && !Data.GetRatePanelStatus()) Gui.ShowRateusPopup(true);

        // The order sets the priority. With a maxLevel of 30, level 28 still shows the missions
        // (29 < 30), while level 29 closes them and goes to the main menu.
        if (Missions.IsLevelUp()) Gui.showGUI(GUIState.LevelUp);
        else if (MissionCompletePanel._Source == Source.INGAME) Gui.showGUI(GUIState.EndGame);
        else if (level + 1 < Missions.maxLevel) Gui.showGUI(GUIState.MissionComplete);
        else
        {
            MissionCompletePanel.instance.ClosePoppedUpState();
            LeaveMissionsFor(GUIState.MainMenu);
        }
    }

    /// <summary>
    /// The three buttons pass 0, 1 and 2. If TrySkipMission returns null, nothing changes and
    /// nothing is reported.
    /// </summary>
    public static void BuyMission(int a)
    {
        if (Gui.TrySkipMission(a) is not { } mission) return;

        Gui.showGUI(GUIState.MissionComplete);
        MissionCompletePanel.instance.UpdateData();
        Missions.MissionComplete(mission);
        MissionCompletePanel.instance.GoToLevelUp();
        // The enum value is raised by one for the report, so a difficulty of 0 is sent as 1.
        Analytics.SendAnalyticsEvent_MissionSkip((int)mission.difficulty + 1, "missions");
    }

    static Dictionary<ClickType, Action<GUIClickEventReceiver>> LevelActions() => new()
    {
        [ClickType.OnClickMission] = _ =>
        {
            MissionCompletePanel._Source = Source.MAINMENU;
            Gui.HideMissionCompletePanel(true);
            Gui.showGUI(GUIState.MissionComplete);
        },
        [ClickType.BackFromMissionCompletePanel] = _ => LeaveMissionScreen(),
        [ClickType.MissionCompletionNextButton] = _ => OnMissionCompletionNextButtonEvent(),
        [ClickType.BuyMission1] = _ => BuyMission(0),
        [ClickType.BuyMission2] = _ => BuyMission(1),
        [ClickType.BuyMission3] = _ => BuyMission(2),
        [ClickType.BadgeUnlockNext] = _ => Gui.showGUI(Missions.IsLevelUp() ? GUIState.LevelUp : GUIState.EndGame),
        [ClickType.LevelUpCollect] = _ => CollectLevelUp(),
        [ClickType.LevelNextNext] = _ =>
        {
            Missions.GetNextMissions();
            Gui.showGUI(GUIState.EndGame);
        },
    };

    /// <summary>One badge a click, the lowest first.</summary>
    static bool AwardNextBadge(int level)
    {
        (bool Earned, Action<bool> Set)[] badges =
        [
            (Data.GetBronzebadge(), Data.SetBronzeBadge),
            (Data.GetSilverbadge(), Data.SetSilverBadge),
            (Data.GetGoldbadge(), Data.SetGoldBadge),
            (Data.GetPlatinumBadge(), Data.SetPlatinumBadge),
        ];
        // Integer division gives the number of badges due: level 60 gives 2, so bronze and silver
        // are checked, and silver is awarded if bronze is held. When none is outstanding,
        // FirstOrDefault returns an empty tuple whose Set is null, and the match fails.
        if (badges.Take(level / LevelsPerBadge).FirstOrDefault(badge => !badge.Earned).Set is not { } award) return false;

        Gui.showGUI(GUIState.BadgeUnlock);
        award(true);
        return true;
    }

    static void CollectLevelUp()
    {
        // The star price and the bonus are read for the current level, so both must come before
        // the level is incremented.
        Data.UpdateStarCount(-LevelUpManager.instance.GetNumberOfStarsRequiredforCurrenLevel());
        Data.adjustTotalCoins(LevelUpManager.instance.GetBonusCoinsForCurrentLevel(), "Upgrade_Level_Up");
        Data.IncrementProgressionLevel();
        Missions.IsMissionCompleted = false;
        // Needs at least one entry; RemoveAt throws on an empty list.
        Missions.MissionProgressionList.RemoveAt(0);
        Missions.UpdateMissionProgressionList();
        // Subtracts one set instead of resetting to zero, so surplus missions count towards the
        // next level: 4 completed leaves 1.
        Data.IncrementCurrentMissionsCompleted(-MissionsPerSet);

        if (Game._gamePaused)
        {
            Gui.HideLevelUpPanel();
            Gui.TogglePauseMenu(true);
            Gui.showGUI(GUIState.Pause);
        }
        else
        {
            bool afterRun = MissionCompletePanel._Source == Source.INGAME;
            // IsLevelUp is asked again after the update, so when another level-up is already due
            // the player returns to the missions even after a run.
            Gui.showGUI(afterRun && !Missions.IsLevelUp() ? GUIState.EndGame : GUIState.MissionComplete);
        }
    }

    static void LeaveMissionScreen()
    {
        PlayBackSound();
        if (GUIManager.ispopupOn) return;

        var source = MissionCompletePanel._Source;
        // While the panel is popped, Back acts as Next. Otherwise the end screen is tried before
        // the main menu; a visit from a run without the end panel as callback object matches
        // neither and stays.
        if (MissionCompletePanel.instance.popped) OnMissionCompletionNextButtonEvent();
        else if (source != Source.MAINMENU && Gui.CallBack_Object == Gui.endGamePanel) LeaveMissionsFor(GUIState.EndGame);
        else if (source != Source.INGAME) LeaveMissionsFor(GUIState.MainMenu);
        MissionCompletePanel.instance.popped = false;
    }

    static void LeaveMissionsFor(GUIState state)
    {
        Gui.HideMissionCompletePanel(false);
        Gui.showGUI(state);
    }
}
