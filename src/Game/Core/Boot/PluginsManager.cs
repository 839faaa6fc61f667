/*
 * Starts the plugin framework when its scene object is created and keeps that object alive across
 * scenes. OnCreate publishes the instance, connects deep links, prepares storage and country data,
 * then picks the game id and compares the saved build version with the current one. A difference
 * is announced through onBuildVersionChanged, after which cached downloads are deleted. Pause,
 * quit, link and native plugin messages are passed on as static events, so listeners need no
 * reference to the object.
 */
namespace ZQPlugins;

/// <summary>
/// The framework's persistent object: picks the game id, wipes the caches of an older build and relays the device's
/// messages.
/// </summary>
public abstract partial class PluginsManager : Component
{
    const string BuildVersionKey = "zq_plugin_build_version";

    public static string? gameId;
    public static ProjectManager? projectManager;
    public static List<WWWInfo> wwwToDestroyList = [];

    protected static PluginsManager? _instance;

    /// <summary>Raised on every pause and resume, and with true when the game closes.</summary>
    public static event Action<bool>? OnApplicationPaused;

    /// <summary>Raised before the wipe, while the stores still hold the older build's data.</summary>
    public static event Action? onBuildVersionChanged;

    public static event Action<string>? onDeepLinkActivated;

    public static event Action<string>? onGPGSUserInfoFetched;

    /// <summary>
    /// True for the rest of the run that found a different build. The new version is saved at that
    /// moment, so the next start reads false.
    /// </summary>
    public static bool IsBuildVersionChanged { get; private set; }

    public static bool IsApplicationQuit { get; private set; }

    public static SceneObject GetZQPluginManager() => GetManagerScript().Object;

    /// <summary>
    /// Throws instead of returning null, so callers need no check but must wait until OnCreate has
    /// run.
    /// </summary>
    public static PluginsManager GetManagerScript() =>
        _instance ?? throw new InvalidOperationException("Please add Orvanta Games Plugin Manager from OrvantaGames Menu option");

    public static string GetZQPluginsDataFolderPath() => ZQStagioManager.GetZQPluginsDataFolderPath();

    public static string GetFolderPathForDatabase() => GetZQPluginsDataFolderPath() + "/ZQ_Database/";

    public static void InitializeUtilClasses()
    {
        ZQPluginsLogs.isEditor = Device.IsEditor;
        ZQStagioManager.persistentDataPathStagio = Host.DataFolder;
        if (!Device.IsEditor) ZQTimer.Instance.Initialize();
    }

    public static void DestroyWWWObjects()
    {
        ZQPluginsLogs.Log("DestroyWWWObjects()->>Total WWW to Destroy: " + wwwToDestroyList.Count);
        wwwToDestroyList.ForEach(holder => holder.Dispose());
        // Only holders that report themselves disposed leave the list; the others stay for the
        // next call.
        wwwToDestroyList.RemoveAll(holder => holder.isDisposed);
    }

    public abstract void SetPushNotificationStateForIOS(int state);

    /// <summary>Sent by name from the native dialog.</summary>
    public void OnAndroidNativeDialogClicked(string data)
    {
        ZQPluginsLogs.Log("OnAndroidNativeDialogClicked->>data: " + data);
        AndroidUtil.InvokeNativeDialogCallback(AndroidUtil.ParseStringToDialogButton(data));
    }

    /// <summary>Sent by name from the games-service plugin.</summary>
    public void OnGPGSUserInfoFetched(string data) => onGPGSUserInfoFetched?.Invoke(data);

    protected override void OnCreate()
    {
        // The flag is static and outlives the object, so a value left by an earlier quit has to be
        // cleared.
        IsApplicationQuit = false;
        Object.KeepAcrossScenes();
        _instance = this;
        // A link that launched the game is raised during this call, so a listener must have
        // subscribed before OnCreate to receive it.
        ListenForLinks();
        ZQStagioManager.persistentDataPathStagio = Host.DataFolder;
        ZQStagioManager.Initialize(this);
        ZQCountryUtil.Instance.Initialize();

        projectManager = ProjectManager.GetInstance();
        // Without a project there is no game id to pick, and the build check with its wipe is
        // skipped as well.
        if (projectManager is null) return;

        var platform = DeviceInfoManager.GetPlatform();
        gameId = GetGameId(projectManager, platform);
        IsBuildVersionChanged = ZQPluginsLogs.Guarded(CheckIfBuildVersionChanged, false);
        ZQPluginsLogs.LogImportant("Library Selected Plateform=" + platform);
    }

    protected override void OnAppPause(bool paused) => OnApplicationPaused?.Invoke(paused);

    protected override void OnAppQuit()
    {
        // Raised before the flag is set, so listeners still see IsApplicationQuit as false while
        // they save.
        OnApplicationPaused?.Invoke(true);
        IsApplicationQuit = true;
    }

    protected override void OnDestroy()
    {
        // When a duplicate manager is destroyed, the log must stay open for the one that remains;
        // only the last manager closes it. Inactive ones count too.
        if (SceneObject.FindComponents<PluginsManager>(includeInactive: true).Any(other => other != this))
        {
            Log.Info("Find Multiple ZQPlugins Manager Object");
        }
        else
        {
            ZQPluginsLogs.Destroy();
        }
    }

    static string? GetGameId(ProjectManager project, Plateform platform)
    {
        var id = project.GameIdOn(platform);
        ZQPluginsLogs.LogImportant(": Selected Game ID=" + id);
        return id;
    }

    static void ListenForLinks()
    {
        if (Host.Find<IDevice>() is not { } device) return;

        device.LinkActivated += onDeepLinkActivated_Internal;
        if (device.LaunchLink != "") onDeepLinkActivated_Internal(device.LaunchLink);
    }

    static void onDeepLinkActivated_Internal(string url)
    {
        ZQPluginsLogs.Log("onDeepLinkActivated_Internal->>" + url);
        onDeepLinkActivated?.Invoke(url);
    }

    static bool CheckIfBuildVersionChanged()
    {
        var current = DeviceInfoManager.GetBuildVersion();
        // The "-1" stands for no saved version, so a first start also counts as a change and runs
        // the event and the wipe.
        var saved = ZQPlayerPref.GetString(BuildVersionKey, "-1");
        // Any difference counts, including a return to an older build.
        var changed = saved != current;
        ZQPluginsLogs.LogImportant($"Saved Version: {saved}, Current Version: {current}");
        ZQPluginsLogs.LogImportant("IsBuild Version Changed: " + changed);
        if (!changed) return false;

        // Listeners run first, while the old data is still there. IsBuildVersionChanged is
        // assigned only after this method returns, so they cannot rely on it yet. If one throws,
        // the version is not saved and the next start finds the change again.
        onBuildVersionChanged?.Invoke();
        ZQPlayerPref.SetString(BuildVersionKey, current);
        DeleteZQPluginsData();
        return true;
    }

    /// <summary>Only what can be fetched again goes; the player's progress lives elsewhere.</summary>
    static void DeleteZQPluginsData()
    {
        GameVariableAPI.UpdateLocalGameVariablesVersion(0);
        PricingTool.ResetPricingData();
        // A new cache folder has to be added here to be cleared when the build changes.
        foreach (var folder in (string[])["CDN_Files", "News_Feeds_Images", "LogFiles"])
        {
            Util.DeleteDirectory(Util.CombinePersistancePath(folder), recursive: true);
        }

        PluginsCloudPref.DeleteAll();
    }
}
