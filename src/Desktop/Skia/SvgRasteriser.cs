using SkiaSharp;
using Svg.Skia;

namespace Torvik.Desktop;

/// <summary>Draws sprites from their SVG files, each of which is parsed once.</summary>
public sealed unsafe class SvgRasteriser : ISpriteRasteriser
{
    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="a"><stop stop-color="#FFF"/><stop offset="1"/></linearGradient>
          <g stroke="#000"><path d="M0 0H9V9Z" fill="url(#a)"/><rect width="4" height="4" rx="1"/></g>
        </svg>
        """;

    readonly Dictionary<string, Drawing> parsed = [];

    // The parser takes a while to get going, which it can do while the window opens.
    readonly Task warmUp = Task.Run(() => SKSvg.CreateFromSvg(Sample).Dispose());

    public void Draw(string file, int width, int height, Span<byte> rgba)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var (picture, fault) = Parse(file);
        if (fault != null) Log.Fault($"The sprite {Path.GetFileName(file)} cannot be drawn: {fault}");
        if (picture != null)
        {
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }

        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, straight.BytesSize, nameof(rgba));
        fixed (byte* pixels = rgba) surface.ReadPixels(straight, (nint)pixels, straight.RowBytes, 0, 0);
    }

    /// <summary>Any thread may call it. A drawing that cannot be read is reported only when it is wanted.</summary>
    public void ParseAll(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)) Parse(file);
    }

    Drawing Parse(string file)
    {
        warmUp.Wait();
        lock (parsed)
        {
            if (parsed.TryGetValue(file, out var drawing)) return drawing;

            try
            {
                // The picture alone is kept: the document is many times its size.
                using var svg = new SKSvg();
                using var recorded = svg.Load(file)?.Serialize();
                return parsed[file] = new Drawing(recorded is null ? null : SKPicture.Deserialize(recorded));
            }
            catch (Exception exception)
            {
                return parsed[file] = new Drawing(null, exception.Message);
            }
        }
    }

    sealed record Drawing(SKPicture? Picture, string? Fault = null);
}
