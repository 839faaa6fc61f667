namespace Torvik.Game.Core;

/// <summary>
/// Addresses, ids and keys: the shipped settings.json, with single entries overridden by the one in the data folder.
/// </summary>
public static class GameSettings
{
    const string FileName = "settings.json";

    static Lazy<SettingsTable> table = new(() =>
        new SettingsTable(Path.Combine(Host.ContentFolder, FileName), Path.Combine(Host.DataFolder, FileName)));

    /// <summary>One message for each file or entry that was left out, for showing to the player.</summary>
    public static IReadOnlyList<string> Problems => table.Value.Problems;

    public static bool Has(string key) => table.Value.Find(key) is not null;

    public static string Text(string key) => Read<string>(key) ?? "";

    public static bool Flag(string key) => Read<IConvertible>(key) is true;

    public static double Number(string key) => Convert.ToDouble(Read<IConvertible>(key));

    public static List<string> List(string key) => Read<List<object?>>(key)?.ConvertAll(item => $"{item}") ?? [];

    /// <summary>A nested object; its values are texts, truth values, longs, doubles, lists and dictionaries.</summary>
    public static Dictionary<string, object?> Section(string key) => new(Read<Dictionary<string, object?>>(key) ?? []);

    static T? Read<T>(string key) where T : class
    {
        if (table.Value.Find(key) is T value) return value;

        Log.Fault($"{FileName} has no entry \"{key}\" of the kind that the game reads");
        return null;
    }
}
