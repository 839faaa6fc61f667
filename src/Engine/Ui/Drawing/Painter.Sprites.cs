/*
 * Draws a sprite whole, nine-sliced or partly filled. Sprite picks the size to ask of the atlas,
 * then hands the cell to Sliced, Sector or Quad, which work in the widget's own space. They need
 * the item and pose that Paint sets, and a mirrored sprite alters that pose until it is drawn.
 */
namespace Torvik.Engine.Ui;

// Sprites: nine-slices, fills and the sizes their drawings are rasterised at.
sealed partial class Painter
{
    // A sprite whose size is animated is redrawn at this many sizes for each doubling.
    const float SizesPerDoubling = 6;
    const int Octants = 8;

    public void Sprite(SpriteArt art, UiRect area, Color color, bool mirrored, SpriteFill fill = default, float amount = 1)
    {
        var shown = fill switch
        {
            SpriteFill.LeftToRight => new Vector2(amount, 1),
            SpriteFill.BottomToTop => new Vector2(1, amount),
            _ => Vector2.One,
        };
        var filled = area with { Max = area.Min + area.Size * shown };
        var scale = art.IsSliced ? new Vector2(BorderScale(art, area.Size)) : area.Size / art.Size;
        var stepped = new Vector2(Stepped(scale.X), Stepped(scale.Y));
        if (atlas.Sprite(art, art.Size * stepped * Density, item.Look == SpriteLook.Grey) is not { } cell) return;

        var upright = pose;
        // Mirrors about the full area's centre, before the pose applies, so a left-to-right fill
        // grows from the right.
        if (mirrored) pose = Matrix3x2.CreateScale(-1, 1, area.Center) * pose;
        if (art.IsSliced) Sliced(cell, art, filled, scale.X, color);
        else if (fill == SpriteFill.Clockwise) Sector(cell, area, amount, color);
        else Quad(cell, filled, new UiRect(Vector2.Zero, shown), color, color);
        pose = upright;
    }

    /// <summary>
    /// Rounds up to the next sixth of a doubling: 1.1 becomes 2^(1/6), about 1.12.
    /// </summary>
    static float Stepped(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * SizesPerDoubling) / SizesPerDoubling);

    /// <summary>
    /// Unless the ends scale with the height, borders only shrink: 40 units of them in 20 give 0.5.
    /// </summary>
    static float BorderScale(SpriteArt art, Vector2 size)
    {
        var borders = art.LowBorder + art.HighBorder;
        return borders.Y == 0 ? size.Y / art.Size.Y : Math.Min(1, Math.Min(size.X / borders.X, size.Y / borders.Y));
    }

    // A sliced sprite that is not full gets shorter instead of being cut, so a bar keeps its round end.
    void Sliced(in AtlasCell cell, SpriteArt art, UiRect area, float scale, Color color)
    {
        // Each axis narrows alone: borders of 20 + 20 in a filled width of 10 give 0.25, so 5
        // each. The floor avoids dividing by zero without borders.
        var squeeze = Vector2.Min(new Vector2(scale), area.Size / Vector2.Max(art.LowBorder + art.HighBorder, new Vector2(1e-3f)));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + art.LowBorder * squeeze, area.Max - art.HighBorder * squeeze, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, art.LowBorder / art.Size, Vector2.One - art.HighBorder / art.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Quad(cell, Slice(edges, column, row), Slice(shares, column, row), color, color);
            }
        }

        static UiRect Slice(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    void Sector(AtlasCell cell, UiRect area, float amount, Color color)
    {
        // Steps of an eighth put the square's corners on triangle corners. An amount of 0.3 draws
        // three triangles, the last cut short at 0.3 instead of 0.375.
        for (var octant = 0; octant < amount * Octants; octant++)
        {
            var end = Math.Min((octant + 1f) / Octants, amount);
            Triangles(cell, [At(new Vector2(0.5f)), At(Rim((float)octant / Octants)), At(Rim(end))]);
        }

        CanvasVertex At(Vector2 share) => Corner(cell, area.Min + area.Size * share, share, color);

        static Vector2 Rim(float turns)
        {
            // Sine as x and cosine as y run clockwise from the top. Dividing by the longer part
            // reaches the square's edge: 1/8 gives (1, 1).
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) / 2;
        }
    }
}
