namespace Torvik.Game.Ui;

/// <summary>Text look-ups in the player's language.</summary>
public static class Globals
{
    /// <summary>The currencies of remotely priced items, which are looked up by these names.</summary>
    public enum CurrencyPricingTool
    {
        Tokens,
        Coins,
    }

    /// <summary>The display has a notch that layouts must keep clear of.</summary>
    public static bool bIsIphoneX;

    public static LanguageSelectionType Language => (LanguageSelectionType)DataManager.instance.getLanguage();

    public static bool IsSecondLanguage => Language == LanguageSelectionType.Arabic;

    /// <summary>The text of an id, or "" when the table lacks it.</summary>
    public static string GetText(string id) => FindText(id) ?? "";

    public static string? FindText(string id) =>
        (IsSecondLanguage ? LocalizationXML.Arabic_Dic : LocalizationXML.English_Dic).GetValueOrDefault(id);

    /// <summary>Compares two texts without regard to case or surrounding white space.</summary>
    public static bool Equals(string a, string b) => a.Trim().ToLowerInvariant() == b.Trim().ToLowerInvariant();

    /// <summary>
    /// A number of seconds with the unit of the player's language; where room is short, Hindi gives the number alone
    /// and leaves the unit to <see cref="SecondsUnitOfRow"/>.
    /// </summary>
    public static string Seconds(object amount, bool brief = false) =>
        string.Format(FindText(brief ? "Unit_SecondsShort" : "Unit_Seconds") ?? "{0} s", amount);

    /// <summary>
    /// The unit that a row of brief numbers of seconds says once after them, in a language whose brief form is the
    /// bare number; "" where each number says its own.
    /// </summary>
    public static string SecondsUnitOfRow =>
        FindText("Unit_SecondsShort") == "{0}" ? GetText("Unit_Seconds").Replace("{0}", "").Trim() : "";

    /// <summary>A player's name as shown: the game's own default name is said in the player's language.</summary>
    public static string PlayerName(string name) =>
        name != "" && name == LocalizationXML.English_Dic.GetValueOrDefault(DefaultNameId) ? GetText(DefaultNameId) : name;

    const string DefaultNameId = "Profile_DefaultName";

    /// <summary>The translation of an English text that is its own id, or the text itself when the table has none.</summary>
    public static string Translated(string text) => FindText(text) ?? text;

    /// <summary>The same for a text with numbered places, which are filled with the values.</summary>
    public static string Translated(string format, params object[] values) => string.Format(Translated(format), values);
}
