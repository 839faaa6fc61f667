using System.Text.RegularExpressions;

namespace Torvik.Game.Ui;

/// <summary>
/// The months' names in both languages, which are the texts "Month_1" to "Month_12". A server writes its dates in English, and
/// the player reads them in his own language; every other date and number keeps the invariant culture.
/// </summary>
public static partial class Months
{
    const int InYear = 12;

    // The least of a name that a date may give, as "Dec" for "December".
    const int ShortestName = 3;

    /// <summary>A date as a server wrote it, "07 Dec" or "7 December", with its month named in the player's language.</summary>
    public static string Said(string? date) =>
        Globals.IsSecondLanguage ? Word().Replace(date ?? "", word => NameOf(word.Value) ?? word.Value) : date ?? "";

    static string? NameOf(string word)
    {
        for (int month = 1; month <= InYear; month++)
        {
            string id = $"Month_{month}", english = LocalizationXML.English_Dic.GetValueOrDefault(id) ?? "";
            bool names = word.Length >= ShortestName && english.StartsWith(word, StringComparison.OrdinalIgnoreCase);
            if (names) return Globals.GetText(id);
        }
        return null;
    }

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();
}
