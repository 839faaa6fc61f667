namespace ZQPlugins;

/// <summary>The sink that takes framework lines to the platform's own logger, and knows the folder for log files.</summary>
public abstract class NativeLogs
{
    static NativeLogs? _instance;

    string? baseFolderPath;

    protected bool isEditor;

    public static void SetInstance(NativeLogs instance, string? baseFolderPath, bool isEditor)
    {
        instance.baseFolderPath = baseFolderPath;
        instance.isEditor = isEditor;
        _instance = instance;
        ZQStagioMainThreadHelper.CreateInstance();
    }

    public static void PrintLog(string? message)
    {
        if (!string.IsNullOrEmpty(message)) _instance?.PrintNativeLog(message);
    }

    public static string GetBaseFolderPath() => _instance?.baseFolderPath ?? "";

    public static void SetNativeLogStateFlag(bool value) => _instance?.SetNativeLogState(value);

    protected abstract void PrintNativeLog(string message);

    protected abstract void SetNativeLogState(bool value);
}
