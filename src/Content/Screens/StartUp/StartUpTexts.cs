using System.Xml.Linq;

namespace Torvik.Content;

/// <summary>Texts of the localisation table for the scenes that come before the player's record is loaded.</summary>
static class StartUpTexts
{
    static ILookup<string?, XElement>? rows;

    public static bool InHindi => Prefs.GetInt(DataManager.Keys.Language, 0) == (int)LanguageSelectionType.Arabic;

    public static string Get(string id) => Get(id, InHindi);

    public static string Get(string id, bool hindi)
    {
        rows ??= XDocument.Parse(Resources.Text("LocalizationXML")!).Descendants("Localization").ToLookup(row => row.Element("ID")?.Value);
        return rows[id].First().Element(hindi ? "ArabicID" : "EnglishID")!.Value;
    }
}
