namespace Torvik.Game.Core;

/// <summary>Starts workers whose failures go to the framework's log instead of bringing the process down.</summary>
public static class BackgroundThread
{
    public static Thread Start(string name, Action work) => Worker.Start(name, () => ZQPluginsLogs.Guarded(work, name));
}
