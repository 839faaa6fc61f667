/*
 * Turns two line-based sources, the wording of mission families and the list of sets, into one XML
 * table for each language. Build first reads the wordings by pattern and checks the size of each
 * set, then makes a row for each mission through Row. It is an iterator, so nothing is read or
 * checked until a caller enumerates it, and a caller that must not write half a result has to take
 * all the texts first. A mistake in a source ends it with an exception that names the file and
 * line.
 */
using System.Net;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Torvik.Workshop;

/// <summary>Makes the mission table of each language from the list of sets and the wording of the families.</summary>
public static partial class MissionTables
{
    const int TextsPerLanguage = 3, SkipCost = 1500, MissionsPerSet = 3;
    const string Texts = "mission_texts.txt", Sets = "mission_sets.txt";

    /// <summary>
    /// The order here is the order of the text groups in each wording line. The array must stay
    /// above CellsPerWording, since static fields are set in textual order and that one reads its
    /// length.
    /// </summary>
    static readonly (string Resource, string FullStop)[] Languages = [("GD_Missions", "."), ("GD_Missions_Arabic", "।")];

    /// <summary>The patterns, the icon, and each language's texts.</summary>
    static readonly int CellsPerWording = 2 + TextsPerLanguage * Languages.Length;

    public const string SetsFile = $"data/sources/{Sets}";

    /// <summary>The line of each set, in the order of the sets.</summary>
    public static int[] SetLines(string data) => [.. Lines(data, Sets).Select(set => set.Line)];

    public static IEnumerable<(string Target, string Text)> Build(string data)
    {
        var wordings = new Dictionary<string, (int Line, string[] Cells)>();
        foreach (var (line, text) in Lines(data, Texts))
        {
            // Cells are split and trimmed before they are decoded, so a bar or an outer space
            // written as an HTML entity stays part of its text. A line has 2 + 3 × 2 = 8 cells.
            string[] cells = [.. text.Split('|', StringSplitOptions.TrimEntries).Select(cell => WebUtility.HtmlDecode(cell))];
            if (cells.Length != CellsPerWording) throw Mistake(Texts, line, $"{cells.Length} cells, where {CellsPerWording} belong.");

            // One line may word several families, its first cell listing their patterns with
            // spaces between. A pattern worded twice is refused, so neither line silently wins.
            foreach (string pattern in cells[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (wordings.TryGetValue(pattern, out var first)) throw Mistake(Texts, line, $"{pattern} is worded on line {first.Line} too.");
                // The patterns are dropped, which leaves the icon at index 0 and the texts from
                // index 1.
                wordings[pattern] = (line, cells[1..]);
            }
        }

        var sets = Lines(data, Sets).Select(set => (set.Line, Entries: set.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            .ToArray();
        foreach (var (line, entries) in sets.Where(set => set.Entries.Length != MissionsPerSet))
        {
            throw Mistake(Sets, line, $"{entries.Length} missions, where {MissionsPerSet} belong.");
        }

        foreach (var (language, (resource, fullStop)) in Languages.Index())
        {
            // A set's number is its place among the lines kept, from 1, so blank lines and
            // comments do not shift it. Slots count from 0.
            var rows = sets.SelectMany((set, index) => set.Entries.Select((entry, slot) => Row(set.Line, entry, index + 1, slot)));
            string body = string.Concat(rows.Select(row => $"  {row.ToString(SaveOptions.DisableFormatting)}\n"));
            const string Notice = "<!-- Made by ./workshop build-data from data/sources. -->";
            yield return ($"resources/{resource}.xml", $"{Notice}\n<Missions>\n{body}</Missions>\n");

            XElement Row(int line, string entry, int set, int slot)
            {
                string id = entry.Split('=')[0];
                if (!MissionCatalogue.ById.TryGetValue(id, out var family)) throw Mistake(Sets, line, $"no rule knows the mission {id}.");

                // A goal after "=" wins; otherwise the first digits in the id serve, so an id with
                // 500 in it has the goal 500. An id with neither gives an empty string, which
                // fails the parse below.
                string number = entry.Contains('=') ? entry.Split('=')[1] : Regex.Match(id, "[0-9]+").Value;
                if (!int.TryParse(number, out int goal)) throw Mistake(Sets, line, $"{entry} has no whole number for its goal.");

                // Wordings are found by the family's pattern, not by the mission's id, so many
                // missions can share one.
                if (!wordings.TryGetValue(family.Pattern, out var wording))
                    throw Mistake(Sets, line, $"{id} is of the family {family.Pattern}, which {Texts} does not word.");

                // Language 0 starts at cell 1 and language 1 at cell 4. Only the first three from
                // there are used: name, description and closing text.
                string[] texts = [.. wording.Cells.Skip(1 + language * TextsPerLanguage)];
                // {m} is the goal times the set's number: a goal of 5 in set 3 gives 15. The "(s)"
                // goes only when the goal is exactly 1.
                string description = texts[1].Replace("{n}", $"{goal}").Replace("{m}", $"{goal * set}")
                    .Replace("(s)", goal == 1 ? "" : "s");
                // A goal of 1 takes the words before the slash, any other goal those after it.
                description = NumberForm().Replace(description, form => form.Groups[goal == 1 ? 1 : 2].Value);
                // The slot sets both difficulty and stars, so the order of missions within a set's
                // line matters: the first has one star, the third three.
                return new XElement("Mission",
                    new XElement("MissionType", set),
                    new XElement("MissionName", texts[0]),
                    new XElement("UniqueId", id),
                    new XElement("Diff", (MissionDifficulty)slot),
                    new XElement("Star", slot + 1),
                    new XElement("MissionDes", description),
                    new XElement("ConcatDes", $"{fullStop} {texts[2]}"),
                    new XElement("Goal", goal),
                    new XElement("SkipCost", SkipCost),
                    new XElement("Icon", wording.Cells[0]));
            }
        }
    }

    // [one/many]: the words that agree with the goal, for a language whose plural is more than an ending.
    [GeneratedRegex(@"\[([^/\]]*)/([^\]]*)\]")]
    private static partial Regex NumberForm();

    /// <summary>The lines that are neither blank nor a comment, each with its number, counted from 1.</summary>
    static IEnumerable<(int Line, string Text)> Lines(string data, string file) =>
        File.ReadLines(Path.Combine(data, "sources", file)).Select((text, index) => (index + 1, text))
            .Where(line => line.text != "" && !line.text.StartsWith("//"));

    /// <summary>
    /// BuildData counts this type of exception as a content mistake, so it prints the message and
    /// returns 1.
    /// </summary>
    static InvalidDataException Mistake(string file, int line, string what) => new($"data/sources/{file}, line {line}: {what}");
}
