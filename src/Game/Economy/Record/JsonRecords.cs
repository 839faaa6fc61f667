using Newtonsoft.Json;

namespace Torvik.Game.Economy;

/// <summary>Plain records as JSON (public fields, enumerations as numbers); missing or damaged text reads as null.</summary>
public static class JsonRecords
{
    const string BuiltInFolder = "OrvantaGamesData/game_variable_api_files/cdn_files";

    // An explicit null must not replace a record's empty list.
    static readonly JsonSerializerSettings Reading = new() { NullValueHandling = NullValueHandling.Ignore };

    public static T? FromPrefs<T>(string key) where T : class => Parse<T>(Prefs.GetString(key, ""), key);

    public static void ToPrefs(string key, object record) => Prefs.SetString(key, JsonConvert.SerializeObject(record));

    /// <summary>Reads a remotely configured file: the downloaded copy, or else the built-in one.</summary>
    public static T? FromConfiguration<T>(string fileName) where T : class =>
        Parse<T>(PluginsManager.GetFileData(fileName), fileName);

    /// <summary>Reads the built-in copy of a remotely configured file, whatever has been downloaded.</summary>
    public static T? FromBuiltIn<T>(string fileName) where T : class =>
        Parse<T>(Resources.Text($"{BuiltInFolder}/{Path.GetFileNameWithoutExtension(fileName)}"), fileName);

    /// <summary>An authoring aid: writes a record as a configuration file; without a folder, over the built-in copy.</summary>
    public static void Export(string? folder, string fileName, object record)
    {
        if (string.IsNullOrEmpty(folder)) folder = Path.Combine(Host.ContentFolder, "resources", BuiltInFolder);
        SafeFile.Write(Path.Combine(folder, fileName), JsonConvert.SerializeObject(record, Formatting.Indented));
    }

    /// <summary>The reader behind <see cref="Parse"/>, for callers that want the error.</summary>
    /// <exception cref="JsonException">The text is not JSON for this record; it names the line and the path of the cell.</exception>
    public static T? Read<T>(string json) where T : class => JsonConvert.DeserializeObject<T>(json, Reading);

    public static T? Parse<T>(string? json, string source) where T : class
    {
        if (string.IsNullOrEmpty(json)) return null;

        try
        {
            return Read<T>(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"{source} is damaged and is ignored: {error.Message}");
            return null;
        }
    }
}
