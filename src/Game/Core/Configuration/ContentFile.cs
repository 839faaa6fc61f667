namespace Torvik.Game.Core;

/// <summary>Tuning data with values of its own, which a JSON content file replaces when it is sound.</summary>
public abstract class ContentFile<T>(string fileName) : Asset where T : class
{
    public required T data;

    /// <summary>Whether the game can be played with these values.</summary>
    protected abstract bool IsUsable(T candidate);

    public void ReadDataFromPlugin() => Adopt(JsonRecords.FromConfiguration<T>(fileName));

    public void ReadDataFromLocalFile() => Adopt(JsonRecords.FromBuiltIn<T>(fileName));

    public void SaveData() => JsonRecords.Export(null, fileName, data);

    public void CreatePMFile() => SaveData();

    public void ReloadFromPMFile() => ReadDataFromLocalFile();

    public void Adopt(T? candidate)
    {
        if (candidate is null) return;

        if (IsUsable(candidate)) data = candidate;
        else Log.Warning($"{fileName} holds values the game cannot be played with, and is ignored.");
    }
}
