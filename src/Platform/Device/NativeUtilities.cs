/*
 * Registers the handlers that answer the game's native calls for files, logging, toasts,
 * restarting and dialogs. AddTo only stores closures; the work happens when the game calls one by
 * class and method name. Define hands back a class that already exists, so CLASS_UTIL is shared
 * with DeviceFacts and Permissions, and a method name repeated there would replace the earlier
 * handler.
 */
namespace Torvik.Platform;

/// <summary>
/// Folders, the log, toasts and dialogs. The data folder doubles as the shared storage, where a tester leaves files.
/// </summary>
static class NativeUtilities
{
    static readonly string[] DialogAnswers = ["positive", "negative", "neutral"];

    public static void AddTo(NativeClasses classes)
    {
        // Handlers pick arguments by position: the file reads and the toast skip element 0, while
        // the write and the log use it.
        classes.Define(AndroidNativeManager.CLASS_UTIL)
            .Answers("getAppDataDir", _ => Host.DataFolder)
            .Answers("getExternalStoragePath", _ => Host.DataFolder)
            .Answers("readFileFromExternalStorage", call => Util.ReadFile(SafeFile.Within(Host.DataFolder, $"{call[1]}")))
            .Answers("writeFileInExternalStorage", call => WriteShared($"{call[0]}", $"{call[1]}"))
            .Answers("readFileFromAsset", call => Util.ReadFile(SafeFile.Within(Device.StreamingFolder, $"{call[1]}")))
            .Answers("isAppInPinnedMode", false)
            .Does(AndroidNativeManager.METHOD_ANDROID_LOG, call => Log.Info($"{call[0]}{call[1]}"))
            .Does("showToast", call => Toasts.Show($"{call[1]}", (ToastDuration)(int)call[2]!))
            .Does("restartApplication", _ => Host.Quit())
            .Accepts("setDebugFlag", "setContext");
        classes.Define(AndroidNativeManager.CLASS_ANDROID_DIALOG_UTIL).Does("showDialog", call => ShowDialog($"{call[1]}", call[2..]));
        classes.Define(ZQNativeShortcutIconUtil.ANDROID_CLASS_NAME)
            .Answers("getClickedShortIconId", "")
            .Accepts("setDynamicShortcut", "resetClickedShortIconValueInPref");
        classes.Define(AndroidLocation.ANDROID_CLASS_NAME).Accepts("startLocationUpdates");
    }

    /// <summary>
    /// Gives back the path written, or null when Within yields no path or the write returns false.
    /// </summary>
    static string? WriteShared(string name, string text) =>
        SafeFile.Within(Host.DataFolder, name) is { } path && SafeFile.Write(path, text) ? path : null;

    static void ShowDialog(string message, object?[] labels)
    {
        // Pairs by position before dropping empty labels: "Yes", "", "Later" must answer positive
        // and neutral. Filtering first would make "Later" answer negative.
        var choices = labels.Zip(DialogAnswers, (label, answer) => new DialogChoice($"{label}", () => Report(answer)));
        Host.Find<IDeviceViews>()?.ShowDialog(message, [.. choices.Where(choice => choice.Label != "")]);

        static void Report(string answer) => Host.Post(
            ZQPluginsManager.ObjectName, nameof(PluginsManager.OnAndroidNativeDialogClicked), answer);
    }
}
