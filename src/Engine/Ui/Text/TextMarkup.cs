/*
 * Cuts a label's text into runs of one style by scanning for bracketed tags; runs are offsets into
 * the text, so tags are skipped over, not removed. Split carries a stack of colours and one
 * current link from tag to tag, and Strip joins its runs into plain text. Brackets that form no
 * known tag stay visible, as does a closing tag with nothing to close.
 */
using System.Globalization;

namespace Torvik.Engine.Ui;

/// <summary>A stretch of a label's text in one style, or a single icon.</summary>
readonly record struct TextRun(int Start, int Length, Color? Color, string Link, string? Icon);

/// <summary>Reads the tags in a label's text.</summary>
static class TextMarkup
{
    const string IconTag = "icon=";
    const string LinkTag = "url=";

    public static void Split(string text, List<TextRun> runs)
    {
        Stack<Color>? colors = null;
        var link = "";
        var start = 0;
        for (var open = text.IndexOf('['); open >= 0; open = text.IndexOf('[', open + 1))
        {
            var close = text.IndexOf(']', open);
            if (close < 0) break;

            var tag = text.AsSpan(open + 1, close - open - 1);
            // Taken before the tag changes the colour or link, so the text ahead of it keeps the
            // old style.
            var before = RunUpTo(open);
            string? icon = null;
            // In "[a[-]" this skips "a[-", and the search goes on at the inner bracket.
            if (tag.Contains('[')) continue;

            if (IsColor(tag)) (colors ??= []).Push(Color.Hex($"#{tag}"));
            else if (tag is "-" && colors?.Count > 0) colors.Pop();
            else if (tag.StartsWith(LinkTag)) link = tag[LinkTag.Length..].ToString();
            else if (tag is "/url" && link != "") link = "";
            else if (tag.StartsWith(IconTag)) icon = tag[IconTag.Length..].ToString();
            else continue;

            runs.Add(before);
            if (icon != null) runs.Add(before with { Length = 0, Icon = icon });
            start = close + 1;
        }
        runs.Add(RunUpTo(text.Length));

        TextRun RunUpTo(int end) => new(start, end - start, colors?.Count > 0 ? colors.Peek() : null, link, null);
    }

    public static string Strip(string text)
    {
        List<TextRun> runs = [];
        Split(text, runs);
        return string.Concat(runs.Select(run => text.Substring(run.Start, run.Length)));
    }

    static bool IsColor(ReadOnlySpan<char> tag) =>
        tag.Length is 6 or 8 && uint.TryParse(tag, NumberStyles.AllowHexSpecifier, null, out _);
}
