/*
 * Serves file contents by name, in direct and callback form, and gives access to the schema's file
 * lists. Each read first requires a dot in the name, then asks jsonSchema, and uses the static
 * built-in readers of JsonSchema while there is no schema yet. Reads therefore work before
 * initialization, but the list and path queries then return null.
 */
namespace ZQPlugins.GameVariables;

// Content files: the downloaded copy when there is one, else the built-in copy.
public static partial class GameVariableAPI
{
    public static string? GetFileData(string fileName, bool isLocalFileEncrypted)
    {
        if (!HasExtension(fileName, "GetFileData->>File extension is missing in filename: {0}")) return null;
        if (jsonSchema is null) Trace("GetFileData->>Game Balancing Plugin not initialized, fileName: {0}", fileName);

        // Empty downloaded text counts as missing and leads to the built-in copy. The flag
        // concerns only that copy and is not passed to the schema.
        return jsonSchema?.GetFileData(fileName) is { Length: > 0 } downloaded
            ? downloaded
            : JsonSchema.GetLocalFileData(fileName, isLocalFileEncrypted);
    }

    /// <summary>Bytes are never deciphered, whatever the flag says.</summary>
    public static byte[]? GetFileData_Bytes(string fileName, bool isLocalFileEncrypted)
    {
        if (!HasExtension(fileName, "GetFileData_Bytes->>File extension is missing in {0}")) return null;
        // With a schema its answer is final, even null; the built-in reader below is used here
        // only before initialization.
        if (jsonSchema is not null) return jsonSchema.GetFileData_Bytes(fileName);

        Trace("GetFileData_Bytes->>Game Balancing Plugin not initialized, fileName: {0}", fileName);
        return JsonSchema.GetLocalFileData_Byte(fileName);
    }

    /// <summary>
    /// Without a callback nothing is read. A name without a dot, or a missing schema, is answered
    /// before this method returns, so callers must be ready for the callback to run inside their
    /// own call.
    /// </summary>
    public static void GetFileData_Asynchronous(string fileName, Action<string?>? callback, bool isLocalFileEncrypted)
    {
        if (callback is null) Trace("GetFileData_Asynchronous->>Callback is null for file: {0}", fileName);
        else if (!HasExtension(fileName, "GetFileData_Asynchronous->>File extension is missing in filename: {0}")) callback(null);
        else if (jsonSchema is not null) jsonSchema.GetFileData_Asynchronous(fileName, callback, isLocalFileEncrypted);
        else
        {
            Trace("GetFileData_Bytes->>Game Balancing Plugin not initialized, fileName: {0}", fileName);
            callback(JsonSchema.GetLocalFileData(fileName, isLocalFileEncrypted));
        }
    }

    /// <summary>
    /// Follows the same order of checks as the text form, but the encryption flag is not used,
    /// neither for the schema nor for the built-in copy.
    /// </summary>
    public static void GetFileData_Asynchronous_Bytes(string fileName, Action<byte[]?>? callback, bool isLocalFileEncrypted)
    {
        if (callback is null) Trace("GetFileData_Asynchronous_Bytes->>Callback is null for file: {0}", fileName);
        else if (!HasExtension(fileName, "GetFileData_Asynchronous_Bytes->>File extension is missing in filename: {0}")) callback(null);
        else if (jsonSchema is not null) jsonSchema.GetFileData_Asynchronous_Bytes(fileName, callback);
        else
        {
            Trace("GetFileData_Asynchronous_Bytes->>Game Balancing Plugin not initialized, fileName: {0}", fileName);
            callback(JsonSchema.GetLocalFileData_Byte(fileName));
        }
    }

    public static List<CDNFileInfo>? GetAllFilesInfo() => jsonSchema?.files;

    /// <summary>
    /// GameBalancingPlugin takes null to mean that no required file is outstanding, so null and
    /// "not ready" must not be told apart by its answer.
    /// </summary>
    public static List<CDNFileInfo>? GetAllRequiredFilesInfo() => jsonSchema?.requiredFiles;

    /// <summary>
    /// The comparison is exact, including case, and the first match wins. Null stands for an
    /// unknown name as well as for a missing schema or file list.
    /// </summary>
    public static CDNFileInfo? GetFileInfo(string fileName) => jsonSchema?.files?.Find(file => file.name == fileName);

    public static string? GetFilePath(string fileName)
    {
        if (jsonSchema is null) Trace("GetFilePath->>Game Variable API has been not Initialized");
        return jsonSchema?.GetFilePath(fileName);
    }

    public static void DownloadNonRequiredFiles()
    {
        Trace("DownloadNonRequiredFiles->>Calling Non Required Files Download Function");
        // Nothing is queued for later: a call before the schema exists has no effect and must be
        // repeated.
        if (jsonSchema is null) return;

        Trace("DownloadNonRequiredFiles->>ListSize: {0}", jsonSchema.nonRequiredFiles.Count);
        JsonSchema.StartFilesDownload(jsonSchema.nonRequiredFiles);
    }

    static bool HasExtension(string fileName, string complaint)
    {
        // Any dot is enough, so "levels.json" passes and "levels" is turned down.
        if (fileName.Contains('.')) return true;

        Trace(complaint, fileName);
        return false;
    }
}
