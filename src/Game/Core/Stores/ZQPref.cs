/*
 * Each object serves one file path: the constructor loads the file, the getters read only memory,
 * and each change writes all entries back. DeleteKeyWithoutSave is the exception and leaves the
 * saving to its caller, as do edits made through GetDictionary. PrefValue converts the stored
 * values for the typed getters.
 */
using System.Diagnostics.CodeAnalysis;

namespace ZQPlugins.Utilities;

/// <summary>A key-value store over one JSON file. Numbers come back from the file as longs and doubles, whatever was put in.</summary>
public sealed class ZQPref
{
    public static bool isPrefLogsEnabled;

    readonly string prefPath;
    readonly Dictionary<string, object?> prefDict;

    public ZQPref(string filePath)
    {
        ZQPluginsLogs.Log("Creating new ZQPref Object for path: " + filePath);
        prefPath = filePath;
        // LoadSavedPrefData reads `prefPath`, so the path has to be assigned first.
        prefDict = LoadSavedPrefData();
    }

    /// <summary>The live entries, not a copy.</summary>
    public Dictionary<string, object?> GetDictionary => prefDict;

    public static void Log(string msg)
    {
        // The switch silences only messages sent through this method; those sent straight to
        // ZQPluginsLogs ignore it.
        if (isPrefLogsEnabled) ZQPluginsLogs.Log(msg);
    }

    /// <summary>
    /// Reads the file into a new dictionary and leaves the live entries alone, so calling it again
    /// does not reload this object.
    /// </summary>
    public Dictionary<string, object?> LoadSavedPrefData()
    {
        if (ZQJsonHelper.DeserializeFromFile<Dictionary<string, object?>>(prefPath) is { } saved) return saved;

        ZQPluginsLogs.Log("No Data found for Pref Path: " + prefPath);
        return [];
    }

    public void Save() => ZQJsonHelper.SerializeToFile(prefDict, prefPath);

    public void PutValue(string? key, object? value)
    {
        Log($"Put {key}: {value}");
        // An empty key is refused, but a null value is stored: HasKey then says true and the
        // getters give their defaults.
        if (string.IsNullOrEmpty(key))
        {
            Log("Refused an empty key");
            return;
        }

        prefDict[key] = value;
        Save();
    }

    public void SetInt(string key, int value) => PutValue(key, value);

    public void SetLong(string key, long value) => PutValue(key, value);

    public void SetFloat(string key, float value) => PutValue(key, value);

    public void SetBool(string key, bool value) => PutValue(key, value);

    public void SetString(string key, string? value) => PutValue(key, value);

    public bool HasKey(string? key) => key is not null && prefDict.ContainsKey(key);

    public object? GetValue(string? key) => key is null ? null : prefDict.GetValueOrDefault(key);

    /// <summary>
    /// An int that has been through the file is a long and is converted back here; one outside the
    /// int range gives the default.
    /// </summary>
    public int GetInt(string key, int defValue = 0) => PrefValue.ToInt(GetValue(key), defValue);

    /// <summary>
    /// No conversion takes place: an int put in since loading gives the default, while a long
    /// survives the file as a long.
    /// </summary>
    public long GetLong(string key, long defValue = 0) => PrefValue.Exactly(GetValue(key), defValue);

    public float GetFloat(string key, float defValue = 0) => PrefValue.Exactly(GetValue(key), defValue);

    public bool GetBool(string key, bool defValue = false) => PrefValue.ToBool(GetValue(key), defValue);

    [return: NotNullIfNotNull(nameof(defValue))]
    public string? GetString(string key, string? defValue = "") => PrefValue.ToText(GetValue(key), defValue);

    public void DeleteKey(string key)
    {
        DeleteKeyWithoutSave(key);
        Save();
    }

    /// <summary>
    /// Several keys can be removed this way and written with one Save; until then the file still
    /// holds them.
    /// </summary>
    public void DeleteKeyWithoutSave(string key) => ZQPluginsLogs.Guarded(() =>
    {
        prefDict.Remove(key);
        Log("Deleted " + key);
    });

    public void DeleteAll()
    {
        // The file is not deleted but rewritten from the emptied dictionary.
        prefDict.Clear();
        Save();
        ZQPluginsLogs.Log("Deleted ZQPref data");
    }

    public void DeleteAllKeyIfContains(string key) => ZQPluginsLogs.Guarded(() =>
    {
        // The removal comes before Save, which runs even when no key matched.
        var count = PrefValue.RemoveKeysContaining(prefDict, key);
        Save();
        ZQPluginsLogs.Log($"Deleted ZQPref Keys contains: {key}, Count: {count}");
    });
}
