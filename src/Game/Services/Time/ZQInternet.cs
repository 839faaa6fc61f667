/*
 * Keeps one polling worker alive while monitoring is wanted and the game is in front, and answers
 * from that worker's last poll. InitializeInternetMonitoring and TerminateInternetMonitoring
 * record the wish; StartInternetMonitoringThread acts only when the wish is set, the game is not
 * in the background and no worker runs. OnUpdate repeats that attempt, so a run that ended comes
 * back without a new request. One-shot fetches use a ZQInternetThread of their own and leave the
 * monitor's state alone.
 */
namespace ZQPlugins;

/// <summary>Owns the internet monitor, keeps it running while the game is in front, and starts one-shot time fetches.</summary>
public sealed class ZQInternet : Component
{
    static ZQInternet? instance;

    /// <summary>
    /// Cancelled when the component closes and not renewed, so a fetch that is under way then, or
    /// begins later, does not call back.
    /// </summary>
    readonly CancellationTokenSource closing = new();

    ZQInternetConfigData configData = ZQInternetConfigData.GetDefaultData();
    ZQInternetThread? currentInternetCheckThread;
    bool isInternetMonitoringInitialized;
    bool isInBackground;

    public static ZQInternet Instance => instance ??= PersistentObject.Create<ZQInternet>("ZQInternetPlugin");

    public bool IsInitialized => isInternetMonitoringInitialized;

    public bool IsInternetMonitoringInProgress => currentInternetCheckThread?.IsThreadRunning == true;

    public long CurrentTimeMillis => ZQTimer.Instance.CurrentMilliSeconds;

    /// <summary>
    /// Only a value above 0 is a time: 0 means no monitor yet, no finished poll or a failed one,
    /// and -1 a stopped monitor.
    /// </summary>
    public long CurrentRealTimeMillis => currentInternetCheckThread?.CurrentMillis ?? 0;

    public bool IsInternetConnected
    {
        get
        {
            if (currentInternetCheckThread is not null) return currentInternetCheckThread.IsInternetConnected;

            ZQPluginsLogs.Log("ZQInternet->>Internet monitoring is not initialized, please call initialize first");
            return true;
        }
    }

    /// <summary>Reaches later one-shot fetches only; the monitor keeps the configuration that it began with.</summary>
    public void UpdateConfigData()
    {
        var text = GameBalancingPlugin.GetFileData(ZQInternetConfigData.fileName, false);
        if (string.IsNullOrEmpty(text)) return;

        // Empty text has kept the current configuration; text that deserializes to null brings
        // back the defaults instead.
        configData = ZQJsonHelper.Deserialize<ZQInternetConfigData>(text) ?? ZQInternetConfigData.GetDefaultData();
    }

    public void InitializeInternetMonitoring()
    {
        isInternetMonitoringInitialized = true;
        if (IsInternetMonitoringInProgress) ZQPluginsLogs.Log("ZQInternet->>CheckInternetConnection->>Thread is already running");
        else StartInternetMonitoringThread();
    }

    public void TerminateInternetMonitoring()
    {
        isInternetMonitoringInitialized = false;
        StopInternetMonitoringThread();
    }

    public void StartInternetMonitoringThread()
    {
        if (!isInternetMonitoringInitialized || isInBackground || IsInternetMonitoringInProgress) return;

        // The same object serves later runs, so the connectivity flag from the last poll survives
        // a stop.
        currentInternetCheckThread ??= new ZQInternetThread(configData);
        currentInternetCheckThread.StartInternetMonitorThread();
    }

    public void StopInternetMonitoringThread() => currentInternetCheckThread?.StopInternetMonitorThread();

    /// <summary>The callback runs on the fetch's own thread, with 0 when no source answered.</summary>
    public void GetCurrentTimeMillisFromServer(Action<long>? callback)
    {
        ZQPluginsLogs.Log("ZQInternet->>Fetching time from Internet Start");
        var fetch = new ZQInternetThread(configData);
        BackgroundThread.Start("Time fetch", () =>
        {
            var statusCode = 0;
            var millis = fetch.GetCurrentMillis(callback, ref statusCode, closing.Token);
            ZQPluginsLogs.Log("ZQInternet->>Fetching time from Internet End, currMillis: " + millis);
        });
    }

    protected override void OnCreate()
    {
        GameBalancingPlugin.OnGameBalancingInitializeComplete += UpdateConfigData;
        GameBalancingPlugin.OnFileDownloadComplete += name =>
        {
            if (name.Contains(ZQInternetConfigData.fileName)) UpdateConfigData();
        };
    }

    protected override void OnUpdate() => StartInternetMonitoringThread();

    protected override void OnAppPause(bool paused)
    {
        // Set before the start below, which would otherwise still see the game as in the
        // background and return.
        isInBackground = paused;
        if (paused) StopInternetMonitoringThread();
        else StartInternetMonitoringThread();
    }

    protected override void OnAppQuit() => Close();

    protected override void OnDestroy() => Close();

    void Close()
    {
        // The wish is cleared first, so a later OnUpdate starts nothing. Quit and destroy may both
        // come here, as a second Cancel has no effect.
        TerminateInternetMonitoring();
        closing.Cancel();
    }
}
