/*
 * Joins textures into one larger texture, or cuts a piece out of one. Grid and Cut copy pixels as
 * they are, while ContactSheet scales its pictures and captions them on a Skia canvas, then wraps
 * the bitmap's bytes in a new Texture. Both layouts fill from the left, row by row, and get their
 * number of rows from RowsFor.
 */
using SkiaSharp;

namespace Torvik.Workshop;

/// <summary>Puts pictures side by side.</summary>
public static class Collage
{
    const int SheetWidth = 1920, Gap = 8, CaptionHeight = 26;

    /// <summary>Pictures of one size, edge to edge.</summary>
    public static Texture Grid(int columns, Texture[] tiles)
    {
        // The first tile sets the cell for all the others, so the array must hold at least one.
        var (width, height) = (tiles[0].Width, tiles[0].Height);
        // Fewer tiles than columns narrow the grid: three tiles in four columns make it three
        // wide.
        var grid = new Texture(width * Math.Min(columns, tiles.Length), height * RowsFor(tiles.Length, columns));
        for (int i = 0; i < tiles.Length; i++) grid.Write(i % columns * width, i / columns * height, width, height, tiles[i].Pixels);
        return grid;
    }

    /// <summary>A rectangle of a picture, counted in pixels from its top left corner.</summary>
    public static Texture Cut(Texture picture, int left, int top, int width, int height)
    {
        var cut = new Texture(width, height);
        int rowBytes = width * Texture.BytesPerPixel;
        for (int row = 0; row < height; row++)
        {
            // Skips whole rows of the source, then the pixels left of the cut: left 2, top 1 in a
            // picture 10 wide starts at pixel 12.
            int from = ((top + row) * picture.Width + left) * Texture.BytesPerPixel;
            cut.Write(0, row, width, 1, picture.Pixels.AsSpan(from, rowBytes));
        }

        return cut;
    }

    /// <summary>Pictures of any sizes, made small, each over its name.</summary>
    public static Texture ContactSheet(IReadOnlyList<Texture> pictures)
    {
        float aspect = pictures.Average(picture => (float)picture.Width / picture.Height);
        int columns = Math.Min(pictures.Count, aspect < 1 ? 6 : 2);
        // Six columns give cells of 1920 / 6 = 320, less if the widest picture and its gap need
        // less, so that one is not enlarged.
        float cellWidth = Math.Min(SheetWidth / columns, pictures.Max(picture => picture.Width) + Gap);
        float cellHeight = cellWidth / aspect + CaptionHeight;

        int rows = RowsFor(pictures.Count, columns);
        using var sheet = new SKBitmap(SkiaImageCodec.FormatOf((int)(cellWidth * columns), (int)(cellHeight * rows)));
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFamilyName("DejaVu Sans");
        using var font = new SKFont(typeface, 16);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColor.Parse("#1B1F4B"));
        foreach (var (i, picture) in pictures.Index())
        {
            float left = i % columns * cellWidth + Gap / 2f, top = i / columns * cellHeight + Gap / 2f;
            // The tighter of the two ratios keeps the proportions and leaves the caption its
            // strip.
            float scale = Math.Min((cellWidth - Gap) / picture.Width, (cellHeight - CaptionHeight) / picture.Height);
            using var image = SKImage.FromPixelCopy(SkiaImageCodec.FormatOf(picture.Width, picture.Height), picture.Pixels);
            var place = SKRect.Create(left, top, picture.Width * scale, picture.Height * scale);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(picture.Name, left, place.Bottom + font.Size, SKTextAlign.Left, font, white);
        }

        return new Texture(sheet.Width, sheet.Height, sheet.Bytes);
    }

    /// <summary>
    /// Rounds up, so a last row that is partly filled counts: 7 in 3 columns gives 9 / 3 = 3.
    /// </summary>
    static int RowsFor(int count, int columns) => (count + columns - 1) / columns;
}
