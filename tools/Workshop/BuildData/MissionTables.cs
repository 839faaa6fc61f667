using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Torvik.Workshop;

/// <summary>Makes the mission table of each language from the list of sets and the wording of the families.</summary>
static class MissionTables
{
    const int TextsPerLanguage = 3, SkipCost = 1500;

    static readonly (string Resource, string FullStop)[] Languages = [("GD_Missions", "."), ("GD_Missions_Arabic", "।")];

    public static IEnumerable<(string Target, string Text)> Build(string data)
    {
        var wordings = Lines(data, "mission_texts.txt").Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .SelectMany(cells => cells[0].Split(' '), (cells, pattern) => (pattern, cells[1..])).ToDictionary();
        var sets = Lines(data, "mission_sets.txt").Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();

        foreach (var (language, (resource, fullStop)) in Languages.Index())
        {
            var rows = sets.SelectMany((set, index) => set.Select((entry, slot) => Row(entry, index + 1, slot)));
            string body = string.Concat(rows.Select(row => $"  {row.ToString(SaveOptions.DisableFormatting)}\n"));
            const string Notice = "<!-- Made by ./workshop build-data from data/sources. -->";
            yield return ($"resources/{resource}.xml", $"{Notice}\n<Missions>\n{body}</Missions>\n");

            XElement Row(string entry, int set, int slot)
            {
                string id = entry.Split('=')[0];
                if (!MissionCatalogue.ById.TryGetValue(id, out var family))
                {
                    throw new InvalidDataException($"No rule knows the mission {id}.");
                }

                int goal = int.Parse(entry.Contains('=') ? entry.Split('=')[1] : Regex.Match(id, "[0-9]+").Value);
                string[] wording = wordings[family.Pattern];
                string[] texts = [.. wording.Skip(1 + language * TextsPerLanguage)];
                string description = texts[1].Replace("{n}", $"{goal}").Replace("{m}", $"{goal * set}")
                    .Replace("(s)", goal == 1 ? "" : "s");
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
                    new XElement("Icon", wording[0]));
            }
        }
    }

    static IEnumerable<string> Lines(string data, string file) =>
        File.ReadLines(Path.Combine(data, "sources", file)).Where(line => line != "" && !line.StartsWith("//"));
}
