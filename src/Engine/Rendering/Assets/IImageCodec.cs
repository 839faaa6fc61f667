namespace Torvik.Engine.Rendering;

/// <summary>Turns image files into textures and back; the back end supplies it.</summary>
public interface IImageCodec
{
    /// <summary>Null when the bytes are not a picture.</summary>
    Texture? Decode(byte[] file);

    byte[] EncodePng(Texture texture);

    byte[] EncodeJpeg(Texture texture);
}
