using System.Runtime.InteropServices;

namespace Torvik.Engine.Ui;

/// <summary>Sprites and glyphs on shared pages, each drawn when it is first shown and at the size it has in the window.</summary>
/// <remarks>The pages are kept on the card alone, each cell sent there as it is drawn: a page is 16 MB.</remarks>
sealed class Atlas : IDisposable
{
    const int PageSize = 2048;
    const int Gutter = 2;
    const int LargestSprite = 1200;
    const int PagesBeforeStartingOver = 3;
    const int SolidSize = 4;
    const float CrowdedShare = 0.75f;

    readonly List<Texture> pages = [];

    /// <summary>The skyline of each page in use: left to right, the row below which each stretch of columns is free.</summary>
    readonly List<List<Stretch>> skylines = [];
    readonly Dictionary<(string File, int Width, int Height, bool Grey), AtlasCell?> sprites = [];
    readonly Dictionary<(int Face, int Id, float Pixels, bool Outline), AtlasCell?> glyphs = [];
    AtlasCell? solid;
    float drawnAt;
    int framesSinceStartingOver;
    long coveredByScreens;

    /// <summary>When the game last tidied its memory, as the atlas last saw it.</summary>
    long? tidiedSeen;

    /// <summary>The scenes loaded, as the atlas last saw them.</summary>
    int loadsSeen;

    /// <summary>Plain white, on a page so that it joins the batch.</summary>
    public AtlasCell Solid => solid ??= AddSolid();

    /// <summary>
    /// Starts over after a resize, in the first frame of a scene, once much has piled up, before a long game fills its
    /// page and needs another, or at a natural pause when the game tidies its memory and more than one page is in use:
    /// what is on show is then drawn again, and the card lets go of every page but the first. Cells from before are
    /// then void.
    /// </summary>
    /// <remarks>
    /// The story's large pictures take two pages at 1080 × 1920. Kept into the game scene, the second would stay on the
    /// card, 16 MB, until the first pause, while the menu is being built; and a page that the menu's own screens open
    /// would stay for as long as the game runs without the pause.
    /// </remarks>
    public void BeginFrame(float pixelsPerUnit)
    {
        if (framesSinceStartingOver++ == 1) coveredByScreens = Covered();
        long? tidied = GameHost.Current?.LastTidyMs;
        bool paused = tidied != tidiedSeen && skylines.Count > 1;
        int loads = GameHost.Current?.Stage.Scenes.Loads ?? 0;
        bool newScene = loads != loadsSeen && skylines.Count > 0;
        (tidiedSeen, loadsSeen) = (tidied, loads);
        if (pixelsPerUnit == drawnAt && skylines.Count <= PagesBeforeStartingOver && !IsCrowded() && !paused && !newScene) return;

        foreach (var spare in pages.Skip(1)) spare.Release();
        if (pages.Count > 1) pages.RemoveRange(1, pages.Count - 1);
        foreach (var used in pages) used.Clear();
        skylines.Clear();
        sprites.Clear();
        glyphs.Clear();
        (solid, drawnAt, framesSinceStartingOver) = (null, pixelsPerUnit, 1);
    }

    /// <summary>
    /// The only page is nearly full, of more than the screens on show needed in the frame after it last started over.
    /// Screens that need most of a page would otherwise be drawn again in every frame.
    /// </summary>
    bool IsCrowded()
    {
        if (skylines.Count != 1) return false;

        long covered = Covered(), page = (long)PageSize * PageSize;
        return covered > CrowdedShare * page && covered - coveredByScreens > (1 - CrowdedShare) * page;
    }

    /// <summary>The pixels above the skylines, used or lost.</summary>
    long Covered()
    {
        long covered = 0;
        foreach (var skyline in skylines)
            foreach (var stretch in skyline) covered += (long)stretch.Width * stretch.Top;
        return covered;
    }

