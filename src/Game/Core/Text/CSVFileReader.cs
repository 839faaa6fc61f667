/*
 * Handles three text formats. ReadCSV calls ParseCSVline row by row, and AddCSVtoken cuts out each
 * field; the position passed by reference carries the progress between them. ReadTextAsset feeds
 * single lines to TextAsset_ReadLine, which cleans the key with ValidateFullTerm. ReadI2CSV only
 * splits at its markers and knows no quotes. ReadCSVfile returns the normalised text, not rows,
 * for a caller to parse.
 */
using System.Text;

namespace ZQPlugins.Utilities;

/// <summary>Splits separated text into rows of fields, and reads "key = value" resources.</summary>
public static class CSVFileReader
{
    const string EncodedLineBreak = @"<\n>";
    const char Quote = '"';

    public static List<string[]> ReadCSV(string? Text, char Separator = ',')
    {
        var rows = new List<string[]>();
        // The loop has no step because ParseCSVline moves the position past the row: in "a,b\nc"
        // the first call leaves it at 4. Null text gives no rows.
        for (var position = 0; position < Text?.Length;) rows.Add(ParseCSVline(Text, ref position, Separator));
        return rows;
    }

    /// <summary>Only a line feed ends a row: the carriage return of a "\r\n" stays in the last field.</summary>
    public static string[] ParseCSVline(string Line, ref int iStart, char Separator)
    {
        var fields = new List<string>();
        var fieldStart = iStart;
        var quoted = false;
        for (; iStart < Line.Length; iStart++)
        {
            var character = Line[iStart];
            if (character == Quote)
            {
                // A doubled quote leaves the quoted stretch and enters it again at once.
                quoted = !quoted;
            }
            else if (!quoted && (character == '\n' || character == Separator))
            {
                AddCSVtoken(fields, Line, iStart, ref fieldStart);
                if (character != '\n') continue;

                iStart++;
                return [.. fields];
            }
        }

        // The last row may lack a line feed. Only a non-empty rest is added here, so "a," at the
        // end of the text gives one field.
        if (iStart > fieldStart) AddCSVtoken(fields, Line, iStart, ref fieldStart);
        return [.. fields];
    }

    public static void AddCSVtoken(List<string> list, string Line, int iEnd, ref int iWordStart)
    {
        // Doubled quotes shrink before the outer pair is cut off, so `"a""b"` ends as `a"b`.
        var field = Line[iWordStart..iEnd].Replace("\"\"", "\"");
        // Skips the separator or line feed at `iEnd`, so the next field starts after it.
        iWordStart = iEnd + 1;
        list.Add(field is [Quote, .. var inner, Quote] ? inner : field);
    }

    public static string EncodeString(string? str) => WithLineFeeds(str ?? "").Replace("\n", EncodedLineBreak);

    /// <summary>
    /// Decoding writes "\r\n" where encoding took any line break, so "a\nb" comes back as "a\r\nb".
    /// </summary>
    public static string DecodeString(string? str) => (str ?? "").Replace(EncodedLineBreak, "\r\n");

    public static Dictionary<string, string> ReadTextAsset(byte[] asset)
    {
        var entries = new Dictionary<string, string>();
        foreach (var line in WithLineFeeds(Encoding.UTF8.GetString(asset)).Split('\n'))
        {
            // Lines without a key or a value are dropped, and a repeated key keeps its last value.
            if (TextAsset_ReadLine(line, out var key, out var value, out _, out _, out _) && key != "" && value != "")
            {
                entries[key] = value;
            }
        }

        return entries;
    }

    public static bool TextAsset_ReadLine(
        string line, out string key, out string value, out string category, out string comment, out string termType)
    {
        key = value = category = comment = termType = "";
        // The last "//" starts the comment: "k = a // b // c" has the value "a // b" and the
        // comment "c".
        var commentStart = line.LastIndexOf("//", StringComparison.Ordinal);
        if (commentStart >= 0)
        {
            comment = DecodeString(line[(commentStart + 2)..].Trim());
            line = line[..commentStart];
        }

        // Only the first equals sign divides, so "k = a=b" has the value "a=b". A line without one
        // returns false, though its comment has been filled in.
        if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var term, var text]) return false;

        value = DecodeString(text.Replace("\n", @"\n"));
        // "[Text]Menu/Start" becomes the type "Text" and the key "Menu/Start".
        if (term.Length > 2 && term[0] == '[' && term[1..].Split(']', 2) is [var type, var rest]) (termType, term) = (type, rest);
        key = ValidateFullTerm(term);
        return true;
    }

    public static string ValidateFullTerm(string term)
    {
        term = term.Replace('\\', '/');
        // The first slash stays and later ones go: "a\b\c" becomes "a/bc". Without a slash the
        // index is 0 and the term stays whole.
        var afterFirstSlash = term.IndexOf('/') + 1;
        return term[..afterFirstSlash] + term[afterFirstSlash..].Replace("/", "");
    }

    /// <summary>
    /// "a[*]b[ln]c" gives the rows a, b and c alone.
    /// </summary>
    public static List<string[]> ReadI2CSV(string Text) => [.. Text.Split("[ln]").Select(row => row.Split("[*]"))];

    public static string ReadCSVfile(string Path, Encoding encoding) => WithLineFeeds(File.ReadAllText(Path, encoding));

    /// <summary>
    /// The pairs must go first, or each "\r\n" would become two line feeds.
    /// </summary>
    static string WithLineFeeds(string text) => text.Replace("\r\n", "\n").Replace('\r', '\n');
}
