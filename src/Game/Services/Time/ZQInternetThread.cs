namespace ZQPlugins;

/// <summary>The worker that polls the time sources, keeps the connectivity flag and pushes each time into the server clock.</summary>
public sealed partial class ZQInternetThread(ZQInternetConfigData configData)
{
    const string Prefix = "ZQInternetThread->>";
    const int IntervalStepMs = 1000;

    // Held while a run is stopped and while it publishes, so a stopped run never writes again.
    readonly Lock runLock = new();

    CancellationTokenSource? currentRun;
    Thread? currentThread;
    int updateTimeInterval = configData.updateIntervalInMillisIfNotReachable;
    int updateTimeIncrement;
    long currentMillis;
    volatile bool isInternetConnected = true;

    public bool IsThreadRunning => isThreadRunning && currentThread?.IsAlive == true;

    /// <summary>The time of the last poll; 0 when it failed, -1 after a stop.</summary>
    public long CurrentMillis => Interlocked.Read(ref currentMillis);

    public bool IsInternetConnected => isInternetConnected;

    bool isThreadRunning => currentRun is { IsCancellationRequested: false };

    static int ThreadId => Environment.CurrentManagedThreadId;

    public void StartInternetMonitorThread()
    {
        if (isThreadRunning)
        {
            ZQPluginsLogs.Log(Prefix + "StartInternetMonitorThread->>Thread is already running");
            return;
        }

        var run = currentRun = new CancellationTokenSource();
        updateTimeInterval = configData.updateIntervalInMillisIfNotReachable;
        currentThread = BackgroundThread.Start("Internet monitor", () => Monitor(run));
    }

    /// <summary>Wakes the worker but does not wait for it.</summary>
    public void StopInternetMonitorThread()
    {
        lock (runLock)
        {
            currentRun?.Cancel();
            Interlocked.Exchange(ref currentMillis, -1);
        }

        ZQPluginsLogs.Log(Prefix + "StopInternetMonitorThread->>Stoping for Thread: " + currentThread?.ManagedThreadId);
    }

    /// <summary>
    /// The sleep after a poll, in ms: it grows while polls succeed, to one step past the cap, and a failure resets it.
    /// </summary>
    public int NextInterval(bool pollSucceeded)
    {
        updateTimeInterval = pollSucceeded
            ? updateTimeInterval + updateTimeIncrement
            : configData.updateIntervalInMillisIfNotReachable;
        updateTimeIncrement = pollSucceeded && updateTimeInterval <= configData.maxUpdateIntervalInMillis ? IntervalStepMs : 0;
        return updateTimeInterval;
    }

    void Monitor(CancellationTokenSource run)
    {
        ZQPluginsLogs.Log(Prefix + "StartInternetMonitorThread->>Starting for Thread: " + ThreadId);
        try
        {
            while (!run.IsCancellationRequested) Worker.Sleep(Poll(run.Token), run.Token);
        }
        catch (Exception e)
        {
            ZQPluginsLogs.Log(Prefix + "Thread->>Exception inside Thread, " + e.Message);
            run.Cancel();
        }

        ZQPluginsLogs.Log($"{Prefix}Thread->>Stopping Thread, {ThreadId}, IsThreadRunning: {isThreadRunning}");
    }

    int Poll(CancellationToken stop)
    {
        var statusCode = NotFound;
        var millis = GetCurrentMillis(null, ref statusCode, stop);
        lock (runLock)
        {
            if (stop.IsCancellationRequested) return 0;

            Interlocked.Exchange(ref currentMillis, millis);
            isInternetConnected = configData.IsHttpCodeValid(statusCode);
            var interval = NextInterval(millis > 0);
            ZQPluginsLogs.Log(
                Prefix + "Thread->>UpdateIntervalMillis: {0}, IsInternetAvail: {1}, CurrentTimeMillis: {2}, StatusCode: {3}, ThreadId: {4}",
                interval, millis > 0, millis, statusCode, ThreadId);
            ZQTimer.Instance.SetServerTimeInMillis(millis);
            return interval;
        }
    }
}
