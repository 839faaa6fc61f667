/*
 * Writes two SVG pictures for each caption, one from the table's EnglishID column and one from its
 * ArabicID column. Build opens the font, finds each caption's row and passes the words to Drawing,
 * which shapes them and stores the glyphs as outlines, so the pictures need no font to be shown.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Torvik.Workshop;

/// <summary>Draws the captions that exist as sprites too, from the localisation table and in the game's font.</summary>
static class LabelPictures
{
    /// <summary>
    /// In the picture's units. The second language's room is added above and below: its height is
    /// 112 + 2 × 28 = 168 and its baseline 82 + 28 = 110.
    /// </summary>
    const float ShapingSize = 100, Outline = 8, LineHeight = 112, Baseline = 82;

    // Marks stand above and below the letters of the second language.
    const float MarkRoom = 28;

    static readonly (string Sprite, string TextId)[] Captions =
    [
        ("label_characters", "Heroes"), ("label_Settings", "Settings"), ("label_Free", "Free"), ("label_profile", "Gear"),
        ("label_Shop", "Store"), ("label_Home", "Home"),
        ("label_Coins", "Coins"), ("label_powerups", "Store_Boosters"), ("label_upgrade", "Store_Upgrades"),
    ];

    public static void Build(string data)
    {
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Baloo2_800ExtraBold.ttf"));
        // With no font the existing pictures stay and the build goes on, as this is not counted as
        // a mistake in a source.
        if (face is null)
        {
            Console.WriteLine("data/sprites/labels is left as it is: the build could not fetch the font");
            return;
        }

        var table = TextTable.Rows(data);
        Directory.CreateDirectory($"{data}/sprites/labels");
        foreach (var (sprite, textId) in Captions)
        {
            // The first row with the id is used. Pictures are written as the loop goes, so those
            // before a missing text are already replaced when this throws.
            var row = table[textId].FirstOrDefault()
                ?? throw new InvalidDataException($"data/{TextTable.File}: no text {textId}, which the label {sprite} shows.");
            Write(sprite, TextTable.Cell(row, "EnglishID"), 0);
            Write($"{sprite} 1", TextTable.Cell(row, "ArabicID"), MarkRoom);
        }

        void Write(string sprite, string word, float room)
        {
            File.WriteAllText($"{data}/sprites/labels/{sprite}.svg", Drawing(face, word, room));
            Console.WriteLine($"data/sprites/labels/{sprite}.svg");
        }
    }

    static string Drawing(SKTypeface face, string word, float room)
    {
        using var font = new SKFont(face, ShapingSize);
        using var shaper = new SKShaper(face);
        var shaped = shaper.Shape(word, Outline, Baseline + room, font);
        // After shaping, the code points are glyph indices in this font, not characters, so each
        // one fetches its outline directly and is moved to its shaped place.
        string glyphs = string.Concat(shaped.Codepoints.Zip(shaped.Points, (glyph, at) =>
            $"""<path transform="translate({at.X:0.#} {at.Y:0.#})" d="{font.GetGlyphPath((ushort)glyph).ToSvgPathData()}"/>"""));
        // The stroke is centred on the outline, so a width of 16 shows 8 outside it, which is the
        // margin left at each side. The white fill comes second and covers the inner half.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {shaped.Width + 2 * Outline:0} {LineHeight + 2 * room}">
              <defs><g id="word">{glyphs}</g></defs>
              <use href="#word" stroke="#1B1F4B" stroke-width="{2 * Outline}" stroke-linejoin="round"/>
              <use href="#word" fill="#FFF"/>
            </svg>

            """;
    }
}
