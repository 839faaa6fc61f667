/*
 * Reads and writes files and built-in resources for the framework and logs how long file work
 * takes. ReadFile and the asynchronous reads all go through ReadFile_Bytes, so they share one
 * missing-file check and one way of failing. Replacing writes go through ReplaceFile, which swaps
 * the content in, while appending changes the file in place. Asynchronous results come back
 * through ZQStagioMainThreadHelper, which InitializeUtilClasses creates.
 */
using System.Text;

namespace ZQPlugins.Utilities;

/// <summary>The framework's shared helpers. Unless noted, a failure is logged and gives null or false.</summary>
/// <remarks>Files are read and written whole, and an empty file counts as missing.</remarks>
public static partial class Util
{
    const string ReadTextPrefix = "ZQ_Util->>ReadFile_String->>";
    const string ReadBytesPrefix = "ZQ_Util->>ReadFile_Bytes->>";

    /// <summary>
    /// The length test is what makes an empty file count as missing. It is guarded because the file
    /// can vanish after File.Exists, and reading the length would then throw.
    /// </summary>
    public static bool IsFileExist(string? filePath) =>
        File.Exists(filePath) && ZQPluginsLogs.Guarded(() => new FileInfo(filePath).Length > 0, false);

    public static byte[]? ReadAllBytes(string? filePath)
    {
        if (!IsFileExist(filePath))
        {
            ZQPluginsLogs.Log("ZQ_Util->>ReadAllBytes->>File Not Exist, File:" + filePath);
            return null;
        }

        // The file can still be locked or deleted after the check above, so the read needs its own
        // handler. The message is logged in a debug build alone.
        try
        {
            return File.ReadAllBytes(filePath!);
        }
        catch (Exception e)
        {
            if (Host.IsDebugBuild) ZQPluginsLogs.LogImportant(" " + e.Message);
            return null;
        }
    }

    /// <summary>A leading byte-order mark stays in the text.</summary>
    public static string? ReadFile(string? filePath, string logPrefix = ReadTextPrefix) => Decode(ReadFile_Bytes(filePath, logPrefix));

    public static byte[]? ReadFile_Bytes(string? filePath, string logPrefix = ReadBytesPrefix)
    {
        ZQPluginsLogs.Log(logPrefix + "File path : " + filePath);
        // A monotonic clock keeps the measured time right even if the device's date is changed
        // during the read.
        var started = Clock.MonotonicMs;
        var bytes = ReadAllBytes(filePath);
        LogTimeTaken(logPrefix, started, filePath);
        return bytes;
    }

