namespace Torvik.Game.Run;

/// <summary>Tuning data with values of its own, which a JSON content file replaces when it is sound.</summary>
public abstract class ContentFile<T>(string fileName) : Asset where T : class
{
    public required T data;

    public string projectFilePath => BuiltInContent.PathOf(fileName);

    /// <summary>Whether the game can be played with these values.</summary>
    protected abstract bool IsUsable(T candidate);

    public void ReadDataFromPlugin() => Adopt(JsonRecords.FromConfiguration<T>(fileName));

    public void ReadDataFromLocalFile() => Adopt(JsonRecords.FromFile<T>(projectFilePath));

    public void SaveData() => JsonRecords.ToFile(projectFilePath, data);

    public void CreatePMFile() => SaveData();

    public void ReloadFromPMFile() => ReadDataFromLocalFile();

    void Adopt(T? candidate)
    {
        if (candidate is not null && IsUsable(candidate)) data = candidate;
    }
}
