/*
 * Supplies the click table's rows for starting, pausing, leaving and reviving, along with the
 * booster and level rows merged into them. OnClick looks up the button's click type, runs the
 * handler found here and then plays the button sound. The handlers are static and work by reading
 * and changing the game, GUI and data singletons. GUIManager.ispopupOn steers several of them,
 * which do something else, or nothing, while it is set. Reviving has two routes, one that checks
 * the token balance and one that plays a video ad.
 */
namespace Torvik.Game.Ui;

// Starting, pausing and leaving a run, and reviving.
public sealed partial class GUIClickEventReceiver
{
    const string RevivesUsedKey = "ReviveUsed";
    /// <summary>
    /// Compared with the count after it is saved: with 24 stored, the next token revive stores 25
    /// and unlocks the achievement.
    /// </summary>
    const int RevivesForAchievement = 25;

    /// <summary>
    /// The spread rows go through the dictionary's constructor, which throws on a duplicate key, so
    /// a click type must not be in both the booster and the level rows. The rows below are set by
    /// indexer and would silently replace a spread one.
    /// </summary>
    static Dictionary<ClickType, Action<GUIClickEventReceiver>> RunActions() => new([.. BoosterActions(), .. LevelActions()])
    {
        [ClickType.PlaceholderTutorial] = _ => Play(),
        [ClickType.Restart] = _ => Restart(),
        [ClickType.MainMenu] = _ => LeaveResults(),
        [ClickType.MainMenuRestart] = _ => AbandonRun(),
        [ClickType.Pause] = _ => Pause(),
        [ClickType.Resume] = _ => Resume(),
        [ClickType.ToggleTutorial] = _ => Game.isTutorialPending = !Game.showTutorial,
        [ClickType.MainMenuPopUp] = _ =>
        {
            Analytics.SendAnalyticsEvent_Run_Pause();
            Gui.ShowMainMenuPopUp();
        },
        [ClickType.LapNotification] = _ => LapPercentage.instance.ShowNotification(),
        [ClickType.Revive] = _ => ReviveWithTokens(),
        [ClickType.ReviveWatchVideo] = _ => ReviveWithVideo(),
        [ClickType.ClearReviveTimer] = _ => Game.ClearReviveTimer(),
        [ClickType.ReviveYes] = _ =>
        {
            // Resume reads this flag: while it is set and no popup is on, it shows the revive
            // panel instead of unpausing.
            Gui.isReviveUsed = true;
            GUIManager.ClosePopup();
            Gui.ShowStoreNaans_Revive();
        },
        [ClickType.ReviveNo] = button =>
        {
            Gui.SetPopup(button.Object.Parent, false);
            Game.ResetToRevive();
        },
    };

    static void Play()
    {
        if (GUIManager.ispopupOn) return;

        MissionManager.instance.ResetExactlyGoals();
        Game.PlayGame();
        Game.bossFightCount = 0;
        if (Game.showTutorial) Analytics.SendAnalyticEvent_tutorial_begin();
        if (Gui.mainMenuPanel.ActiveSelf) Gui.ToggleMainMenuPanel(false);
    }

    static void Restart()
    {
        Game.ChangeCostume();
        ForgetResults();
        Game.restartGame(true);

        var runner = PlayerController.instance;
        runner.ResetFly();
        // Multiplies component by component, which clears the parts that are 0 in Forward. If
        // Forward is (0, 0, 1), a runner at (2, 5, 300) goes to (0, 0, 300).
        runner.Transform.Position *= Vector3.Forward;
        GameManager.TotalGamesPlayed++;
        Game.bossFightCount = 0;
        MissionManager.instance.ResetExactlyGoals();
        Data.RunNumber++;
        Analytics.SendAnalyticsEvent_Run_Start();
    }

    static void LeaveResults()
    {
        // With a popup open, this click only closes it; leaving takes another click, and the
        // results stay untouched until then.
        if (GUIManager.ispopupOn)
        {
            GUIManager.ClosePopup();
            return;
        }

        ForgetResults();
        Gui.activateObject(Game.postPauseBlocker, true);
        Game.backToMainMenu(false);
        PlayBackSound();
    }

