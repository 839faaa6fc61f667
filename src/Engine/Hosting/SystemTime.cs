using System.Diagnostics;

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
