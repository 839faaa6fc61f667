/*
 * Draws a label in layers, later ones on top: the outline lowered as a shadow, the outline, the
 * letters, the icons and the caret. Text places them around the centre of the label's bounds, and
 * Glyphs walks the layout's pieces with a pen that advances in ems. The shapes end in Quad, which
 * applies the current pose and the item's alpha.
 */
namespace Torvik.Engine.Ui;

// Labels: shaped glyphs from the atlas with their outline, shadow and gradient, inline icons and the caret.
sealed partial class Painter
{
    // In ems.
    const float OutlineWidth = 0.085f;
    const float ShadowDrop = 0.065f;
    const float CapHeight = 0.62f;
    const float CaretWidth = 0.07f;

    const float LargestEmPixels = 400;
    const float CaretBlinkSeconds = 1;

    public void Text(Label label)
    {
        var layout = label.Layout;
        var origin = label.Bounds.Center;
        if (label.Outlined)
        {
            Glyphs(label, layout, origin - new Vector2(0, ShadowDrop * layout.FontSize), outline: true);
            Glyphs(label, layout, origin, outline: true);
        }
        Glyphs(label, layout, origin, outline: false);

        foreach (ref var piece in layout.Pieces)
        {
            if (piece.Run.Icon == null || SpriteLibrary.Find(piece.Run.Icon) is not { } icon) continue;

            var room = layout.AreaOf(piece);
            Sprite(icon, UiRect.Around(origin + room.Center, icon.FitInside(room.Size)), Color.White.WithAlpha(label.Alpha), false);
        }

        if (UiInput.FocusedInput?.Label == label && Clock.RealTime % CaretBlinkSeconds < CaretBlinkSeconds / 2)
        {
            Solid(UiRect.Around(origin + layout.End, new Vector2(CaretWidth, 1) * layout.FontSize), label.Color);
        }
    }

    void Glyphs(Label label, TextLayout layout, Vector2 origin, bool outline)
    {
        var em = layout.FontSize;
        // Glyphs are made at a whole number of pixels and unitsPerPixel scales them back: a letter
        // that needs 500 is made at 400 and stretched by 1.25.
        var pixels = Math.Clamp(MathF.Round(em * Density), 1, LargestEmPixels);
        var unitsPerPixel = em / pixels;
        foreach (ref var piece in layout.Pieces)
        {
            if (layout.AreaOf(piece).Transformed(Matrix3x2.CreateTranslation(origin) * pose).Intersect(item.Clip).IsEmpty) continue;

            // Only label.Alpha fades the label's own colour, made opaque first; an outline or run
            // colour keeps its own alpha as well.
            var color = outline ? label.OutlineColor : piece.Run.Color ?? label.Color.WithAlpha(1);
            color = color.WithAlpha(color.A * label.Alpha);
            var pen = OnPixelRow(origin + piece.Position - new Vector2(0, TextLayout.BaselineBelowMiddle * em));
            foreach (var glyph in piece.Glyphs)
            {
                // A glyph without a cell draws nothing but still advances the pen, so the rest
                // stay in place.
                if (atlas.Glyph(glyph, pixels, outline ? OutlineWidth * pixels : 0) is { } cell)
                {
                    var at = pen + glyph.Offset * em;
                    var area = new UiRect(at + cell.Pixels.Min * unitsPerPixel, at + cell.Pixels.Max * unitsPerPixel);
                    var (bottom, top) = label.Gradient && !outline
                        ? (Shaded(label, color, (area.Min.Y - pen.Y) / em), Shaded(label, color, (area.Max.Y - pen.Y) / em))
                        : (color, color);
                    Quad(cell, area, new UiRect(Vector2.Zero, Vector2.One), bottom, top);
                }
                pen.X += glyph.Advance * em;
            }
        }
    }

    /// <summary>
    /// Weighs the gradient from the baseline up to the capital height, not by the glyph's box, so
    /// letters of different heights match: 0.31 ems gives an even mix.
    /// </summary>
    static Color Shaded(Label label, Color color, float emsAboveBaseline) =>
        color * Color.Lerp(label.GradientBottom, label.GradientTop, emsAboveBaseline / CapHeight);

    // Upright text at its own size is sharpest with its baseline between two rows of pixels.
    Vector2 OnPixelRow(Vector2 point)
    {
        if (Math.Abs(pose.M22 - 1) > 1e-3f) return point;

        var row = UiCamera.ToPixels(Vector2.Transform(point, pose)).Y;
        // A baseline at row 10.3 moves by -0.3 pixels, divided into canvas units; with M22 near 1
        // these match the label's own.
        return point + new Vector2(0, (MathF.Round(row) - row) / UiCamera.PixelsPerUnit);
    }
}
