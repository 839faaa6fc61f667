namespace Torvik.Platform;

/// <summary>Local time counted from one trusted moment by the machine's uptime, which setting the date does not move.</summary>
/// <remarks>The moment is kept between launches. After the machine restarts only the wall clock is left to trust.</remarks>
public sealed class TamperResistantClock : ILocalClock
{
    const string AnchorKey = "clock_anchor";

    // The clocks are read a moment apart and tick at different grains; less than this is no tampering.
    const long ToleranceMs = 2000;

    readonly Machine machine;
    readonly long trustedBootMs;
    long lastSkewMs;
    long correctionMs;

    public TamperResistantClock(Machine machine)
    {
        this.machine = machine;
        if (Prefs.GetString(AnchorKey, "").Split(' ') is not [var bootId, var stored]
            || bootId != machine.BootId
            || !long.TryParse(stored, out trustedBootMs))
        {
            trustedBootMs = ApparentBootMs;
            if (machine.BootId is not null) Prefs.SetString(AnchorKey, $"{machine.BootId} {trustedBootMs}");
        }

        Correct();
    }

    public DateTime Now
    {
        get
        {
            // Reading the uptime is slow, so it waits until the wall clock jumps: someone set it, or the machine slept.
            if (Math.Abs(SkewMs - lastSkewMs) > ToleranceMs) Correct();
            return DateTime.SpecifyKind(
                TimeZoneInfo.ConvertTimeFromUtc(Clock.UtcNow.AddMilliseconds(correctionMs), Clock.Zone), DateTimeKind.Local);
        }
    }

    static long SkewMs => Util.GetMilliSeconds(Clock.UtcNow) - Clock.MonotonicMs;

    long ApparentBootMs => Util.GetMilliSeconds(Clock.UtcNow - machine.Uptime());

    void Correct()
    {
        lastSkewMs = SkewMs;
        correctionMs = trustedBootMs - ApparentBootMs;
        if (Math.Abs(correctionMs) <= ToleranceMs) correctionMs = 0;
    }
}
