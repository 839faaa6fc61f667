/*
 * Settles the log switch at start-up and, in a debug build, applies the tester's text file.
 * InitializeUtilClasses passes the file's text to ManageZQPluginsDebugger, which takes the backup,
 * if one is asked for, before it sets logging and redirects the service addresses. A new backup
 * replaces the previous one, so a single copy is kept.
 */
namespace ZQPlugins;

// The debug switch and the tester's configuration file, which only a debug build reads.
public sealed partial class ZQPluginsManager
{
    const string DebugConfigFile = "ZQPluginsConfig.txt";
    const string NativeFilesFolder = "/ZQPluginsNativeFiles";

    /// <summary>
    /// Shared storage wins. Null, which also stands for a missing permission, and an empty text
    /// both fall through to the file in the content folder.
    /// </summary>
    public static string? ReadFromExternalStorage(string fileName) =>
        Util.ReadFromExternalStorage_Android(fileName) is { Length: > 0 } text ? text : Util.ReadFile(Host.ContentFolder + fileName);

    static void ManageZQPluginsDebugger(string? jsonData)
    {
        ZQPluginsLogs.DebugLogEnabled = Host.IsDebugBuild;
        if (Host.IsDebugBuild && ZQDebugConfigData.ParseJsonData(jsonData) is { } config)
        {
            if (config.ShouldBackupZQPluginsPrefData())
            {
                ZQPluginsLogs.LogImportant("Plugins Backup End, Backup Copied in path: " + BackupZQPluginsData());
            }

            ZQPluginsLogs.DebugLogEnabled = config.IsLogEnabled;
            config.SetStagingUrls();
        }

        ZQPluginsLogs.LogImportant("Orvanta Games Plugins Logger: " + ZQPluginsLogs.DebugLogEnabled);
    }

    static string BackupZQPluginsData()
    {
        if (Util.ReadFromExternalStorage_Android(DebugConfigFile)?.Contains(ZQDebugConfigData.BackupFlag) != true) return "";

        var backup = Util.GetExternalStoragePath() + "/ZQPluginsBackupData";
        var data = GetZQPluginsDataFolderPath();
        // The old copy goes first, so that files since removed from the data folder do not linger
        // in the new backup.
        if (Util.IsDirectoryExist(backup)) Util.DeleteDirectory(backup);
        CopyIfPresent(data, backup + ZQStagioManager.FOLDER_DATA);
        // The native files lie beside the data folder, not inside it: GetDirectoryName drops the
        // last part, so /a/data leads to /a/ZQPluginsNativeFiles.
        CopyIfPresent(Path.GetDirectoryName(data) + NativeFilesFolder, backup + NativeFilesFolder);
        return backup;
    }

    static void CopyIfPresent(string source, string target)
    {
        if (Util.IsDirectoryExist(source)) Util.CopyDirectory(source, target, copySubDirs: true);
    }
}
