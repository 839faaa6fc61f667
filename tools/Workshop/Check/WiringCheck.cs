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
        new Journey(GameHost.Current!).ToFullMenu();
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
            if (row.Count() > 1) yield return $"The text \"{row.Key}\" is in the table {row.Count()} times.";
            if (row.Elements().Count(cell => cell.Value != "") < 3) yield return $"The text \"{row.Key}\" lacks a language.";
        }

        foreach (string file in Directory.EnumerateFiles(Path.Combine(projectFolder, "src"), "*.cs", SearchOption.AllDirectories))
        {
            var ids = TextIdInCode().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value);
            foreach (string id in ids.Where(id => !rows.Contains(id)))
            {
                yield return $"{Path.GetFileName(file)} asks for the unknown text \"{id}\".";
            }
        }
    }

    static IEnumerable<string> UnsetFields(Component component) =>
        from field in component.GetType().GetFields()
        where field.IsDefined(typeof(WiredAttribute)) || field.IsDefined(typeof(System.Runtime.CompilerServices.RequiredMemberAttribute))
        where field.GetValue(component) is null && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull
        select $"{component} has no {field.Name}.";

    [GeneratedRegex(
        """\b(?:Says|Localise|TextFixer|Globals\.GetText|ShowCallout|ShowMessage|StartUpTexts\.Get)\("([^"]+)"(?:\)|, "[A-Z])""")]
    private static partial Regex TextIdInCode();
}
