using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Torvik.Tests;

/// <summary>
/// Every text of data/ names each thing of the game as the glossary of docs/content.md does, spells each Hindi word one way, and
/// the Hindi of a mission agrees with its goal.
/// </summary>
public sealed partial class GlossaryTests
{
    const char NoBreakSpace = '\u00A0';
    const string Nukta = "\u093C";

    static readonly string Data = Path.Combine(AppContext.BaseDirectory, "data", "resources");

    /// <summary>The Hindi of a text, where the English names one of the glossary's terms.</summary>
    sealed record Term(string[] English, string[] Hindi)
    {
        public Regex Pattern { get; } = new($@"(?<![\w-])({string.Join('|', English.OrderByDescending(form => form.Length)
            .Select(Regex.Escape))})(?![\w-])", RegexOptions.IgnoreCase);

        // A term of two words is written tied, so that no line breaks inside it.
        public IEnumerable<string> Tied => Hindi.Select(form => form.Replace(' ', NoBreakSpace)).OrderByDescending(form => form.Length);

        /// <summary>A form with words left out, as "महा शुरुआत" of "महा तेज़ शुरुआत": a second name for the same thing.</summary>
        public IEnumerable<string> Shortenings(IReadOnlySet<string> names) => Hindi.Select(form => form.Split(' '))
            .SelectMany(words => Enumerable.Range(1, (1 << words.Length) - 2)
                .Select(kept => words.Where((_, i) => (kept >> i & 1) == 1).ToArray()))
            .Where(words => words.Length > 1).Select(words => string.Join(' ', words)).Where(name => !names.Contains(name));
    }

    static readonly Lazy<Term[]> Glossary = new(ReadGlossary);

    /// <summary>The words that the glossary spells, beside its terms.</summary>
    static readonly Lazy<string[]> Spellings = new(ReadSpellings);

    /// <summary>Texts that shorten another of the same English, where Hindi has no room for its word.</summary>
    static readonly string[] Abbreviations = ["text Unit_SecondsShort"];

    [Fact]
    public void EveryTermOfTheGlossaryMeetsItsOneHindiNameInEveryText() => Assert.Empty(Faults(Texts()));

    [Theory]
    [InlineData("Pick up {n} speed boosts", "{n} स्पीड बूस्ट उठाएँ", "रफ़्तार")]
    [InlineData("Open a free mystery box", "एक मुफ़्त रहस्य बक्सा खोलें", "रहस्यमय संदूक")]
    [InlineData("Buy a Mega Head Start?", "महा तेज़ शुरुआत ख़रीदें?", "महा तेज़ शुरुआत")]
    [InlineData("Pick up a coin doubler", "एक सिक्का डबलर उठाएँ", "दुगुने सिक्के")]
    [InlineData("Mega", "महा\u00A0शुरुआत", "\"महा शुरुआत\" is a second name for \"महा तेज़ शुरुआत\"")]
    [InlineData("Get a free one", "मुफ़्त महा तेज़ पाएँ", "\"महा तेज़\" is a second name for \"महा तेज़ शुरुआत\"")]
    public void AnotherWordAnUntiedTermOrASecondNameIsFound(string english, string hindi, string wanted) =>
        Assert.Contains(wanted, Assert.Single(Faults([("a fixture", english, hindi)])));

    [Fact]
    public void EveryHindiWordIsSpeltOneWayInEveryTextAndAsTheGlossarySpellsIt()
    {
        var glossary = string.Join(' ', Glossary.Value.SelectMany(term => term.Hindi).Concat(Spellings.Value));
        Assert.Empty(Misspellings([("the glossary", "", glossary), .. Texts()]));
    }

    [Theory]
    [InlineData("# बाकी", "दोबारा मौक़ा, # बाक़ी", "\"बाकी\" in one text and \"बाक़ी\" in another")]
    [InlineData("फ़िर दौड़ें", "फिर दौड़ें", "\"फ़िर\" in one text and \"फिर\" in another")]
    [InlineData("उड़न कालीन", "क़ालीन", "\"कालीन\" in one text and \"क़ालीन\" in another")]
    public void AWordWrittenWithAndWithoutItsNuktaIsFoundInBothItsPlaces(string one, string another, string wanted) =>
        Assert.Equal(wanted, Assert.Single(Misspellings([("one text", "", one), ("another", "", another)])));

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
    [InlineData("Collect_Speed_2", "2 बार रफ़्तार\u00A0पावर-अप उठाएँ")]
    [InlineData("Jump_Taxi_5", "सामने से आती 2 गाड़ियों के\u00A0ऊपर से कूदें")]
    public void AMissionsHindiAgreesWithItsGoal(string id, string description) => Assert.Equal(description,
        Table("GD_Missions_Arabic").Descendants("Mission").First(row => row.Element("UniqueId")!.Value == id).Element("MissionDes")!.Value);

    static IEnumerable<string> Faults(IEnumerable<(string Place, string English, string Hindi)> texts)
    {
        var names = Glossary.Value.SelectMany(term => term.Hindi).ToHashSet();
        foreach (var (place, english, hindi) in texts)
        {
            // A tail as "# बाक़ी" names nothing, and so no other word either.
            if (NotAWord().Replace(hindi, "") == "बाक़ी") continue;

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

            // Whatever the English says, as a tab's "Mega" does, a term's Hindi is not shortened into another name.
            string plain = names.OrderByDescending(name => name.Length)
                .Aggregate(SpaceRun().Replace(hindi.Replace(NoBreakSpace, ' '), " "), (left, name) => left.Replace(name, " "));
            foreach (var term in Glossary.Value)
            {
                var said = term.Shortenings(names)
                    .Where(name => Regex.IsMatch(plain, $@"(?<!{Letter}){Regex.Escape(name)}(?!{Letter})"));
                foreach (var shortening in said)
                    yield return $"{place}: \"{shortening}\" is a second name for \"{string.Join("\" or \"", term.Hindi)}\"";
            }
        }
    }

    /// <summary>The Hindi words that are written both with and without a nukta, each with a place of each spelling.</summary>
    static IEnumerable<string> Misspellings(IEnumerable<(string Place, string English, string Hindi)> texts)
    {
        // "क़" may be one letter or "क" with its dot apart, and either is one spelling: only the dot's presence makes two.
        var spellings = texts.SelectMany(text => HindiWord().Matches(text.Hindi)
                .Select(word => (Word: word.Value, Letters: word.Value.Normalize(NormalizationForm.FormD), text.Place)))
            .GroupBy(seen => seen.Letters.Replace(Nukta, ""))
            .Select(group => group.DistinctBy(seen => seen.Letters).ToArray()).Where(forms => forms.Length > 1);
        return spellings.Select(forms => string.Join(" and ", forms.Select(seen => $"\"{seen.Word}\" in {seen.Place}")));
    }

    static Term[] ReadGlossary()
    {
        var rows = GlossaryLines().SkipWhile(line => !line.StartsWith('|')).Skip(2).TakeWhile(line => line.StartsWith('|'));
        var terms = rows.Select(row => row.Split('|', StringSplitOptions.TrimEntries))
            .Select(cells => new Term(Forms(cells[2]), Forms(cells[3])))
            .OrderByDescending(term => term.English.Max(form => form.Length)).ToArray();
        Assert.True(terms.Length > 20, "The glossary of docs/content.md was not found.");
        return terms;

        static string[] Forms(string cell) => cell.Split(',', StringSplitOptions.TrimEntries);
    }

    static string[] ReadSpellings()
    {
        var paragraph = GlossaryLines().SkipWhile(line => !line.Contains("keep their nukta")).TakeWhile(line => line != "");
        var words = paragraph.SelectMany(line => Regex.Matches(line, "`([^`]+)`").Select(word => word.Groups[1].Value)).ToArray();
        Assert.True(words.Length > 10, "The spellings of docs/content.md were not found.");
        return words;
    }

    /// <summary>The section of docs/content.md that holds the glossary.</summary>
    static IEnumerable<string> GlossaryLines()
    {
        var docs = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(docs.FullName, "docs", "content.md"))) docs = docs.Parent!;

        return File.ReadLines(Path.Combine(docs.FullName, "docs", "content.md"))
            .SkipWhile(line => !line.StartsWith("### The words of the Hindi game")).Skip(1)
            .TakeWhile(line => !line.StartsWith('#'));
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

    // Devanagari letters and signs, without the danda and the digits.
    const string Letter = @"[\u0900-\u0963\u0970-\u097F]";

    [GeneratedRegex(Letter + "+")]
    private static partial Regex HindiWord();
}
