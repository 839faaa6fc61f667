using System.Buffers;
using System.Runtime.CompilerServices;
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Torvik.Desktop;

/// <summary>A texture on the graphics card, premultiplied so that filtering leaves no dark fringe.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly Texture texture;
    readonly List<PixelBlock> changes = [];
    readonly List<SentBlock> sent = [];
    uint id;

    /// <summary>A picture kept on the card starts with whatever the driver gives, until its first block clears it.</summary>
    public GpuTexture(Texture texture)
    {
        this.texture = texture;
        id = Load(null, levels: 1);
        if (!texture.KeptOnCard) texture.MarkDirty();
    }

    /// <summary>Sends what changed of the picture since it was last sent.</summary>
    public void Update()
    {
        if (texture.KeptOnCard)
        {
            if (texture.TakeSentBlocks(sent) > 0) Send();
        }
        else if (texture.TakeDirtyBlocks(changes) > 0)
        {
            if (texture.Mipmaps) UploadWithLevels();
            else Upload();
        }
    }

    /// <summary>Binds the picture as it was last sent.</summary>
    public void Bind() => Rlgl.EnableTexture(id);

    public void Dispose() => Rlgl.UnloadTexture(id);

    // Millions of pixels pass through in the first call, long before the runtime would think of optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Premultiply(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            int alpha = pixels[i + 3];
            if (alpha == byte.MaxValue) continue;
            for (int channel = i; channel < i + 3; channel++) pixels[channel] = (byte)(pixels[channel] * alpha / byte.MaxValue);
        }
    }

    uint Load(void* pixels, int levels)
    {
        uint loaded = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, levels);
        Gl.Sample(loaded, texture.Repeats, texture.Mipmaps);
        return loaded;
    }

    /// <summary>
    /// Sends the whole picture with its levels made here. A software rasteriser makes them with a shader for each
    /// level, and compiles those shaders first: a tenth of a second for each texture, in the first frame that shows it.
    /// </summary>
    void UploadWithLevels()
    {
        int size = texture.Pixels.Length, length = MipChain.Length(texture.Width, texture.Height);
        byte[] chain = ArrayPool<byte>.Shared.Rent(length);
        texture.Pixels.CopyTo(chain, 0);
        Premultiply(chain.AsSpan(0, size));
        MipChain.Fill(chain.AsSpan(0, length), texture.Width, texture.Height);

        Rlgl.UnloadTexture(id);
        fixed (void* pixels = chain) id = Load(pixels, MipChain.Levels(texture.Width, texture.Height));
        ArrayPool<byte>.Shared.Return(chain);
    }

    /// <summary>Sends what was written to a picture kept on the card, in order; the blocks are the card's to change.</summary>
    void Send()
    {
        foreach (var (at, rgba) in sent)
        {
            if (rgba == null)
            {
                Clear(at);
                continue;
            }

            Premultiply(rgba);
            fixed (void* data = rgba) Rlgl.UpdateTexture(id, at.Left, at.Top, at.Width, at.Height, Format, data);
        }
        sent.Clear();
    }

    /// <summary>Clears a box band by band, so that clearing a large page needs no picture of its size.</summary>
    void Clear(PixelBlock box)
    {
        int rows = Math.Min(box.Height, Texture.BandRows);
        byte[] zeros = ArrayPool<byte>.Shared.Rent(rows * box.Width * Texture.BytesPerPixel);
        Array.Clear(zeros);
        fixed (void* data = zeros)
        {
            for (int top = box.Top; top < box.Bottom; top += rows)
                Rlgl.UpdateTexture(id, box.Left, top, box.Width, Math.Min(rows, box.Bottom - top), Format, data);
        }
        ArrayPool<byte>.Shared.Return(zeros);
    }

    /// <summary>Sends only the boxes that changed: a new glyph on a large page is a few kilobytes, not megabytes.</summary>
    void Upload()
    {
        int stride = texture.Width * Texture.BytesPerPixel;
        byte[] band = ArrayPool<byte>.Shared.Rent(Texture.BandRows * stride);
        foreach (var block in changes)
        {
            int rowBytes = block.Width * Texture.BytesPerPixel;
            var pixels = band.AsSpan(0, block.Height * rowBytes);
            for (int row = 0; row < block.Height; row++)
            {
                int start = (block.Top + row) * stride + block.Left * Texture.BytesPerPixel;
                texture.Pixels.AsSpan(start, rowBytes).CopyTo(pixels.Slice(row * rowBytes, rowBytes));
            }

            if (pixels.ContainsAnyExcept<byte>(0)) Premultiply(pixels);
            fixed (void* data = band) Rlgl.UpdateTexture(id, block.Left, block.Top, block.Width, block.Height, Format, data);
        }
        ArrayPool<byte>.Shared.Return(band);
    }
}
