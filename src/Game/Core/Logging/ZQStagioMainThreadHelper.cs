/*
 * Two lists share the work: posting adds to `actions` under the lock, and OnUpdate moves that
 * batch to `currentActions` and runs it. CreateInstance must come first, since without an instance
 * a post is refused and only logged.
 */
namespace ZQPlugins;

/// <summary>Takes actions from any thread and runs them on the main thread, once a frame, in posting order.</summary>
public sealed class ZQStagioMainThreadHelper : Component
{
    static ZQStagioMainThreadHelper? _instance;

    readonly Lock queueLock = new();
    readonly List<Action> actions = [];
    readonly List<Action> currentActions = [];

    public static void CreateInstance() => _instance ??= PersistentObject.Create<ZQStagioMainThreadHelper>("ZQStagioMainThreadHelper");

    public static void ExecuteActionOnMainThread(Action action)
    {
        if (!TryPost(action)) Log.Info("ZQStagioMainThreadHelper->>ExecuteActionOnMainThread->>Not Initialized");
    }

    public static void ExecuteLogsOnMainThread(Action action, string logMsg)
    {
        if (ZQPluginsLogs.isEditor)
        {
            action();
        }
        else if (!TryPost(action))
        {
            Log.Info("ZQStagioMainThreadHelper->>ExecuteOnMainThread->>Not Initialized");
            Log.Info(ZQPluginsLogs.LinePrefix + logMsg);
        }
    }

    protected override void OnUpdate()
    {
        lock (queueLock)
        {
            // Running the batch outside the lock keeps posters from waiting on it. An action
            // posted by a running action lands in `actions` for the next update, so the list being
            // enumerated does not change.
            currentActions.AddRange(actions);
            actions.Clear();
        }

        foreach (var action in currentActions)
        {
            // One failing action must not stop the rest, nor skip the Clear below, or the batch
            // would run again.
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }

        currentActions.Clear();
    }

    static bool TryPost(Action action)
    {
        if (_instance is not { } queue) return false;

        lock (queue.queueLock) queue.actions.Add(action);
        return true;
    }
}
