using Newtonsoft.Json;

namespace Torvik.Game.World;

/// <summary>Reads and writes records in the level-design file's JSON form.</summary>
public static class SyncManager
{
    static readonly JsonSerializerSettings Format = new()
    {
        ContractResolver = new FieldsContract(),
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>Reads a remotely configured file: the downloaded copy, or else the built-in one.</summary>
    public static T ReadDataFromPlugin<T>(string fileName, bool showLog) => Parse<T>(PluginsManager.GetFileData(fileName), showLog);

    public static T ReadDataFromLocalFile<T>(string projectFilePath, bool showLog) =>
        Parse<T>(File.ReadAllText(FullPath(projectFilePath)), showLog);

    public static void SaveData(object t, string projectFilePath, bool showLog)
    {
        string path = FullPath(projectFilePath);
        string json = ToJson(t);
        if (File.Exists(path)) Log.Info(path + " already exists.");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        SafeFile.Write(path, System.Text.Encoding.UTF8.GetBytes(json + "\n"));
        if (showLog) Log.Error(json);
    }

    public static string ToJson(object record) => JsonConvert.SerializeObject(record, Format);

    /// <exception cref="JsonException">The text is not JSON for this record.</exception>
    public static T Parse<T>(string? json, bool showLog = false)
    {
        json ??= "";
        if (showLog) Log.Error(json);
        return JsonConvert.DeserializeObject<T>(json, Format) ?? throw new JsonSerializationException("The text holds no record.");
    }

    /// <summary>Project paths are written with backslashes and a capital R; on disk the folder is in lower case.</summary>
    public static string RelativePath(string projectFilePath) => projectFilePath.Replace(@"Resources\", @"resources\").Replace('\\', '/');

    static string FullPath(string projectFilePath) => Path.Combine(Host.ContentFolder, RelativePath(projectFilePath));
}
