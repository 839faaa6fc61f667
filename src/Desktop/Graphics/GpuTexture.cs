using System.Buffers;
using System.Runtime.CompilerServices;
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Torvik.Desktop;

/// <summary>A texture on the graphics card, premultiplied so that filtering leaves no dark fringe.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    const int BandRows = 32;

    readonly Texture texture;
    readonly uint id;

    public GpuTexture(Texture texture)
    {
        this.texture = texture;
        id = Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, 1);
        Gl.Sample(id, texture.Repeats, texture.Mipmaps);
        texture.MarkDirty();
    }

    public void Bind()
    {
        var (first, count) = texture.TakeDirtyRows();
        if (count > 0) Upload(first, count);
        Rlgl.EnableTexture(id);
    }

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

    void Upload(int firstRow, int rows)
    {
        int stride = texture.Width * Texture.BytesPerPixel;
        byte[] band = ArrayPool<byte>.Shared.Rent(BandRows * stride);
        for (int row = firstRow; row < firstRow + rows; row += BandRows)
        {
            int height = Math.Min(BandRows, firstRow + rows - row);
            var pixels = band.AsSpan(0, height * stride);
            texture.Pixels.AsSpan(row * stride, pixels.Length).CopyTo(pixels);
            if (pixels.ContainsAnyExcept<byte>(0)) Premultiply(pixels);
            fixed (void* data = band) Rlgl.UpdateTexture(id, 0, row, texture.Width, height, Format, data);
        }
        ArrayPool<byte>.Shared.Return(band);

        int levels;
        if (texture.Mipmaps) Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
    }
}
