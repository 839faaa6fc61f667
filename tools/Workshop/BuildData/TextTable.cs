using System.Xml;
using System.Xml.Linq;

namespace Torvik.Workshop;

/// <summary>The table of texts as the tools read it. A mistake in it is reported with the file and the line.</summary>
public static class TextTable
{
    public const string File = "resources/LocalizationXML.xml";

    /// <summary>Its rows by id, with their places in the file.</summary>
    public static ILookup<string, XElement> Rows(string data)
    {
        var document = SourceXml.Load(Path.Combine(data, File), $"data/{File}");
        var rows = document.Descendants("Localization").ToArray();
        if (rows.FirstOrDefault(row => row.Element("ID") is null) is { } nameless)
        {
            throw new InvalidDataException($"data/{File}, line {((IXmlLineInfo)nameless).LineNumber}: a text with no ID.");
        }

        return rows.ToLookup(row => row.Element("ID")!.Value);
    }

    /// <summary>The text of a row in one language, or a mistake that names the file, the row's line and what it lacks.</summary>
    public static string Cell(XElement row, string language) => row.Element(language)?.Value ?? throw new InvalidDataException(
        $"data/{File}, line {((IXmlLineInfo)row).LineNumber}: the text {row.Element("ID")?.Value} has no {language}.");
}
