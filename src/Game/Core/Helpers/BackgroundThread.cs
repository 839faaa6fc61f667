namespace Torvik.Game.Core;

/// <summary>Starts workers that never keep the process alive and never bring it down.</summary>
public static class BackgroundThread
{
    public static Thread Start(string name, Action work)
    {
        var thread = new Thread(() => ZQPluginsLogs.Guarded(work, name)) { Name = name, IsBackground = true };
        thread.Start();
        return thread;
    }
}
