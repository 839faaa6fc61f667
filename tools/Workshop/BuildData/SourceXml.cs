using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Torvik.Workshop;

/// <summary>Reads the XML files among the sources, so that a file that is not XML is named with the place of its mistake.</summary>
public static partial class SourceXml
{
    /// <summary>Reads an XML file; a mistake names the file as <paramref name="shownAs"/>, with the line and column.</summary>
    public static XDocument Load(string path, string shownAs)
    {
        try
        {
            return XDocument.Load(path, LoadOptions.PreserveWhitespace | LoadOptions.SetLineInfo);
        }
        catch (XmlException mistake)
        {
            string what = TrailingPlace().Replace(mistake.Message, "");
            throw new InvalidDataException($"{shownAs}, line {mistake.LineNumber}, column {mistake.LinePosition}: {what}");
        }
    }

    /// <summary>
    /// Reads every table of data/resources, then the hand-kept ones as the game reads them from its content folder, so that a
    /// broken one, or a row without a cell that the game needs, is named before the game meets it.
    /// </summary>
    public static void LoadTables(string data)
    {
        foreach (string path in Directory.EnumerateFiles(Path.Combine(data, "resources"), "*.xml").Order())
            Load(path, $"data/resources/{Path.GetFileName(path)}");
        XmlTable.ReadEvery();
    }

    [GeneratedRegex(@" Line \d+, position \d+\.$")]
    private static partial Regex TrailingPlace();
}
