/*
 * Starts, times and ends the normal power-ups of a run. activatePowerUp looks up the terms,
 * records them in activePowerUpData and starts runPowerUp, which waits them out and calls
 * deactivatePowerUp. Normal ends, sudden stops and the distance-based head start all meet in
 * Finish, which clears the shared state. Under a special power-up other kinds than flights have no
 * timer of their own and end with it. OnStart must have run first, since it sets the managers used
 * throughout.
 */
using Reward = Torvik.Game.Economy.PowerUpDataManager.eRewardType;

namespace Torvik.Game.Run;

/// <summary>Times the power-ups of a run: at most one normal and one special at once.</summary>
public sealed partial class PowerUpManager : Component
{
    // Rows of the upgrade table.
    const int MagnetRow = 0, DoublerRow = 1, ShieldRow = 2, BoostRow = 3, JetPackRow = 4;

    const float MegaCoinSeconds = 1;
    const float HoverBoardSeconds = 12;
    const float BlinkOverlapSeconds = 0.1f;

    public static PowerUpManager instance = null!;

    /// <summary>Seconds of a head start, and of a mega head start, picked up on the track.</summary>
    public float headStartDuration = 5, megaHeadStartDuration = 10;

    /// <summary>Seconds of protection after a revive.</summary>
    public float revivePowerUpDuration = 2.1f;

    public PowerUpTypes activePowerUp = PowerUpTypes.None;
    /// <summary>
    /// One object reused for each power-up; its duration goes back to 0 when one finishes.
    /// </summary>
    public CoroutineData activePowerUpData = new();

    /// <summary>The runner's distance when the last head start began, and the metres it promises.</summary>
    public float startDistance, headStartDistance;

    /// <summary>False while a pause holds the normal timer.</summary>
    bool m_pauseCheck = true;

    GameManager gameManager = null!;
    DataManager dataManager = null!;

    static PlayerController Runner => PlayerController.instance;
    static InGameRightPanel Buttons => GUIManager.instance.inGameRightPanel.Require<InGameRightPanel>();

