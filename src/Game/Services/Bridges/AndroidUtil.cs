/*
 * Sends dialog, toast, restart and asset requests to the native utility classes through
 * CallStatic, which swallows failures. A dialog is answered in two steps: ShowNativeDialog stores
 * the caller's callback, and InvokeNativeDialogCallback later runs it with the button pressed.
 * ParseStringToDialogButton turns a button's name into the value that the second step takes.
 */
using static ZQPlugins.AndroidNativeManager;

namespace ZQPlugins;

/// <summary>The button that closed a native dialog.</summary>
public enum DialogButton { NONE, POSITIVE, NEGATIVE, NEUTRAL }

/// <summary>How long a toast stays.</summary>
public enum ToastDuration { LENGTH_SHORT, LENGTH_LONG }

/// <summary>Where a caller would like its toast; the platform decides.</summary>
public enum ToastPosition { CENTER_TOP, CENTER_BOTTOM }

/// <summary>The platform's dialog, toast, restart and asset reader.</summary>
public static class AndroidUtil
{
    /// <summary>
    /// Room for one dialog only: showing another replaces the callback, and it stays set after it
    /// has run.
    /// </summary>
    static Action<DialogButton>? callback;

    /// <summary>
    /// The match is exact and case-sensitive, so "Positive", an empty text and null all give NONE.
    /// </summary>
    public static DialogButton ParseStringToDialogButton(string? buttonName) => buttonName switch
    {
        "positive" => DialogButton.POSITIVE,
        "negative" => DialogButton.NEGATIVE,
        "neutral" => DialogButton.NEUTRAL,
        _ => DialogButton.NONE,
    };

    /// <summary>An empty text means no such button.</summary>
    public static void ShowNativeDialog(
        string msg, string? txtPositiveBtn, string? txtNegativeBtn, string? txtNeutralBtn, Action<DialogButton>? callbackFunction)
    {
        // Stored before the native call, so that the callback is already in place however soon the
        // answer comes.
        callback = callbackFunction;
        CallStatic(
            CLASS_ANDROID_DIALOG_UTIL, "showDialog", GetContextForAndroid(), msg, txtPositiveBtn, txtNegativeBtn, txtNeutralBtn);
    }

    public static void InvokeNativeDialogCallback(DialogButton clickedButton) => callback?.Invoke(clickedButton);

    public static void ShowToast(
        string? msg, ToastDuration duration = ToastDuration.LENGTH_SHORT, ToastPosition toastPosition = ToastPosition.CENTER_BOTTOM)
    {
        // The duration crosses as its number, 0 for short and 1 for long as in Android's own
        // Toast, so the order of the enum's members matters.
        if (Device.Runtime == DeviceRuntime.Android) CallStatic(CLASS_UTIL, "showToast", GetContextForAndroid(), msg, (int)duration);
    }

    public static void RestartGame()
    {
        ZQPluginsLogs.Log("AndroidUtil->RestartGame->>Called");
        CallStatic(CLASS_UTIL, "restartApplication", GetContextForAndroid());
    }

    public static string? ReadFileDataFromAndroidAssetFolder(string filePath)
    {
        ZQPluginsLogs.Log("AndroidUtil->ReadFileFromAndroidAssetFolder->>Path:{0}", filePath);
        // Uses the generic CallStatic, so it is tried in the editor too; a failure gives null.
        return CallStatic<string>(CLASS_UTIL, "readFileFromAsset", GetContextForAndroid(), filePath);
    }
}
