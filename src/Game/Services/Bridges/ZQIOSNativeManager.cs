namespace ZQPlugins;

/// <summary>The iOS bridge of a build without iOS plugins: it answers with no native call.</summary>
public sealed class ZQIOSNativeManager : IOSNativeManager
{
    public static void Initialize() => _instance = new ZQIOSNativeManager();

    public static bool IsIDFATrackingAllowed() => true;

    public static bool CanAskIDFATrackingPermission() => false;

    public static bool IsReplayKitAvailable() => false;

    public static bool IsAppleSignInAvailable() => false;

    public static bool IsPermissionRestricted(string permissionName) => true;

    public override string GetPersistentDataPath() => Host.DataFolder;

    public override void PrintNativeLog(string msg)
    {
    }

    public override void SetZQPluginsLoggerState(bool value)
    {
    }
}
