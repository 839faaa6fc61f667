/*
 * Passes framework lines and the logger's on-off state to the Android or iOS bridge, once
 * Initialize has registered an instance with NativeLogs, which drops them until then.
 */
namespace ZQPlugins;

/// <summary>The log sink of a device: lines go through the bridge of the running platform.</summary>
public sealed class ZQNativeLogs : NativeLogs
{
    public static void Initialize() => SetInstance(new ZQNativeLogs(), ZQStagioManager.GetZQPluginsDataFolderPath(), Device.IsEditor);

    protected override void PrintNativeLog(string message) =>
        Forward(message, AndroidNativeManager.NativeLog, IOSNativeManager._PrintNativeLog);

    protected override void SetNativeLogState(bool value) =>
        Forward(value, AndroidNativeManager.SetNativeLogs, IOSNativeManager._SetZQPluginsLoggerState);

    /// <summary>
    /// Nothing is sent in the editor or on other platforms.
    /// </summary>
    void Forward<T>(T argument, Action<T> android, Action<T> ios)
    {
        if (isEditor) return;

        var platform = Util.GetRuntimePlatform();
        if (platform == Plateform.Android) android(argument);
        else if (platform.IsIOSFamily()) ios(argument);
    }
}
