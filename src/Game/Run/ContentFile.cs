using Newtonsoft.Json;

namespace Torvik.Game.Run;

/// <summary>Tuning data with values of its own, which a JSON content file replaces when it is sound.</summary>
public abstract class ContentFile<T>(string fileName) : Asset where T : class
{
    const string BuiltInFolder = "resources/OrvantaGamesData/game_variable_api_files/cdn_files";

    public required T data;

    /// <summary>Where the authoring actions keep the built-in copy.</summary>
    public string projectFilePath => Path.Combine(Host.ContentFolder, BuiltInFolder, fileName);

    /// <summary>Whether the game can be played with these values.</summary>
    protected abstract bool IsUsable(T candidate);

    public void ReadDataFromPlugin() => Adopt(PluginsManager.GetFileData(fileName));

    public void ReadDataFromLocalFile() => Adopt(File.ReadAllText(projectFilePath));

    public void SaveData() => File.WriteAllText(projectFilePath, JsonConvert.SerializeObject(data));

    public void CreatePMFile() => SaveData();

    public void ReloadFromPMFile() => ReadDataFromLocalFile();

    void Adopt(string? json)
    {
        if (ZQJsonHelper.Deserialize<T>(json) is { } candidate && IsUsable(candidate)) data = candidate;
    }
}
