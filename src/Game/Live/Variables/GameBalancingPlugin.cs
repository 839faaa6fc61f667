/*
 * Passes reads and queries on to GameVariableAPI and adds events, typed results and the state of
 * start-up. Initialize comes first; its completion sets isInitialized, raises the event and then
 * calls back. Later, each CDNFileInfo that is written calls AnnounceFile, and the one that
 * completes the required set calls AnnounceRequiredFiles, which starts the optional downloads.
 * Events go through RaiseEach, which logs a handler's exception and goes on.
 */
namespace ZQPlugins.GameBalancing;

/// <summary>The game's entry to remote variables and content files: start-up, progress events and typed reads.</summary>
public static class GameBalancingPlugin
{
    const string BuildVersionKey = "zq_plugin_game_balancing_build_version";
    const string LogPrefix = "GameBalancing->";

    public delegate void OnGameBalancingFilesQueryComplete(bool result);

    public delegate void OnNewsFeedDownload(List<NewsFeed>? newsFeedList, bool isNewsFeedAvail);

    public static event Action? OnGameBalancingInitializeComplete;
    public static event Action? OnAllRequiredFilesDownloadComplete;
    public static event Action<string>? OnFileDownloadComplete;

    static bool isInitialized;
    internal static bool isAllRequiredFilesDownload;

    public static bool IsInitialized => isInitialized;
    public static bool IsAllRequiredFilesDownload => isAllRequiredFilesDownload;

    /// <summary>
    /// Nothing stored reads as "-1", so a first start counts as changed. The answer turns to
    /// unchanged once Initialize has stored the current version, so code that depends on a change
    /// has to ask before that.
    /// </summary>
    public static bool IsBuildVersionChanged =>
        DeviceInfoManager.GetBuildVersion() != ZQPlayerPref.GetString(BuildVersionKey, "-1");

    /// <summary>Refreshes the variables. The callback comes exactly once, whatever fails: the boot scene waits for it.</summary>
    public static void Initialize(string language, bool shouldDownloadNewsFeedImages, Action? callback, bool isNewsFeedsEnabled)
    {
        DeviceInfoManager.language = language;
        // The project may be null; its id and address are then passed on as null, and the start-up
        // still goes through the same call.
        var project = ProjectManager.GetInstance();
        GameVariableAPI.Initialize(
            project?.GameId, project?.gameVariableApiUrl, shouldDownloadNewsFeedImages, Complete, isNewsFeedsEnabled);

        // Only now: the call above compares with the version of the previous start.
        ZQPlayerPref.SetString(BuildVersionKey, DeviceInfoManager.GetBuildVersion() ?? "");

        // The flag is set first, so handlers already read IsInitialized as true. The callback
        // comes last and is reached even if a handler throws, because RaiseEach catches that.
        void Complete()
        {
            isInitialized = true;
            RaiseEach(OnGameBalancingInitializeComplete, handler => handler());
            callback?.Invoke();
        }
    }

    public static string? GetVariableValue(string variableName) => GameVariableAPI.GetVariableValue(variableName);

    public static T GetVariableValue<T>(string variableName, T defaultValue) =>
        Util.ConvertStringTo(GetVariableValue(variableName), defaultValue);

    public static string? GetFileData(string fileName, bool isLocalFileEncrypted = false) =>
        GameVariableAPI.GetFileData(fileName, isLocalFileEncrypted);

    public static byte[]? GetFileData_Bytes(string fileName, bool isLocalFileEncrypted = false) =>
        GameVariableAPI.GetFileData_Bytes(fileName, isLocalFileEncrypted);

    public static string? GetDefaultFileData(string fileName, bool isLocalFileEncrypted = false) =>
        JsonSchema.GetLocalFileData(fileName, isLocalFileEncrypted);

    public static void GetFileData_Asynchronous(string fileName, Action<string?>? callback, bool isLocalFileEncrypted) =>
        GameVariableAPI.GetFileData_Asynchronous(fileName, callback, isLocalFileEncrypted);

    public static void GetFileData_Asynchronous_Bytes(string fileName, Action<byte[]?>? callback, bool isLocalFileEncrypted) =>
        GameVariableAPI.GetFileData_Asynchronous_Bytes(fileName, callback, isLocalFileEncrypted);

    /// <summary>
    /// Deserializes inside the callback that it passes on, so the work happens when the text
    /// arrives and not in this call.
    /// </summary>
    public static void GetFileData_Asynchronous<T>(string fileName, Action<T?>? callback, bool isLocalFileEncrypted)
        where T : class =>
        GameVariableAPI.GetFileData_Asynchronous(
            fileName, text => callback?.Invoke(ZQJsonHelper.Deserialize<T>(text)), isLocalFileEncrypted);

