namespace Torvik.Engine.Rendering;

/// <summary>RGBA pixels with straight alpha, top row first.</summary>
public sealed class Texture : Asset
{
    public const int BytesPerPixel = 4;

    /// <summary>Changes are kept apart in bands of this many rows, so that two glyphs far apart do not send all between them.</summary>
    public const int BandRows = 32;

    /// <summary>For each band, the box around what changed in it; an empty box is a clean band.</summary>
    PixelBlock[]? changes;
    int changedBands;

    /// <summary>For a picture kept on the card alone: what was written since the back end last asked, in order.</summary>
    readonly List<SentBlock>? sent;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * BytesPerPixel];
        ArgumentOutOfRangeException.ThrowIfNotEqual(Pixels.Length, width * height * BytesPerPixel, nameof(pixels));
        MarkDirty();
    }

    Texture(int width, int height, List<SentBlock> sent)
    {
        (Width, Height, Pixels, this.sent) = (width, height, [], sent);
        Clear();
    }

    /// <summary>
    /// A picture that is kept on the card alone, as large pages that are written a little at a time are: each write
    /// waits here only until the back end has sent it, and there are no <see cref="Pixels"/>. It starts clear, and has
    /// no smaller copies.
    /// </summary>
    public static Texture OnCard(int width, int height) => new(width, height, sent: []);

    public static Texture White { get; } = Solid(Color.White);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Call <see cref="MarkDirty()"/> after writing here. Empty for a picture kept <see cref="OnCard"/>.</summary>
    public byte[] Pixels { get; }

    /// <summary>Made by <see cref="OnCard"/>: the back end must keep it until it is <see cref="Released"/>.</summary>
    public bool KeptOnCard => sent != null;

    /// <summary>Nothing will draw a picture kept on the card again, so the card may free it.</summary>
    public bool Released { get; private set; }

    /// <summary>Tiles instead of holding its edge colour.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, for pictures that are seen from afar.</summary>
    public bool Mipmaps { get; init; }

    internal int SortId { get; } = SortIds.Next();

    /// <summary>Null when the bytes are not a picture.</summary>
    public static Texture? Decode(byte[] file) => Host.Get<IImageCodec>().Decode(file);

    public static Texture Solid(Color color, int width = 1, int height = 1) => new Texture(width, height).Paint(_ => color);

    /// <summary>The colours of a dyed mesh, after a white one for all that is not dyed. See <see cref="Shape.Dye"/>.</summary>
    public static Texture Palette(params Color[] colors)
    {
        var palette = Solid(Color.White, colors.Length + 1);
        for (int i = 0; i < colors.Length; i++) palette.SetPixel(i + 1, 0, colors[i]);
        return palette;
    }

    public byte[] EncodePng() => Host.Get<IImageCodec>().EncodePng(this);

    public byte[] EncodeJpeg() => Host.Get<IImageCodec>().EncodeJpeg(this);

    /// <summary>Colours each pixel by its place, from (0, 0) at the top left to (1, 1).</summary>
    public Texture Paint(Func<Vector2, Color> colorAt)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height)));
        return this;
    }

    public void SetPixel(int x, int y, Color color)
    {
        BitConverter.TryWriteBytes(Pixels.AsSpan((y * Width + x) * BytesPerPixel), color.ToRgba32());
        MarkDirty(x, y, 1, 1);
    }

    /// <summary>Copies a block of RGBA pixels in, with its top left corner at (x, y).</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> block)
    {
        if (sent != null)
        {
            Send(x, y, width, height, block.ToArray());
            return;
        }

        int stride = width * BytesPerPixel;
        for (int row = 0; row < height; row++)
            block.Slice(row * stride, stride).CopyTo(Pixels.AsSpan(((y + row) * Width + x) * BytesPerPixel));
        MarkDirty(x, y, width, height);
    }

    /// <summary>
    /// Writes a block of RGBA pixels, with its top left corner at (x, y), and for a picture kept on the card hands the
    /// array itself to the back end, which may change it: the caller must not use it again.
    /// </summary>
    public void Send(int x, int y, int width, int height, byte[] block)
    {
        if (sent == null)
        {
            Write(x, y, width, height, block);
            return;
        }

        ArgumentOutOfRangeException.ThrowIfNotEqual(block.Length, width * height * BytesPerPixel, nameof(block));
        var at = new PixelBlock(x, y, x + width, y + height);
        if (at.Left < 0 || at.Top < 0 || at.Right > Width || at.Bottom > Height) throw new ArgumentOutOfRangeException(nameof(x));
        sent.Add(new SentBlock(at, block));
    }

    /// <summary>Makes every pixel clear; on the card, what waited to be sent is then dropped.</summary>
    public void Clear()
    {
        if (sent == null)
        {
            Array.Clear(Pixels);
            MarkDirty();
            return;
        }

        sent.Clear();
        sent.Add(new SentBlock(new PixelBlock(0, 0, Width, Height), null));
    }

    /// <summary>Fills the list with what was written to a picture kept on the card since the back end last asked.</summary>
    /// <returns>How many blocks there are.</returns>
    public int TakeSentBlocks(List<SentBlock> blocks)
    {
        blocks.Clear();
        if (sent == null) return 0;

        blocks.AddRange(sent);
        sent.Clear();
        return blocks.Count;
    }

    /// <summary>Lets the card free a picture kept there. See <see cref="Released"/>.</summary>
    public void Release() => Released = true;

    public void MarkDirty() => MarkDirty(0, 0, Width, Height);

    /// <summary>Notes that the pixels in a box, its top left corner at (x, y), have changed.</summary>
    public void MarkDirty(int x, int y, int width, int height)
    {
        int left = Math.Max(0, x), top = Math.Max(0, y), right = Math.Min(Width, x + width), bottom = Math.Min(Height, y + height);
        if (left >= right || top >= bottom) return;

        changes ??= new PixelBlock[(Height + BandRows - 1) / BandRows];
        for (int band = top / BandRows; band * BandRows < bottom; band++)
        {
            var mark = new PixelBlock(left, Math.Max(top, band * BandRows), right, Math.Min(bottom, (band + 1) * BandRows));
            ref var change = ref changes[band];
            if (change.IsEmpty) changedBands++;
            change = change.IsEmpty ? mark : change.Including(mark);
        }
    }

    /// <summary>Fills the list with the boxes changed since the back end last asked, top first, and forgets them.</summary>
    /// <returns>How many there are.</returns>
    public int TakeDirtyBlocks(List<PixelBlock> blocks)
    {
        blocks.Clear();
        if (changedBands == 0) return 0;

        foreach (ref var change in changes.AsSpan())
        {
            if (change.IsEmpty) continue;

            blocks.Add(change);
            change = default;
        }

        changedBands = 0;
        return blocks.Count;
    }
}

/// <summary>What a picture kept on the card has to send: RGBA pixels for a box, or clear ones where they are null.</summary>
public readonly record struct SentBlock(PixelBlock At, byte[]? Rgba);

/// <summary>A box of pixels from its top left corner, inclusive, to its bottom right, exclusive.</summary>
public readonly record struct PixelBlock(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;
    public int Height => Bottom - Top;
    public bool IsEmpty => Left >= Right || Top >= Bottom;

    public PixelBlock Including(PixelBlock other) =>
        new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
}
