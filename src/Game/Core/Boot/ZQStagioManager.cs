namespace ZQPlugins;

/// <summary>The two things that the whole framework needs first: its data folder and the component that hosts its routines.</summary>
public static class ZQStagioManager
{
    public const string FOLDER_DATA = "/pivolgames";

    public static Component stagioManager = null!;
    public static string? persistentDataPathStagio;

    static string? folderPathForZQPlugin;

    static string PersistentPath => persistentDataPathStagio ??= Host.DataFolder;

    public static void Initialize(Component pluginManager) => stagioManager = pluginManager;

    /// <summary>Without a trailing slash; once known, it stays for the rest of the process.</summary>
    public static string GetZQPluginsDataFolderPath() =>
        DeviceInfoManager.isEditor
            ? PersistentPath + FOLDER_DATA
            : folderPathForZQPlugin ??= GetStoragePathForPluginData() + FOLDER_DATA;

    public static string GetStoragePathForPluginData()
    {
        var platform = DeviceInfoManager.GetPlatform();
        if (platform.IsAndroidFamily()) return OrPersistentPath(AndroidNativeManager.GetAppDataDir());

        return OrPersistentPath(platform.IsIOSFamily() ? IOSNativeManager._GetPersistentDataPath() : null);
    }

    public static string GetExternalZQPluginsDataFolder()
    {
        var path = DeviceInfoManager.GetPlatform().IsAndroidFamily() ? AndroidNativeManager.GetExternalStoragePath() : null;
        ZQPluginsLogs.Log("Native ZQPluginsBaseFolder: " + (path ?? "Null"));
        return OrPersistentPath(path) + "/OrvantaGames";
    }

    static string OrPersistentPath(string? nativePath) => string.IsNullOrEmpty(nativePath) ? PersistentPath : nativePath;
}
