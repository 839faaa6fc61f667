/*
 * Holds one static dictionary, loaded from its file on first use. PutValue and GetValue stand
 * behind the typed setters and getters and call Load themselves, whereas HasKey and the deletes
 * work only on a store already loaded. Every change ends in Save, which writes all entries, and
 * PrefValue converts what is read to the kind asked for.
 */
using System.Diagnostics.CodeAnalysis;

namespace ZQPlugins.Utilities;

/// <summary>
/// The framework's own key-value store, written whole after every change. Values keep their exact kind. Main thread only.
/// </summary>
public static class ZQPlayerPref
{
    public const string PREF_FILE_NAME = "ZQPlayerPref.bin";

    static string prefPath = "";
    static Dictionary<string, object?>? prefDict;

    public static void CreateInstance()
    {
        // Later calls return here, which is why each get and put can afford to call Load.
        if (prefDict is not null) return;

        ZQPluginsLogs.LogImportant("Creating new ZQPlayerPref Object");
        // The path must be set before LoadSavedPrefData, which reads it, and `prefDict` before
        // Save, which does nothing while it is null.
        prefPath = $"{StoreFolder()}/{PREF_FILE_NAME}";
        ZQPluginsLogs.LogImportant("Data path for ZQ Pref: " + prefPath);
        prefDict = LoadSavedPrefData();
        Save();
    }

    public static void Load() => CreateInstance();

    public static Dictionary<string, object?> LoadSavedPrefData()
    {
        // Content of any other type counts as no data. The result is only returned; CreateInstance
        // is what puts it in use.
        if (Util.ReadObjectFromStorage(prefPath) is Dictionary<string, object?> saved) return saved;

        ZQPluginsLogs.Log("No Data found for ZQPlayerPrefData");
        return [];
    }

    public static void Save()
    {
        // A failed write is only logged: the change stays in memory, and the next Save writes it
        // along with everything else.
        if (prefDict is not null && !Util.WriteObjectToStorage(prefDict, prefPath))
        {
            ZQPluginsLogs.Log("Save()->>Error in saving ZQPref Data");
        }
    }

    public static void PutValue(string? key, object? value)
    {
        // Only the key is tested. A null value is stored, so HasKey then says true while GetString
        // gives its default.
        if (string.IsNullOrEmpty(key))
        {
            ZQPluginsLogs.Log($"Key or Value is null, key: {key ?? "Null"}, Value: {value ?? "null"}");
            return;
        }

        // Guarantees the dictionary that the next statement uses without a null test.
        Load();

        // A value that the file cannot hold would make every later save fail.
        prefDict![key] = value is null or string or bool or int or long or float or double ? value : value.ToString();
        Save();
    }

    public static void SetInt(string key, int value) => PutValue(key, value);

    public static void SetLong(string key, long value) => PutValue(key, value);

    public static void SetFloat(string key, float value) => PutValue(key, value);

    public static void SetDouble(string key, double value) => PutValue(key, value);

    public static void SetBool(string key, bool value) => PutValue(key, value);

    public static void SetString(string key, string? value) => PutValue(key, value);

    public static bool HasKey(string? key) => key is not null && prefDict?.ContainsKey(key) == true;

    public static object? GetValue(string? key)
    {
        Load();
        return key is null ? null : prefDict!.GetValueOrDefault(key);
    }

    /// <summary>
    /// Converts across kinds: a stored 2.5 gives 2 and the text "12" gives 12, while a long of
    /// 3000000000 overflows and gives the default.
    /// </summary>
    public static int GetInt(string key, int defValue = 0) => PrefValue.ToInt(GetValue(key), defValue);

    /// <summary>
    /// Unboxing needs the exact kind: after `SetInt("a", 5)`, `GetLong("a")` gives 0, not 5.
    /// </summary>
    public static long GetLong(string key, long defValue = 0) => PrefValue.Exactly(GetValue(key), defValue);

    public static float GetFloat(string key, float defValue = 0) => PrefValue.Exactly(GetValue(key), defValue);

    public static double GetDouble(string key, double defValue = 0) => PrefValue.ToDouble(GetValue(key), defValue);

    public static bool GetBool(string key, bool defValue = false) => PrefValue.ToBool(GetValue(key), defValue);

    /// <summary>
    /// Values of other kinds come back as their text, so a stored true gives "True". The result is
    /// null only when the default is null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defValue))]
    public static string? GetString(string key, string? defValue = "") => PrefValue.ToText(GetValue(key), defValue);

    public static void DeleteKey(string key) => Delete(entries =>
    {
        entries.Remove(key);
        return "Delete Key from ZQPlayerPref: " + key;
    });

    public static void DeleteAll() => Delete(entries =>
    {
        entries.Clear();
        return "Deleted ZQPlayerPref data";
    });

    /// <summary>
    /// The keys are removed while this text is being built, and so before Delete saves.
    /// </summary>
    public static void DeleteAllKeyIfContains(string key) =>
        Delete(entries => $"Deleted ZQPlayerPref Keys contains: {key}, Count: {PrefValue.RemoveKeysContaining(entries, key)}");

    public static void CopyPrefDataFromOldLocarionIfExist() => ZQPluginsLogs.Guarded(() =>
    {
        var oldPath = $"{Host.DataFolder}{ZQStagioManager.FOLDER_DATA}/{PREF_FILE_NAME}";
        ZQPluginsLogs.Log("Old Pref data file Path: " + oldPath);
        var old = Util.ReadAllBytes(oldPath);
        // Without an old file the current one is left untouched.
        if (old is not null) Util.ReplaceFile(prefPath, old);
        ZQPluginsLogs.Log(old is null ? "No Old Pref data file exists" : "Old Pref data file Copied Successfully");
    });

    /// <summary>
    /// Runs the removal, then saves, then logs the description it returned. If the removal throws,
    /// nothing is saved.
    /// </summary>
    static void Delete(Func<Dictionary<string, object?>, string> removeAndDescribe) => ZQPluginsLogs.Guarded(() =>
    {
        if (prefDict is null) return;

        var description = removeAndDescribe(prefDict);
        Save();
        ZQPluginsLogs.Log(description);
    }, "Error in Delete ZQPlayerPref data");

    static string StoreFolder()
    {
        var folder = ZQStagioManager.GetZQPluginsDataFolderPath();
        if (DeviceInfoManager.GetPlatform() != Plateform.IOS) return folder;

        Log.Info("Path: " + folder);
        // On iOS the store lies beside the data folder: "/a/Documents" leads to
        // "/a/Library/Prefrences". The spelling is part of the path, so changing it would leave
        // existing files unfound.
        return Path.GetDirectoryName(folder) + "/Library/Prefrences";
    }
}