    public static void GetFileData_Asynchronous_Bytes<T>(string fileName, Action<T?>? callback, bool isLocalFileEncrypted)
        where T : class =>
        GameVariableAPI.GetFileData_Asynchronous_Bytes(
            fileName, bytes => callback?.Invoke(ZQJsonHelper.DeserializeObject_Bytes<T>(bytes)), isLocalFileEncrypted);

    /// <summary>
    /// CDNFileInfo asks this after each required file that it has written. No list means that there
    /// is nothing to wait for and gives true, as does an empty list, since TrueForAll holds for no
    /// elements.
    /// </summary>
    public static bool IsAllRequiredFilesDownloadComplete()
    {
        if (GameVariableAPI.GetAllRequiredFilesInfo() is not { } files)
        {
            Log("IsAllRequiredFilesDownloaded->>Returning True");
            return true;
        }

        // Only logs the state of each file; the result comes from TrueForAll below, which stops at
        // the first file that is missing.
        foreach (var file in files)
        {
            Log("IsAllRequiredFilesDownloadComplete->>FileName: {0}, isRequiredOnLaunch: {1}, isFileDownloaded: {2}",
                file.name, file.isRequiredOnLaunch, file.isFileDownloaded);
        }
        var complete = files.TrueForAll(file => file.isFileDownloaded);
        Log("IsAllRequiredFilesDownloaded->>Returning: {0}", complete);
        return complete;
    }

    /// <summary>
    /// Covers the optional files as well, so it can be false after
    /// IsAllRequiredFilesDownloadComplete has turned true. It is also true before a schema is
    /// there.
    /// </summary>
    public static bool IsAllFilesDownloaded()
    {
        if (GameVariableAPI.GetAllFilesInfo() is not { } files)
        {
            Log("IsAllFilesDownloaded->>Returning True");
            return true;
        }

        var complete = files.TrueForAll(file => file.isFileDownloaded);
        Log("IsAllFilesDownloaded->>Returning Result: {0}", complete);
        return complete;
    }

    /// <summary>
    /// Answers from the flag that was set when the schema was parsed, without asking the server. An
    /// unknown name gives false, the same as an unchanged file.
    /// </summary>
    public static bool IsFileChangeOnServer(string fileName)
    {
        var file = GameVariableAPI.GetFileInfo(fileName);
        if (file is null) Log("IsAllRequiredFilesDownloaded->>File not found in JsonSchema, Name: {0}", fileName);
        return file?.isFileChangedOnServer == true;
    }

    /// <summary>
    /// Looks for the downloaded copy on the device, and only for names that the schema lists; a
    /// built-in copy doesn't count.
    /// </summary>
    public static bool IsFileExist(string fileName)
    {
        var file = GameVariableAPI.GetFileInfo(fileName);
        if (file is null) Log("IsFileExist->>File not found in JsonSchema, Name: {0}", fileName);
        return file?.IsFileExist() == true;
    }

    public static void IsAnyRequiredFileChangeOnServer(OnGameBalancingFilesQueryComplete? callback)
    {
        // The server is asked only when no listed file is still missing, the routine runner is
        // alive and a project exists. In all other cases the callback gets false at once.
        if (IsAllFilesDownloaded() && ZQStagioManager.stagioManager.IsAlive() && ProjectManager.GetInstance() is { } project)
        {
            ZQStagioManager.stagioManager.StartRoutine(
                GameVariableAPI.IsAnyRequiredFileChangeOnServer(project.GameId, project.gameVariableApiUrl, callback, false));
            // The routine now holds the callback; going on would answer it a second time with
            // false.
            return;
        }

        Log("IsAnyRequiredFileChangeOnServer->>Returning False");
        callback?.Invoke(false);
    }

    public static void DownloadNonRequiredFiles() => GameVariableAPI.DownloadNonRequiredFiles();

    public static void Log(string msg, params object?[] param) => PrefixedLog.Write(LogPrefix, msg, param);

    internal static void AnnounceFile(string fileName) => RaiseEach(OnFileDownloadComplete, handler => handler(fileName));

    internal static void AnnounceRequiredFiles()
    {
        // Set before the handlers run, so that they read IsAllRequiredFilesDownload as true.
        isAllRequiredFilesDownload = true;
        // Started here so that optional files don't compete with the required ones, and before the
        // handlers, so it doesn't depend on them.
        DownloadNonRequiredFiles();
        if (OnAllRequiredFilesDownloadComplete is null)
            Log("DownloadFile_Bytes->>OnAllRequiredFilesDownloadComplete is null, so not calling");
        RaiseEach(OnAllRequiredFilesDownloadComplete, handler => handler());
    }

    /// <summary>A subscriber that throws keeps neither the later ones nor the service from going on.</summary>
    static void RaiseEach<T>(T? handlers, Action<T> raise) where T : Delegate
    {
        // Each handler is called on its own, because a plain invocation of the event would end at
        // the first exception. A null event yields no handlers, so callers need no check.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                raise(handler);
            }
            catch (Exception e)
            {
                Torvik.Engine.Log.Exception(e);
            }
        }
    }
}
