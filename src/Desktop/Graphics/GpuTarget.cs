/*
 * Directs drawing either to a framebuffer of its own, with a colour texture and a depth buffer, or
 * to a rectangle of the window, for which the framebuffer stays 0. Bind selects the framebuffer
 * and its viewport together. Read binds first, so the target is still bound afterwards.
 */
using Raylib_cs;

namespace Torvik.Desktop;

/// <summary>Somewhere to draw: an off-screen picture, or a rectangle of the window.</summary>
sealed unsafe class GpuTarget : RenderTarget, IDisposable
{
    readonly uint framebuffer;

    /// <summary>A rectangle of the window, in pixels from its bottom left.</summary>
    public GpuTarget(int left, int bottom, int width, int height) => (Left, Bottom, Width, Height) = (left, bottom, width, height);

    public GpuTarget(int width, int height, bool halfFloat)
    {
        (Width, Height) = (width, height);
        var format = halfFloat ? PixelFormat.UncompressedR16G16B16A16 : PixelFormat.UncompressedR8G8B8A8;
        TextureId = Rlgl.LoadTexture(null, width, height, format, 1);
        Gl.Sample(TextureId);
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, TextureId, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        // True asks for a renderbuffer, which the attachment type below must match. The id is not
        // kept, because Raylib frees the attached depth buffer along with the framebuffer.
        uint depth = Rlgl.LoadTextureDepth(width, height, true);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    public int Left { get; }
    public int Bottom { get; }
    public override int Width { get; }
    public override int Height { get; }
    public uint TextureId { get; }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(Left, Bottom, Width, Height);
    }

    /// <summary>Waits for the drawing to finish and reads an off-screen picture back.</summary>
    public Texture Read()
    {
        Bind();
        byte* pixels = Rlgl.ReadScreenPixels(Width, Height);
        // The pixels lie in memory that Raylib allocated, so they are copied to an array before
        // that memory is freed.
        var picture = new Texture(Width, Height, new Span<byte>(pixels, Width * Height * Texture.BytesPerPixel).ToArray());
        Raylib.MemFree(pixels);
        return picture;
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(TextureId);
    }
}
