/*
 * Static entry points forward each native request to the abstract methods of the one bridge in
 * _instance, which a subclass registers. Until then Bridge throws, and Attempt turns that, like an
 * exception from the plugin, into a console warning and a default result, so early calls fail
 * softly. IsAppInPinnedMode is not wrapped and lets its exception out. Calls that need an Android
 * context pass the result of GetContextForAndroid as their first argument.
 */
namespace ZQPlugins;

/// <summary>
/// Calls into the native plugins by class and method name. A failure goes to the console and gives null, false or 0.
/// </summary>
public abstract class AndroidNativeManager
{
    public const string CLASS_DEVICE_UTILITIES = "com.orvantagames.plugins.utilities.DeviceUtility";
    public const string CLASS_UTIL = "com.orvantagames.plugins.utilities.Util";
    public const string CLASS_ANDROID_DIALOG_UTIL = "com.orvantagames.plugins.utilities.AndroidDialogUtil";
    public const string METHOD_ANDROID_LOG = "printLog";

    protected static AndroidNativeManager? _instance;

    static AndroidNativeManager Bridge => _instance ?? throw new InvalidOperationException("No Android bridge is registered");

    /// <summary>
    /// Does nothing in the editor, whereas the generic overload still tries there and, with no
    /// bridge, logs a warning and gives the default.
    /// </summary>
    public static void CallStatic(string className, string methodName, params object?[] parameters)
    {
        if (!Device.IsEditor) Attempt(() => Bridge.CallStaticMethod(className, methodName, parameters));
    }

    /// <summary>
    /// For a value type the default is the plain value, not null: a failed CallStatic&lt;int&gt;
    /// gives 0, which looks the same as a real 0.
    /// </summary>
    public static T? CallStatic<T>(string className, string methodName, params object?[] parameters) =>
        Attempt(() => Bridge.CallStaticMethod<T>(className, methodName, parameters));

    public static object? GetAndroidJavaObject_Static(string className, string variableName) =>
        Attempt(() => Bridge.GetAndroidJavaObjectStatic(className, variableName));

    public static void SetAndroidVariable_Static<T>(string className, string variableName, T value) =>
        Attempt(() => Bridge.SetAndroidVariableStatic(className, variableName, value));

    /// <summary>
    /// Null when no runtime is installed; callers pass that null on as an ordinary argument.
    /// </summary>
    public static object? GetContextForAndroid() => Host.Find<IAndroidRuntime>()?.Activity;

    public static void NativeLog(string message) =>
        Attempt(() => Bridge.CallStaticMethod(CLASS_UTIL, METHOD_ANDROID_LOG, "ZQPlugins_Native->>", message));

    public static void SetNativeLogs(bool value) => CallStatic(CLASS_UTIL, "setDebugFlag", value);

    public static string? GetAppDataDir()
    {
        // Comes before the warning that GetFolder is about to cause, because reading Bridge with
        // no instance throws.
        if (_instance is null) Log.Info("This Exception is not harmfull, Please Ignore");
        return GetFolder("getAppDataDir");
    }

    public static string? GetExternalStoragePath() => GetFolder("getExternalStoragePath");

    /// <summary>A failure reaches the caller.</summary>
    public static bool IsAppInPinnedMode() => Bridge.CallMethod<bool>(CLASS_UTIL, "isAppInPinnedMode", GetContextForAndroid());

    public abstract void CallStaticMethod(string className, string methodName, params object?[] parameters);

    public abstract T? CallStaticMethod<T>(string className, string methodName, params object?[] parameters);

    public abstract void CallMethod(string className, string methodName, params object?[] parameters);

    public abstract T? CallMethod<T>(string className, string methodName, params object?[] parameters);

    public abstract object? GetAndroidJavaObjectStatic(string className, string variableName);

    public abstract void SetAndroidVariableStatic<T>(string className, string variableName, T value);

    /// <summary>
    /// Wraps the action in a function that returns true, so that a single try block serves both
    /// overloads; the true is discarded.
    /// </summary>
    protected static void Attempt(Action call) => Attempt(() =>
    {
        call();
        return true;
    });

    /// <summary>
    /// The fallback stands in only for an exception. A null that the call itself returns is passed
    /// on as null, even when a fallback is given.
    /// </summary>
    protected static T? Attempt<T>(Func<T?> call, T? fallback = default)
    {
        try
        {
            return call();
        }
        catch (Exception e)
        {
            Log.Warning("Native call failed: " + e.Message);
            return fallback;
        }
    }

    // Null when the plugin fails, an empty text when there is no bridge.
    static string? GetFolder(string method) =>
        Attempt(() => Bridge.CallStaticMethod<string>(CLASS_UTIL, method, GetContextForAndroid()), "");
}
