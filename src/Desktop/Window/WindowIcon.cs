/*
 * Draws the icon at 128 x 128 into a byte array and hands it to Raylib, so a window must already
 * be open.
 */
using Raylib_cs;

namespace Torvik.Desktop;

/// <summary>Gives the window its icon, data/icon.svg.</summary>
static unsafe class WindowIcon
{
    const int Side = 128;

    /// <param name="contentFolder">The running game's, unless given.</param>
    public static void Set(string? contentFolder = null)
    {
        var icon = new byte[Side * Side * Texture.BytesPerPixel];
        new SvgRasteriser().Draw(Path.Combine(contentFolder ?? Host.ContentFolder, "icon.svg"), Side, Side, icon);
        // Raylib gets a bare pointer, so the array must stay pinned during the call.
        fixed (byte* pixels = icon)
            Raylib.SetWindowIcon(
                new Image { Data = pixels, Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }
}
