namespace Torvik.Game.Run;

// Pausing never stops the clock: whatever moves or counts freezes itself on onPauseGame or _gamePaused.
public sealed partial class GameManager
{
    public delegate void PauseHandler(bool paused);

    const float MusicVolume = 0.3f;
    const float DuckedMusicShare = 0.25f;
    const float MusicUnderDrumsVolume = 0.1f;
    const float DrumsVolume = 0.65f;
    const float PauseMenuDelaySeconds = 0.03f;

    /// <summary>The countdown's digits 1, 2 and 3, children of the countdown panel.</summary>
    [Wired] public SceneObject countdown1 = null!, countdown2 = null!, countdown3 = null!;

    /// <summary>A full-screen input blocker, up from the scene's start until the menu opens, and during the countdown.</summary>
    [Wired] public SceneObject postPauseBlocker = null!;

    /// <summary>The player has paused this run; it outlives a quit, until the next Play or resume.</summary>
    public bool gamePaused;

    /// <summary>The world is frozen.</summary>
    public bool _gamePaused;

    bool savedOnFocusLoss;

    /// <summary>May repeat a value: a revive raises false without a pause before it.</summary>
    public event PauseHandler? onPauseGame;

    public void pauseGame(bool pause, bool showPauseMenu, bool showCountdown)
    {
        audioManager.backgroundAudio.Volume = MusicVolume;
        if (!_gamePaused) SetWingSpeed(0);
        if (showPauseMenu && !GUIManager.ispopupOn) guiManager.showGUI(pause ? GUIState.Pause : GUIState.InGame);

        if (dataManager.getMusicState() && !isReviveActive)
        {
            if (pause) PlayPauseMusic();
            else PlayRunMusic();
        }

        if (showCountdown)
        {
            StartRoutine(ShowCountdownAndThenUnpause(pause));
            postPauseBlocker.SetActive(true);
        }
        else
        {
            SetPaused(pause);
        }
    }

    void SetPaused(bool pause)
    {
        if (!pause) SetWingSpeed(1);
        _gamePaused = pause;
        onPauseGame?.Invoke(pause);
        inputController.Enabled = !pause;
        gamePaused = pause;
    }

    void SetWingSpeed(float speed)
    {
        if (playerController._WingsAnimation is { } wings) wings["fly@static"].Speed = speed;
    }

    void PlayRunMusic()
    {
        if (powerUpManager.isPowerUpActive(PowerUpTypes.Matki))
        {
            PlayMusic(audioManager.vellioFlightMode);
        }
        else if (audioManager.triggerZoneActive)
        {
            PlayMusic(audioManager.bossFightBG, MusicUnderDrumsVolume);
            audioManager.MuteTriggerZone(false);
            audioManager.PlayTriggerZoneAudio(true, null, false, DrumsVolume);
        }
        else
        {
            PlayMusic(isBossFightActive ? audioManager.bossFightBG : audioManager.backgroundMusic_InGame);
        }
    }

    void PlayPauseMusic()
    {
        if (audioManager.Pause is not null)
        {
            audioManager.backgroundAudio.Volume = 1;
            PlayMusic(audioManager.Pause);
            return;
        }

        PlayJetPackLoop(false);
        audioManager.backgroundAudio.Volume *= DuckedMusicShare;
    }

    void PlayJetPackLoop(bool play)
    {
        if (!powerUpManager.isPowerUpActive(PowerUpTypes.JetPack)) return;

        audioManager.playloopableSoundEffects(play, SoundEffects.Rocket_Expulsion);
    }

    IEnumerator<Wait> ShowCountdownAndThenUnpause(bool pause)
    {
        guiManager.pauseButton.SetActive(false);
        guiManager.ToggleCountdownPanel(true);
        foreach (var digit in new[] { countdown3, countdown2, countdown1 })
        {
            ShowCountdownDigit(digit);
            yield return Wait.Seconds(1);
        }

        ShowCountdownDigit(null);
        postPauseBlocker.SetActive(false);
        guiManager.ToggleCountdownPanel(false);
        guiManager.pauseButton.SetActive(true);
        if (dataManager.getMusicState()) PlayJetPackLoop(true);
        SetPaused(pause);

        // A player who left during the countdown would miss the run, and on returning lose what it had earned meanwhile.
        if (savedOnFocusLoss) PauseForAbsence();
    }

    void ShowCountdownDigit(SceneObject? digit)
    {
        countdown1.SetActive(digit == countdown1);
        countdown2.SetActive(digit == countdown2);
        countdown3.SetActive(digit == countdown3);
    }

    protected override void OnAppPause(bool paused) => PauseForAbsence();

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
        {
            m_watchingRetryVideo = false;
            savedOnFocusLoss = gameActive;
            if (gameActive)
            {
                dataManager.SetScoreOnPause((int)dataManager.score);
                dataManager.SetCoinsOnPause(dataManager.levelCoins);
            }
        }
        else
        {
            // The stored values belong to this run only when the matching loss wrote them.
            if (gameActive && savedOnFocusLoss)
            {
                dataManager.score = dataManager.GetScoreOnPause();
                dataManager.levelCoins = dataManager.GetCoinsOnPause();
            }

            savedOnFocusLoss = false;
        }

        PauseForAbsence();
    }

    void PauseForAbsence()
    {
        if (gameActive && !_gamePaused) StartRoutine(LoadPauseMenu());
    }

    IEnumerator<Wait> LoadPauseMenu()
    {
        yield return Wait.Seconds(PauseMenuDelaySeconds);

        // The runner may have crashed meanwhile, and the revive offer must not open under a pause screen.
        if (!gameActive) yield break;

        pauseGame(false, true, false);
        guiManager.TogglePauseMenu(false);
        if (guiManager.pausePanel.Get<PanelAnimation>() is { } opening) opening.Enabled = false;
        pauseGame(true, true, false);
        guiManager.TogglePauseMenu(true);
    }
}
