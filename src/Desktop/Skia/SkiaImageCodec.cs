/*
 * Turns encoded image files into textures and back, with FormatOf as the one pixel layout for both
 * directions: four bytes a pixel, alpha not multiplied in.
 */
using SkiaSharp;

namespace Torvik.Desktop;

/// <summary>Reads and writes image files with Skia.</summary>
public sealed class SkiaImageCodec : IImageCodec
{
    /// <summary>Pictures come from the network too, where a small file may claim a huge size.</summary>
    const int MaxSide = 4096;
    const int Quality = 85;

    public static SKImageInfo FormatOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Texture? Decode(byte[] file)
    {
        using var stream = new SKMemoryStream(file);
        using var codec = SKCodec.Create(stream);
        // Size is checked before pixels are decoded, so a picture 4097 wide costs no pixel memory;
        // data no codec recognises also gives null.
        if (codec is not { Info: { Width: <= MaxSide, Height: <= MaxSide } info }) return null;

        var result = codec.GetPixels(FormatOf(info.Width, info.Height), out byte[] pixels);
        // A file cut short reports IncompleteInput, so it gives null, not a half-filled texture.
        return result == SKCodecResult.Success ? new Texture(info.Width, info.Height, pixels) : null;
    }

    public byte[] EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png);

    /// <summary>
    /// JPEG holds no alpha, so transparency is lost.
    /// </summary>
    public byte[] EncodeJpeg(Texture texture) => Encode(texture, SKEncodedImageFormat.Jpeg);

    static byte[] Encode(Texture texture, SKEncodedImageFormat format)
    {
        using var image = SKImage.FromPixelCopy(FormatOf(texture.Width, texture.Height), texture.Pixels);
        using var file = image.Encode(format, Quality);
        return file.ToArray();
    }
}
