/*
 * Downloads the content files a schema lists and reads them back by name. Each read looks the name
 * up in files, builds the local path and tries the downloaded copy; the byte and asynchronous
 * readers then fall back to a copy built into the game's resources. ReadBuiltIn does that
 * fallback, trying the platform's folder before the shared one. An unlisted name goes straight to
 * the built-in copy, while GetFilePath and GetFileData give null for it.
 */
namespace ZQPlugins.GameVariables;

// The listed content files and their built-in copies.
public sealed partial class JsonSchema
{
    public const string folderDefaultCDNFilesPath = "OrvantaGamesData/game_variable_api_files/cdn_files/";
    public const string AndroidFilesFolder = "OrvantaGamesData/game_variable_api_files/cdn_files_android/";

    public List<CDNFileInfo>? files = [];
    public List<CDNFileInfo> requiredFiles = [];
    public List<CDNFileInfo> nonRequiredFiles = [];

    /// <summary>
    /// Null for any other platform, which makes ReadBuiltIn go straight to the shared folder.
    /// </summary>
    static string? folderLocalCDNFilesPath => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.None or Plateform.Android => AndroidFilesFolder,
        Plateform.IOS => "OrvantaGamesData/game_variable_api_files/cdn_files_ios/",
        Plateform.Amazon => "OrvantaGamesData/game_variable_api_files/cdn_files_amazon/",
        _ => null,
    };

    /// <summary>Required files go first; the last of them to arrive starts the others.</summary>
    public void DownloadFiles()
    {
        if (files is null) return;
        // An empty required list also passes TrueForAll, so a schema with no required files starts
        // the others at once.
        StartFilesDownload(requiredFiles.TrueForAll(file => file.isFileDownloaded) ? nonRequiredFiles : requiredFiles);
    }

    public static void StartFilesDownload(List<CDNFileInfo> fileList)
    {
        foreach (var file in fileList)
        {
            if (file.shouldDownloadFile) ZQStagioManager.stagioManager.StartRoutine(file.DownloadFile_Bytes());
        }
    }

    /// <summary>
    /// Exact, case-sensitive match that takes the first entry found; -1 stands both for an unlisted
    /// name and for a null list.
    /// </summary>
    public int GetFileIndex(string fileName) => files?.FindIndex(file => file.name == fileName) ?? -1;

    public string? GetFilePath(string fileName)
    {
        var path = ListedPath(fileName, "GetFilePath->>Find File at {0}, Location in array, fileName: {1}");
        if (path is null) Trace("GetFilePath->>Didn't Find File: {0}", fileName);
        return path;
    }

    /// <summary>The downloaded copy alone. It is stored plain, so there is nothing to decipher.</summary>
    public string? GetFileData(string fileName) =>
        PathToRead(fileName, nameof(GetFileData)) is { } path ? Util.ReadFile(path) : null;

    public byte[]? GetFileData_Bytes(string fileName)
    {
        var downloaded = PathToRead(fileName, nameof(GetFileData_Bytes)) is { } path ? Util.ReadFile_Bytes(path) : null;
        var bytes = downloaded ?? GetLocalFileData_Byte(fileName);
        if (bytes is null) Trace("GetFileData_Bytes->>Didn't Find File: {0}", fileName);
        return bytes;
    }

    /// <summary>
    /// The callback runs inside this call when the name is not listed. isLocalFileEncrypted
    /// concerns the built-in copy alone; downloaded text is passed on as it was read.
    /// </summary>
    public void GetFileData_Asynchronous(string fileName, Action<string?> callback, bool isLocalFileEncrypted)
    {
        if (PathToRead(fileName, nameof(GetFileData_Asynchronous)) is { } path) Util.ReadFile_Asynchronous(path, Deliver);
        else Deliver(null);

        void Deliver(string? text) => callback(text is { Length: > 0 } ? text : GetLocalFileData(fileName, isLocalFileEncrypted));
    }

    public void GetFileData_Asynchronous_Bytes(string fileName, Action<byte[]?> callback)
    {
        if (PathToRead(fileName, nameof(GetFileData_Asynchronous_Bytes)) is { } path)
            Util.ReadFile_Asynchronous_Bytes(path, Deliver);
        else Deliver(null);

        void Deliver(byte[]? bytes) => callback(bytes is { Length: > 0 } ? bytes : GetLocalFileData_Byte(fileName));
    }

    public static string? GetLocalFileData(string fileName, bool isLocalFileEncrypted)
    {
        // Empty text is turned into null, since null is what tells ReadBuiltIn to try the next
        // folder.
        var text = ReadBuiltIn(fileName, nameof(GetLocalFileData),
            path => Util.ReadFileFromResourceFolder(path) is { Length: > 0 } found ? found : null);
        return isLocalFileEncrypted ? CryptoUtil.DecryptData(text) : text;
    }

    public static byte[]? GetLocalFileData_Byte(string fileName) =>
        ReadBuiltIn(fileName, nameof(GetLocalFileData_Byte),
            path => Util.ReadFileFromResourceFolder_Bytes(path) is { Length: > 0 } found ? found : null);

    /// <summary>
    /// On iOS "levels.txt" is sought in cdn_files_ios first and, if that read gives null, in
    /// cdn_files. The read function must therefore return null for a file it cannot find.
    /// </summary>
    static T? ReadBuiltIn<T>(string fileName, string reader, Func<string, T?> read) where T : class
    {
        if (folderLocalCDNFilesPath is { } folder && read(folder + fileName) is { } platformCopy) return platformCopy;

        Trace(
            "GameBalancing->>{1}->>Didn't Find File in Plateform Specific Folder, Now reading platform independent folder, fileName: {0}",
            fileName, reader);
        var copy = read(folderDefaultCDNFilesPath + fileName);
        if (copy is null) Trace("GameBalancing->>{1}->>Didn't Find File in any location: {0}", fileName, reader);
        return copy;
    }

    string? PathToRead(string fileName, string reader) =>
        ListedPath(fileName, reader + "->>Find File at {0}, Location in array, Will read data, fileName: {1}");

    /// <summary>
    /// foundMessage must take the index as {0} and the name as {1}. The path comes from the list
    /// entry, with no check here that the file is on disk.
    /// </summary>
    string? ListedPath(string fileName, string foundMessage)
    {
        var index = GetFileIndex(fileName);
        if (index < 0) return null;

        Trace(foundMessage, index, fileName);
        // An index of zero or more proves that files is not null.
        return files![index].GenerateLocalPath();
    }
}
