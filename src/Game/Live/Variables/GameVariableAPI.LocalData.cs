/*
 * Stores the last server reply enciphered in a file, and reads it or the platform's built-in
 * resource back as JSON. SetDefaultDataPath has to run before the built-in data can be found. Both
 * sources are kept in static fields after the first successful read, and an empty object counts as
 * no data. Version, cohort and file checksums are held in the player preferences, beside the
 * cached reply and not in it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace ZQPlugins.GameVariables;

// What the device holds without a server: the cached reply, the built-in default and their bookkeeping.
public static partial class GameVariableAPI
{
    public const string KEY_LOCAL_GAME_VARIABLES_VERSION = "local_game_variable_version";
    public const string KEY_LOCAL_COHORT_ID = "local_cohort_id";

    const string ResourceFolder = "OrvantaGamesData/game_variable_api_files/";

    static string? pathDefaultData;
    static JObject? localJsonData;
    static JObject? defaultLocalJsonData;

    static string fileLocalUpdatedData => PluginsManager.GetZQPluginsDataFolderPath() + "/GameVariable_JSON.bin";

    public static float GetLocalGameVariablesVersion() => ZQPlayerPref.GetFloat(KEY_LOCAL_GAME_VARIABLES_VERSION, 0);

    public static void UpdateLocalGameVariablesVersion(float version) =>
        ZQPlayerPref.SetFloat(KEY_LOCAL_GAME_VARIABLES_VERSION, version);

    /// <summary>
    /// Never below zero: parsing stores -1 for a reply without a cohort, and that reads back as 0.
    /// </summary>
    public static int GetLocalCohortId() => Math.Max(0, ZQPlayerPref.GetInt(KEY_LOCAL_COHORT_ID, 0));

    public static void UpdateLocalCohortId(int cohortId) => ZQPlayerPref.SetInt(KEY_LOCAL_COHORT_ID, cohortId);

    /// <summary>The resource that holds a platform's built-in schema; null for a platform without one.</summary>
    public static string? DefaultDataPathFor(Plateform platform) => platform switch
    {
        Plateform.Android => ResourceFolder + "game_variable_android",
        Plateform.IOS => ResourceFolder + "game_variable_ios",
        Plateform.Amazon => ResourceFolder + "game_variable_amazon",
        _ => null,
    };

    static void SetDefaultDataPath()
    {
        pathDefaultData = DefaultDataPathFor(DeviceInfoManager.GetPlatform());
        Trace("SetDefaultDataPath->>Default data path for Game Balancing API: " + pathDefaultData);
    }

    /// <summary>
    /// The cached reply comes first because it is what a server last sent; the built-in data serves
    /// a device that has no readable cache.
    /// </summary>
    static JObject? GetLocalJsonData() => GetLocalUpdatedData() ?? GetLocalDefaultData();

    static JObject? GetLocalUpdatedData()
    {
        Trace("GetLocalDefaultData->>Reading local Updated data");
        // Only a successful read is kept. While the result is null, each call reads the file
        // again, so a reply that is saved later can still be found.
        return localJsonData ??= ReadLocal(Util.ReadFile(fileLocalUpdatedData), "GVLocalUpdatedData");
    }

    static JObject? GetLocalDefaultData()
    {
        Trace("GetLocalDefaultData->>Reading Default Local data");
        // Null before SetDefaultDataPath has run, and afterwards on a platform without a built-in
        // schema.
        if (pathDefaultData is null) return null;
        return defaultLocalJsonData ??= ReadLocal(Util.ReadFileFromResourceFolder(pathDefaultData), "GVDefaultData");
    }

    /// <summary>
    /// An object without members becomes null, so that the ?? chains of the callers move on to
    /// their next source.
    /// </summary>
    static JObject? ReadLocal(string? cipherText, string dumpName) =>
        Decipher(cipherText, dumpName) is { Count: > 0 } data ? data : null;

    static bool UpdateLocalUpdatedJson(JObject reply)
    {
        // An empty cipher text stops before the write, so the previous cache file stays.
        // ParseJSONData raises the stored version only when this returns true.
        var saved = CryptoUtil.EncryptData(reply.ToString(Formatting.None)) is { Length: > 0 } cipherText
            && Util.WriteFile(fileLocalUpdatedData, cipherText, false);
        if (!saved) Trace("UpdateLocalUpdatedJson->>Unable To save Updated Server Json");
        return saved;
    }

    /// <summary>A new build brings new built-in files, so their checksums replace the stored ones.</summary>
    static void InitializeMD5ForFile()
    {
        var defaults = GetLocalDefaultData();
        // GameBalancingPlugin.Initialize stores the new build version after its call into this
        // class, so this must run within that call to see the change. It also has to precede the
        // parsing of the file list, which compares with the checksums set here.
        if (!GameBalancingPlugin.IsBuildVersionChanged)
        {
            Trace("InitializeMD5ForFile->>Version Not Changed, No Need to reset MD5 of files");
            return;
        }

        Trace("InitializeMD5ForFile->>Version Changed, Resetting all MD5 of files from default file");
        if (defaults?[JsonSchema.KEY_FILES] is not JArray { Count: > 0 } records)
        {
            Trace(defaults is null
                ? "InitializeMD5ForFile->>Error in getting Default ZQ Game Balancing Data"
                : "InitializeMD5ForFile->>No Files Present in Default Json file");
            return;
        }

        var names = new List<string>();
        foreach (var record in records.OfType<JObject>())
        {
            var name = record.TextOf(CDNFileInfo.KEY_FILE_NAME, "");
            // If the built-in list says "a1" and the server also says "a1", CDNFileInfo sees no
            // change; if the server says "b2", it deletes the local copy and asks for a download.
            // Files that the built-in list doesn't name keep their stored checksum.
            ZQPlayerPref.SetString(name + CDNFileInfo.KEY_LOCAL_MD5, record.TextOf(CDNFileInfo.KEY_FILE_MD5, ""));
            names.Add(name);
        }
        Trace("InitializeMD5ForFile->>Default MD5 set for: {0}", string.Join('\n', names));
    }
}
