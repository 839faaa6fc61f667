namespace Torvik.Engine;

/// <summary>The running game as its own code sees it.</summary>
public static class Host
{
    static GameHost Game => GameHost.Current ?? throw new InvalidOperationException("No game is running.");

    public static bool IsRunning => GameHost.Current is not null;
    public static string DataFolder => Game.Options.DataFolder;
    public static string ContentFolder => Game.Options.ContentFolder;
    public static bool IsDebugBuild => GameHost.Current?.Options.IsDebugBuild ?? false;
    public static bool IsSuspended => Game.IsSuspended;

    /// <inheritdoc cref="GameHost.RunInBackground"/>
    public static bool RunInBackground
    {
        get => Game.RunInBackground;
        set => Game.RunInBackground = value;
    }

    /// <inheritdoc cref="GameHost.IsHeldInBackground"/>
    public static bool IsHeldInBackground => Game.IsHeldInBackground;

    /// <summary>Whether the machine reports a network connection.</summary>
    public static bool IsReachable
    {
        get => Game.IsReachable;
        set => Game.IsReachable = value;
    }

    /// <summary>Raised first in each step, once the input has been read; also while suspended.</summary>
    public static event Action InputPhase
    {
        add => Game.InputPhase += value;
        remove => Game.InputPhase -= value;
    }

    /// <summary>Raised last in each step; also while suspended.</summary>
    public static event Action Stepped
    {
        add => Game.Stepped += value;
        remove => Game.Stepped -= value;
    }

    /// <summary>Raised once, the first time that a file cannot be saved.</summary>
    public static event Action StorageFailed
    {
        add => Game.StorageFailed += value;
        remove => Game.StorageFailed -= value;
    }

    /// <summary>Raised once, the first time that a file is saved without the previous copy that it keeps.</summary>
    public static event Action BackupFailed
    {
        add => Game.BackupFailed += value;
        remove => Game.BackupFailed -= value;
    }

    /// <summary>Plugs in the implementation of something outside the game.</summary>
    public static T Provide<T>(T service) where T : class
    {
        Game.Services[typeof(T)] = service;
        return service;
    }

    public static T? Find<T>() where T : class => GameHost.Current?.Services.GetValueOrDefault(typeof(T)) as T;

    public static T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>The one <typeparamref name="T"/> of this game, made on first use.</summary>
    public static T State<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>Runs an action on the main thread in the next step. Any thread may call it.</summary>
    public static void Post(Action action) => GameHost.Current?.Post(action);

    /// <summary>Sends a message to a named object in the next step; it is dropped if there is no such object.</summary>
    public static void Post(string objectName, string method, object? argument = null) =>
        Post(() => SceneObject.Find(objectName)?.Send(method, argument));

    /// <summary>Stops game time and sound until the result is disposed.</summary>
    public static IDisposable Suspend() => Game.Suspend();

    public static void Quit() => Game.QuitRequested = true;
}
