/*
 * Decides at construction whether the local copy still matches the server's checksum, and can
 * download, decode and write a new one. The constructor runs UpdateFileInfo, which sets the state
 * flags; DownloadFile_Bytes is a routine that waits for the request, passes the body through
 * Decode and hands the outcome of the write to Finish. The checksum lives in the player
 * preferences, apart from the file itself, so both are looked at. Finish reports to
 * GameBalancingPlugin, which in turn reads isFileDownloaded.
 */
using Newtonsoft.Json.Linq;

namespace ZQPlugins.GameVariables;

/// <summary>One content file that the server lists: its checksum bookkeeping and its download.</summary>
public sealed class CDNFileInfo
{
    public const string KEY_FILE_NAME = "name";
    public const string KEY_FILE_MD5 = "md5";
    public const string KEY_LOCAL_MD5 = "_local_md5";
    public const string KEY_FILE_CDN_URL = "cdnUrl";
    public const string KEY_IS_ENCRYPTED = "isEncrypted";
    public const string KEY_IS_REQUIRED_ON_LAUNCH = "isRequiredOnLaunch";
    public const string KEY_IS_COMPRESSED = "isCompressed";
    public const string KEY_IS_CONTENT_IN_BYTES = "isContentInBytes";
    public const string FOLDER_CDN_FILES = "CDN_Files/";

    /// <summary>Equals no real checksum, so the next start downloads the file again.</summary>
    const string FailedChecksum = "0";

    public readonly string name;
    public readonly string cdnUrl;
    public readonly string md5;
    public readonly bool isEncrypted;
    public readonly bool isContentInBytes;
    public readonly bool isRequiredOnLaunch;
    public readonly bool isCompressed;
    public bool shouldDownloadFile;
    public bool isFileDownloaded;
    /// <summary>
    /// Also true when the checksum is unchanged but the local copy is missing. Finish leaves it as
    /// it is, so IsFileChangeOnServer can still answer true after the download.
    /// </summary>
    public bool isFileChangedOnServer;

    /// <summary>Deletes a stale local copy, so the record's name must have passed <see cref="RemoteNames"/>.</summary>
    internal CDNFileInfo(JObject record)
    {
        name = record.TextOf(KEY_FILE_NAME, "");
        cdnUrl = record.TextOf(KEY_FILE_CDN_URL, "");
        md5 = record.TextOf(KEY_FILE_MD5, "");
        isEncrypted = record.Says(KEY_IS_ENCRYPTED, "yes");
        isCompressed = record.Says(KEY_IS_COMPRESSED, "yes");
        isRequiredOnLaunch = record.Says(KEY_IS_REQUIRED_ON_LAUNCH, "1");
        // Needs a JSON true; the text "true" or the number 1 gives false.
        isContentInBytes = record[KEY_IS_CONTENT_IN_BYTES] is JValue { Value: true };
        // Has to come last, since it compares md5 and builds the path and the preference key from
        // name.
        UpdateFileInfo();
    }

    public string GenerateLocalPath() => PluginsManager.GetZQPluginsDataFolderPath() + "/" + FOLDER_CDN_FILES + name;

    public bool IsFileExist() => Util.IsFileExist(GenerateLocalPath());

    /// <summary>
    /// Empty when nothing is stored, so a file that is listed for the first time with a checksum
    /// counts as changed.
    /// </summary>
    public string GetLocalMD5() => ZQPlayerPref.GetString(name + KEY_LOCAL_MD5, "");

    public void UpdateLocalMD5(string checksum) => ZQPlayerPref.SetString(name + KEY_LOCAL_MD5, checksum);

    public void DeleteCDNFile() => Trace("DeleteCDNFile->>FileDeleted: {0}", Util.DeleteFile(GenerateLocalPath()));

    public IEnumerator<Wait> DownloadFile_Bytes()
    {
        var started = Clock.RealTime;
        Trace("DownloadFile_Bytes->>Downloading file: Url:{0}, Path: {1}", cdnUrl, GenerateLocalPath());
        var request = WebRequest.Get(cdnUrl);
        yield return Wait.For(request);

        var written = false;
        Trace("DownloadFile_Bytes->>Is File Download from server: {0}, fileName: {1}", request.Error is null, name);
        // A failed request leaves written false, just as a failed write does, so Finish marks the
        // file for another attempt at the next start.
        if (request.Error is not null)
        {
            Trace("DownloadFile_Bytes->>Error: {0}, fileName: {1}", request.Error, name);
        }
        else if (Decode(request, started) is { } content)
        {
            written = Util.WriteFile(GenerateLocalPath(), content);
        }
        else
        {
            Trace("DownloadFile_Bytes->>Exception: " + name + " could not be decoded");
            yield break;
        }

        Trace("DownloadFile_Bytes->>Total time Elasped(Sec)={0}, name={1}", Clock.RealTime - started, name);
        Finish(written);
    }

