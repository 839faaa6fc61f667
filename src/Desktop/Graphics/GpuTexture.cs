using System.Buffers;
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Torvik.Desktop;

/// <summary>A texture on the graphics card, premultiplied so that filtering leaves no dark fringe.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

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

    void Upload(int firstRow, int rows)
    {
        int stride = texture.Width * Texture.BytesPerPixel;
        var straight = texture.Pixels.AsSpan(firstRow * stride, rows * stride);
        byte[] block = ArrayPool<byte>.Shared.Rent(straight.Length);
        straight.CopyTo(block);
        for (int i = 0; i < straight.Length; i += Texture.BytesPerPixel)
        {
            int alpha = block[i + 3];
            if (alpha == byte.MaxValue) continue;
            for (int channel = i; channel < i + 3; channel++) block[channel] = (byte)(block[channel] * alpha / byte.MaxValue);
        }

        fixed (void* data = block) Rlgl.UpdateTexture(id, 0, firstRow, texture.Width, rows, Format, data);
        ArrayPool<byte>.Shared.Return(block);

        int levels;
        if (texture.Mipmaps) Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
    }
}