    static void ForgetResults()
    {
        Data.levelPremiumCoins = 0;
        GUIManager.bStoreFromEndGameScreen = false;
        EndGamePanel.FreeCoinCount = 0;
    }

    static void AbandonRun()
    {
        BossDifficultyManager.Instance.bossval = 1;
        Data.levelPremiumCoins = 0;
        Game.backToMainMenu(true);
        PlayBackSound();
        InGameRightPanel.instance.ForceDisableHoverBoard();
        Gui.SetPopup(Gui.MainMenuPopUp, false);
        CameraController.instance.SetState(CameraController.CameraStates.Narrative);
        PlayerController.instance.ResetParticles();
    }

    static void Pause()
    {
        if (GUIManager.ispopupOn)
        {
            GUIManager.ispopupOn = false;
            return;
        }

        ZQStartIOManager.Instance.DestroyBannerAd();
        Game.pauseGame(true, true, false);
        Gui.TogglePauseMenu(true);
    }

    static void Resume()
    {
        // The digits are hidden before the cases split, so none stays on screen whichever way the
        // click goes.
        foreach (var digit in new[] { Game.countdown1, Game.countdown2, Game.countdown3 }) digit.SetActive(false);
        // With a popup on, neither branch runs and the pause state is left as it is.
        if (!GUIManager.ispopupOn && Gui.isReviveUsed)
        {
            Game.sRevivePanel_Show();
        }
        else if (!GUIManager.ispopupOn)
        {
            Gui.TogglePauseMenu(false);
            Game.pauseGame(false, true, true);
            Analytics.SendAnalyticsEvent_Run_Pause();
        }

        TopLeftPanel.ShowInGameTopADBanner();
    }

    static void ReviveWithTokens()
    {
        Gui.revivePanel.SetActive(false);
        // If 4 tokens are needed and 1 is held, 3 are missing and the popup asks for 3. With 4 or
        // more held the result is 0 or less, and the revive goes ahead.
        int missing = Game.currReqTokens - Data.GetReviveCount();
        if (missing > 0)
        {
            Game.isReviveActive = false;
            Game.pauseGame(true, true, false);
            Gui.CallBack_Object = Gui.revivePanel;
            UIManager.Instance.SetActiveBlackTilt(false);
            Gui.ShowInsufficientCurrencyPopup(InsufficientType.Tokens, missing, true);
        }
        else
        {
            Game.ActivateRevive(false);
            LittleVellioManager.Revive_Count++;
            Gui.ShowCallout("OnRevive_NPCCallout", "Happy");
            Prefs.SetInt(RevivesUsedKey, Prefs.GetInt(RevivesUsedKey) + 1);
            if (Prefs.GetInt(RevivesUsedKey) >= RevivesForAchievement)
            {
                GPGSManager.Instance.UnlockAchievement(GPGSIds.achievement_another_chance);
            }
        }

        TopLeftPanel.ShowInGameTopADBanner();
    }

    static void ReviveWithVideo()
    {
        if (!Gui.RequireConnection()) return;
        if (!GameManager.CanWatchVideo(AdMonetizationVariables.RETRY, Game.Retry_count))
        {
            Gui.ShowNoVideoMessage();
            return;
        }

        // Set before the ad is requested, because the callback clears it; set afterwards, it could
        // stay on if the callback had already run.
        Game.m_watchingRetryVideo = true;
        AdMonetizationVariables.ShowVideoAd(AdMonetizationVariables.RETRY, video =>
        {
            Game.m_watchingRetryVideo = false;
            Game.OnIronSourceVideoGratified(AdMonetizationVariables.RETRY, RewardedVideo.WasWatched(video));

            // The bonus is given whether or not the video was watched.
            Game.ReleaseReward(Game.currReward, 1);
            TopLeftPanel.ShowInGameTopADBanner();
        });
    }
}
