using System.Globalization;

namespace ZQPlugins.Utilities;

// Milliseconds since 1970. No time zone is applied: a time is counted as it reads.
public static partial class Util
{
    static readonly DateTime Epoch = new(1970, 1, 1);

    static (long StartedMs, long? TotalMs)? stopwatch;

    public static long GetMilliSeconds(DateTime dateTime) => (dateTime.Ticks - Epoch.Ticks) / TimeSpan.TicksPerMillisecond;

    public static DateTime GetDateFromMillis(double milliseconds) =>
        Epoch.AddMilliseconds(Math.Round(milliseconds, MidpointRounding.AwayFromZero));

    /// <summary>A text that is no number, or lies outside the calendar, counts as 0.</summary>
    public static DateTime GetDateFromMillis(string? milliseconds) =>
        ZQPluginsLogs.Guarded(() => GetDateFromMillis(ConvertStringToDouble(milliseconds, 0)), Epoch);

    /// <summary>Reads the Date header of a web reply; 0 for any other shape.</summary>
    public static long GetMillisFromServerTime(string? time) =>
        ZQPluginsLogs.Guarded(() => GetMilliSeconds(DateTime.ParseExact(time!, "r", CultureInfo.InvariantCulture)), 0);

    public static string GetTimestamp() => Clock.Now.ToString("yyyyMMddHHmmssffff");

    public static string GetTimeStampWithDate() => Clock.Now.ToString("d_H_m_s");

    public static void StartProcessWatchTimer() => stopwatch = (Clock.MonotonicMs, null);

    public static void StopProcessWatchTimer(string logMsg)
    {
        if (stopwatch is not var (started, total)) return;

        total ??= Clock.MonotonicMs - started;
        stopwatch = (started, total);
        ZQPluginsLogs.Log($"{logMsg}, TimeTake (Milis): {total}");
    }

    /// <summary>Real seconds since a reading of <see cref="Clock.MonotonicMs"/>.</summary>
    public static double SecondsSince(long monotonicMs) => (Clock.MonotonicMs - monotonicMs) / 1000.0;
}
