namespace ZQPlugins;

/// <summary>The three things that the framework needs of iOS. A failure is logged and gives an empty answer.</summary>
public abstract class IOSNativeManager
{
    protected static IOSNativeManager? _instance;

    static IOSNativeManager Bridge => _instance ?? throw new InvalidOperationException("No iOS bridge is registered");

    public static string _GetPersistentDataPath() => ZQPluginsLogs.Guarded(() => Bridge.GetPersistentDataPath(), "");

    public static void _PrintNativeLog(string msg) => ZQPluginsLogs.Guarded(() => Bridge.PrintNativeLog(msg));

    public static void _SetZQPluginsLoggerState(bool value) => ZQPluginsLogs.Guarded(() => Bridge.SetZQPluginsLoggerState(value));

    public abstract string GetPersistentDataPath();

    public abstract void PrintNativeLog(string msg);

    public abstract void SetZQPluginsLoggerState(bool value);
}
