/*
 * Fills the mission rows, sells skips and opens the mission, level-up, next-level and badge
 * screens. Each opening method switches the panels and calls ReAssignTotalCoins before any coin
 * balance is shown. Stars are awarded on the mission and level-up screens before updateStarsGrid
 * reads the player's count, so the grid includes those just earned. DataManager's progression
 * level counts from 0, so the screens add 1 for the level reached and 2 for the one ahead.
 */
namespace Torvik.Game.Ui;

// The rows of missions on the pause, results and mission screens, and the two level screens.
public sealed partial class GUIManager
{
    /// <summary>A mission in one line.</summary>
    public sealed record AciveMissionDetails(Label title, Label description, Sprite Icon, Sprite BaseIcon);

    /// <summary>A mission on the mission screen; the grid holds three star sprites.</summary>
    public sealed record CompletedMissionDetails(
        Label title, Label description, Grid grid, Sprite checkMark, Sprite Icon, Sprite baseIcon, Button SkipButton, Label SkipButtonCost);

    public const string MissionPatch = "Indian-patch";
    const int HighestLevelShown = 50;

    /// <summary>
    /// Rows match the active missions by position, whereas the mission screen's rows below match
    /// the oldest unfinished or uncollected set.
    /// </summary>
    [Wired] public AciveMissionDetails[] pauseMenuActiveMissions = null!, endGameActiveMissions = null!;
    [Wired] public CompletedMissionDetails[] missionCompletionMissions = null!;

    /// <summary>Each has two rows of five star sprites; see <see cref="StarGrid"/>.</summary>
    [Wired] public Grid missionCompletedStars = null!, levelUpStars = null!, levelNextStars = null!;

    /// <summary>The coin balances and the level numbers of the mission and next-level screens.</summary>
    [Wired] public Label missionCompletedScore = null!, missionCompletedCurrentLevel = null!;
    [Wired] public Label levelNextScore = null!, levelNextCurrentLevel = null!;

    [Wired] public Label levelUpRewardAmount = null!;

    /// <summary>
    /// Replaced each time the mission screen opens; empty when no set is left.
    /// </summary>
    public Mission[] currentMissionSet = [];

    /// <summary>Rises with each set of missions; large remote steps make it dear, never negative.</summary>
    public int GetSkipCost() => Amounts.Balance(
        gameManager.MissionSkipBasePrice, (long)gameManager.MissionSkipDifference * (dataManager.GetMissionSetCount() - 1));

    /// <summary>Pays for skipping an active mission and marks it completed. None when it is done already or the coins are short.</summary>
    public Mission? TrySkipMission(int slot)
    {
        // The slot must be a valid index into the active missions; it is not checked here.
        var mission = missionManager.activeMissions[slot];
        int price = GetSkipCost();
        // A completed mission returns before the coins are looked at, and nothing is charged or
        // counted until both tests have passed.
        if (mission.IsCompleted() || !Checkout.RequireCoins(price)) return null;

        // The balance takes the price as a negative change, while the spending record below takes
        // it as a positive amount.
        dataManager.adjustTotalCoins(-price, "Mission");
        dataManager.SpentCoinOnShopping(price);
        dataManager.TotalSkippedMission++;
        // Only the status changes here. The stars follow when FillRow or OpenLevelUp passes the
        // mission to MissionStars.Award.
        mission.MarkCompleteStatus(true);
        return mission;
    }

    static void updateStarsGrid(Grid grid) =>
        StarGrid.Show(grid, LevelUpManager.instance.GetNumberOfStarsRequiredforCurrenLevel(), dataManager.GetStarCount());

    static void FillRows(AciveMissionDetails[] rows, bool ownIcons)
    {
        // Zip stops at the shorter list, so surplus rows keep what they showed before. Missing
        // texts and icon names become empty strings.
        foreach (var (row, mission) in rows.Zip(missionManager.activeMissions))
        {
            row.title.Text = Fix3dTextCS.hindiglyphchange(mission.missionName ?? "");
            row.description.Text = mission.IsCompleted()
                ? $"{Fix3dTextCS.hindiglyphchange(mission.MissionDes_NonConcatinate ?? "")}: {PopupTexts.instance.MissionCompleted()}!"
                : Fix3dTextCS.hindiglyphchange(mission.completeMissionDescription ?? "");
            row.Icon.SpriteName = ownIcons ? mission.iconImage ?? "" : MissionPatch;
            row.BaseIcon.SpriteName = ownIcons ? mission.iconBaseImage ?? "" : MissionPatch;
        }
    }

    void FillPauseMissions()
    {
        // Comes before FillRows, which copies the missions' texts as they stand.
        missionManager.UpdateDescription();
        FillRows(pauseMenuActiveMissions, ownIcons: false);
    }

