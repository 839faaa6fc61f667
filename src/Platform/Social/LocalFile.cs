using Newtonsoft.Json;

namespace Torvik.Platform;

/// <summary>
/// A stand-in's memory: one JSON file in the data folder. A missing file reads as a new record, and so does a damaged one,
/// which is first set aside so that the new record's save cannot overwrite it.
/// </summary>
sealed class LocalFile<T>(string name) where T : class, new()
{
    public T Value => field ??= Read() ?? new T();

    string FilePath => Path.Combine(Host.DataFolder, name);

    public void Change(Action<T> change)
    {
        change(Value);
        SafeFile.Write(FilePath, JsonConvert.SerializeObject(Value));
    }

    T? Read()
    {
        if (!File.Exists(FilePath)) return null;

        try
        {
            if (JsonConvert.DeserializeObject<T>(File.ReadAllText(FilePath), ZQJsonHelper.defaultSerializerSettings) is { } read)
                return read;

            Log.Warning($"{name} holds no record.");
        }
        catch (Exception e) when (e is JsonException || SafeFile.IsDiskTrouble(e))
        {
            Log.Warning($"{name} is unreadable: {e.Message}");
        }

        SafeFile.SetAside(FilePath);
        return null;
    }
}
