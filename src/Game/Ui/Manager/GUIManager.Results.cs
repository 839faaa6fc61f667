namespace Torvik.Game.Ui;

// The way to the results: first the daily word's prize, then the boxes picked up.
public sealed partial class GUIManager
{
    /// <summary>The run's figures; each carries its count-up component and a scale tween.</summary>
    [Wired] public Label endGameScore = null!, endGameCoins = null!, endGamePremiumCoins = null!;

    [Wired] public Label endGameTotalCoins = null!;

    /// <summary>The new-best badge of the results.</summary>
    [Wired] public SceneObject Highscore = null!;

    /// <summary>The results can be opened many times, but the lifetime records take each run once.</summary>
    int recordedRunNumber = -1;

    void OpenResultsOrPrize()
    {
        score = 0;
        DeactivateCallout();

        // Its tiles are brought up to date as it is switched on.
        SwitchOn(DailyChallengePanelObj);
        SwitchOff(DailyChallengePanelObj);
        if (DailyChallengePanel.m_TodayRewardPanel is { m_PanelStatus_Obj: DailyRewardSubPanel.PanelStatus.FINISHED })
        {
            ShowDailyChallengeRewardPanel();
            return;
        }

        HideDailyChallengeRewardPanel();
        if (dataManager.GetNumOfMysteryBoxCollected() < 1)
        {
            OpenResults();
            return;
        }

        formerState = MysteryBox.m_transitionfrom = GUIState.EndGame;
        MysteryBox.m_ChestSource = MysteryBox.eChestSource.DAILY_CHALLENGE_BOX;
        ShowMysteryBoxPanel();
    }

    void OpenResults()
    {
        HideMysteryBoxPanel();
        endGameScore.ShowNumber(dataManager.getScore(false));
        endGameCoins.ShowNumber(dataManager.levelCoins);
        endGamePremiumCoins.ShowNumber(dataManager.levelPremiumCoins);
        endGameTotalCoins.ShowNumber(dataManager.GetTotalCoinsFromPref());
        RecordRun();
        FillResultMissions();

        bool fromRun = guiState == GUIState.InGame;
        SwitchOff(missionCompletedPanel, endGamePanel);
        SwitchOn(endGamePanel);
        if (fromRun)
        {
            SwitchOffBoosters();
            RightPanel.DisableAll();
        }

        endGamePanel.Require<SocailTabEventListener>().SetMissionTabSelected();
        if (!dataManager.isHighScore) SwitchOff(Highscore);
        if (!bStoreFromEndGameScreen) FirebaseAnalyticsManager.SharedInstance.SendAnalyticsEvent_Run_Complete();
        bStoreFromEndGameScreen = true;
        LittleVellioManager.Revive_Count = 0;
    }

    void RecordRun()
    {
        dataManager.UpdateLongestRun(dataManager.getHighScore());
        if (recordedRunNumber != dataManager.RunNumber)
        {
            recordedRunNumber = dataManager.RunNumber;
            dataManager.UpdateTotalDistanceCovered(dataManager.getScore(false));
            dataManager.UpdateOnlyDistance(dataManager.GetRunDistance());
            dataManager.UpdateRunDistance();
        }

        AchievementManager.instance.CheckAchievementsComplete();
    }
}
