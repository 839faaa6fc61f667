namespace ZQPlugins;

/// <summary>The bridge to the platform's notification plugin; its component follows the application's pauses.</summary>
public sealed partial class ZQPushNotification : Component
{
    public const string CLASS_JAVA_ZQ_PUSH_NOTIFICATION = "com.orvantagames.plugins.pushnotification.ZQPushNotification";
    public const string PREF_KEY_NOIFICATION_STATE = "zq_notification_stat";

    public static Action<string?>? onPushNotificationRegistration;
    public static Action<PushNotificationData[]?>? onNotificationOpened;

    static object? Context => AndroidNativeManager.GetContextForAndroid();

    static bool IsAndroidFamily => DeviceInfoManager.GetPlatform().IsAndroidFamily();

    public static void AddScriptWithPluginManager()
    {
        if (ZQPluginsManager.Instance is not { } manager)
        {
            ZQPluginsLogs.Log("ZQPluginManager is not setup properly");
            return;
        }
        if (manager.Get<ZQPushNotification>() is not null) return;

        ZQPluginsLogs.Log("Adding ZQPushNotification Script with ZQPluginManager Game Object");
        manager.Object.Add<ZQPushNotification>();
    }

    protected override void OnCreate()
    {
        ZQPluginsLogs.Log("ZQPushNotification->>Created");
        GetPendingPushData();
    }

    protected override void OnAppPause(bool isPaused)
    {
        ZQPluginsLogs.Log("ZQPushNotification->>isPaused: " + isPaused);
        if (DeviceInfoManager.isEditor) return;

        if (!isPaused)
        {
            ClearAllNotifications();
            GetPendingPushData();
        }
        SetIsGameInBackground(isPaused);
    }

    protected override void OnAppQuit()
    {
        ZQPluginsLogs.Log("ZQPushNotification->>Quit");
        SetIsGameInBackground(true);
    }

    /// <summary>Sent by name from the platform.</summary>
    public void OnPushNotificationRegistration(string? registrationId)
    {
        ZQPluginsLogs.Log(
            string.IsNullOrEmpty(registrationId) ? "Registration Failed" : "Registration Succeed : " + registrationId);
        if (onPushNotificationRegistration is null) ZQPluginsLogs.Log("onPushNotificationRegistration is Null");
        onPushNotificationRegistration?.Invoke(registrationId);
    }

    public static void RegisterForPushNotification() =>
        RegisterForPushNotification(ProjectManager.GetInstance()?.GameId, ProjectManager.GetInstance()?.pushNotificationUrl);

    public static void RegisterForPushNotification(string? gameId, string? url)
    {
        ZQPluginsLogs.Log("Initialization of Push Notification");
        if (DeviceInfoManager.isEditor) return;

        SetPushNotificationState(true);
        var project = ProjectManager.GetInstance();
        switch (DeviceInfoManager.GetPlatform())
        {
            case Plateform.Android or Plateform.TIZEN:
                Ask<string>("registerForGCM", project?.androidProjectId, gameId, url);
                break;
            case Plateform.Amazon:
                Ask<string>("registerForADM", PluginsManager.gameId, project?.pushNotificationUrl);
                break;
            case Plateform.TVOS_IOS:
                ZQPluginsLogs.Log("Not supported in this platform");
                break;
            case Plateform.None:
                ZQPluginsLogs.Log("No Plateform Selected in ZQ Plugins Manager");
                break;
        }
        UpdateNotificationConfigData();
    }

    public static void SetPushNotificationState(bool isEnabled)
    {
        if (DeviceInfoManager.isEditor) return;

        if (IsAndroidFamily)
        {
            Tell("setPushNotificationState", isEnabled);
        }
        else if (DeviceInfoManager.GetPlatform() == Plateform.IOS)
        {
            ZQPlayerPref.SetBool(PREF_KEY_NOIFICATION_STATE, isEnabled);
            ZQPluginsManager.GetZQPluginManager().SetPushNotificationStateForIOS(isEnabled ? 1 : 0);
        }
    }

    public static bool IsPushNotificationEnabled()
    {
        if (DeviceInfoManager.isEditor) return false;
        if (IsAndroidFamily) return Ask<bool>("isNotificationEnabled");
        return DeviceInfoManager.GetPlatform() == Plateform.IOS && ZQPlayerPref.GetBool(PREF_KEY_NOIFICATION_STATE, false);
    }

    public static bool IsNotificationEnabled()
    {
        ZQPluginsLogs.Log("This Flag is not valid for this platform");
        return false;
    }

    /// <summary>Passes on the remote rule for notifications at night.</summary>
    public static void UpdateNotificationConfigData()
    {
        if (DeviceInfoManager.isEditor) return;

        var config = PluginsManager.GetVariableValue("zq_night_push_config_data");
        ZQPluginsLogs.Log("UpdateNotificationConfigData()->>night config_data: " + (config ?? "null"));
        if (string.IsNullOrEmpty(config)) return;

        config = config.Replace("\\", "");
        ZQPluginsLogs.Log("UpdateNotificationConfigData()->>" + config);
        if (IsAndroidFamily) Tell("updateNotificationConfigData", config);
    }

    /// <summary>Removes the notifications on show; scheduled ones stay.</summary>
    public static void ClearAllNotifications()
    {
        ZQPluginsLogs.Log("ClearAllNotifications()->>");
        if (IsAndroidFamily) Tell("clearNotifications");
    }

    public static void SetIsGameInBackground(bool isInBackground) => Tell("setIsGameInBackground", isInBackground);

    public static string? GetPushNotificationToken() => Ask<string>("getPushNotificationToken");

    public static void GetPendingPushData()
    {
        var opened = GetDeveloperDataOfNotifications();
        onNotificationOpened?.Invoke(opened);
    }

    public static PushNotificationData[]? GetDeveloperDataOfNotifications()
    {
        if (DeviceInfoManager.isEditor || DeviceInfoManager.GetPlatform() is Plateform.IOS or Plateform.TVOS_IOS) return null;

        var json = Ask<string>("getSavedPushPayloadData");
        ZQPluginsLogs.Log("NotificationData from Native: " + (json ?? "null"));
        return PushNotificationData.ParseJson(json);
    }

    static void Tell(string method, params object?[] arguments) =>
        AndroidNativeManager.CallStatic(CLASS_JAVA_ZQ_PUSH_NOTIFICATION, method, [Context, .. arguments]);

    static T? Ask<T>(string method, params object?[] arguments) =>
        AndroidNativeManager.CallStatic<T>(CLASS_JAVA_ZQ_PUSH_NOTIFICATION, method, [Context, .. arguments]);
}
