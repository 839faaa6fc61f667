/*
 * Builds the lookup table behind GameSettings within its constructor. The defaults are read first,
 * because they decide which keys exist and of what kind each is; the overrides are then checked
 * against them one by one. An unreadable file counts as empty and a rejected entry leaves the
 * default standing, with a message in Problems and in the log.
 */
using Newtonsoft.Json;

namespace Torvik.Game.Core;

/// <summary>The defaults merged with the player's overrides; an override must name a known key and keep its kind.</summary>
sealed class SettingsTable
{
    readonly Dictionary<string, object?> entries;

    public SettingsTable(string defaultsPath, string overridesPath)
    {
        entries = Read(defaultsPath);
        foreach (var (key, value) in Read(overridesPath))
        {
            if (!entries.TryGetValue(key, out var standard)) Report($"{overridesPath}: \"{key}\" is not a setting");
            else if (KindOf(value) != KindOf(standard)) Report($"{overridesPath}: \"{key}\" must be {KindOf(standard)}");
            else entries[key] = value;
        }
    }

    /// <summary>
    /// Initialisers run before the constructor's body, so the list is there when the first Read
    /// reports something.
    /// </summary>
    public List<string> Problems { get; } = [];

    public object? Find(string key) => entries.GetValueOrDefault(key);

    /// <summary>
    /// Supplies both the comparison and the wording of the message. Whole and fractional numbers
    /// are one kind, so a default of 2 may be overridden by 2.5.
    /// </summary>
    static string KindOf(object? value) => value switch
    {
        string => "a text",
        bool => "true or false",
        long or double => "a number",
        List<object?> => "a list",
        Dictionary<string, object?> => "an object",
        _ => "null",
    };

    Dictionary<string, object?> Read(string path)
    {
        try
        {
            // A file that does not exist is no problem to report, so a player needs no overrides
            // file.
            return File.Exists(path) ? ZQJsonHelper.Parse<Dictionary<string, object?>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Report($"{path} cannot be read: {e.Message}");
            return [];
        }
    }

    void Report(string problem)
    {
        Problems.Add(problem);
        Log.Warning(problem);
    }
}
