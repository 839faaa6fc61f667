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

    /// <summary>Reads each hand-kept table in both languages as the game does, so that a broken one is named before play.</summary>
    public static void ReadEvery()
    {
        foreach (string table in (string[])["GD_PowerUp_ROW", "GD_PowerUp_Arabic_ROW"]) _ = StoreXMLReader.PowerUps(table).ToArray();
        _ = StoreXMLReader.Clothes().ToArray();
        foreach (string table in (string[])["GD_Stats", "GD_Stats_Arabic"]) _ = StatsXMLReader.Stats(table).ToArray();
        foreach (string table in (string[])["GD_Upgrades", "GD_Upgrades_Arabic"]) _ = UpgradeXMLReader.Upgrades(table).ToArray();
        foreach (string table in (string[])["GD_Achievements", "GD_Achievements_Arabic"])
        {
            _ = AchievementXMLReader.Achievements(table).ToArray();
        }
        foreach (string table in (string[])["GD_Missions", "GD_Missions_Arabic"]) _ = MissionXMLReader.Missions(table).ToArray();
        _ = MissionXMLReader.Levels().ToArray();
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
