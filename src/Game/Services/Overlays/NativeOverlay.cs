using static ZQPlugins.AndroidNativeManager;

namespace ZQPlugins;

/// <summary>One of the views that the Android plugins draw; the iOS family has none, and other platforms say so.</summary>
readonly struct NativeOverlay(string className, string logName)
{
    public const string Folder = "OrvantaGamesPlugins/";

    /// <summary>Calls the method with the activity and then the given arguments.</summary>
    public void Call(string operation, string method, params object?[] arguments)
    {
        if (Device.IsEditor) return;

        var platform = DeviceInfoManager.GetPlatform();
        if (platform.IsAndroidFamily()) CallStatic(className, method, [GetContextForAndroid(), .. arguments]);
        else if (!platform.IsIOSFamily()) Log.Info($"{logName} {operation} will work on Device only, not supported platform");
    }

    /// <summary>True wherever there is no view to send images to.</summary>
    public bool HasImages(string method, bool answerOnIOS)
    {
        if (Device.IsEditor) return true;

        var platform = DeviceInfoManager.GetPlatform();
        return platform.IsAndroidFamily()
            ? CallStatic<bool>(className, method)
            : !platform.IsIOSFamily() || answerOnIOS;
    }
}
