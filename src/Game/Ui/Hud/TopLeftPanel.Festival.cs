namespace Torvik.Game.Ui;

// The festival meter: sweets fill it for coins, and pots for a flight.
public sealed partial class TopLeftPanel
{
    /// <summary>One meter for each festival.</summary>
    public required FestFillObject[] festFillObjects;

    /// <summary>The shape of one step of the meter, rising from 0 to 1.</summary>
    public required Curve fillCurve;

    FestFillObject? activeFestFillObject;

    /// <summary>The level, from 0 to 1, that the meter is going to, and the one it is coming from.</summary>
    float targetFactor, formerTargetFactor;

    float festTimer;

    public SceneObject? fillHolder => activeFestFillObject?.fillObjectHolder;

    static FestivalSaveData Festivals => Game.festivalsConfig.data;

    /// <summary>The target is 0 unless a festival that fills a meter is on.</summary>
    static (int Collected, int Target, float StepSeconds) Meter => Game.activeFestival switch
    {
        Festival.Ganesha => (Game.modakCollected, Festivals.modakData.collectionTarget, Festivals.modakData.fillDuration),
        Festival.Janmasthami => (Game.maktiCollected, Festivals.matkiData.collectionTarget, Festivals.matkiData.fillDuration),
        _ => default,
    };

    static float fillIncrementSize => 1f / Meter.Target;
    static float CollectedFactor => Meter.Collected % Meter.Target * fillIncrementSize;

    /// <summary>Takes the meter one step on, after a pickup.</summary>
    public void AnimateFillLevel()
    {
        if (Meter.Target == 0) return;

        if (targetFactor == 1) EmptyFullMeter();
        targetFactor = CollectedFactor;
        if (targetFactor == 0 && formerTargetFactor != 0)
        {
            targetFactor = 1;
            if (Game.activeFestival == Festival.Ganesha) AnnounceSweetsReward();
            else StartFestivalFlight();
        }

        festTimer = 0;
        StopRoutine(nameof(StepMeter));
        StartRoutine(nameof(StepMeter), StepMeter());
    }

    public void ResetToTarget()
    {
        if (Meter.Target != 0) PlaceBar(targetFactor = CollectedFactor);
    }

    static void StartFestivalFlight()
    {
        FlyCoinsManager.instance.SetTotalCoinGroupsToSpawn(Festivals.matkiData.flyDuration * PlayerController.instance.flyingSpeed);
        FlyCoinsManager.instance.SpawnSkyCoins();
        Game.activatePowerUp(PowerUpTypes.Matki, true);
        PlayerController.instance.EnableDisablePlayer(false);
    }

    void AnnounceSweetsReward()
    {
        AudioManager.instance.playSoundEffect(SoundEffects.NanMagnet);
        ShowReward(Festivals.modakData.rewardAmount);
    }

    void SetUpFestivalMeter()
    {
        foreach (var meter in festFillObjects)
        {
            bool isOn = meter.festival == Game.activeFestival;
            meter.fillBar.Enabled = meter.fillBG.Enabled = meter.collectionLabel.Enabled = meter.festImage.Enabled = isOn;
            meter.fillObjectHolder.SetActive(isOn);
            if (isOn) activeFestFillObject = meter;
        }

        if (Meter.Target == 0) return;

        // A pause in the middle of the last step must not lose the full meter's reward.
        bool isMidStep = festTimer != 0;
        if (!isMidStep) formerTargetFactor = targetFactor = CollectedFactor;
        PlaceBar(formerTargetFactor);
        ShowCount();
        if (isMidStep) StartRoutine(nameof(StepMeter), StepMeter());
    }

    IEnumerator<Wait> StepMeter()
    {
        ShowCount();
        while (festTimer <= Meter.StepSeconds)
        {
            festTimer += RunDelta / Meter.StepSeconds;
            PlaceBar(formerTargetFactor + fillIncrementSize * fillCurve.Evaluate(festTimer));
            yield return Wait.Frame;
        }

        festTimer = 0;
        if (targetFactor == 1) EmptyFullMeter();
        PlaceBar(formerTargetFactor = targetFactor);
        ShowCount();
    }

    /// <summary>Ends the last step, when its time is up or the next pickup cuts it short.</summary>
    void EmptyFullMeter()
    {
        if (Game.activeFestival == Festival.Ganesha) DataManager.instance.addToCoins(Festivals.modakData.rewardAmount);
        else fillHolder?.SetActive(false);
        formerTargetFactor = targetFactor = 0;
    }

    void PlaceBar(float level)
    {
        if (activeFestFillObject is not { } meter) return;

        meter.fillBar.Height = (int)float.Lerp(meter.marginMin, meter.marginMax, level);
        meter.fillBar.Transform.LocalPosition = Vector3.Up * (int)float.Lerp(meter.heightMin, meter.heightMax, level);
    }

    void ShowCount() => activeFestFillObject?.collectionLabel.Text = $"{MathF.Round(targetFactor * Meter.Target)}/{Meter.Target}";
}
