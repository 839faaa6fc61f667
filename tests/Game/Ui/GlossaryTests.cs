using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Torvik.Tests;

/// <summary>Every text of data/ names each thing of the game as the glossary of docs/content.md does, and the Hindi of a mission agrees with its goal.</summary>
public sealed partial class GlossaryTests
{
    const char NoBreakSpace = '\u00A0';

    static readonly string Data = Path.Combine(AppContext.BaseDirectory, "data", "resources");

    /// <summary>The Hindi of a text, where the English names one of the glossary's terms.</summary>
    sealed record Term(string[] English, string[] Hindi)
    {
        public Regex Pattern { get; } = new($@"(?<![\w-])({string.Join('|', English.OrderByDescending(form => form.Length)
            .Select(Regex.Escape))})(?![\w-])", RegexOptions.IgnoreCase);

        // A term of two words is written tied, so that no line breaks inside it.
        public IEnumerable<string> Tied => Hindi.Select(form => form.Replace(' ', NoBreakSpace)).OrderByDescending(form => form.Length);
    }

    static readonly Lazy<Term[]> Glossary = new(ReadGlossary);

    /// <summary>Texts that shorten another of the same English, where Hindi has no room for its word.</summary>
    static readonly string[] Abbreviations = ["text Unit_SecondsShort"];

    [Fact]
    public void EveryTermOfTheGlossaryMeetsItsOneHindiNameInEveryText() => Assert.Empty(Faults(Texts()));

    [Theory]
    [InlineData("Pick up {n} speed boosts", "{n} स्पीड बूस्ट उठाएँ", "रफ़्तार")]
    [InlineData("Open a free mystery box", "एक मुफ़्त रहस्य बक्सा खोलें", "रहस्यमय संदूक")]
    [InlineData("Buy a Mega Head Start?", "महा तेज़ शुरुआत ख़रीदें?", "महा तेज़ शुरुआत")]
    [InlineData("Pick up a coin doubler", "एक सिक्का डबलर उठाएँ", "दुगुने सिक्के")]
    public void AnotherWordOrAnUntiedTermIsFound(string english, string hindi, string wanted) =>
        Assert.Contains(wanted, Assert.Single(Faults([("a fixture", english, hindi)])));

    [Fact]
    public void OneEnglishTextHasOneHindiTextWhereverItStands()
    {
        var clashes = Texts().Where(text => text.English.Trim() != "" && !Abbreviations.Contains(text.Place))
            .GroupBy(text => Plain(text.English), text => (Hindi: Plain(text.Hindi), text.Place))
            .Where(group => group.DistinctBy(text => text.Hindi).Count() > 1)
            .Select(group => $"\"{group.Key}\": {string.Join(", ", group.Select(text => $"{text.Hindi} in {text.Place}"))}");
        Assert.Empty(clashes);

        static string Plain(string text) => SpaceRun().Replace(text, " ").Trim().TrimEnd('.', '!', '?', '।').Trim().ToLowerInvariant();
    }

    [Theory]
    [InlineData("Collect_Shield_1", "1 ढाल उठाएँ"), InlineData("Collect_Shield_2", "2 ढालें उठाएँ")]
    [InlineData("Collect_MegaCoin_1", "1 महा\u00A0सिक्का उठाएँ"), InlineData("Collect_MegaCoin_2", "2 महा\u00A0सिक्के उठाएँ")]
    [InlineData("Complete_2_Challenge", "दैनिक\u00A0शब्द 1 बार पूरा करें")]
    public void AMissionsHindiAgreesWithItsGoal(string id, string description) => Assert.Equal(description,
        Table("GD_Missions_Arabic").Descendants("Mission").First(row => row.Element("UniqueId")!.Value == id).Element("MissionDes")!.Value);

    static IEnumerable<string> Faults(IEnumerable<(string Place, string English, string Hindi)> texts)
    {
        foreach (var (place, english, hindi) in texts)
        {
            // A tail as "# बाकी" names nothing, and so no other word either.
            if (NotAWord().Replace(hindi, "") == "बाकी") continue;

            string englishLeft = english, hindiLeft = hindi;
            foreach (var term in Glossary.Value)
            {
                if (!term.Pattern.IsMatch(englishLeft)) continue;

                if (!term.Tied.Any(hindiLeft.Contains))
                {
                    yield return $"{place}: \"{english}\" is \"{hindi}\", without \"{string.Join("\" or \"", term.Hindi)}\"" +
                        (term.Hindi.Any(hindiLeft.Contains) ? ", untied" : "");
                }

                // What a longer term has said is not said again by a shorter one: a coin doubler is not also a coin.
                englishLeft = term.Pattern.Replace(englishLeft, " ");
                hindiLeft = term.Tied.Aggregate(hindiLeft, (left, form) => left.Replace(form, " "));
            }
        }
    }

    static Term[] ReadGlossary()
    {
        var docs = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(docs.FullName, "docs", "content.md"))) docs = docs.Parent!;

        var rows = File.ReadLines(Path.Combine(docs.FullName, "docs", "content.md"))
            .SkipWhile(line => !line.StartsWith("### The words of the Hindi game")).Skip(1)
            .SkipWhile(line => !line.StartsWith('|')).Skip(2).TakeWhile(line => line.StartsWith('|'));
        var terms = rows.Select(row => row.Split('|', StringSplitOptions.TrimEntries))
            .Select(cells => new Term(Forms(cells[2]), Forms(cells[3])))
            .OrderByDescending(term => term.English.Max(form => form.Length)).ToArray();
        Assert.True(terms.Length > 20, "The glossary of docs/content.md was not found.");
        return terms;

        static string[] Forms(string cell) => cell.Split(',', StringSplitOptions.TrimEntries);
    }

    /// <summary>Each text in both languages, with where it stands.</summary>
    static IEnumerable<(string Place, string English, string Hindi)> Texts()
    {
        foreach (var row in Table("LocalizationXML").Descendants("Localization"))
            yield return ($"text {row.Element("ID")!.Value}", row.Element("EnglishID")!.Value, row.Element("ArabicID")!.Value);

        (string Table, string Row, string[] Cells)[] tables =
        [
            ("GD_Missions", "Mission", ["MissionName", "MissionDes", "ConcatDes"]),
            ("GD_Achievements", "Achievement", ["Name", "Description"]),
            ("GD_Upgrades", "Upgrade", ["Name", "Description"]),
            ("GD_PowerUp_ROW", "Power", ["Name", "Description"]),
        ];
        foreach (var (table, name, cells) in tables)
        {
            var hindiTable = table.EndsWith("_ROW") ? table.Replace("_ROW", "_Arabic_ROW") : table + "_Arabic";
            var pairs = Table(table).Descendants(name).Zip(Table(hindiTable).Descendants(name));
            foreach (var ((english, hindi), index) in pairs.Select((pair, index) => (pair, index)))
            {
                foreach (var cell in cells)
                    yield return ($"{table} row {index + 1} {cell}", english.Element(cell)!.Value, hindi.Element(cell)!.Value);
            }
        }

        foreach (var file in Directory.GetFiles(Path.Combine(Data, "Legal"), "*.txt"))
        {
            var lines = File.ReadAllLines(file).Zip(File.ReadAllLines(Path.Combine(Data, "Legal", "Hindi", Path.GetFileName(file))));
            foreach (var ((english, hindi), index) in lines.Select((pair, index) => (pair, index)))
                yield return ($"{Path.GetFileName(file)} line {index + 1}", english, hindi);
        }
    }

    static XDocument Table(string name) => XDocument.Load(Path.Combine(Data, name + ".xml"));

    [GeneratedRegex(@"[\s\d#.%।]+")]
    private static partial Regex NotAWord();

    [GeneratedRegex(@"\s+")]
    private static partial Regex SpaceRun();
}
