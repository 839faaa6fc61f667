namespace Torvik.Engine.Storage;

/// <summary>The player's typed key-value store. Reads and writes touch memory only; a read of the wrong type gives the default.</summary>
public static class Prefs
{
    static PreferenceStore Store => GameHost.Current?.Preferences ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Told the name of every entry that is read, looked for or changed, so that a check can see them all; unset in play.</summary>
    public static Action<string>? Asked { get; set; }

    public static IEnumerable<string> Keys => Store.Keys;

    public static int GetInt(string key, int fallback = 0) => Entry(key) is { Kind: PreferenceKind.Int } entry ? entry.Bits : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        Entry(key) is { Kind: PreferenceKind.Float } entry ? BitConverter.Int32BitsToSingle(entry.Bits) : fallback;

    public static string GetString(string key, string fallback = "") => Entry(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Change(key, new(PreferenceKind.Int, value, null));

    public static void SetFloat(string key, float value) =>
        Change(key, new(PreferenceKind.Float, BitConverter.SingleToInt32Bits(value), null));

    public static void SetString(string key, string? value) => Change(key, new(PreferenceKind.Text, 0, value ?? ""));

    public static bool HasKey(string key) => Entry(key).Kind != PreferenceKind.Absent;

    public static void DeleteKey(string key) => Change(key, default);

    public static void DeleteAll()
    {
        foreach (string key in Keys.ToArray()) DeleteKey(key);
    }

    static Preference Entry(string key)
    {
        Asked?.Invoke(key);
        return Store[key];
    }

    static void Change(string key, Preference value)
    {
        Asked?.Invoke(key);
        Store[key] = value;
    }

    /// <summary>Puts all changes on the disk before it returns.</summary>
    public static void Save() => Store.Save();
}