    public override string ToString() =>
        $"name: {name}, cdnUrl: {cdnUrl}, md5: {md5}, shouldDownloadFile: {shouldDownloadFile}, isEncrypted: {isEncrypted}"
        + $", isCompressed: {isCompressed}, isRequiredOnLaunch: {isRequiredOnLaunch}, isFileDownloaded: {isFileDownloaded}"
        + $", isFileChangedOnServer: {isFileChangedOnServer}";

    void UpdateFileInfo()
    {
        if (md5 != GetLocalMD5())
        {
            // Stored before any download. If the game stops in between, the checksums match at the
            // next start, but the file is missing and the last branch still asks for it.
            UpdateLocalMD5(md5);
            // The old copy has to go: with the new checksum already stored, the next start would
            // take it for the current content.
            DeleteCDNFile();
            Trace("UpdateFileInfo->>Md5 changed, Will download file: {0}", name);
        }
        else if (IsFileExist())
        {
            isFileDownloaded = true;
        }
        else
        {
            Trace("UpdateFileInfo->>File is not present, Will download file: {0}", name);
        }
        // Only the middle branch sets isFileDownloaded, so a new checksum and a missing file both
        // lead to a download.
        shouldDownloadFile = isFileChangedOnServer = !isFileDownloaded;
    }

    void Finish(bool written)
    {
        // Set before the query below, which reads this flag from the required files, this one
        // included.
        isFileDownloaded = written;
        if (!written)
        {
            Trace("DownloadFile_Bytes->>MD5 reset to 0, because file was not downloaded successfully, fileName: {0}", name);
            // With "0" stored and "ab12" listed, the next UpdateFileInfo sees a difference, stores
            // "ab12", deletes what is there and asks for the download.
            UpdateLocalMD5(FailedChecksum);
            return;
        }

        Trace("DownloadFile_Bytes->>File Downloaded Successfully, fileName: {0}", name);
        GameBalancingPlugin.AnnounceFile(name);
        // With two required files, the first to finish gets false here and the second gets true,
        // so the announcement waits for the last one. Optional files don't ask.
        if (isRequiredOnLaunch && GameBalancingPlugin.IsAllRequiredFilesDownloadComplete())
            GameBalancingPlugin.AnnounceRequiredFiles();
    }

    /// <summary>
    /// Undoes the server's steps in the order decrypt, then decompress. A file with neither mark is
    /// returned as it came, and null means that a step failed.
    /// </summary>
    byte[]? Decode(WebRequest request, double started)
    {
        byte[]? content = request.Bytes;
        Trace("DownloadFile_Bytes->>File: {0} Download Successfully, filesize: {1}", name, content.Length);
        if (isEncrypted)
        {
            content = DecryptFileData_Byte(request);
            Trace("DownloadFile_Bytes->>decrypting file, Name={0}, Size={1}, ElaspedTime(Sec)={2}",
                name, content?.Length, Clock.RealTime - started);
        }
        if (isCompressed)
        {
            // After decryption the content is already raw bytes, so it is decompressed directly.
            // Otherwise the body is still as sent and needs the choice between bytes and Base64
            // text that Unwrap makes.
            content = isEncrypted ? Util.DecompressBytes(content) : DecompressFileData_Byte(request);
            Trace("DownloadFile_Bytes->>Decompress File, Name={0}, Size={1}, ElaspedTime(Sec)={2}",
                name, content?.Length, Clock.RealTime - started);
        }
        return content;
    }

    byte[]? DecryptFileData_Byte(WebRequest request) =>
        Unwrap(request, CryptoUtil.DecryptBytes, "DecryptFileData_Byte->>Exception, Unable to decrypt file data");

    byte[]? DecompressFileData_Byte(WebRequest request) =>
        Unwrap(request, Util.DecompressBytes, "DecompressFileData_Byte->>Exception, Unable to decompress file data");

    /// <summary>A body that is marked as bytes is tried as Base64 text too, since the mark is set by hand.</summary>
    byte[]? Unwrap(WebRequest request, Func<byte[]?, byte[]?> decode, string complaint)
    {
        // Without the mark, only the Base64 text is tried. With it, that text is the second
        // attempt, made when decode returns null for the bytes.
        if (isContentInBytes)
        {
            if (decode(request.Bytes) is { } content) return content;
            Trace(complaint + " trying with string now, isContentInBytes: {0}, Message:{1}", isContentInBytes, name);
        }

        var decoded = decode(Base64Text.Decode(request.Text));
        if (decoded is null) Trace(complaint + " with string format too, Message:{0}", name);
        return decoded;
    }

    static void Trace(string msg, params object?[] param) => GameBalancingPlugin.Log(msg, param);
}
