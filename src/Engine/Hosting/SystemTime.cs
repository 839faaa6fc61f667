using System.Diagnostics;

// The one seam of time: the only place that reads the machine's clocks.
#pragma warning disable RS0030

namespace Torvik.Engine;

/// <summary>The machine's own clocks.</summary>
public sealed class SystemTime : ITimeSource
{
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;
    public TimeSpan Monotonic => Stopwatch.GetElapsedTime(0);

    public void OnStep()
    {
    }
}
