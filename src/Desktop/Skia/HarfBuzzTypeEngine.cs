using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Torvik.Desktop;

/// <summary>
/// Shapes text in the game's font where the build could fetch it, and otherwise in the system's fonts, script by script.
/// </summary>
public sealed class HarfBuzzTypeEngine : ITypeEngine
{
    const float ShapingSize = 512;

    // System faces have larger letters on the same em than the game's own.
    const float SystemFaceScale = 0.88f;

    // Ems by which a face that comes in one weight only is fattened for heavy text.
    const float FakeBold = 0.025f;

    static readonly (string File, SKFontStyle Style)[] Weights =
    [
        ("Baloo2_600SemiBold.ttf", SKFontStyle.Normal),
        ("Baloo2_800ExtraBold.ttf", SKFontStyle.Bold),
    ];

    readonly List<Face> faces = [];

    /// <param name="fontFolder">Where the fetched font is; beside the program unless given.</param>
    public HarfBuzzTypeEngine(string? fontFolder = null)
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            var (name, style) = Weights[(int)weight];
            var file = Path.Combine(fontFolder ?? Path.Combine(AppContext.BaseDirectory, "fonts"), name);
            if (File.Exists(file) && SKTypeface.FromFile(file) is { } own) Add(own, weight, 1);
            else Add(SystemFonts.Find('a', style) ?? SKTypeface.Default, weight, SystemFaceScale);
        }
    }

    public ShapedGlyph[] Shape(string word, FontWeight weight)
    {
        List<ShapedGlyph> glyphs = [];
        int start = 0, end = 0;
        (int Face, bool IsLatin) run = (-1, false);
        foreach (var letter in word.EnumerateRunes())
        {
            // Marks and joiners stay with the letter before them. A run holds one script, which HarfBuzz guesses from its start.
            var next = end > 0 && IsAttached(letter) ? run : (FaceFor(letter, weight), letter.IsAscii);
            if (end > 0 && next != run)
            {
                ShapeRun(word[start..end], run.Face, glyphs);
                start = end;
            }
            run = next;
            end += letter.Utf16SequenceLength;
        }
        ShapeRun(word[start..], run.Face, glyphs);
        return [.. glyphs];
    }

    public GlyphImage Draw(int face, int glyph, float pixels, float outline)
    {
        var (typeface, scale) = (faces[face].Font.Typeface, faces[face].Scale);
        if (faces[face].Weight == FontWeight.Heavy && !typeface.IsBold) outline += pixels * FakeBold;

        using var font = new SKFont(typeface, pixels * scale) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath((ushort)glyph);
        if (path == null || path.IsEmpty) return default;

        var area = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2 * outline, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Stroke;
        if (outline > 0) canvas.DrawPath(path, paint);
        return new GlyphImage(area.Width, area.Height, area.Left, -area.Top, bitmap.Bytes);
    }

    static bool IsAttached(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.Format;

    int FaceFor(Rune letter, FontWeight weight)
    {
        var known = faces.FindIndex(face => face.Weight == weight && face.Font.ContainsGlyph(letter.Value));
        if (known >= 0) return known;

        return SystemFonts.Find(letter.Value, Weights[(int)weight].Style) is { } found
            ? Add(found, weight, SystemFaceScale)
            : (int)weight;
    }

    int Add(SKTypeface typeface, FontWeight weight, float scale)
    {
        faces.Add(new Face(new SKFont(typeface, ShapingSize), new SKShaper(typeface), weight, scale));
        return faces.Count - 1;
    }

    void ShapeRun(string text, int index, List<ShapedGlyph> glyphs)
    {
        var face = faces[index];
        var shaped = face.Shaper.Shape(text, face.Font);
        var toEms = face.Scale / ShapingSize;
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            // The points are measured from the start of the run, so its last glyph carries the whole advance.
            var offset = new Vector2(shaped.Points[i].X, -shaped.Points[i].Y) * toEms;
            var advance = i == shaped.Codepoints.Length - 1 ? shaped.Width * toEms : 0;
            glyphs.Add(new ShapedGlyph(index, (int)shaped.Codepoints[i], offset, advance));
        }
    }

    sealed record Face(SKFont Font, SKShaper Shaper, FontWeight Weight, float Scale);
}
