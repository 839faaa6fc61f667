namespace Torvik.Game.Run;

// The offer that follows a crash: three seconds to pay with tokens or a video.
public sealed partial class GameManager
{
    const float ReviveOfferSeconds = 3;

    /// <summary>The price of each revive of a run; its values stand until the content file replaces them.</summary>
    [Wired] public ReviveConfigData reviveConfig = null!;

    /// <summary>The revive panel's time bar, drained through its fill amount.</summary>
    [Wired] public Sprite goRevive = null!;

    /// <summary>The revive panel's token balance.</summary>
    [Wired] public Label ReviveHave = null!;

    /// <summary>Seconds between the crash and the offer.</summary>
    public float revivePanelDelay = 1;

    public bool isReviveActive;
    public bool m_watchingRetryVideo;
    public PowerUpDataManager.eRewardType currReward;
    public int currReqTokens;
    public int ReviveUsedCount;
    public int ReviveUsedDuringBossCount;
    public GameOverType Revive_GameoverType;

    // What the insufficient-currency popup is asked to show.
    public InsufficientType eInsufficientType;
    public int iInsufficientBy;
    public bool bIsReviving;

    bool Revive_WaitForFrame;
    ObstacleObject? Revive_obstacle;
    Routine? reviveCoroutine;
    float reviveShownTime;

    /// <summary>What knocked the runner down, from the hit until the revive is offered; none while he runs or the offer is up.</summary>
    public ObstacleObject? KnockedDownBy => bDisableControlsAfterCollision && !isReviveActive ? Revive_obstacle : null;

    public void ShowRevive(GameOverType gameOverType, bool waitForFrame, ObstacleObject? obstacle, bool showRevive)
    {
        Revive_GameoverType = gameOverType;
        Revive_WaitForFrame = waitForFrame;
        Revive_obstacle = obstacle;
        gameActive = false;
        guiManager.pauseButton.SetActive(false);

        if (reviveCoroutine is { } pending) StopRoutine(pending);
        if (showRevive) reviveCoroutine = StartRoutine(OpenReviveOffer());
    }

    IEnumerator<Wait> OpenReviveOffer()
    {
        yield return Wait.Seconds(revivePanelDelay);

        guiManager.pauseButton.SetActive(false);
        pushed = false;
        lastCollisionTime = 0;
        cameraController.isShaking = false;
        isReviveActive = true;
        ReviveHave.Text = $" {dataManager.GetReviveCount()}";
        goRevive.FillAmount = 1;
        guiManager.ToggleRevivePanel(true);
        reviveShownTime = Clock.Time;
    }

    void StepReviveOffer()
    {
        if (!isReviveActive)
        {
            guiManager.revivePanel.SetActive(false);
            return;
        }

        if (m_watchingRetryVideo) return;

        float shownFor = Clock.Time - reviveShownTime;
        if (shownFor < ReviveOfferSeconds)
        {
            goRevive.FillAmount = 1 - shownFor / ReviveOfferSeconds;
            return;
        }

        DisablePopup();
        RemoveRevive(Revive_GameoverType);
    }

    public void ClearReviveTimer() => reviveShownTime -= ReviveOfferSeconds;

    /// <summary>The offer ran out.</summary>
    public void RemoveRevive(GameOverType gameOverType)
    {
        if (!isReviveActive) return;

        guiManager.ToggleRevivePanel(false);
        pauseGame(false, false, false);
        gameOver_2(gameOverType);
    }

    public void ResetToRevive()
    {
        reviveShownTime = Clock.Time;
        ShowRevive(Revive_GameoverType, Revive_WaitForFrame, Revive_obstacle, true);
    }

    /// <summary>Reopens the offer for a player who left it for the token store.</summary>
    public void sRevivePanel_Show()
    {
        if (!guiManager.isReviveUsed) return;

        guiManager.TogglePauseMenu(false);
        reviveShownTime = Clock.Time;
        gameOver(Revive_GameoverType, Revive_WaitForFrame, Revive_obstacle, true);
        guiManager.isReviveUsed = false;
    }

    public void ActivateRevive(bool _byrewardedvideo)
    {
        playerController.playerAnimation.DisableHoldOnCatch();
        playerController.playerAnimation.DisableBackwardDeath();
        pauseGame(false, false, false);
        guiManager.ToggleRevivePanel(false);
        activatePowerUp(PowerUpTypes.Revive, true);

        if (!_byrewardedvideo)
        {
            dataManager.UpdateReviveCount(-currReqTokens);
            ReviveUsedCount++;
            ReviveUsedDuringBossCount++;
        }

        bDisableControlsAfterCollision = false;
        gameActive = true;
        shouldPlayerRun = true;
        playerController.bDeathAnimatPlaying = false;
        playerController.StartIdleAnim();
        playerController.SetPlayerRunAnimation();
        if (chaseController is { } chaser)
        {
            chaser.bGameOver = false;
            chaser.ApplyRunAnimation();
            chaser.ResetApproachTime();
        }

        guiManager.pauseButton.SetActive(true);

        // A want of tokens leaves the screens in the paused state, in which the run would show no notices.
        guiManager.guiState = GUIState.InGame;
    }

    /// <summary>Adds boosters to the player's stock; other kinds of reward are not paid here.</summary>
    public void ReleaseReward(PowerUpDataManager.eRewardType rewardType, int value)
    {
        Action<int>? addToStock = rewardType switch
        {
            PowerUpDataManager.eRewardType.SHIELD => dataManager.UpdateShieldCount,
            PowerUpDataManager.eRewardType.SPEEDBOOST => dataManager.UpdateSpeedBoostCount,
            PowerUpDataManager.eRewardType.COIN_MAGNET => dataManager.UpdateMagnetCount,
            PowerUpDataManager.eRewardType.COIN_DOUBLER => dataManager.UpdateCoinDoublerCount,
            PowerUpDataManager.eRewardType.SCORE_BOOSTER => dataManager.UpdateScoreBoosterCount,
            _ => null,
        };
        addToStock?.Invoke(value);
    }
}
