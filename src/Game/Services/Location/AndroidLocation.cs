using static ZQPlugins.AndroidPermissionUtil;

namespace ZQPlugins;

/// <summary>The Android back end. The build has no plugin that reads a position, so only the permission request goes out.</summary>
public static class AndroidLocation
{
    public const string ANDROID_CLASS_NAME = "com.orvantagames.plugins.location.ZQFuseLocationService";

    public static string? GetUserLastKnownLocation() => null;

    public static bool IsLocationServiceEnabled() => false;

    public static bool IsLocationPermissionGranted() => false;

    public static void AskForLocationService()
    {
    }

    public static void RequestLocationPermissionForAndroid(
        string? educationalMsg, string? appSettingDialogMsg, Action<bool>? callback) =>
        RequestSelectiveAndroidPermission(educationalMsg, appSettingDialogMsg, PERMISSION_FINE_LOCATION, answers =>
        {
            var granted = answers?.Any(IsAboutLocation) == true && IsPermissionGranted(PERMISSION_FINE_LOCATION);
            ZQPluginsLogs.Log("ZQLocationManager.AskForLocationPermission()->>Is location permission granted" + granted);
            if (granted)
            {
                AndroidNativeManager.CallStatic(
                    ANDROID_CLASS_NAME, "startLocationUpdates", AndroidNativeManager.GetContextForAndroid());
            }

            callback?.Invoke(granted);
        });

    static bool IsAboutLocation(PermissionData? answer)
    {
        ZQPluginsLogs.Log("ZQLocationManager.RequestLocationPermission_Callback()->>Permission: " + answer?.name);
        return answer?.name == PERMISSION_FINE_LOCATION;
    }
}
