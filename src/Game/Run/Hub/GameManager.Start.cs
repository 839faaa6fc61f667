namespace Torvik.Game.Run;

// The idle scene behind the menu, the run's opening, and the ways back from a run.
public sealed partial class GameManager
{
    /// <summary>Present once the festival's gift has been taken.</summary>
    public const string DiwaliRewardClaimedKey = "DiwaliRewardClaimed";

    const float MenuRevealSeconds = 0.3f;
    const float TauntDelaySeconds = 1;
    const float TauntSeconds = 2.05f;
    const float DisplayDelaySeconds = 0.75f;
    const float BoosterOfferDelaySeconds = 1.5f;

    /// <summary>The longest that the free power-up offer waits for the notices on screen to pass.</summary>
    const float NoticePatienceSeconds = 10;
    const float LoginGiftDelaySeconds = 0.5f;
    static readonly Vector3 RunPosition = new(0, -0.85f, 10.5f);
    static readonly Vector3 ChaserStartPosition = new(1, 1, -10);

    /// <summary>Free power-up offers made since launch.</summary>
    public static int m_freepowerupCount;

    /// <summary>The menu's set, with a <see cref="ClipPlayer"/> that has "Entry", "Peep" (looping) and "Other" (the intro).</summary>
    [Wired] public SceneObject gameStartObj = null!;

    /// <summary>The runner's double in the menu's set, and his props; shown when the menu opens.</summary>
    [Wired] public SceneObject m_Character_Body = null!, m_Character_Assets = null!;

    /// <summary>The villain's objects in the menu's set; hidden when the run begins.</summary>
    [Wired] public SceneObject[] m_NarationOmbhara = null!;

    /// <summary>Played, by switching it off and on, when the menu first opens.</summary>
    public SceneObject? entryParticleEffect;

    /// <summary>Played, by switching it off and on, when the intro begins.</summary>
    public SceneObject? narrativeParticleEffect;

    /// <summary>The start-up booster buttons have had their turn in this run. It has nothing to do with pausing.</summary>
    public bool isgamepaused;

    Routine? GoAheadCoroutine;
    bool entryAnimationPlayed;

    public void startGame(bool fromRestart)
    {
        dataManager.ReAssignTotalCoins();
        playerController.DeActivatePlayerBlink(0);
        bDisableControlsAfterCollision = false;
        _gamePaused = false;

        if (fromRestart)
        {
            cameraController.SetCamPositionForPeep();
            RewindWorld();
            cameraController.startGame(true);
            Go(true);
        }
        else
        {
            isCoinMagnetActivated = false;
            StartRoutine(nameof(StartStartupAnimation), StartStartupAnimation());
            shouldPlayerRun = false;
            RewindWorld();
            playerController.SetStartUpPositionAndRotation();
            chaseController?.startGame();
        }

        ReviveUsedCount = 0;
        isgamepaused = false;
    }

    void RewindWorld()
    {
        InfiniteObjectManager.instance.ResetRoadCurve();
        infiniteObjectGenerator.startGame();
        playerController.reset();
        playerController.startGame();
        enemy.ResetAI();
    }

    IEnumerator<Wait> StartStartupAnimation()
    {
        // The screen being left stays up until the menu opens, and must not resume a run that is gone.
        postPauseBlocker.SetActive(true);
        m_Character_Body.SetActive(true);
        m_Character_Assets.SetActive(true);
        gameStartObj.SetActive(true);
        yield return Wait.Frame;

        if (entryParticleEffect is not null && !entryAnimationPlayed)
        {
            entryAnimationPlayed = true;
            entryParticleEffect.Replay();
            PlaySound(SoundEffects.NarrativeSFX);
        }

        var set = gameStartObj.Require<ClipPlayer>();
        set.Play("Entry");
        set.PlayQueued("Peep");
        yield return Wait.Seconds(MenuRevealSeconds);

        postPauseBlocker.SetActive(false);
        ChangeCostume();
        guiManager.showGUI(GUIState.MainMenu);
        if (IsDiwaliOn() && !Prefs.HasKey(DiwaliRewardClaimedKey)) guiManager.showGUI(GUIState.DiwaliRewardPanel);
    }

    public void PlayGame()
    {
        guiManager.GameStarted = true;
        gamePaused = false;
        isgamepaused = false;
        Go(false);
        TotalGamesPlayed++;
        playerController.ResetFly();
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticsEvent_Run_Start();
        dataManager.RunNumber++;
    }

    public void Go(bool fromRestart)
    {
        chaseController?.startGame();
        gameStartObj.Require<ClipPlayer>().Play("Other");
        if (!fromRestart) StartRoutine(BreakPot());

        if (GoAheadCoroutine is { } running) StopRoutine(running);
        GoAheadCoroutine = StartRoutine(GoAhead(fromRestart));
    }

    IEnumerator<Wait> BreakPot()
    {
        yield return Wait.EndOfFrame;
        if (!dataManager.getSFXState()) yield break;

        audioManager.backgroundAudio.Volume = MusicVolume;
        PlaySound(SoundEffects.Claypot_break);
    }

