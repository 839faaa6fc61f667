using System.Runtime.InteropServices;

namespace Torvik.Engine.Ui;

/// <summary>Sprites and glyphs on shared pages, each drawn when it is first shown and at the size it has in the window.</summary>
sealed class Atlas
{
    const int PageSize = 2048;
    const int Gutter = 2;
    const int LargestSprite = 1200;
    const int PagesBeforeStartingOver = 3;
    const int SolidSize = 4;

    readonly List<Texture> pages = [];
    readonly List<Shelf> shelves = [];
    readonly Dictionary<(string File, int Width, int Height, bool Grey), AtlasCell?> sprites = [];
    readonly Dictionary<(int Face, int Id, float Pixels, bool Outline), AtlasCell?> glyphs = [];
    AtlasCell? solid;
    int page, pageUsed;
    float drawnAt;

    /// <summary>Plain white, on a page so that it joins the batch.</summary>
    public AtlasCell Solid => solid ??= AddSolid();

    /// <summary>Starts over after a resize, or once much has piled up. Cells from before are then void.</summary>
    public void BeginFrame(float pixelsPerUnit)
    {
        if (pixelsPerUnit == drawnAt && page < PagesBeforeStartingOver) return;

        foreach (var used in pages)
        {
            Array.Clear(used.Pixels);
            used.MarkDirty();
        }
        shelves.Clear();
        sprites.Clear();
        glyphs.Clear();
        (solid, page, pageUsed, drawnAt) = (null, 0, 0, pixelsPerUnit);
    }

    public AtlasCell? Sprite(SpriteArt art, Vector2 pixels, bool grey)
    {
        var (width, height) = (Side(pixels.X), Side(pixels.Y));
        ref var cell = ref CollectionsMarshal.GetValueRefOrAddDefault(sprites, (art.File, width, height, grey), out var known);
        if (known || Host.Find<ISpriteRasteriser>()?.Draw(art.File, width, height) is not { } rgba) return cell;

        if (grey) DrainColor(rgba);
        return cell = Add(width, height, rgba);

        static int Side(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSprite);
    }

    public AtlasCell? Glyph(in ShapedGlyph glyph, float pixels, float outline)
    {
        ref var cell =
            ref CollectionsMarshal.GetValueRefOrAddDefault(glyphs, (glyph.Face, glyph.Id, pixels, outline > 0), out var known);
        if (known || Host.Find<ITypeEngine>()?.Draw(glyph.Face, glyph.Id, pixels, outline) is not { Width: > 0 } image) return cell;

        var rgba = White(image.Width, image.Height);
        for (var i = 0; i < image.Coverage.Length; i++) rgba[i * Texture.BytesPerPixel + 3] = image.Coverage[i];
        var area = new UiRect(new Vector2(image.Left, image.Top - image.Height), new Vector2(image.Left + image.Width, image.Top));
        return cell = Add(image.Width, image.Height, rgba) with { Pixels = area };
    }

    AtlasCell AddSolid()
    {
        var block = Add(SolidSize, SolidSize, White(SolidSize, SolidSize));
        var middle = block.Uv(new Vector2(0.5f));
        return new AtlasCell(block.Texture, middle, middle);
    }

    AtlasCell Add(int width, int height, byte[] rgba)
    {
        var shelf = ShelfFor(width + Gutter, height + Gutter);
        var corner = new Vector2(shelf.Used, shelf.Top);
        shelf.Page.Write(shelf.Used, shelf.Top, width, height, rgba);
        shelf.Used += width + Gutter;
        return new AtlasCell(shelf.Page, corner / PageSize, (corner + new Vector2(width, height)) / PageSize);
    }

    Shelf ShelfFor(int width, int height)
    {
        var fitting =
            shelves.Find(shelf => shelf.Height >= height && shelf.Height <= height * 1.5f && shelf.Used + width <= PageSize);
        if (fitting != null) return fitting;

        if (pageUsed + height > PageSize) (page, pageUsed) = (page + 1, 0);
        if (page == pages.Count) pages.Add(new Texture(PageSize, PageSize));
        shelves.Add(new Shelf(pages[page], pageUsed, height));
        pageUsed += height;
        return shelves[^1];
    }

    static byte[] White(int width, int height)
    {
        var rgba = new byte[width * height * Texture.BytesPerPixel];
        Array.Fill(rgba, byte.MaxValue);
        return rgba;
    }

    static void DrainColor(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += Texture.BytesPerPixel)
        {
            rgba.AsSpan(i, 3).Fill((byte)(0.3f * rgba[i] + 0.55f * rgba[i + 1] + 0.15f * rgba[i + 2]));
        }
    }

    /// <summary>A row of an atlas page, filled from the left with cells no taller than it.</summary>
    sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
