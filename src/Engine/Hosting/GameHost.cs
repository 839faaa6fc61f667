using System.Collections.Concurrent;
using System.Globalization;

namespace Torvik.Engine;

/// <summary>One game from launch to close, stepped by a window or by a test. A process runs one at a time.</summary>
public sealed class GameHost : IDisposable
{
    const int FailuresKept = 100;

    readonly IDisposable folderLock;
    readonly ConcurrentQueue<Action> posted = new();
    readonly List<string> failures = [];
    int suspensions;

    /// <summary>On <see cref="Clock.Frame"/>: the step whose picture was last prepared.</summary>
    int preparedFrame = -1;
    int storageFailures;
    int backupFailures;
    bool minimised;
    bool focused = true;

    /// <exception cref="DataFolderClaimException">Another instance is, or may be, running on the same data folder.</exception>
    public GameHost(HostOptions options)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        folderLock = DataFolder.Lock(options.DataFolder, options.SpareLockFolder);
        Current?.Dispose();
        Current = this;
        Options = options;
        Clock.Start(options.Time);
        Rng.Seed(options.Seed);
        Display.Reset();
        Preferences = new PreferenceStore(options.DataFolder);
        if (folderLock is Unclaimed unclaimed) Log.Warning(unclaimed.Reason);
    }

    public static GameHost? Current { get; private set; }

    public HostOptions Options { get; }

    /// <summary>Where a back end, or a test, reports the mouse and the keys.</summary>
    public InputFeed Input { get; } = new();

    public bool QuitRequested { get; internal set; }
    public bool IsSuspended => minimised || suspensions > 0;

    /// <summary>
    /// The platform's run-in-background setting: whether the game goes on while its window has lost the focus. It is off
    /// unless the game turns it on, as on a phone.
    /// </summary>
    public bool RunInBackground { get; set; }

    /// <summary>
    /// The window has lost the focus and the game does not run in the background: a window then steps it no more, and its
    /// sound waits, until the focus returns. The game has heard of the lost focus already.
    /// </summary>
    public bool IsHeldInBackground => !focused && !RunInBackground;

    /// <summary>Every distinct exception and content mistake so far.</summary>
    public IReadOnlyList<string> Failures
    {
        get
        {
            lock (failures) return [.. failures];
        }
    }

    internal bool IsReachable { get; set; } = true;

    /// <summary>Set by <see cref="Memory.TidyAtPause"/>, and cleared at the end of the step.</summary>
    internal bool TidyAsked { get; set; }

    /// <summary>On <see cref="Clock.MonotonicMs"/>: the last tidy, if there was one.</summary>
    internal long? LastTidyMs { get; set; }
    internal ConcurrentDictionary<Type, object> Services { get; } = new();
    internal PreferenceStore Preferences { get; }
    internal Stage Stage { get; } = new();

    internal event Action? InputPhase;
    internal event Action? Stepped;
    internal event Action? StorageFailed;
    internal event Action? BackupFailed;

    /// <summary>Loads the first scene, if any is registered, and tells it that the application is active.</summary>
    public void Launch()
    {
        Stage.Scenes.LoadFirst();
        Stage.Broadcast(Hook.AppPause, false);
        Stage.Broadcast(Hook.AppFocus, true);
    }

    public void Step(int count)
    {
        for (int i = 0; i < count; i++) Step();
    }

    public void Step()
    {
        // Without a context, what awaits a reply given in this step goes on inside it, so runs repeat exactly.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);

        Clock.Advance(IsSuspended);
        Input.BeginStep();
        Raise(InputPhase);
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--) Raise(action);
        Stage.Step(IsSuspended);
        Raise(Stepped);
        Preferences.SaveInBackgroundIfDue();
        Memory.TidyIfAsked(this);

        SynchronizationContext.SetSynchronizationContext(context);
    }

    /// <summary>
    /// Brings the scene to what its picture shows now, by the components' picture hooks, once a step at most: a frame's draw
    /// list asks for it as it is collected, and a tool that looks at the scene as it would be drawn asks for it itself.
    /// </summary>
    public void PreparePicture()
    {
        if (preparedFrame == Clock.Frame) return;

        preparedFrame = Clock.Frame;
        Stage.Picture(IsSuspended);
    }

    public void SetMinimised(bool value)
    {
        if (minimised == value) return;

        minimised = value;
        Stage.Broadcast(Hook.AppPause, value);
        if (value) Preferences.Save();
    }

    public void SetFocus(bool value)
    {
        if (focused == value) return;

        focused = value;
        Stage.Broadcast(Hook.AppFocus, value);
        if (!value) Preferences.Save();
    }

    /// <summary>Closes the game in good order: pause, quit, the destroy hooks and a last save.</summary>
    public void Dispose()
    {
        if (Current != this) return;

        if (!minimised) Stage.Broadcast(Hook.AppPause, true);
        Stage.Broadcast(Hook.AppQuit, false);
        Stage.DestroyEverything();
        Preferences.Save();
        foreach (var service in Services.Values.OfType<IDisposable>().Distinct()) Raise(service.Dispose);
        folderLock.Dispose();
        Current = null;
    }

    public void ThrowIfFailed()
    {
        if (Failures is [_, ..] all) throw new InvalidOperationException("The game logged failures:\n" + string.Join("\n\n", all));
    }

    internal void Post(Action action) => posted.Enqueue(action);

    internal IDisposable Suspend()
    {
        suspensions++;
        return new Suspension(this);
    }

    internal void Write(LogLevel level, string text) => Options.Console?.Invoke(level, text);

    internal void RecordFailure(string text)
    {
        lock (failures)
        {
            if (failures.Count >= FailuresKept || failures.Contains(text)) return;

            failures.Add(text);
        }

        Write(LogLevel.Failure, text);
    }

    /// <summary>A failed save is tried again every second, so only the first one makes a noise.</summary>
    internal void ReportStorageFailure(string text) => ReportOnce(ref storageFailures, text, () => StorageFailed?.Invoke());

    /// <summary>Each save that goes in without its previous copy says so, but only the first one makes a noise.</summary>
    internal void ReportBackupFailure(string text) => ReportOnce(ref backupFailures, text, () => BackupFailed?.Invoke());

    /// <summary>Any thread may report; the handlers hear of the first report in the next step.</summary>
    void ReportOnce(ref int count, string text, Action raise)
    {
        bool isFirst = Interlocked.Increment(ref count) == 1;
        Write(isFirst ? LogLevel.Error : LogLevel.Warning, text);
        if (isFirst) Post(raise);
    }

    static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>One hold on game time; the game resumes when the last is released.</summary>
    sealed class Suspension(GameHost host) : IDisposable
    {
        bool ended;

        public void Dispose()
        {
            if (!ended) host.suspensions--;
            ended = true;
        }
    }
}
