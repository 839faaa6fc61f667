using Newtonsoft.Json;

namespace Torvik.Platform;

/// <summary>A stand-in's memory: one JSON file in the data folder. A missing or damaged file reads as a new record.</summary>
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
        try
        {
            if (!File.Exists(FilePath)) return null;

            return JsonConvert.DeserializeObject<T>(File.ReadAllText(FilePath), ZQJsonHelper.defaultSerializerSettings);
        }
        catch (Exception e) when (e is JsonException || SafeFile.IsDiskTrouble(e))
        {
            Log.Warning($"{name} is unreadable: {e.Message}");
            return null;
        }
    }
}
