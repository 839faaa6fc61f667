/*
 * Initialize creates one persistent component, whose OnCreate registers the Android bridge, starts
 * the native library and hands it the saved user id; from then on the component forwards pause,
 * resume and quit. The analytics methods are static and find the library through Host, not through
 * the component. Those that use OutsideEditor do nothing in the editor or when no library is
 * installed.
 */
namespace ZQPlugins;

/// <summary>Starts the native library, tells it about pauses and hands it the analytics configuration and events.</summary>
public sealed class ZQPluginsCPPManager : Component
{
    const string UserIdKey = "ZQ_PLUGINS_PB_USER_ID_FOR_ZQA";

    static ZQPluginsCPPManager? _instance;

    /// <summary>
    /// Looked up at each use, so a library installed later is still picked up.
    /// </summary>
    static IPluginsLibrary? Library => Host.Find<IPluginsLibrary>();

    static IPluginsLibrary? OutsideEditor => Device.IsEditor ? null : Library;

    public static void Initialize() => _instance ??= PersistentObject.Create<ZQPluginsCPPManager>("ZQPluginsCPPManager");

    public static void InitializeZQAnalytics()
    {
        if (OutsideEditor is not { } library) return;

        // Strips every backslash, so {\"a\":1} becomes {"a":1}; the configuration therefore cannot
        // carry JSON escapes of its own. A missing variable becomes an empty text.
        var config = (PluginsManager.GetVariableValue("ZQ_PLUGINS_ZQA_CONFIG_DATA") ?? "").Replace("\\", "");
        var project = ProjectManager.GetInstance();
        // The headers are handed over before the call that starts analytics, so the library
        // already has them when it starts.
        SetCustomHeadersForZQA();
        library._InitializeZQA(PluginsManager.gameId, project?.zqaCheckUrl, project?.GetDefaultUrlToSendZQA(), config);
    }

    public static void SetCustomHeadersForZQA()
    {
        var config = ZQJsonHelper.Deserialize<Dictionary<string, object?>>(ReadConfiguration());
        // The headers are parsed out of the project configuration and serialized again, because
        // the library takes them as JSON text. Without that entry nothing is sent.
        if (config?.GetValueOrDefault("customHeadersForAlibaba") is { } headers)
        {
            OutsideEditor?._SetCustomHeadersForZQA(ZQJsonHelper.Serialize(headers));
        }
    }

    public static void SendZQAEvent(
        string? eventName, string? subEventName, string? currencyName, string? currencyValue, string? accountBalance) =>
        OutsideEditor?._SendEvent(eventName, subEventName, currencyName, currencyValue, accountBalance);

    /// <summary>
    /// Unlike SendZQAEvent, this also reaches an installed library in the editor.
    /// </summary>
    public static void _SendEvent(
        string? eventName, string? subEvent, string? currencyName, string? currencyValue, string? accountBalance) =>
        Library?._SendEvent(eventName, subEvent, currencyName, currencyValue, accountBalance);

    /// <summary>
    /// Has no fallback of its own; DeviceInfoManager.GetMillsecondsSinceBoot turns a failure into
    /// 0.
    /// </summary>
    public static long _GetMillisecondsSinceBoot() => Host.Get<IPluginsLibrary>()._GetMillisecondsSinceBoot();

    /// <summary>The id is remembered and handed to the library again at every start.</summary>
    public static void SetPBUserId(string? pbUserId)
    {
        // In the editor, or without a library, the id is not saved either.
        if (OutsideEditor is not { } library || string.IsNullOrEmpty(pbUserId)) return;

        ZQPlayerPref.SetString(UserIdKey, pbUserId);
        library._SetPBUserId(pbUserId);
    }

    public static void SetSavedPBUserIdToNative()
    {
        var id = ZQPlayerPref.GetString(UserIdKey);
        ZQPluginsLogs.Log("ZQPluginsCPPManager.SetSavedPBUserIdToNative()->>Setting to native" + (id == "" ? "null" : id));
        if (id != "") Library?._SetPBUserId(id);
    }

    protected override void OnCreate()
    {
        DeviceInfoAndroid.Initialize();
        // Must come before SetContextForJavaPlugin, whose CallStatic would otherwise find no
        // bridge and only log a warning.
        ZQAndroidNativeManager.Initilize();
        if (OutsideEditor is { } library)
        {
            // The debug flag is set first, so that it already holds while the library initializes.
            library._SetDebugFlag(ZQPluginsLogs.isZQPluginsDebugOn);
            SetContextForJavaPlugin();
            var blockedDevices = Util.ReadFileFromResourceFolder(ProjectManager.ResourceFolder + "blocked_ios_devices.json");
            library._InitializePluginsManagerWithBlockedDevices(ReadConfiguration(), blockedDevices);
        }

        // Comes after the library has been initialized. It stands outside the condition, so it
        // also runs in the editor.
        SetSavedPBUserIdToNative();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) OutsideEditor?._OnPause();
        else OutsideEditor?._OnResume();
    }

    protected override void OnAppQuit() => OutsideEditor?._OnApplicationQuit();

    static string? ReadConfiguration() => Util.ReadFileFromResourceFolder(ProjectManager.FindResource());

    static void SetContextForJavaPlugin() =>
        AndroidNativeManager.CallStatic(AndroidNativeManager.CLASS_UTIL, "setContext", AndroidNativeManager.GetContextForAndroid());
}
