/*
 * Turns messages into prefixed lines for the log file and for the engine's or the platform's
 * logger. Log works only while the debug switch is on; it formats on the calling thread, then
 * Log_Internal queues the writing. LogImportant ignores the switch and skips the file. Guarded and
 * LogException report through Log, so the failures they swallow leave no trace while the switch is
 * off.
 */
using EngineLog = Torvik.Engine.Log;

namespace ZQPlugins;

/// <summary>The framework's log. Callable from any thread and never throws: lines pass through the main-thread queue.</summary>
public static partial class ZQPluginsLogs
{
    internal const string LinePrefix = "ZQ_Logger: ";

    /// <summary>
    /// Setting this field alone leaves the platform's logger as it was; DebugLogEnabled changes
    /// both.
    /// </summary>
    public static bool isZQPluginsDebugOn;
    public static bool isEditor;

    public static bool DebugLogEnabled
    {
        get => isZQPluginsDebugOn;
        set
        {
            NativeLogs.SetNativeLogStateFlag(value);
            isZQPluginsDebugOn = value;
        }
    }

    /// <summary>
    /// Arguments become texts before formatting, so number formats have no effect; without any, braces are left alone.
    /// </summary>
    public static void Log(string? msg, params object?[]? param)
    {
        if (!isZQPluginsDebugOn || msg is null) return;

        try
        {
            // With "{0:D3}" and 7 the line reads "7", not "007", and a null argument reads "Null".
            // A placeholder without an argument throws and ends in ReportOwnFailure.
            Log_Internal(param is { Length: > 0 } ? string.Format(msg, [.. param.Select(value => value?.ToString() ?? "Null")]) : msg);
        }
        catch (Exception e)
        {
            ReportOwnFailure("Log", e);
        }
    }

    public static void LogImportant(string? msg)
    {
        if (string.IsNullOrEmpty(msg)) return;

        var line = "ZQLogger->" + msg;
        ZQStagioMainThreadHelper.ExecuteLogsOnMainThread(() => Log_Native(line), line);
    }

    public static void LogException(Exception? e, string? logPrefix = "")
    {
        if (e is null) return;

        // The message goes in as an argument, so braces inside it are not taken for placeholders.
        if (string.IsNullOrEmpty(logPrefix)) Log("Exception:{0}", e.Message);
        else Log("{0}->>Exception:{1}", logPrefix, e.Message);
    }

    /// <summary>The framework's way with failures: log the exception and carry on with a neutral result.</summary>
    public static T Guarded<T>(Func<T> operation, T fallback, string logPrefix = "")
    {
        try
        {
            return operation();
        }
        catch (Exception e)
        {
            LogException(e, logPrefix);
            return fallback;
        }
    }

    public static void Guarded(Action operation, string logPrefix = "")
    {
        try
        {
            operation();
        }
        catch (Exception e)
        {
            LogException(e, logPrefix);
        }
    }

    static void Log_Internal(string message)
    {
        if (message == "") return;

        var line = LinePrefix + message;
        ZQStagioMainThreadHelper.ExecuteLogsOnMainThread(Write, line);

        void Write()
        {
            // Both steps catch their own exceptions, so a failed file write does not keep the line
            // from the console.
            WriteLogDataToFile(line);
            Log_Native(line);
        }
    }

    static void Log_Native(string message)
    {
        try
        {
            if (isEditor) EngineLog.Info(message);
            else NativeLogs.PrintLog(message);
        }
        catch (Exception e)
        {
            ReportOwnFailure("Log_Native", e);
        }
    }

    /// <summary>
    /// Goes straight to the engine's log, since a report through Log could run into the same
    /// failure again.
    /// </summary>
    static void ReportOwnFailure(string operation, Exception e) =>
        EngineLog.Warning($"ZQPlugins->{operation}->>Exception:{e.Message}");
}
