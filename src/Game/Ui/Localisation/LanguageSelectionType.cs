namespace Torvik.Game.Ui;

/// <summary>The player's language, as stored in the preferences.</summary>
public enum LanguageSelectionType
{
    English,

    /// <summary>The second language. Despite the name its texts are Hindi, left to right.</summary>
    Arabic,

    /// <summary>Has no texts of its own and shows English.</summary>
    Kurdish,
}
