using SkiaSharp;

namespace Torvik.Desktop;

/// <summary>Finds an installed typeface for a letter. Our build of Skia has no font matching of its own on Linux.</summary>
static class SystemFonts
{
    static readonly string[] PreferredFamilies =
        ["Noto Sans", "Noto Sans Devanagari", "Nirmala UI", "Segoe UI", "Helvetica Neue", "Liberation Sans", "DejaVu Sans"];

    public static SKTypeface? Find(int letter, SKFontStyle style)
    {
        var manager = SKFontManager.Default;
        var installed = manager.GetFontFamilies();
        foreach (var family in PreferredFamilies.Intersect(installed).Union(installed))
        {
            if (manager.MatchFamily(family, style) is not { } typeface) continue;

            using var font = new SKFont(typeface);
            if (font.ContainsGlyph(letter)) return typeface;
        }
        return null;
    }
}
