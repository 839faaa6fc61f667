/*
 * Builds the framework's manager and keeps its start-up in order. Initialize hands back the
 * running manager, or else prepares the helpers and the cloud store and then creates the
 * persistent object, whose OnCreate brings up push messages and analytics. GetZQPluginManager
 * falls back to Initialize, so whichever caller comes first sets off the boot. The country event
 * follows later from a routine on the manager.
 */
namespace ZQPlugins;

/// <summary>The bootstrap: sets the framework up in order and creates its one manager.</summary>
public sealed partial class ZQPluginsManager : PluginsManager
{
    public const string ObjectName = "ZQPluginManager";

    const float CountryEventDelaySeconds = 5;

    /// <summary>
    /// The cast gives null both while the inherited field is empty and while it holds a manager of
    /// another type; Initialize then goes on to create one.
    /// </summary>
    public static ZQPluginsManager? Instance => _instance as ZQPluginsManager;

    public static ZQPluginsManager Initialize()
    {
        if (Instance is { } running)
        {
            ZQPluginsLogs.LogImportant("ZQPluginsManagerInitialize()->>Already Initialized");
            return running;
        }

        // Both stores are loaded first: the manager's creation compares the build version and may wipe them.
        InitializeUtilClasses();
        ZQPluginsCloudPref.Initialize();
        return PersistentObject.Create<ZQPluginsManager>(ObjectName);
    }

    public static new ZQPluginsManager GetZQPluginManager() => Instance ?? Initialize();

    /// <summary>Runs again once storage access may have been granted; only the debug configuration is then read anew.</summary>
    public static new void InitializeUtilClasses()
    {
        ZQStagioMainThreadHelper.CreateInstance();
        PluginsManager.InitializeUtilClasses();
        DeviceInfoAndroid.Initialize();
        ZQAndroidNativeManager.Initilize();
        ZQIOSNativeManager.Initialize();
        ZQNativeLogs.Initialize();
        ZQPlayerPref.CreateInstance();
        // Without a debug build the file is not read at all: null goes in, and the call just
        // switches logging off.
        ManageZQPluginsDebugger(Host.IsDebugBuild ? ReadFromExternalStorage(DebugConfigFile) : null);
    }

    /// <summary>
    /// Reuses an object that already has the name, so repeated calls do not pile up twins.
    /// </summary>
    public static SceneObject FindOrCreateObject(string name) => SceneObject.Find(name) ?? new SceneObject(name);

    /// <summary>For setting a scene up by hand; the bootstrap makes its own manager.</summary>
    public static void AddOrvantaGamesPluginManager()
    {
        var home = FindOrCreateObject(ObjectName);
        if (home.Get<ZQPluginsManager>() is null) home.Add<ZQPluginsManager>();
    }

    /// <summary>
    /// A constant, and so no test of the running device; ProjectManager takes its platform from
    /// DeviceInfoManager instead.
    /// </summary>
    public static Plateform GetPlateform() => Plateform.Android;

    public static void RegisterZQPushNotification()
    {
        ZQPluginsLogs.Log("Register");
        ZQPushNotification.RegisterForPushNotification(gameId, projectManager?.pushNotificationUrl);
    }

    public static void SendAnalyticsEvent(
        string eventName, string subEventName, string currencyName = "", string currencyValue = "", string accountBalance = "") =>
        ZQPluginsCPPManager.SendZQAEvent(eventName, subEventName, currencyName, currencyValue, accountBalance);

    public static void InitializeZQAnalytics() => ZQPluginsCPPManager.InitializeZQAnalytics();

    public static void SetPBUserId(string? id) => ZQPluginsCPPManager.SetPBUserId(id);

    public override void SetPushNotificationStateForIOS(int state)
    {
    }

    protected override void OnCreate()
    {
        // InitializeUtilClasses makes this call too, but a manager added through
        // AddOrvantaGamesPluginManager can get here without it.
        ZQAndroidNativeManager.Initilize();
        ZQPushNotification.SetIsGameInBackground(false);
        base.OnCreate();
        // Without the project data there are no ids or addresses to work with, so push messages,
        // analytics and the country event are not started, though the manager itself stays.
        if (projectManager is null) return;

        InitializeAllZQPlugins();
        ZQPluginsCPPManager.Initialize();
        StartRoutine(SendZQAEventForCountry());
    }

    static void InitializeAllZQPlugins() => ZQPushNotification.AddScriptWithPluginManager();

    static IEnumerator<Wait> SendZQAEventForCountry()
    {
        yield return Wait.RealSeconds(CountryEventDelaySeconds);
        // The country is looked up after the wait, so the event carries what is known by then.
        new ZQAEvent { name = "Player_Data", param_1 = ZQCountryUtil.GetCountry(), param_2 = ZQCountryUtil.GetCountryCode() }.Send();
    }
}