    public AtlasCell? Sprite(SpriteArt art, Vector2 pixels, bool grey)
    {
        var (width, height) = (Side(pixels.X), Side(pixels.Y));
        ref var cell = ref CollectionsMarshal.GetValueRefOrAddDefault(sprites, (art.File, width, height, grey), out var known);
        if (known || Host.Find<ISpriteRasteriser>() is not { } rasteriser) return cell;

        var rgba = new byte[width * height * Texture.BytesPerPixel];
        rasteriser.Draw(art.File, width, height, rgba);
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

    /// <summary>Lets the card free the pages: the game that drew on them has ended.</summary>
    public void Dispose()
    {
        foreach (var page in pages) page.Release();
    }

    /// <summary>Places a drawing and hands its pixels to the page, which keeps the array until the card has them.</summary>
    AtlasCell Add(int width, int height, byte[] rgba)
    {
        var (page, left, top) = PlaceFor(width + Gutter, height + Gutter);
        var corner = new Vector2(left, top);
        pages[page].Send(left, top, width, height, rgba);
        return new AtlasCell(pages[page], corner / PageSize, (corner + new Vector2(width, height)) / PageSize);
    }

    /// <summary>
    /// The highest spot on the first page in use where the area fits, else the top of a fresh page. Packing by skyline
    /// keeps large sprites of many sizes from taking a page each.
    /// </summary>
    (int Page, int Left, int Top) PlaceFor(int width, int height)
    {
        for (int page = 0; ; page++)
        {
            if (page == skylines.Count) skylines.Add([new Stretch(0, PageSize, 0)]);
            if (page == pages.Count) pages.Add(Texture.OnCard(PageSize, PageSize));

            var skyline = skylines[page];
            if (Spot(skyline, width, height) is not var (first, top)) continue;

            int left = skyline[first].Left;
            Occupy(skyline, first, width, top + height);
            return (page, left, top);
        }
    }

    /// <summary>Where on a skyline the area fits nearest the top, as the stretch under its left edge and its top row.</summary>
    static (int First, int Top)? Spot(List<Stretch> skyline, int width, int height)
    {
        (int First, int Top)? best = null;
        for (int first = 0; first < skyline.Count && skyline[first].Left + width <= PageSize; first++)
        {
            int top = 0;
            for (int under = first; under < skyline.Count && skyline[under].Left < skyline[first].Left + width; under++)
                top = Math.Max(top, skyline[under].Top);
            if (top + height <= PageSize && top < (best?.Top ?? int.MaxValue)) best = (first, top);
        }
        return best;
    }

    /// <summary>Moves the skyline down to the bottom row of an area placed from the left of the stretch FIRST.</summary>
    static void Occupy(List<Stretch> skyline, int first, int width, int bottom)
    {
        int left = skyline[first].Left, right = left + width, covered = first;
        while (covered < skyline.Count && skyline[covered].Right <= right) covered++;
        if (covered < skyline.Count && skyline[covered].Left < right)
            skyline[covered] = new Stretch(right, skyline[covered].Right - right, skyline[covered].Top);
        skyline.RemoveRange(first, covered - first);
        skyline.Insert(first, new Stretch(left, width, bottom));

        // Neighbours at the same depth become one, which keeps the search short.
        for (int at = Math.Max(1, first); at <= Math.Min(first + 1, skyline.Count - 1); at++)
        {
            if (skyline[at - 1].Top != skyline[at].Top) continue;
            skyline[at - 1] = skyline[at - 1] with { Width = skyline[at - 1].Width + skyline[at].Width };
            skyline.RemoveAt(at--);
        }
    }

    static byte[] White(int width, int height)
    {
        var rgba = new byte[width * height * Texture.BytesPerPixel];
        Array.Fill(rgba, byte.MaxValue);
        return rgba;
    }

    static void DrainColor(Span<byte> rgba)
    {
        for (var i = 0; i < rgba.Length; i += Texture.BytesPerPixel)
        {
            rgba.Slice(i, 3).Fill((byte)(0.3f * rgba[i] + 0.55f * rgba[i + 1] + 0.15f * rgba[i + 2]));
        }
    }

    /// <summary>Columns from LEFT, WIDTH wide, that are free from row TOP down.</summary>
    readonly record struct Stretch(int Left, int Width, int Top)
    {
        public int Right => Left + Width;
    }
}
