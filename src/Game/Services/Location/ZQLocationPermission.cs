namespace ZQPlugins;

/// <summary>The ask-and-answer flow for the location; a new ask replaces the one that is pending.</summary>
public static class ZQLocationPermission
{
    static Action<bool, bool>? callbackToGame;
    static LocationPopupParams popupParams;
    static bool isLocationServiceAsked;

    public static void AskForLocationPermissionAndService(LocationPopupParams texts, Action<bool, bool>? callback)
    {
        popupParams = texts;
        callbackToGame = callback;
        if (Device.IsEditor)
        {
            CallGameCallback();
        }
        else if (ZQLocationManager.OnAndroid)
        {
            AndroidLocation.RequestLocationPermissionForAndroid(
                texts.permissionDisabledMsg, texts.permissionDisabledMsg, _ => AskForServiceOrAnswer());
        }
        else if (ZQLocationManager.OnIOS)
        {
            IOSLocation.AskForLocationService(texts.serviceDisabledTitle, texts.serviceDisabledMsg, texts.okText);
        }
    }

    internal static void OnLocationServiceNativeCallback()
    {
        switch (Device.Runtime)
        {
            case DeviceRuntime.IPhone when ZQLocationManager.IsLocationServiceEnabled():
                IOSLocation.AskForLocationPermission(
                    popupParams.permissionDisabledTitle, popupParams.permissionDisabledMsg,
                    popupParams.settingsText, popupParams.cancelText);
                break;
            case DeviceRuntime.IPhone or DeviceRuntime.Android:
                isLocationServiceAsked = false;
                CallGameCallback();
                break;
            default:
                ZQPluginsLogs.Log("ZQLocationManager.OnLocationServiceNativeCallback()->>Unknown Platform");
                break;
        }
    }

    internal static void OnIOSLocationPermissionNativeCallback()
    {
        if (Device.Runtime == DeviceRuntime.IPhone) CallGameCallback();
        else ZQPluginsLogs.Log("ZQLocationManager.OnIOSLocationPermissionNativeCallback()->>Unknown Platform: " + Device.Runtime);
    }

    /// <summary>Android sends the player to its settings to switch the service on, so coming back is the answer.</summary>
    internal static void OnResume()
    {
        if (Device.Runtime == DeviceRuntime.Android && isLocationServiceAsked) CallGameCallback();
    }

    static void AskForServiceOrAnswer()
    {
        if (ZQLocationManager.IsLocationServiceEnabled() || !ZQLocationManager.IsLocationPermissionGranted())
        {
            CallGameCallback();
            return;
        }

        isLocationServiceAsked = true;
        AndroidLocation.AskForLocationService();
    }

    static void CallGameCallback()
    {
        var callback = callbackToGame;
        callbackToGame = null;
        if (callback is null) ZQPluginsLogs.Log("ZQLocationManager.CallGameCallback()->>Callback is null");
        else callback(ZQLocationManager.IsLocationServiceEnabled(), ZQLocationManager.IsLocationPermissionGranted());
    }
}
