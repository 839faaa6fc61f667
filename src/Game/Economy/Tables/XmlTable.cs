using System.Xml.Linq;

namespace Torvik.Game.Economy;

/// <summary>Finds the rows of the built-in XML tables.</summary>
static class XmlTable
{
    /// <summary>Every element of that name, in document order. White space between elements makes no nodes.</summary>
    public static IEnumerable<XElement> Rows(string resource, string element) =>
        XDocument.Parse(Resources.Text(resource) ?? throw new InvalidDataException($"The table {resource} is missing."))
            .Descendants(element);

    public static string InPlayersLanguage(string english, string hindi) =>
        DataManager.instance.getLanguage() == LanguageSelectionType.Arabic ? hindi : english;

    public static string Cell(this XElement row, string name) =>
        row.Element(name)?.Value ?? throw new InvalidDataException($"A {row.Name} row has no {name}.");
}