    public static string[]? ReadLines(string? filePath, string logPrefix = "")
    {
        // The caller's prefix stays in front, so "Load->>" becomes "Load->>ReadLines->>" in each
        // message below.
        logPrefix += "ReadLines->>";
        if (ReportMissing(filePath, logPrefix)) return null;

        try
        {
            var started = Clock.MonotonicMs;
            var lines = File.ReadAllLines(filePath!);
            LogTimeTaken(logPrefix, started, filePath);
            return lines;
        }
        catch (Exception e)
        {
            ZQPluginsLogs.Log(logPrefix + "Exception: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Decoding is wrapped around the callback and so happens where the callback runs. A null
    /// callback must be passed on as null, since a wrapper would hide it from the check in the byte
    /// version.
    /// </summary>
    public static void ReadFile_Asynchronous(string? filePath, Action<string?>? callback, string logPrefix = ReadTextPrefix) =>
        ReadFile_Asynchronous_Bytes(filePath, callback is null ? null : bytes => callback(Decode(bytes)), logPrefix);

    /// <summary>Reads on a worker and calls back on the main thread; a missing file calls back at once.</summary>
    public static void ReadFile_Asynchronous_Bytes(string? filePath, Action<byte[]?>? callback, string logPrefix = ReadBytesPrefix)
    {
        if (callback is null)
        {
            ZQPluginsLogs.Log(logPrefix + "callback is null, returning");
        }
        else if (ReportMissing(filePath, logPrefix))
        {
            // Runs on the caller's thread before this method returns, while a file that exists
            // answers later. Whatever the callback uses must therefore be ready before the call.
            callback(null);
        }
        else
        {
            BackgroundThread.Start("File read", () =>
            {
                // Checks the file once more on the worker; if it has vanished by now, the callback
                // still runs, with null.
                var bytes = ReadFile_Bytes(filePath, logPrefix);
                ZQStagioMainThreadHelper.ExecuteActionOnMainThread(() => callback(bytes));
            });
        }
    }

    /// <summary>
    /// White space at both ends is cut off, which ReadFile does not do.
    /// </summary>
    public static string? ReadFileFromResourceFolder(string? filePath) => ReadResource(filePath, Resources.Text)?.Trim();

    public static byte[]? ReadFileFromResourceFolder_Bytes(string? filePath) => ReadResource(filePath, Resources.Bytes);

    public static bool WriteFile(string filePath, byte[]? bytes, string logPrefix = "ZQ_Util->>WriteFile_Bytes->>")
    {
        // Empty content is turned away and the old file stays, as an empty file would count as
        // missing when read back.
        if (bytes is not { Length: > 0 })
        {
            ZQPluginsLogs.Log(logPrefix + "bytes are null or empty not writing file, path=" + filePath);
            return false;
        }

        try
        {
            var started = Clock.MonotonicMs;
            ReplaceFile(filePath, bytes);
            LogTimeTaken(logPrefix, started, filePath);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning(e.Message);
            ZQPluginsLogs.Log($"{logPrefix}Write file to {filePath} \nSucceed : False");
            return false;
        }
    }

    /// <summary>
    /// Null data is taken as an empty text, and unlike the byte version this one does not turn
    /// empty content away.
    /// </summary>
    public static bool WriteFile(string filePath, string? dataToWrite, bool append, string logPrefix = "ZQ_Util->>WriteFile_String->>")
    {
        var written = ZQPluginsLogs.Guarded(Write, false);
        ZQPluginsLogs.Log($"ZQUtils.WriteFile->>Write file to {filePath} Succeed : {written}");
        return written;

        bool Write()
        {
            var started = Clock.MonotonicMs;
            // Appending needs the folder to be there already; ReplaceFile sees to it by itself.
            // Both branches write UTF-8 without a byte-order mark, so no mark ends up in the
            // middle of a file.
            CreateDirectory(filePath);
            if (append) File.AppendAllText(filePath, dataToWrite);
            else ReplaceFile(filePath, Encoding.UTF8.GetBytes(dataToWrite ?? ""));
            LogTimeTaken(logPrefix, started, filePath);
            return true;
        }
    }

    public static bool WriteObjectToStorage(object? obj, string fileName)
    {
        try
        {
            // The object is serialised in full before ReplaceFile starts, so one that cannot be
            // serialised leaves the old file untouched.
            ReplaceFile(fileName, ObjectStreamWriter.Serialize(obj));
            return true;
        }
        catch (Exception e)
        {
            ZQPluginsLogs.Log("Failed to save list object to disk, Exception:{0}", e.Message);
            return false;
        }
    }

    /// <summary>
    /// A missing file gives null without a warning. An empty one passes File.Exists, comes back
    /// from ReadAllBytes as null and is handed to the reader as zero bytes.
    /// </summary>
    public static object? ReadObjectFromStorage(string? fileName) => File.Exists(fileName) ? ReadObject(ReadAllBytes(fileName)) : null;

    public static object? ReadObject(byte[]? bytes)
    {
        try
        {
            return ObjectStreamReader.Read(bytes ?? []);
        }
        catch (Exception)
        {
            Log.Warning("Failed to read object from disk");
            return null;
        }
    }

    /// <summary>
    /// Asks File.Exists and not IsFileExist, so that empty files can be deleted too. False also
    /// means that there was nothing to delete.
    /// </summary>
    public static bool DeleteFile(string? filePath) => File.Exists(filePath) && ZQPluginsLogs.Guarded(() =>
    {
        File.Delete(filePath);
        return true;
    }, false);

    public static string CombinePersistancePath(string fileName) => ZQStagioManager.GetZQPluginsDataFolderPath() + "/" + fileName;

    /// <summary>Swaps the new content in whole, or throws and leaves the old file as it was.</summary>
    internal static void ReplaceFile(string filePath, byte[] bytes)
    {
        CreateDirectory(filePath);
        // A refusal comes back as false; throwing turns it into the same path as other disk
        // errors, which the callers already catch.
        if (!SafeFile.Write(filePath, bytes)) throw new IOException("The disk refused " + filePath);
    }

    internal static string DecodeWithoutByteOrderMark(ReadOnlySpan<byte> bytes)
    {
        // GetString does not drop the mark but decodes it to an invisible first character. With
        // this cut, the bytes EF BB BF 7B give just "{".
        var mark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
    }

    /// <summary>
    /// Null stays null and does not become an empty text, so a failed read is still visible to
    /// callers of the text methods.
    /// </summary>
    internal static string? Decode(byte[]? bytes) => bytes is null ? null : Encoding.UTF8.GetString(bytes);

    static T? ReadResource<T>(string? filePath, Func<string, T?> load) where T : class
    {
        if (string.IsNullOrEmpty(filePath)) return null;

        // Resources are looked up without their extension: "info/list.json" becomes "info/list".
        // Just the last dot counts, so "a/b.c.json" becomes "a/b.c", and a name whose only dot
        // comes first is kept whole.
        var dot = filePath.LastIndexOf('.');
        var name = dot > 0 ? filePath[..dot] : filePath;
        ZQPluginsLogs.Log("Resource Path: " + name);
        return ZQPluginsLogs.Guarded(() => load(name), null);
    }

    /// <summary>
    /// True tells the caller to stop; the log line has then been written already.
    /// </summary>
    static bool ReportMissing(string? filePath, string logPrefix)
    {
        if (IsFileExist(filePath)) return false;

        ZQPluginsLogs.Log($"{logPrefix}filePath: {filePath ?? "Null"}, IsFileExist: False, returning");
        return true;
    }

    static void LogTimeTaken(string logPrefix, long startedMs, string? filePath) =>
        ZQPluginsLogs.Log($"{logPrefix}TimeTaken Seconds: {SecondsSince(startedMs)}, File: {filePath}");
}
