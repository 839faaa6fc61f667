/*
 * Shows a run's counters and tutorial prompts, and times the boosters offered at its start.
 * ShowStartupPowerUp either goes straight to the stored power-ups of InGameRightPanel or shows the
 * boosters in stock and starts ShowInGameRightpanel, which later swaps the one set for the other.
 * Separately, activatePowerUp sets a flag that lets gamePaused stop and restart the older
 * indicator's routine. Routines are started and stopped under their method names, so both calls
 * must use the same name.
 */
namespace Torvik.Game.Ui;

/// <summary>The lessons that the tutorial prompt can name.</summary>
public enum TutorialType { Jump, Slide, Strafe, Attack, Turn, GoodLuck }

// The counters of a run, the boosters offered at its start, and the power-up indicator.
public sealed partial class GUIManager
{
    const float OfferSeconds = 5, AfterOfferSeconds = 2;
    const string Cutoff = "_Cutoff";

    /// <summary>
    /// Indexed by the value of TutorialType, so the two orders must match: Attack is 3 and gives
    /// "Tap to attack". A value outside the list leaves the label's text alone.
    /// </summary>
    static readonly string[] TutorialTexts =
        ["Swipe up to jump", "Swipe down to slide", "Tilt to turn", "Tap to attack", "Swipe left or right\nto turn", "Good luck!"];

    /// <summary>The last two carry a scale tween.</summary>
    [Wired] public Label inGameScore = null!, inGameCoins = null!, inGameCurrency = null!;

    [Wired] public SceneObject inGameRightPanel_MegaHeadStart = null!, inGameRightPanel_HeadStart = null!;
    [Wired] public SceneObject inGameRightPanel_ScoreBooster = null!;
    [Wired] public SceneObject inGameRightPanel_Hoverboard = null!;
    [Wired] public Label tutorialLabel = null!;

    /// <summary>An older indicator that fills through its material; the run uses <see cref="TopLeftPanel"/> instead.</summary>
    public Sprite? inGameActivePowerUp;
    public Renderer? inGameActivePowerUpCutoff;
    public bool powerUpActive;
    public CoroutineData inGamePowerUpData = new();

    InGameRightPanel RightPanel => inGameRightPanel.Require<InGameRightPanel>();

    public void setInGameScore(int score) => inGameScore.ShowNumber(score);

    public void setInGameCoinCount(int coins) => Bump(inGameCoins, coins);

    public void setInGameCurrencyCount(int currency) => Bump(inGameCurrency, currency);

    /// <summary>
    /// Stock is read once, for both the decision and the labels. In the tutorial no buttons are
    /// offered; with no boosters in stock, the stored power-ups appear at once, provided the player
    /// is enabled.
    /// </summary>
    public void ShowStartupPowerUp()
    {
        (SceneObject Button, Label Count, int Stock)[] boosters =
        [
            (inGameRightPanel_MegaHeadStart, RightPanel.megaHeadStartCount, dataManager.GetMegaHeadStartCount()),
            (inGameRightPanel_HeadStart, RightPanel.headStartCount, dataManager.GetHeadStartCount()),
            (inGameRightPanel_ScoreBooster, RightPanel.scoreBoosterCount, dataManager.GetScoreBoosterCount()),
        ];
        bool isLearning = dataManager.getTutorialState();
        if (isLearning || boosters.All(booster => booster.Stock <= 0))
        {
            SwitchOffBoosters();
            if (!isLearning && PlayerController.instance.Enabled) RightPanel.enablePowerUps();
        }
        else if (PlayerController.instance.Enabled)
        {
            foreach (var booster in boosters.Where(booster => booster.Stock >= 1 && !gameManager.isgamepaused))
            {
                SwitchOn(booster.Button);
                booster.Count.ShowNumber(booster.Stock);
            }
            InGameRightPanel.LineUp(RightPanel.singleUsePowerGrid);
            StartRoutine(nameof(ShowInGameRightpanel), ShowInGameRightpanel());
        }
    }

