namespace ZQPlugins;

/// <summary>A server time, in ms since 1970 UTC, carried forward by the monotonic clock. Safe on any thread.</summary>
public class Timer
{
    const long ToleratedDriftMs = 10_000;
    const float PollSeconds = 0.5f;
    const string RefreshPrefix = "ZQTimer->>RefreshTimeFromServer->>";

    readonly Lock guard = new();

    // The monotonic reading at which the server time was set; null while no clock runs.
    long? stopwatch;
    long initialServerTime;

    public bool IsInitialized
    {
        get
        {
            lock (guard) return stopwatch is not null;
        }
    }

    /// <summary>A real time has been set. A failed fetch starts the clock at 0, which does not count.</summary>
    public bool IsTimerReady
    {
        get
        {
            lock (guard) return initialServerTime > 0;
        }
    }

    /// <summary>The device's time while no clock runs.</summary>
    public long CurrentMilliSeconds
    {
        get
        {
            lock (guard)
            {
                return stopwatch is { } started ? initialServerTime + Clock.MonotonicMs - started : Util.GetMilliSeconds(Clock.UtcNow);
            }
        }
    }

    public DateTime CurrentDateTime => CurrentMilliSeconds is > 0 and var millis ? Util.GetDateFromMillis(millis) : Clock.UtcNow;

    public long CurrentTimeInSeconds => CurrentMilliSeconds / 1000;

    public long CurrentRealTimeInMillis => ZQInternet.Instance.CurrentRealTimeMillis;

    public void SetServerTimeInMillis(long timeInMillis, bool shouldForceUpdate = false)
    {
        lock (guard)
        {
            if (shouldForceUpdate || ShouldUpdate(timeInMillis)) StartStopwatch(timeInMillis);
        }
    }

    public bool ShouldUpdate(long currentMillisFromServer) =>
        !IsInitialized || (currentMillisFromServer > 0 && Math.Abs(currentMillisFromServer - CurrentMilliSeconds) > ToleratedDriftMs);

    public void SetServerTimeFromServerResponse(ResponseHeader? header)
    {
        if (header?.Date is not { Length: > 0 } date) return;

        var millis = Util.GetMillisFromServerTime(date);
        ZQPluginsLogs.Log($"ZQTimer->>ServerTime: {date}, Millis: {millis}");
        StartStopwatch(millis);
    }

    public void StartStopwatch(long serverTimeInMillis)
    {
        ZQPluginsLogs.Log("ZQTimer->>StartStopwatch()->>Setting serverTime: " + serverTimeInMillis);
        lock (guard) (initialServerTime, stopwatch) = (serverTimeInMillis, Clock.MonotonicMs);
    }

    public void StopStopwatch()
    {
        lock (guard) stopwatch = null;
        ZQPluginsLogs.Log("ZQTimer->>StopStopwatch->> Called");
    }

    /// <summary>Calls back on the main thread with the time that was fetched, or 0.</summary>
    public void RefreshCurrentTimeFromServer(Action<long>? callback, int retryCount = 3, int timeoutInSec = 5) =>
        ZQInternet.Instance.StartRoutine(RefreshTimeFromServer(callback, retryCount, timeoutInSec));

    IEnumerator<Wait> RefreshTimeFromServer(Action<long>? callback, int retryCount, int timeoutInSec)
    {
        // Shared by all tries: once any fetch has come back, the later tries no longer wait.
        var completed = false;
        long result = 0;
        for (; retryCount > 0 && Interlocked.Read(ref result) <= 0; retryCount--)
        {
            ZQInternet.Instance.GetCurrentTimeMillisFromServer(OnFetched);
            var elapsed = 0f;
            for (; !Volatile.Read(ref completed) && elapsed < timeoutInSec; elapsed += PollSeconds)
            {
                yield return Wait.RealSeconds(PollSeconds);
            }

            if (elapsed >= timeoutInSec && Interlocked.Read(ref result) <= 0)
            {
                ZQPluginsLogs.Log($"{RefreshPrefix}Timeout Occured, TotalTimeTaken: {elapsed}, TimeoutInSec: {timeoutInSec}");
            }
        }

        if (callback is null) yield break;

        var obtained = Interlocked.Read(ref result);
        ZQPluginsLogs.Log(RefreshPrefix + "Returning time to callback->>" + obtained);
        callback(obtained);

        void OnFetched(long millis)
        {
            ZQPluginsLogs.Log(RefreshPrefix + "currentMillis->>" + millis);
            SetServerTimeInMillis(millis);
            Interlocked.Exchange(ref result, millis);
            Volatile.Write(ref completed, true);
        }
    }
}
