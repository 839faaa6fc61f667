namespace Torvik.Game.Economy;

/// <summary>Measures the twelve hours from one spin, free or earned, to the next free one.</summary>
public sealed class SpinWheelTimer : Component
{
    public const string PREV_SPIN_TIME = "PREV_SPIN_TIME";
    /// <summary>In hours.</summary>
    public const int FreeSpinDuration = 12;

    static SpinWheelTimer? instance;

    /// <summary>As of the last reading of <see cref="RemainingTime"/>.</summary>
    public bool bIsFreeSpinAvail;

    readonly Countdown timeLeft = new();
    /// <summary>Local ticks as text; null until read.</summary>
    string? LastSpinTime;

    public static SpinWheelTimer Instance =>
        instance.IsAlive() ? instance : instance = new SceneObject(nameof(SpinWheelTimer)).Add<SpinWheelTimer>();

    /// <summary>The time to the next free spin. Reading it refreshes <see cref="bIsFreeSpinAvail"/>.</summary>
    public string RemainingTime
    {
        get
        {
            LastSpinTime ??= Prefs.GetString(PREV_SPIN_TIME, "0");
            _ = long.TryParse(LastSpinTime, out long lastSpin);
            var elapsed = TimeSpan.FromTicks(LocalClock.Now.Ticks - Math.Clamp(lastSpin, 0, DateTime.MaxValue.Ticks));
            var left = TimeSpan.FromHours(FreeSpinDuration) - elapsed;
            bIsFreeSpinAvail = left <= TimeSpan.Zero;
            return bIsFreeSpinAvail ? "00:00:00" : timeLeft.TextOf(left);
        }
    }

    protected override void OnEnable() => IsFreeSpinReady();

    /// <summary>Looks at the clock, so that a spin which has just become ready is seen.</summary>
    public bool IsFreeSpinReady()
    {
        _ = RemainingTime;
        return bIsFreeSpinAvail;
    }

    public void SetSpinTime()
    {
        bIsFreeSpinAvail = false;
        Prefs.SetString(PREV_SPIN_TIME, LastSpinTime = LocalClock.Now.Ticks.ToString());
    }
}
