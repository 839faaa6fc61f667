using System.Text.RegularExpressions;

namespace Torvik.Game.Ui;

/// <summary>Gives Arabic letters their joined forms and right-to-left order for a text renderer that does not shape.</summary>
public static partial class ArabicShaper
{
    const char FirstPresentationForm = '\uFE80';
    const char Lam = 'ل';
    const char FirstLamAlef = '\uFEF5';

    // Unicode lists the presentation forms in the order of Letters: isolated, final, initial, medial, as many as each has.
    const string Letters = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";
    const string FormCounts = "122224242444442222444444444444444224";
    const string Alefs = "آأإا";

    public static string ForDisplay(string text) => Typesetter.Shapes ? text : Shape(text);

    /// <summary>Shapes line by line, dropping diacritics. A line without Arabic letters is returned as it is.</summary>
    public static string Shape(string text) => string.Join('\n', text.Split('\n').Select(ShapeLine));

    static string ShapeLine(string line)
    {
        if (!line.Any(Letters.Contains)) return line;

        string joined = Join(Diacritics().Replace(line, ""));
        return LeftToRightRun().Replace(Reversed(joined), run => Reversed(run.Value));
    }

    static string Join(string line)
    {
        var forms = new List<char>(line.Length);
        for (int i = 0; i < line.Length; i++)
        {
            int count = FormCount(line, i);
            int joinsPrevious = count > 1 && FormCount(line, i - 1) == 4 ? 1 : 0;
            int joinsNext = count == 4 && FormCount(line, i + 1) > 1 ? 2 : 0;

            if (count == 0) forms.Add(line[i]);
            else if (line[i] == Lam && i + 1 < line.Length && Alefs.Contains(line[i + 1]))
                forms.Add((char)(FirstLamAlef + 2 * Alefs.IndexOf(line[++i]) + joinsPrevious));
            else forms.Add((char)(IsolatedForm(line[i]) + joinsPrevious + joinsNext));
        }

        return string.Concat(forms);
    }

    static int FormCount(string line, int index) =>
        index >= 0 && index < line.Length && Letters.IndexOf(line[index]) is >= 0 and var letter ? FormCounts[letter] - '0' : 0;

    static int IsolatedForm(char letter) => FirstPresentationForm + FormCounts.Take(Letters.IndexOf(letter)).Sum(count => count - '0');

    static string Reversed(string text) => string.Concat(text.Reverse());

    [GeneratedRegex("[\u064B-\u0652]")]
    private static partial Regex Diacritics();

    [GeneratedRegex("[A-Za-z0-9]+([ .,:/][A-Za-z0-9]+)*")]
    private static partial Regex LeftToRightRun();
}