    public void FillResultMissions()
    {
        // Beyond the top level the descriptions are not renewed, but the rows are still filled
        // from the active missions.
        if (dataManager.GetProgressionLevel() <= missionManager.maxLevel) missionManager.UpdateDescription();
        FillRows(endGameActiveMissions, ownIcons: true);
    }

    void OpenMissionScreen()
    {
        // Set before the panels change, so code that runs as they switch already finds the new
        // screen in guiState.
        guiState = GUIState.MissionComplete;
        SwitchOffBoosters();
        Hide(inGameLeftPanel);
        SwitchOff(levelUpPanel, MysteryBoxPanel);
        SwitchOn(missionCompletedPanel);
        SwitchOff(mainMenuPanel, endGamePanel);
        missionManager.UpdateDescription();
        dataManager.ReAssignTotalCoins();

        // With no set left this is an empty one, so no row is filled and the method still goes on
        // to the stars, coins and level.
        currentMissionSet = missionManager.MissionProgressionList.FirstOrDefault([]);
        foreach (var (row, mission) in missionCompletionMissions.Zip(currentMissionSet)) FillRow(row, mission);
        // Has to follow the rows, because FillRow may add stars to the count that this draws.
        updateStarsGrid(missionCompletedStars);
        missionCompletedScore.ShowNumber(dataManager.GetTotalCoins());
        // Shows the level ahead: a stored 3 gives 5, and anything from 48 up gives 50.
        missionCompletedCurrentLevel.ShowNumber(Math.Clamp(dataManager.GetProgressionLevel() + 2, 0, HighestLevelShown));
    }

    void FillRow(CompletedMissionDetails row, Mission mission)
    {
        bool completed = mission.IsCompleted();
        row.description.Text = Fix3dTextCS.Arabic(mission.MissionDes_NonConcatinate ?? "");
        row.Icon.SpriteName = mission.iconImage ?? "";
        row.SkipButtonCost.ShowNumber(GetSkipCost());
        row.baseIcon.SpriteName = completed ? MissionPatch : mission.iconBaseImage ?? "";
        // The tick is for a completed mission and the skip button for an open one. The next step
        // only switches the unwanted object off, so the wanted one must already be active when the
        // row is filled.
        row.checkMark.Enabled = completed;
        (completed ? row.SkipButton.Object : row.checkMark.Object).SetActive(false);
        // Filling the row again adds nothing, since Award records each mission that it has paid
        // out.
        MissionStars.Award(mission);
        // Without a difficulty there is no number of stars to show, so the grid is left untouched.
        if (mission.difficulty == MissionDifficulty.None) return;

        foreach (var (index, star) in row.grid.Transform.Children.Index())
        {
            star.Require<Sprite>().SpriteName = completed ? StarGrid.Earned : StarGrid.Empty;
            // An easy mission is worth one star, so the sprites at 1 and 2 go off. None is
            // switched on here, so the grid's stars must be active beforehand.
            if (index >= MissionStars.Of(mission)) SwitchOff(star.Object);
        }

        // Laid out last, once it is settled which stars remain.
        row.grid.Reposition();
    }

    void OpenLevelUp()
    {
        // A level-up from the pause screen has not been through the mission screen, which awards the stars.
        foreach (var mission in missionManager.MissionProgressionList.FirstOrDefault([])) MissionStars.Award(mission);

        SwitchOff(missionCompletedPanel);
        SwitchOn(levelUpPanel);
        SwitchOff(BadgePanel);
        dataManager.ReAssignTotalCoins();
        levelUpRewardAmount.ShowNumber(LevelUpManager.instance.GetBonusCoinsForCurrentLevel());
        updateStarsGrid(levelUpStars);
        // Missions are reset only when all three kinds have run out. This comes last because Award
        // reads the same three flags, and the bonus and stars above belong to the level being
        // collected.
        if (missionManager is { EasyMissionComplete: true, StandardMissionComplete: true, HardMissionComplete: true })
        {
            missionManager.ResetMissions();
        }
    }

    void OpenNextLevel()
    {
        SwitchOff(levelUpPanel);
        SwitchOn(nextLevelPanel);
        updateStarsGrid(levelNextStars);
        dataManager.ReAssignTotalCoins();
        // Adds 1, not 2 as the mission screen does: a stored 4 is announced as level 5. There is
        // no upper limit here.
        levelNextCurrentLevel.Text = string.Format(PopupTexts.instance.LevelNum(), dataManager.GetProgressionLevel() + 1);
        levelNextScore.ShowNumber(dataManager.GetTotalCoins());
    }

    void OpenBadge()
    {
        SwitchOff(endGamePanel);
        // OpenLevelUp switches this panel off again.
        SwitchOn(BadgePanel);
        dataManager.ReAssignTotalCoins();
    }
}
