namespace ZQPlugins;

/// <summary>The game's trusted clock. It forgets its time when the game is paused and fetches it again on return.</summary>
public sealed class ZQTimer : Timer
{
    const string Prefix = "ZQTimer->>RefreshCurrentTimeFromServer->>";

    static ZQTimer? _instance;
    static object? creationLock;

    Action<long>? callbackForRefreshCurrentTimeRequest;

    ZQTimer() => PluginsManager.OnApplicationPaused += OnApplicationPaused;

    /// <summary>Raised on every pause and resume, with the time as it read before the clock stopped or refreshed.</summary>
    public static event Action<bool, long>? OnTimerPause;

    public static ZQTimer Instance => LazyInitializer.EnsureInitialized(ref _instance, ref creationLock, static () => new ZQTimer());

    public void Initialize()
    {
        if (!IsInitialized) RefreshCurrentTimeFromServer();
    }

    /// <summary>Callers that come while another one waits share its refresh.</summary>
    public void RefreshCurrentTimeFromServer(Action<long>? callback = null)
    {
        var inProgress = callbackForRefreshCurrentTimeRequest is not null;
        callbackForRefreshCurrentTimeRequest += callback;
        if (inProgress) ZQPluginsLogs.Log(Prefix + "Already in progress, will merge this request wth existing request");
        else base.RefreshCurrentTimeFromServer(OnRefreshed);
    }

    void OnRefreshed(long millis)
    {
        ZQPluginsLogs.LogImportant(Prefix + "Server Time: " + millis);
        if (millis > 0) SetServerTimeInMillis(millis, shouldForceUpdate: true);
        if (callbackForRefreshCurrentTimeRequest is not { } callers) return;

        callbackForRefreshCurrentTimeRequest = null;
        ZQStagioMainThreadHelper.ExecuteActionOnMainThread(() =>
        {
            try
            {
                callers(millis);
            }
            catch (Exception e)
            {
                ZQPluginsLogs.Log(Prefix + "Exception: " + e.Message);
                ZQPluginsLogs.Log(Prefix + "Exception, StackTrace: " + e.StackTrace);
            }
        });
    }

    void OnApplicationPaused(bool isPaused)
    {
        ZQPluginsLogs.Log("ZQTimer->>OnApplicationPaused->>isPaused: {0}", isPaused);
        OnTimerPause?.Invoke(isPaused, CurrentMilliSeconds);
        if (isPaused) StopStopwatch();
        else RefreshCurrentTimeFromServer();
    }
}
