using System.Xml;
using System.Xml.Linq;
using Torvik.Game.Run;

namespace Torvik.Game.Economy;

/// <summary>Finds the rows of the built-in XML tables. A row or cell that cannot be read is named with its file and line.</summary>
public static class XmlTable
{
    /// <summary>Every element of that name, in document order. White space between elements makes no nodes.</summary>
    public static IEnumerable<XElement> Rows(string resource, string element)
    {
        string text = Resources.Text(resource) ?? throw new InvalidDataException($"The table {resource} is missing.");
        string shown = $"data/{Resources.FileOf(resource)}";
        try
        {
            var table = XDocument.Parse(text, LoadOptions.SetLineInfo);
            table.AddAnnotation(new Source(shown));
            return table.Descendants(element);
        }
        catch (XmlException mistake)
        {
            throw new InvalidDataException($"{shown}: {mistake.Message}");
        }
    }

    public static string InPlayersLanguage(string english, string hindi) =>
        DataManager.instance.getLanguage() == LanguageSelectionType.Arabic ? hindi : english;

    /// <summary>The hand-kept tables, in both languages where there are two, with their rows and the game's reader of a row.</summary>
    static readonly (string Table, string Row, Func<XElement, object> Read)[] HandKept =
    [
        ("GD_PowerUp_ROW", "Power", StoreXMLReader.PowerUp),
        ("GD_PowerUp_Arabic_ROW", "Power", StoreXMLReader.PowerUp),
        ("GD_Customization_Full", "Cloths", StoreXMLReader.Cloth),
        ("GD_Stats", "Stat", StatsXMLReader.Stat),
        ("GD_Stats_Arabic", "Stat", StatsXMLReader.Stat),
        ("GD_Upgrades", "Upgrade", UpgradeXMLReader.Upgrade),
        ("GD_Upgrades_Arabic", "Upgrade", UpgradeXMLReader.Upgrade),
        ("GD_Achievements", "Achievement", AchievementXMLReader.Read),
        ("GD_Achievements_Arabic", "Achievement", AchievementXMLReader.Read),
        ("GD_Missions", "Mission", row => MissionXMLReader.Fill(new Mission(), row)),
        ("GD_Missions_Arabic", "Mission", row => MissionXMLReader.Fill(new Mission(), row)),
        ("GD_LevelUp", "LevelUp", MissionXMLReader.Level),
    ];

    /// <summary>Reads each hand-kept table as the game does, so that a broken one is named before play.</summary>
    public static void ReadEvery()
    {
        if (Mistakes().FirstOrDefault() is { } first) throw new InvalidDataException(first);
    }

    /// <summary>
    /// Reads every row of each hand-kept table as the game does, and tells what is wrong with each row that cannot be read, such
    /// as a cell that is not a number, with its file and line.
    /// </summary>
    public static IEnumerable<string> Mistakes()
    {
        foreach (var (table, element, read) in HandKept)
        {
            var rows = Attempt(() => Rows(table, element).ToArray());
            if (rows.Mistake is not null) yield return rows.Mistake;
            foreach (var row in rows.Value ?? []) if (Attempt(() => read(row)).Mistake is { } mistake) yield return mistake;
        }
    }

    /// <summary>
    /// Each row of a table that can be read, by its position, with the game's reader of a row. A row that cannot be read is a
    /// mistake in the table, logged with its place; it is passed over, so that what it would fill keeps what it had, and the
    /// screen that reads the table still opens.
    /// </summary>
    public static IEnumerable<(int Index, T Row)> Readable<T>(string table, string element, Func<XElement, T> read) where T : class
    {
        foreach (var (index, row) in Rows(table, element).Index())
        {
            var (value, mistake) = Attempt(() => read(row));
            if (value is not null) yield return (index, value);
            else Log.Fault(mistake!);
        }
    }

    static (T? Value, string? Mistake) Attempt<T>(Func<T> read) where T : class
    {
        try
        {
            return (read(), null);
        }
        catch (InvalidDataException mistake)
        {
            return (null, mistake.Message);
        }
    }

    public static string Cell(this XElement row, string name) => row.Named(name).Value;

    public static int Whole(this XElement row, string name) => row.Named(name).Whole();

    public static float Fraction(this XElement row, string name)
    {
        var cell = row.Named(name);
        return float.TryParse(cell.Value, out float value) ? value : throw Mistake(cell, $"the {cell.Name} \"{cell.Value}\" is no number.");
    }

    /// <summary>The cell at that position among the row's elements.</summary>
    public static XElement CellAt(this XElement row, int index) => row.Elements().ElementAtOrDefault(index) ??
        throw Mistake(row, $"the {row.Name} row has {row.Elements().Count()} cells, where at least {index + 1} belong.");

    public static int Whole(this XElement cell) =>
        int.TryParse(cell.Value, out int value) ? value : throw Mistake(cell, $"the {cell.Name} \"{cell.Value}\" is no whole number.");

    /// <summary>The element of that name within a row, or within an element of a row.</summary>
    public static XElement Named(this XElement row, string name) =>
        row.Element(name) ?? throw Mistake(row, $"the {row.Name} row has no {name}.");

    /// <summary>What is wrong, after the file, line and column of the element where they are known.</summary>
    static InvalidDataException Mistake(XElement at, string what)
    {
        string?[] place =
        [
            at.Document?.Annotation<Source>()?.Shown,
            at is IXmlLineInfo line && line.HasLineInfo() ? $"line {line.LineNumber}, column {line.LinePosition}" : null,
        ];
        string where = string.Join(", ", place.OfType<string>());
        return new InvalidDataException(where == "" ? char.ToUpperInvariant(what[0]) + what[1..] : $"{where}: {what}");
    }

    sealed record Source(string Shown);
}
