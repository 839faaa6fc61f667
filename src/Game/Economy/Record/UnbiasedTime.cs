namespace Torvik.Game.Economy;

/// <summary>The local time, corrected for any change made to the device's clock while the game runs.</summary>
public static class UnbiasedTime
{
    // The two clocks are read a moment apart and tick at different grains; less than this is no tampering.
    static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(2);

    static (DateTime Utc, double MonotonicMs)? firstReading;

    public static DateTime Now
    {
        get
        {
            var first = firstReading ??= (Clock.UtcNow, Clock.MonotonicMs);
            var correction = first.Utc.AddMilliseconds(Clock.MonotonicMs - first.MonotonicMs) - Clock.UtcNow;
            return correction.Duration() < Tolerance ? Clock.Now : Clock.Now + correction;
        }
    }
}
