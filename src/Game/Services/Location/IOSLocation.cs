namespace ZQPlugins;

/// <summary>The iOS back end of a build without iOS plugins: nothing is enabled, granted or asked.</summary>
public static class IOSLocation
{
    public static string? GetLastKnownUserLocation() => "";

    public static bool IsLocationServiceEnabled() => false;

    public static bool IsLocationPermissionGranted() => false;

    public static void AskForLocationService(string? locationServiceDisabledTitle, string? locationServiceDisabledMsg, string? okText)
    {
    }

    public static void AskForLocationPermission(
        string? locationPermissionDisabledTitle, string? locationPermissionDisabledMsg, string? settingsText, string? cancelText)
    {
    }
}
