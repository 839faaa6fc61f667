namespace Torvik.Engine.Ui;

/// <summary>One glyph of a shaped word. Lengths are in ems, y up.</summary>
public readonly record struct ShapedGlyph(int Face, int Id, Vector2 Offset, float Advance);

/// <summary>A glyph's coverage, one byte a pixel from the top row down, and where its top left corner lies from the pen.</summary>
public readonly record struct GlyphImage(int Width, int Height, int Left, int Top, byte[] Coverage);

/// <summary>Shapes and draws text. Without one, labels are laid out from estimated widths and not drawn.</summary>
public interface ITypeEngine
{
    ShapedGlyph[] Shape(string word, FontWeight weight);

    /// <summary>
    /// Draws a glyph with an em of <paramref name="pixels"/>, fattened all round by <paramref name="outline"/> pixels.
    /// </summary>
    GlyphImage Draw(int face, int glyph, float pixels, float outline);
}
