namespace Torvik.Game.Ui;

/// <summary>Prepares Hindi for a text renderer that draws characters one after another, without shaping.</summary>
public static class Devanagari
{
    const char VowelSignI = '\u093F';

    /// <summary>Reorders only where needed: a shaping renderer would put the moved vowel on the wrong consonant.</summary>
    public static string ForDisplay(string text) => Typesetter.Shapes ? text : Reorder(text);

    /// <summary>Moves each vowel sign I in front of the character that it follows, unless it begins its word.</summary>
    public static string Reorder(string text)
    {
        char[] units = text.ToCharArray();
        for (int i = 1; i < units.Length; i++)
        {
            if (units[i] == VowelSignI && units[i - 1] != ' ') (units[i - 1], units[i]) = (units[i], units[i - 1]);
        }

        return new string(units);
    }
}
