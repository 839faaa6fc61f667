/*
 * Gets a word's glyphs from the type engine, or estimates one per char without an engine, and
 * caches them by weight.
 */
using System.Globalization;

namespace Torvik.Engine.Ui;

/// <summary>Turns words into glyphs and remembers the recent ones.</summary>
public sealed class Typesetter
{
    const int MaxRememberedWords = 4096;

    /// <summary>
    /// Indexed by the numeric value of FontWeight, so a further weight needs a further dictionary.
    /// </summary>
    readonly Dictionary<string, ShapedGlyph[]>[] wordsByWeight = [[], []];

    /// <summary>Labels shape complex scripts themselves: give them text in logical order, never reordered.</summary>
    public static bool Shapes => true;

    internal ShapedGlyph[] Shape(ReadOnlySpan<char> word, FontWeight weight)
    {
        var words = wordsByWeight[(int)weight];
        // Looking up by span makes no string for a remembered word. Callers share the cached array
        // and must not change it.
        if (words.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word, out var glyphs)) return glyphs;
        if (words.Count == MaxRememberedWords) words.Clear();

        var text = word.ToString();
        return words[text] = Host.Find<ITypeEngine>()?.Shape(text, weight) ?? [.. text.Select(Estimate)];
    }

    static ShapedGlyph Estimate(char letter) => new(0, letter, Vector2.Zero, char.GetUnicodeCategory(letter) switch
    {
        UnicodeCategory.NonSpacingMark or UnicodeCategory.Format => 0,
        UnicodeCategory.SpacingCombiningMark or UnicodeCategory.OtherPunctuation => 0.27f,
        UnicodeCategory.LowercaseLetter => 0.51f,
        _ => 0.6f,
    });
}
