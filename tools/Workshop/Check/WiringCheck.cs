/*
 * Looks for gaps between what the game asks for and what exists. Scene brings a game to its full
 * menu and inspects the live components by reflection and by their sprite and text ids. Texts
 * needs no running game: it reads the table of texts and searches the C# sources under src for ids
 * written as literals.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Torvik.Workshop;

/// <summary>Proves that the game scene is wired whole, and that every sprite and text that is asked for exists.</summary>
public static partial class WiringCheck
{
    /// <summary>Every field that the scene must set is set, and each sprite and text id on its screens exists.</summary>
    public static IEnumerable<string> Scene()
    {
        SourceXml.LoadTables(BuildData.ProjectDataFolder());
        new Journey(GameHost.Current!).ToFullMenu();
        // Inactive objects are included, so that screens not open at the full menu are checked
        // too.
        var components = SceneObject.FindComponents<Component>(includeInactive: true);
        return
        [
            .. components.SelectMany(UnsetFields),
            .. components.OfType<Sprite>().Where(sprite => sprite.SpriteName != "" && !SpriteLibrary.Has(sprite.SpriteName))
                .Select(sprite => $"{sprite} shows the unknown sprite \"{sprite.SpriteName}\"."),
            .. components.OfType<Fix3dTextCS>()
                .Where(label => label is { LabelID: not "", isRuntime: false } && Globals.FindText(label.LabelID) is null)
                .Select(label => $"{label} shows the unknown text \"{label.LabelID}\"."),
        ];
    }

    /// <summary>Each text is there once and in both languages, and so is each id that the code spells out.</summary>
    public static IEnumerable<string> Texts()
    {
        string projectFolder = Path.GetDirectoryName(BuildData.ProjectDataFolder())!;
        var rows = TextTable.Rows(BuildData.ProjectDataFolder());
        foreach (var row in rows)
        {
            string at = $"data/{TextTable.File}, line {Line(row.First())}";
            // Only the first two places are named; a third row with the same id shows up once one
            // of them is gone.
            if (row.Count() > 1) yield return $"{at}: the text \"{row.Key}\" is there again on line {Line(row.ElementAt(1))}.";
            // A whole row has three filled cells, the ID and two languages; with one language
            // empty it has two and is reported.
            if (row.Elements().Count(cell => cell.Value != "") < 3) yield return $"{at}: the text \"{row.Key}\" lacks a language.";
        }

        foreach (string file in Directory.EnumerateFiles(Path.Combine(projectFolder, "src"), "*.cs", SearchOption.AllDirectories))
        {
            string code = File.ReadAllText(file);
            foreach (var match in TextIdInCode().Matches(code).Where(match => !rows.Contains(match.Groups[1].Value)))
            {
                // The line is one more than the line breaks before the match, so a match in the
                // first line gives 1.
                int line = code.AsSpan(0, match.Index).Count('\n') + 1;
                yield return $"{Path.GetRelativePath(projectFolder, file)}, line {line}: the unknown text \"{match.Groups[1].Value}\".";
            }
        }

        static int Line(XElement row) => ((System.Xml.IXmlLineInfo)row).LineNumber;
    }

    /// <summary>
    /// Looks at public fields that are marked as wired or declared required. A null counts as a
    /// fault only where the declared type does not allow null, so an optional field may stay empty.
    /// </summary>
    static IEnumerable<string> UnsetFields(Component component) =>
        from field in component.GetType().GetFields()
        where field.IsDefined(typeof(WiredAttribute)) || field.IsDefined(typeof(System.Runtime.CompilerServices.RequiredMemberAttribute))
        where field.GetValue(component) is null && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull
        select $"{component} has no {field.Name}.";

    /// <summary>
    /// Finds an id only as a literal first argument, followed by the closing bracket or by a second
    /// literal that begins with a capital. Says("x") is checked; Says(name) and Says("x", 3) are
    /// passed over. A new method that takes text ids must be added here to be checked.
    /// </summary>
    [GeneratedRegex(
        """\b(?:Says|Localise|TextFixer|Globals\.GetText|ShowCallout|ShowMessage|StartUpTexts\.Get)\("([^"]+)"(?:\)|, "[A-Z])""")]
    private static partial Regex TextIdInCode();
}
