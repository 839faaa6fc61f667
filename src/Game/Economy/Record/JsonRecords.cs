using Newtonsoft.Json;

namespace Torvik.Game.Economy;

/// <summary>Plain records as JSON (public fields, enumerations as numbers); missing or damaged text reads as null.</summary>
public static class JsonRecords
{
    // An explicit null must not replace a record's empty list.
    static readonly JsonSerializerSettings Reading = new() { NullValueHandling = NullValueHandling.Ignore };

    public static T? FromPrefs<T>(string key) where T : class => Parse<T>(Prefs.GetString(key, ""), key);

    public static void ToPrefs(string key, object record) => Prefs.SetString(key, JsonConvert.SerializeObject(record));

    /// <summary>Reads a remotely configured file: the downloaded copy, or else the built-in one.</summary>
    public static T? FromConfiguration<T>(string fileName) where T : class =>
        Parse<T>(PluginsManager.GetFileData(fileName), fileName);

    public static T? FromFile<T>(string path) where T : class => Parse<T>(File.ReadAllText(path), path);

    public static void ToFile(string path, object record) =>
        SafeFile.Write(path, System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(record, Formatting.Indented)));

    public static T? Parse<T>(string? json, string source) where T : class
    {
        if (string.IsNullOrEmpty(json)) return null;

        try
        {
            return JsonConvert.DeserializeObject<T>(json, Reading);
        }
        catch (JsonException error)
        {
            Log.Warning($"{source} is damaged and is ignored: {error.Message}");
            return null;
        }
    }
}
