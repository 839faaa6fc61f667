/*
 * Reads content files with a fallback to built-in resources, and writes experiment values into the
 * public fields of an object graph. SetExperimentProperties walks each path by reflection and
 * passes the chosen value to ConvertForField, which uses the two parse helpers to fit it to the
 * field's type. An entry that is not a pair, or whose path leads nowhere, is skipped.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Torvik.Game.Live;

/// <summary>Small helpers for values that come from the remote configuration.</summary>
public static class Utility
{
    const char FieldSeparator = '^';

    public static string? GetFileData(string path)
    {
        if (PluginsManager.GetFileData(path) is { } text) return text;

        // The cut is at the first dot, so "levels.v2.json" is looked up as "levels".
        var name = path.Split('.')[0];
        return Resources.Text(JsonSchema.AndroidFilesFolder + name) is { Length: > 0 } platformCopy
            ? platformCopy
            : Resources.Text(JsonSchema.folderDefaultCDNFilesPath + name);
    }

    public static int ParseStrToInt(string? a_value, int a_default) =>
        int.TryParse(a_value, CultureInfo.InvariantCulture, out var value) ? value : a_default;

    public static float ParseStrToFloat(string? a_value, float a_default) =>
        float.TryParse(a_value, CultureInfo.InvariantCulture, out var value) ? value : a_default;

    /// <summary>Sets public fields by path ("a^b^c") from pairs of [normal value, experiment's value].</summary>
    public static void SetExperimentProperties(object obj, IReadOnlyDictionary<string, object?> data, bool experimentEnded)
    {
        foreach (var (path, entry) in data)
        {
            if (path.Length == 0 || entry is not IList { Count: 2 } pair) continue;

            var names = path.Split(FieldSeparator);
            // For "a^b^c" this walks from obj to a and then b, and c is the field to set; a lone
            // "a" leaves owner as obj. Steps must be classes, as GetValue hands out a boxed copy
            // of a struct.
            var owner = names[..^1].Aggregate<string, object?>(obj, (at, name) => at?.GetType().GetField(name)?.GetValue(at));
            if (owner?.GetType().GetField(names[^1]) is not { } field) continue;

            try
            {
                field.SetValue(owner, ConvertForField(pair[experimentEnded ? 0 : 1], field.FieldType));
            }
            catch (Exception e) when (e is ArgumentException or FieldAccessException)
            {
                Log.Error(e.Message);
            }
        }
    }

    static object? ConvertForField(object? value, Type fieldType)
    {
        if (value is JValue json) value = json.Value;
        // A JSON integer arrives as a long, which SetValue refuses for an int field, so 5 goes
        // through "5" to an int. Null or unreadable text gives 0, and a bool is true for 1 alone.
        var text = Convert.ToString(value, CultureInfo.InvariantCulture);
        return Type.GetTypeCode(fieldType) switch
        {
            TypeCode.Int32 => ParseStrToInt(text, 0),
            TypeCode.Single => ParseStrToFloat(text, 0),
            TypeCode.Boolean => ParseStrToInt(text, 0) == 1,
            _ => value,
        };
    }
}