    /// <summary>
    /// Cancels the offer's countdown and the switch to stored power-ups that follows it. Buttons
    /// already on screen stay; SwitchOffBoosters removes them.
    /// </summary>
    public void DisableInGameRightPanelItems() => StopRoutine(nameof(ShowInGameRightpanel));

    public void DisableSingleUseItems() =>
        Hide(inGameRightPanel_MegaHeadStart, inGameRightPanel_HeadStart, inGameRightPanel_Hoverboard, inGameRightPanel_ScoreBooster);

    public void SwitchOffBoosters() =>
        SwitchOff(inGameRightPanel_MegaHeadStart, inGameRightPanel_HeadStart, inGameRightPanel_ScoreBooster, inGameRightPanel_Hoverboard);

    public void activatePowerUp(PowerUpTypes powerUpType, bool active, float length) => powerUpActive = active;

    /// <summary>
    /// Resuming starts a new routine, yet the indicator carries on where it stopped, because the
    /// level is read back from the material: paused at 0.4, it goes on from 0.4.
    /// </summary>
    public void gamePaused(bool paused)
    {
        if (!powerUpActive) return;

        if (paused) StopRoutine(nameof(updatePowerUpProgress));
        else StartRoutine(nameof(updatePowerUpProgress), updatePowerUpProgress());
    }

    public void showTutorial(bool show, TutorialType tutorial)
    {
        activateObject(tutorialPanel, show);
        if (show) tutorialLabel.Text = TutorialTexts.ElementAtOrDefault((int)tutorial) ?? tutorialLabel.Text;
    }

    static void Bump(Label counter, int value)
    {
        counter.ShowNumber(value);
        counter.Require<TweenScale>().Play();
    }

    IEnumerator<Wait> ShowInGameRightpanel()
    {
        RightPanel.DisableAll();
        // A pause adds nothing to this timer, so the offer lasts five seconds of running time.
        for (float timer = 0; timer < OfferSeconds; timer += gameManager._gamePaused ? 0 : Clock.Delta) yield return Wait.Frame;

        SwitchOff(inGameRightPanel_MegaHeadStart, inGameRightPanel_HeadStart, inGameRightPanel_ScoreBooster);
        // ShowStartupPowerUp leaves out every booster while this flag is set. The two timers here
        // go by _gamePaused instead.
        gameManager.isgamepaused = true;
        // Unlike the first wait, a pause sets this one back to 0, so two unbroken seconds must
        // pass after the player resumes.
        for (float timer = 0; timer < AfterOfferSeconds; timer = gameManager._gamePaused ? 0 : timer + Clock.Delta) yield return Wait.Frame;

        // Things may have changed during the waits, so the stored buttons appear only if no
        // power-up is running and the run is still on.
        bool isIdle = PowerUpManager.instance is { activePowerUp: PowerUpTypes.None, activeSpecialPowerUp: SpecialPowerUpTypes.None };
        if (isIdle && guiState != GUIState.MainMenu && PlayerController.instance.Enabled) RightPanel.enablePowerUps();
    }

    IEnumerator<Wait> updatePowerUpProgress()
    {
        const float SecondsPerStep = 0.05f;
        RightPanel.DisableAll();
        inGamePowerUpData.startTime = Clock.Time;
        if (inGameActivePowerUpCutoff is not { } indicator) yield break;

        // Each frame adds 0.05 / duration to the cutoff: a duration of 10 gives 0.005, or about
        // 200 frames from empty to full.
        for (float filled = indicator.Material.GetFloat(Cutoff); filled < 1;)
        {
            indicator.Material.SetFloat(Cutoff, filled += SecondsPerStep / inGamePowerUpData.duration);
            yield return Wait.Frame;
        }

        indicator.Enabled = false;
    }
}
