namespace ZQPlugins;

/// <summary>A clock set once from the Date header of a web page; until then it reads the device's time.</summary>
public static class ZQDateTimeUtility
{
    const int TimeoutSeconds = 5;

    static Timer stopwatch = new();

    /// <summary>Blocks until the page has answered.</summary>
    public static void Initialize() => ZQPluginsLogs.Guarded(() =>
    {
        var client = new ZQWebClient(TimeoutSeconds);
        client.Download(GameSettings.Text("dateTimePageUrl"));
        if (ZQInternetThread.GetDateFromHTTPresponseHeader(client.ResponseHeaders) is > 0 and var millis)
        {
            stopwatch.StartStopwatch(millis);
        }

    });

    public static DateTime GetCurrentUTCTime() => DateTime.SpecifyKind(stopwatch.CurrentDateTime, DateTimeKind.Utc);

    public static DateTime GetCurrentLocalTime() => GetCurrentUTCTime().ToLocalTime();
}
