/*
 * Keeps street lettering and one soft shadow in a single grid texture, and makes flat shapes that
 * each show a part of it. The number of a SignText is both its place in Texts and its cell. Shapes
 * need only the grid, so they can be made before PaintOnce fills the pixels. WriteLine and Cover
 * then raise alpha over a white ground, and the paint on a shape gives the colour.
 */
using System.Runtime.InteropServices;

namespace Torvik.Content;

/// <summary>What a painted sign can say. The shops come first.</summary>
enum SignText
{
    Tea, Sweets, Spices, Tailor, Books, Saris, Toys, Lassi, Fruit, Music,
    Bazaar, OldTown, Garden, Fair, Harbour, Fish, Ganpati,
}

/// <summary>The one texture of the streets: white lettering in both scripts and a soft shadow, tinted where they are used.</summary>
static class SignSheet
{
    /// <summary>
    /// Tea is 0 and Music is 9, so Bazaar's own number, 10, is the count of shops. A new shop must
    /// go before Bazaar, with its wording at the same place in Texts.
    /// </summary>
    public const int Shops = (int)SignText.Bazaar;

    /// <summary>
    /// Four columns by five rows make cells 0 to 19. The 17 texts take 0 to 16 and the shadow takes
    /// 19, so two more texts fit before the grid must grow.
    /// </summary>
    const int CellWidth = 256, CellHeight = 128, Columns = 4, Rows = 5, Margin = 12, ShadowCell = Columns * Rows - 1;
    const float ShadeLift = 0.04f;

    static readonly (string Hindi, string English)[] Texts =
    [
        ("चाय", "HOT TEA"), ("मिठाई", "SWEETS"), ("मसाले", "SPICES"), ("दर्ज़ी", "TAILOR"), ("किताबें", "BOOKS"), ("साड़ी", "SARIS"),
        ("खिलौने", "TOYS"), ("लस्सी", "LASSI"), ("फल", "FRUIT"), ("संगीत", "MUSIC"), ("बड़ा बाज़ार", "GRAND BAZAAR"),
        ("पुराना शहर", "OLD TOWN"), ("गुलाब बाग़", "ROSE GARDEN"), ("मेला", "FUN FAIR"), ("बंदरगाह", "HARBOUR"),
        ("मछली", "FRESH FISH"), ("गणपति बाप्पा", "MORYA!"),
    ];

    static readonly Texture Sheet = new(CellWidth * Columns, CellHeight * Rows) { Name = "Signs", Mipmaps = true };
    static readonly Color ShadeInk = new(0.14f, 0.1f, 0.4f);
    static bool painted;

    /// <summary>Lettering half as high as it is wide, facing -z.</summary>
    public static Shape Letters(this MeshBuilder m, SignText text, float width, Color ink) =>
        Cell(m, (int)text, width, width / 2).Paint(ink);

    /// <summary>A framed board that reads from both sides.</summary>
    public static Shape Signboard(this MeshBuilder m, SignText text, float width, Color board, Color ink) => m.Group(sign =>
    {
        var outline = Outlines.RoundedRectangle(width * 1.04f, width * 0.56f, width * 0.08f, steps: 1);
        // The outline is 1.04 by 0.56 of the width, so growing it by 7% and 13% adds about 0.073
        // of the width both ways and leaves an even rim.
        sign.Polygon(outline, ink).Scale(1.07f, 1.13f, 1).Glow(0.3f);
        sign.Polygon(outline, board).Gradient(board.Shaded(0.2f), board).Glow(0.3f).At(0, 0, -0.03f);
        sign.Letters(text, width, ink).At(0, 0, -0.06f);
        sign.All().Around(2);
    });

    /// <summary>A blob shadow that shares the signs' draw.</summary>
    public static Shape GroundShade(this MeshBuilder m, float width, float length, float strength = 0.4f) =>
        Cell(m, ShadowCell, width, length).Paint(ShadeInk.WithAlpha(strength)).Turn(90, 0, 0).At(0, ShadeLift, 0);

