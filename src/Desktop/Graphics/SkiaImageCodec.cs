using SkiaSharp;

namespace Torvik.Desktop;

/// <summary>Reads and writes image files with Skia.</summary>
public sealed class SkiaImageCodec : IImageCodec
{
    /// <summary>Pictures come from the network too, where a small file may claim a huge size.</summary>
    const int MaxSide = 4096;

    public static SKImageInfo FormatOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Texture? Decode(byte[] file)
    {
        using var stream = new SKMemoryStream(file);
        using var codec = SKCodec.Create(stream);
        if (codec is not { Info: { Width: <= MaxSide, Height: <= MaxSide } info }) return null;

        var result = codec.GetPixels(FormatOf(info.Width, info.Height), out byte[] pixels);
        return result == SKCodecResult.Success ? new Texture(info.Width, info.Height, pixels) : null;
    }

    public byte[] EncodePng(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(FormatOf(texture.Width, texture.Height), texture.Pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }
}