    IEnumerator<Wait> GoAhead(bool fromRestart)
    {
        ClearDistances();
        // Dressed before the menu set gives way to him, or he would change clothes in sight as the display appears.
        character.Get<GameCostume>()?.SetCharacterCostume();
        if (!fromRestart)
        {
            narrativeParticleEffect?.Replay();
            audioManager.playBackgroundMusic(false, audioManager.backgroundMusic_Menu, MusicVolume);
            PlayMusic(audioManager.backgroundMusic_InGame);
            yield return Wait.Seconds(TauntDelaySeconds);

            PlaySound(SoundEffects.VoTembrioTaunt);
            yield return Wait.Seconds(TauntSeconds);

            LeaveMenuSet();
            SetOff();
            yield return Wait.Seconds(DisplayDelaySeconds);
        }

        guiManager.showGUI(GUIState.InGame);
        cameraController.startGame(fromRestart);
        if (fromRestart) SetOff();
        inputController.startGame();
        guiManager.playerindex = guiManager.GetNextFriend();
        ShowCountdownDigit(null);

        while (showTutorial) yield return Wait.Frame;
        yield return Wait.Seconds(BoosterOfferDelaySeconds);
        for (float waited = 0; OffersFreePowerUp && !guiManager.Notices.IsIdle && waited < NoticePatienceSeconds; waited += Clock.Delta)
            yield return Wait.Frame;
        while (gamePaused) yield return Wait.Frame;
        if (gameActive && guiManager.guiState == GUIState.InGame) OfferBoosters();
    }

    void LeaveMenuSet()
    {
        ShowNarration(false);
        gameStartObj.SetActive(false);
        playerController.EnableDisablePlayer(true);
        character.SetActive(true);
        character.Transform.Position = RunPosition;
        character.Transform.LocalScale = Vector3.One;
        cameraController.EnableFollowCam(true);
        cameraController.ApplyNarrativeEndTransforms();
        cameraController.SetState(CameraController.CameraStates.OffsetBasedFollower);
    }

    void SetOff()
    {
        enemy.StartRun();
        playerController.Run();
        if (chaseController is { } chaser)
        {
            chaser.Transform.LocalPosition = ChaserStartPosition;
            chaser.Transform.LocalScale = Vector3.One;
            chaser.Transform.LocalRotation = Quaternion.Identity;
            chaser.ApplyRunAnimation();
        }

        shouldPlayerRun = true;
        gameActive = true;
    }

    void OfferBoosters()
    {
        if (OffersFreePowerUp)
        {
            guiManager.ShowFreePowerUpPopUp(true);
            m_freepowerupCount++;
        }
        else
        {
            guiManager.ShowStartupPowerUp();
        }
    }

    /// <summary>The offer is a popup, which would send the notices on screen, such as the lessons' end, aside at once.</summary>
    bool OffersFreePowerUp => IsFreePowerUpDue && CanWatchVideo(AdMonetizationVariables.BOOST, Boost_count);

    // The count is of offers made, not of runs: a frequency above 1 offers once per launch, as 0 does.
    bool IsFreePowerUpDue => FreePowerUpFrequency == 0 ? m_freepowerupCount == 0 : m_freepowerupCount % FreePowerUpFrequency == 0;

    /// <summary>Ends the run and prepares the next: at once with <paramref name="start"/>, else behind the menu.</summary>
    public void restartGame(bool start)
    {
        ClearDistances();
        isBossFightActive = false;
        QuitIfPaused();
        isgamepaused = false;

        // A run quit from the pause screen never reaches the results, which clear these two otherwise.
        LittleVellioManager.Revive_Count = 0;
        BossDifficultyManager.Instance.bossval = 1;

        coinGUICollection.gameOver();
        dataManager.reset();
        infiniteObjectGenerator.reset();
        powerUpManager.reset();
        playerController.reset();
        cameraController.reset();
        enemy.ResetAI();
        audioManager.ResetTriggerZone();
        infiniteObjectGenerator.readyFromReset();
        chaseController?.reset();
        playerController.EnableDisablePlayer(start);

        showTutorial = dataManager.getTutorialState();
        bool hasOpeningStretch = infiniteObjectGenerator.showStartupObjects(showTutorial);
        if (!showTutorial && !hasOpeningStretch) infiniteObjectGenerator.spawnObjectRun(false);

        playerController.startGame();
        chaseController?.Snooze();
        startGame(start);
        infiniteObjectGenerator.spawnObjectRun(true);
    }

    public void backToMainMenu(bool restart)
    {
        cameraController.gameActive = false;
        QuitIfPaused();
        if (!AgeGateManager.IsMinor() && !showTutorial)
        {
            CallAfter(LoginGiftDelaySeconds, ShowFBloginPopUpOnMenu);
            if (Host.IsReachable && FBLoingLaunchSession != 0 && LaunchCountSessions % FBLoingLaunchSession == 0)
            {
                CallAfter(LoginGiftDelaySeconds, ShowFackLoginGift);
            }
        }

        if (restart) restartGame(false);
        else StartRoutine(StartGame());

        ShowNarration(true);
        gameActive = false;
        playerController.RemoveCoinsFromVellio();
    }

    IEnumerator<Wait> StartGame()
    {
        yield return Wait.Frame;
        restartGame(false);
    }

    void QuitIfPaused()
    {
        if (!gamePaused) return;

        onPauseGame?.Invoke(false);
        gameOver(GameOverType.Quit, false, null, false);
    }

    void ShowNarration(bool show)
    {
        foreach (var prop in m_NarationOmbhara) prop.SetActive(show);
    }

    void ClearDistances()
    {
        infiniteObjectGenerator.CurrentMovingDistance = 0;
        infiniteObjectGenerator.PrevPosition = 0;
        infiniteObjectGenerator.prevposmilestone = 0;
        infiniteObjectGenerator.prevDistance = 0;
    }
}
