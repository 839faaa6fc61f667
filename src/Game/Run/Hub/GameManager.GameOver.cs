/*
 * Ends a run in two stages. gameOver records how the run ended, plays the knock-down and either
 * offers a revive or goes straight on; gameOver_2 then closes the run and opens the results. The
 * arguments are kept in the Revive_ fields, which outlast the call.
 */
namespace Torvik.Game.Run;

// From the crash to the results.
public sealed partial class GameManager
{
    /// <summary>
    /// No frame is waited for here: without a revive offer, waitForFrame decides whether gameOver_2
    /// runs at once. If both flags are false, the method ends after the knock-down.
    /// </summary>
    public void gameOver(GameOverType gameOverType, bool waitForFrame, ObstacleObject? obstacle, bool showRevive)
    {
        RightPanel.DisableAll();
        if (obstacle is not null) LittleVellioManager.GameOverObstacle = obstacle.Name;

        Revive_WaitForFrame = waitForFrame;
        Revive_GameoverType = gameOverType;
        Revive_obstacle = obstacle;
        bDisableControlsAfterCollision = true;
        playerController.activatePowerUp(powerUpManager.activePowerUp, false);
        // Needs an obstacle and a run still active, so an ending without a hit plays no death
        // animation and leaves the chaser alone.
        if (obstacle is not null && gameActive) KnockDown(gameOverType, obstacle);

        if (showRevive)
        {
            ShowRevive(gameOverType, waitForFrame, obstacle, true);
            guiManager.ShowCallout(Rng.Range(0, 2) == 0 ? "RevivePanel_NPCCallout1" : "RevivePanel_NPCCallout2", "Concerned");
        }
        else if (waitForFrame)
        {
            gameOver_2(gameOverType);
        }
    }

    void KnockDown(GameOverType gameOverType, ObstacleObject obstacle)
    {
        // A moving obstacle drops him on the spot; one of the same type that stands still throws
        // him backward like any other.
        if (obstacle is MovingObstacleObject { moving: true }) playerController.playerAnimation.PlayOnSpotDeath();
        else playerController.playerAnimation.PlayBackwardDeath();

        playerController.bDeathAnimatPlaying = true;
        chaseController?.gameOver(gameOverType, obstacle);
    }

    /// <summary>The run is over for good: bank it, settle the missions and show what came of it.</summary>
    public void gameOver_2(GameOverType gameOverType)
    {
        RightPanel.DisableAll();
        playerController.gameOver(gameOverType, null, false);
        inputController.gameOver();
        coinGUICollection.gameOver();
        BossDifficultyManager.Instance.bossval = 1;

        dataManager.gameOver();
        missionManager.gameOver();
        PlayMusic(audioManager.backgroundMusic_Menu);
        cameraController.gameOver(gameOverType);

        // Comes after the data and mission managers have closed the run, since it reads their
        // results to pick the screen.
        ShowResults();
        if (dataManager.isHighScore) PostHighScore();

        playerController.playerAnimation.DisableHoldOnCatch();
        playerController.playerAnimation.setRunSpeed(1, 1);
    }

    void ShowResults()
    {
        if (missionManager.bAnyMissionCompletedInThisRun && MissionManager._LoadMissionCompletePanel)
        {
            MissionCompletePanel._Source = MissionCompletePanel.eSourceType.INGAME;
            guiManager.showGUI(GUIState.MissionComplete);
        }
        else
        {
            guiManager.showGUI(GUIState.EndGame);
        }

        if (dataManager.GetNumOfMysteryBoxCollected() > 0 || dataManager.numOfMilestonePowerUpCollected > 0)
        {
            MysteryBox.m_ChestSource = MysteryBox.eChestSource.INGAME_BOX;
        }

        // Cleared only after the choice of screen above has read it, so that the next run starts
        // without it.
        missionManager.bAnyMissionCompletedInThisRun = false;
        // The three counters are started whichever screen was chosen.
        guiManager.endGameScore.Require<ScoreAnimation>().Enabled = true;
        guiManager.endGameCoins.Require<CoinsRollingAnimation>().Enabled = true;
        guiManager.endGamePremiumCoins.Require<TokenRollingAnimation>().Enabled = true;
    }
}
