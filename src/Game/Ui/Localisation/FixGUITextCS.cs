namespace Torvik.Game.Ui;

/// <summary>Shows one of a fixed pair of texts on the label of its object, by the player's language.</summary>
public sealed class FixGUITextCS : Component
{
    public required string English_Text, Arabic_text;

    protected override void OnEnable()
    {
        if (Globals.IsSecondLanguage) Require<Label>().Text = Arabic_txt(Arabic_text);
        else if (Globals.Language == LanguageSelectionType.English) Require<Label>().Text = English_Text;
    }

    /// <summary>A second-language text made ready for display, whatever the player's language.</summary>
    public static string Arabic_txt(string text) => Devanagari.ForDisplay(text);
}
