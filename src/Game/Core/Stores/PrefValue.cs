using System.Diagnostics.CodeAnalysis;

namespace ZQPlugins.Utilities;

/// <summary>How the preference stores turn a stored value into the kind that was asked for; a failure gives the default.</summary>
static class PrefValue
{
    public static int ToInt(object? stored, int fallback) => To(stored, Convert.ToInt32, fallback);

    public static double ToDouble(object? stored, double fallback) => To(stored, Convert.ToDouble, fallback);

    public static bool ToBool(object? stored, bool fallback) => To(stored, Convert.ToBoolean, fallback);

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? ToText(object? stored, string? fallback) => stored?.ToString() ?? fallback;

    /// <summary>Longs and floats answer for their own kind only.</summary>
    public static T Exactly<T>(object? stored, T fallback) => To(stored, value => (T)value, fallback);

    /// <summary>Removes every key that contains the text and tells how many went.</summary>
    public static int RemoveKeysContaining(Dictionary<string, object?> entries, string text)
    {
        var keys = entries.Keys.Where(key => key.Contains(text)).ToList();
        foreach (var key in keys) entries.Remove(key);
        return keys.Count;
    }

    static T To<T>(object? stored, Func<object, T> convert, T fallback) =>
        stored is null ? fallback : ZQPluginsLogs.Guarded(() => convert(stored), fallback);
}