    /// <summary>What the normal timer is timing. A flight outlives a special power-up, whose end clears the active kind.</summary>
    PowerUpTypes Timed => flight != PowerUpTypes.None ? flight : activePowerUp;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        gameManager = GameManager.instance;
        dataManager = DataManager.instance;
        gameManager.onPauseGame += gamePaused;
        // Replaces the field's initial value with one that grows with the horizon: a sqrHorizon of
        // 36100 has the root 190, which gives 1.9 - 0.1 = 1.8 seconds.
        respawnOriginalOffset = MathF.Sqrt(InfiniteObjectGenerator.instance.sqrHorizon) / 100 - 0.1f;
    }

    /// <summary>
    /// Compares the active kind and not Timed, so it is false for a flight that has outlived its
    /// special power-up.
    /// </summary>
    public bool isPowerUpActive(PowerUpTypes type) => activePowerUp == type;

    public PowerUpTypes getActivePowerUp() => activePowerUp;

    /// <summary>
    /// Starts no timer and leaves activePowerUpData alone; deactivatePowerUpHeadStart is the
    /// matching end.
    /// </summary>
    public void activatePowerUpHeadStart(PowerUpTypes type, int distance)
    {
        activePowerUp = type;
        headStartDistance = distance;
        startDistance = Runner.totalMoveDistance;
        Runner.UpdateColliderWhenPowerupActivated();
    }

    public void activatePowerUp(PowerUpTypes type)
    {
        activePowerUp = type;
        m_pauseCheck = true;

        var (seconds, icon, sound) = TermsOf(type);
        // A magnet picked up during a head start takes over the special's duration and shows no
        // icon. Its runPowerUp stops at once, and Dismount switches it off.
        if (IsSpecialRunning && type is not (PowerUpTypes.Revive or PowerUpTypes.JetPack or PowerUpTypes.Matki))
        {
            activePowerUpData.duration = activeSpecialPowerUpData.duration;
        }
        else
        {
            activePowerUpData.duration = seconds;
            if (icon is not null && TopLeftPanel.instance.IsAlive()) TopLeftPanel.instance.Active_Powerup(icon, seconds);
            if (type == PowerUpTypes.HoverBoard) Runner.ActivateHoverBoard(true);
            // Must come before StartTimer, because runPowerUp reads flight to choose its branch.
            if (type is PowerUpTypes.JetPack or PowerUpTypes.Matki) TakeOff(type);
        }

        if (sound is { } effect) AudioManager.instance.playSoundEffect(effect);
        StartTimer();
    }

    (float Seconds, string? Icon, SoundEffects? Sound) TermsOf(PowerUpTypes type) => type switch
    {
        PowerUpTypes.DoubleCoin => (Upgraded(DoublerRow), "shop_double coin", SoundEffects.DoubleNan),
        PowerUpTypes.CoinMagnet => (Upgraded(MagnetRow) + Extra(Reward.COIN_MAGNET), "shop_coinmagnet", SoundEffects.NanMagnet),
        PowerUpTypes.Invincibility => (Upgraded(ShieldRow) + Extra(Reward.SHIELD), "shop_shield", SoundEffects.Shield),
        PowerUpTypes.SpeedIncrease => (Upgraded(BoostRow) + Extra(Reward.SPEEDBOOST), "shop_speedboost", SoundEffects.SpeedBoost),
        PowerUpTypes.HeadStart => (headStartDuration, "shop_headstart", SoundEffects.SpeedBoost),
        PowerUpTypes.MegaHeadStart => (megaHeadStartDuration, "shop_megaheadstart", SoundEffects.SpeedBoost),
        PowerUpTypes.Revive => (revivePowerUpDuration, null, SoundEffects.ReviveUsed),
        PowerUpTypes.MegaCoin => (MegaCoinSeconds, null, SoundEffects.NanMagnet),
        PowerUpTypes.JetPack => (Upgraded(JetPackRow), "Shop_Jepack", SoundEffects.NanMagnet),
        PowerUpTypes.HoverBoard => (HoverBoardSeconds, "Hoverboard", null),
        PowerUpTypes.Matki => (gameManager.festivalsConfig.data.matkiData.flyDuration, null, SoundEffects.NanMagnet),
        _ => (dataManager.getPowerUpLength((int)type), "shop_headstart", null),
    };

    static int Upgraded(int row) => UpgradeData.instance.upgradeDataItem[row].getDuration();

    /// <summary>
    /// Looked up for the current character and added to the upgraded seconds: 10 from the table and
    /// 2 extra make 12.
    /// </summary>
    int Extra(Reward kind) => dataManager.GetExtraRewardInfo((int)LittleVellioManager.Instance.currentcharacter, (int)kind);

    /// <summary>The power-ups that carry the runner through obstacles and end in a spell of blinking.</summary>
    static bool IsRush(PowerUpTypes type) =>
        type is PowerUpTypes.Invincibility or PowerUpTypes.SpeedIncrease or PowerUpTypes.HeadStart or PowerUpTypes.MegaHeadStart;

    void StartTimer() => StartRoutine(nameof(runPowerUp), runPowerUp());

    IEnumerator<Wait> runPowerUp()
    {
        // Taken once, before the waits, because the end of a special power-up can clear
        // activePowerUp while a flight is still being timed.
        var type = Timed;
        bool flying = flight != PowerUpTypes.None;

        // Under a special power-up anything but a flight simply lasts as long as that does.
        if (IsSpecialRunning && !flying) yield break;

        m_pauseCheck = true;
        activePowerUpData.startTime = Clock.Time;
        if (IsRush(type) || type == PowerUpTypes.Revive)
        {
            // The blinking fills the last part of the time. A duration of 2.1 with a Blink_Time of
            // 1.5 waits 0.7 seconds and then blinks for 1.5, so the whole takes 2.2, the overlap
            // longer than the duration.
            yield return Wait.Seconds(activePowerUpData.duration - Runner.Blink_Time + BlinkOverlapSeconds);
            StartBlinking();
            yield return Wait.Seconds(Runner.Blink_Time);
        }
        else if (flying)
        {
            yield return Wait.Seconds(activePowerUpData.duration);
            // The descent and the blinking come on top of the flight's duration, not out of it.
            Land();
            if (DescentSeconds > 0) yield return Wait.Seconds(DescentSeconds);

            StartBlinking();
            HideTimerBar();
            yield return Wait.Seconds(Runner.Blink_Time);
            if (Display.ShaderLevel > LowEndShaderLevel) Runner.ActivateBlobShadow(true);
            Buttons.enablePowerUps();
        }
        else
        {
            yield return Wait.Seconds(activePowerUpData.duration);
            if (type == PowerUpTypes.HoverBoard) Runner.ActivateHoverBoard(false);
        }

        deactivatePowerUp();
    }

    /// <summary>The normal end of a power-up.</summary>
    public void deactivatePowerUp()
    {
        var type = Timed;
        if (type == PowerUpTypes.None) return;

        if (IsRush(type))
        {
            gameManager.enemy.RunFar();
            // Keeps a blink that is already running and holds it for another Blink_Time. It has a
            // routine of its own, so Finish, which stops runPowerUp, does not cut it short.
            StartAfterEffect();
        }
        else
        {
            StopBlinking();
        }

        // The boss fight test applies to both Revive and DoubleCoin, while a magnet gives the
        // buttons back even during the fight. Rushes get them back from AfterEffect and flights
        // from runPowerUp.
        if (type == PowerUpTypes.CoinMagnet || (type is PowerUpTypes.Revive or PowerUpTypes.DoubleCoin && !gameManager.isBossFightActive))
        {
            Buttons.enablePowerUps();
        }

        Finish(type);
    }

    /// <summary>Ends the normal power-up at once, with no blinking.</summary>
    public void StopPowerUps()
    {
        var type = Timed;
        if (type != PowerUpTypes.None)
        {
            StopBlinking();
            Finish(type);
        }

        // Runs even when nothing was being timed, so a caller can count on the buttons being off.
        Buttons.DisableAll();
    }

    public void deactivatePowerUpHeadStart()
    {
        if (Timed == PowerUpTypes.None) return;

        Finish(Timed);
        // Finish resets the collider only for a rush, but activatePowerUpHeadStart changes it for
        // whatever type it was given.
        Runner.ResetColliderWhenPowerupDeactivated();
    }

    void Finish(PowerUpTypes type)
    {
        if (IsRush(type)) Runner.ResetColliderWhenPowerupDeactivated();
        if (type == PowerUpTypes.CoinMagnet) gameManager.isCoinMagnetActivated = false;

        // Must come before flight is cleared, as Land tells the jet pack from the pot by it. This
        // also brings down a runner whose flight is cut short in the air.
        Land();
        flight = PowerUpTypes.None;
        HideTimerBar();
        StopRoutine(nameof(runPowerUp));
        gameManager.activatePowerUp(type, false);
        activePowerUp = PowerUpTypes.None;
        activePowerUpData.duration = 0;
    }

    public void reset()
    {
        // Both kinds can be running, so each is tested. The Stop methods are used because the
        // normal ends may start AfterEffect and enable the buttons again.
        if (Timed != PowerUpTypes.None) StopPowerUps();
        if (IsSpecialRunning) StopSpecialPowerUps();

        // Left running, it would show the hidden runner in the middle of the menu.
        StopRoutine(nameof(AfterEffect));
        GUIManager.instance.DisableInGameRightPanelItems();
    }

    public void gamePaused(bool paused)
    {
        if (Timed == PowerUpTypes.None) return;

        // The flag lets only the first of several pause calls adjust the duration; runPowerUp sets
        // it again once it is timing. On resuming, the routine starts from its beginning and waits
        // by whatever duration the data then holds.
        if (paused && m_pauseCheck)
        {
            StopRoutine(nameof(runPowerUp));
            activePowerUpData.calcuateNewDuration();
            m_pauseCheck = false;
        }
        else if (!paused && !m_pauseCheck)
        {
            StartTimer();
        }
    }

    void StartAfterEffect() => StartRoutine(nameof(AfterEffect), AfterEffect());

    // Hits are ignored while the runner blinks.
    IEnumerator<Wait> AfterEffect()
    {
        StartBlinking();
        Buttons.enablePowerUps();
        yield return Wait.Seconds(Runner.Blink_Time);
        StopBlinking();
    }

    static void StartBlinking()
    {
        // A blink under way is left alone, so runPowerUp and AfterEffect can both ask for one
        // without restarting it.
        if (!Runner.blinkPlayer) Runner.ActivatePlayerBlink();
    }

    static void StopBlinking() => Runner.DeActivatePlayerBlink(1);

    static void HideTimerBar()
    {
        // The panel may not be alive when a power-up ends, and the rest of the clean-up must still
        // go on.
        if (TopLeftPanel.instance.IsAlive()) TopLeftPanel.instance.ispowerupActive = false;
    }
}
