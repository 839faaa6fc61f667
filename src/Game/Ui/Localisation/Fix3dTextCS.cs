namespace Torvik.Game.Ui;

/// <summary>Shows a text of the localisation table on the label of its object.</summary>
public sealed class Fix3dTextCS : Component
{
    const int SmallestFontSize = 10;
    const int FallbackFontSize = 70;

    /// <summary>The id shown whenever the label is switched on. Leave it empty on a label that code fills.</summary>
    public string LabelID = "";

    /// <summary>The id may be missing from the table, and <see cref="text"/> is shown then.</summary>
    public bool isRuntime;

    public string text = "";

    /// <summary>The texts applied last.</summary>
    public string English_text = "", Arabic_text = "";

    /// <summary>The label's font size when it was last switched on; it serves both languages.</summary>
    public int Eng_fontsize;

    // Looked up late, because screens fill labels that were never switched on.
    Label Label => field ??= Require<Label>();

    protected override void OnEnable()
    {
        Eng_fontsize = Label.FontSize;
        if (LabelID != "") TextFixer(LabelID);
    }

    /// <summary>Shows the text of an id. An unknown id leaves the label as it is, unless <see cref="isRuntime"/> is set.</summary>
    public void TextFixer(string id)
    {
        id = id.Trim();
        bool second = Globals.IsSecondLanguage;
        if (id == "" && (second || !isRuntime)) return;
        if ((Globals.FindText(id) ?? (isRuntime ? text : null)) is not { } found) return;

        if (isRuntime) English_text = Arabic_text = "";
        if (second) Arabic_text = found;
        else English_text = found;

        Label.Text = second ? Devanagari.ForDisplay(found) : found;
        if (Eng_fontsize >= SmallestFontSize) Label.FontSize = Eng_fontsize;
        else if (!isRuntime) Label.FontSize = FallbackFontSize;
    }

    /// <summary>A text made ready for display in the second language; unchanged in the others.</summary>
    public static string hindiglyphchange(string text) => Globals.IsSecondLanguage ? Devanagari.ForDisplay(text) : text;

    /// <summary>A text made ready for display in any language but English. The label plays no part.</summary>
    public static string Arabic(string text, Label? label = null) =>
        Globals.Language == LanguageSelectionType.English ? text : Devanagari.ForDisplay(text);

    /// <summary>Marks a text that belongs to no language, such as a player's name.</summary>
    public static string NoLang(string text) => text;
}
