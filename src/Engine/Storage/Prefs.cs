namespace Torvik.Engine.Storage;

/// <summary>The player's typed key-value store. Reads and writes touch memory only; a read of the wrong type gives the default.</summary>
public static class Prefs
{
    static PreferenceStore Store => GameHost.Current?.Preferences ?? throw new InvalidOperationException("No game is running.");

    public static IEnumerable<string> Keys => Store.Keys;

    public static int GetInt(string key, int fallback = 0) => Store[key] is { Kind: PreferenceKind.Int } entry ? entry.Bits : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        Store[key] is { Kind: PreferenceKind.Float } entry ? BitConverter.Int32BitsToSingle(entry.Bits) : fallback;

    public static string GetString(string key, string fallback = "") => Store[key].Text ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = new(PreferenceKind.Int, value, null);

    public static void SetFloat(string key, float value) =>
        Store[key] = new(PreferenceKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static void SetString(string key, string? value) => Store[key] = new(PreferenceKind.Text, 0, value ?? "");

    public static bool HasKey(string key) => Store[key].Kind != PreferenceKind.Absent;

    public static void DeleteKey(string key) => Store[key] = default;

    public static void DeleteAll()
    {
        foreach (string key in Keys.ToArray()) DeleteKey(key);
    }

    /// <summary>Puts all changes on the disk before it returns.</summary>
    public static void Save() => Store.Save();
}