    /// <summary>A crisp shadow on the ground, between two distances across the road.</summary>
    public static Shape CastShade(this MeshBuilder m, float from, float to, float length, float y = 0)
    {
        // Both corners are the middle of the shadow cell, (3.5, 4.5) / (4, 5) = (0.875, 0.9),
        // where coverage is full, so the decal has one even tone and hard edges.
        var middle = (new Vector2(ShadowCell % Columns, ShadowCell / Columns) + new Vector2(0.5f)) / new Vector2(Columns, Rows);
        return m.Decal(to - from, length, Sheet, middle, middle).Paint(ShadeInk.WithAlpha(0.2f)).Turn(90, 0, 0)
            .At((from + to) / 2, y + ShadeLift, 0);
    }

    /// <summary>Call on the game's thread. The signs stay blank until there is a game that can set type.</summary>
    public static void PaintOnce()
    {
        // Leaving here without an engine keeps painted false, so a later call can try again.
        if (painted || Host.Find<ITypeEngine>() is not { } type) return;

        painted = true;
        MemoryMarshal.Cast<byte, uint>(Sheet.Pixels.AsSpan()).Fill(Color.White.WithAlpha(0).ToRgba32());
        foreach (var (cell, text) in Texts.Index())
        {
            WriteLine(type, cell, text.Hindi, size: 70, baseline: 74);
            WriteLine(type, cell, text.English, size: 38, baseline: 119);
        }

        for (int y = 0; y < CellHeight; y++)
        {
            for (int x = 0; x < CellWidth; x++)
            {
                // Coverage is full up to 0.47 from the centre and gone at 0.92, so the blob fades
                // out before it meets the cell's edge.
                float fromCentre = new Vector2(2f * x / CellWidth - 1, 2f * y / CellHeight - 1).Length();
                Cover(ShadowCell, x, y, (byte)(255 * Maths.Clamp01((0.92f - fromCentre) / 0.45f)));
            }
        }

        Sheet.MarkDirty();
    }

    static Shape Cell(MeshBuilder m, int cell, float width, float height)
    {
        Vector2 grid = new(Columns, Rows), corner = new(cell % Columns, cell / Columns);
        return m.Decal(width, height, Sheet, corner / grid, (corner + Vector2.One) / grid);
    }

    static void WriteLine(ITypeEngine type, int cell, string text, float size, int baseline)
    {
        var glyphs = type.Shape(text, FontWeight.Heavy);
        float ems = glyphs.Sum(glyph => glyph.Advance);
        // Long lines shrink to the 232 pixels between the margins: 8 ems come down to size 29.
        size = MathF.Min(size, (CellWidth - 2 * Margin) / ems);
        float pen = (CellWidth - ems * size) / 2;
        foreach (var glyph in glyphs)
        {
            var image = type.Draw(glyph.Face, glyph.Id, size, outline: 0);
            int left = (int)(pen + glyph.Offset.X * size) + image.Left, top = baseline - (int)(glyph.Offset.Y * size) - image.Top;
            for (int i = 0; i < image.Width * image.Height; i++)
                Cover(cell, left + i % image.Width, top + i / image.Width, image.Coverage[i]);
            pen += glyph.Advance * size;
        }
    }

    /// <summary>
    /// Pixels outside the cell are dropped, or they would show up in a neighbour's sign. The
    /// greater alpha wins, so overlapping glyphs don't rub each other out.
    /// </summary>
    static void Cover(int cell, int x, int y, byte coverage)
    {
        if (x is < 0 or >= CellWidth || y is < 0 or >= CellHeight) return;

        int pixel = (cell / Columns * CellHeight + y) * Sheet.Width + cell % Columns * CellWidth + x;
        ref byte alpha = ref Sheet.Pixels[pixel * Texture.BytesPerPixel + 3];
        alpha = Math.Max(alpha, coverage);
    }
}
