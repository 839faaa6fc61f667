/*
 * Passes monitoring requests on to the single ZQInternet component and logs them: start and resume
 * record that monitoring is wanted, stop withdraws that, and pause ends only the current run.
 */
namespace ZQPlugins;

/// <summary>A static front to the internet monitor.</summary>
public static class ZQInternetConnection
{
    const string Prefix = "ZQInternetConnection->>";

    /// <summary>
    /// Without a network the answer is false and ZQInternet is not even created. With one, the
    /// monitor's flag decides, and that reads true until a poll has said otherwise.
    /// </summary>
    public static bool IsInternetConnected() => Util.IsNetworkAvailable() && ZQInternet.Instance.IsInternetConnected;

    public static void StartInternetMonitoring()
    {
        var running = ZQInternet.Instance.IsInternetMonitoringInProgress;
        ZQPluginsLogs.Log(Prefix + "StartInternetMonitoring->>" + (running ? "Already running" : "Starting"));
        if (!running) ZQInternet.Instance.InitializeInternetMonitoring();
    }

    public static void StopInternetMonitoring()
    {
        ZQPluginsLogs.Log(Prefix + "StopInternetMonitoring");
        ZQInternet.Instance.TerminateInternetMonitoring();
    }

    public static void ResumeInternetMonitoring()
    {
        ZQPluginsLogs.Log(Prefix + "ResumeInternetMonitoring");
        StartInternetMonitoring();
    }

    /// <summary>Monitoring stays wanted, so a new run begins on the next frame.</summary>
    public static void PauseInternetMonitoring()
    {
        ZQPluginsLogs.Log(Prefix + "PauseInternetMonitoring");
        ZQInternet.Instance.StopInternetMonitoringThread();
    }
}
