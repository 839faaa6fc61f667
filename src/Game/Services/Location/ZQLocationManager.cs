namespace ZQPlugins;

/// <summary>Asks for the location permission and service, and keeps the last known location.</summary>
public sealed class ZQLocationManager : Component
{
    static ZQLocationManager? instance;

    public static ZQLocation lastKnownLocation { get; private set; } = new();

    internal static bool OnAndroid => DeviceInfoManager.GetPlatform() is Plateform.Android or Plateform.Amazon;

    internal static bool OnIOS => DeviceInfoManager.GetPlatform() == Plateform.IOS;

    public static void Initialize() => instance ??= PersistentObject.Create<ZQLocationManager>("ZQLocationManager");

    public static ZQLocation GetUserLocation()
    {
        Initialize();
        Accept(FromBackEnd(AndroidLocation.GetUserLastKnownLocation, IOSLocation.GetLastKnownUserLocation, ""));
        return lastKnownLocation;
    }

    /// <summary>Takes over a back end's JSON record; both coordinates at 0 mean that it has no fix.</summary>
    public static void Accept(string? locationJson)
    {
        if (string.IsNullOrEmpty(locationJson)) return;

        ZQPluginsLogs.Log("ZQLocationManager.GetUserLocation()->>Location Received from Native: " + locationJson);
        if (ZQJsonHelper.Deserialize<ZQLocation>(locationJson) is { } location and not { latitude: 0, longitude: 0 })
        {
            lastKnownLocation = location;
        }
    }

    public static bool IsLocationPermissionGranted() =>
        FromBackEnd(AndroidLocation.IsLocationPermissionGranted, IOSLocation.IsLocationPermissionGranted, true);

    public static bool IsLocationServiceEnabled() =>
        FromBackEnd(AndroidLocation.IsLocationServiceEnabled, IOSLocation.IsLocationServiceEnabled, true);

    /// <summary>Calls back once with whether the service is enabled and whether the permission is granted.</summary>
    public static void AskForLocationPermissionAndService(LocationPopupParams popupMessagesParams, Action<bool, bool>? callback)
    {
        Initialize();
        ZQLocationPermission.AskForLocationPermissionAndService(popupMessagesParams, callback);
    }

    /// <summary>Sent by name from the native side.</summary>
    public void OnIOSLocationPermissionNativeCallback(string? msg) => ZQLocationPermission.OnIOSLocationPermissionNativeCallback();

    /// <summary>Sent by name from the native side.</summary>
    public void OnLocationServiceNativeCallback(string? msg) => ZQLocationPermission.OnLocationServiceNativeCallback();

    protected override void OnAppPause(bool paused)
    {
        if (paused) return;

        ZQLocationPermission.OnResume();
        GetUserLocation();
    }

    static T FromBackEnd<T>(Func<T> android, Func<T> ios, T elsewhere)
    {
        if (Device.IsEditor) return elsewhere;

        return OnAndroid ? android() : OnIOS ? ios() : elsewhere;
    }
}
