using Rlgl = Raylib_cs.Rlgl;

namespace Torvik.Desktop;

/// <summary>The OpenGL numbers that Raylib passes through, and the vertex layouts of data/shaders.</summary>
static class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;

    /// <summary>Describes vertices that begin like a <see cref="FlatVertex"/>.</summary>
    public static void FlatAttributes(int stride)
    {
        Attribute(0, 3, Float, stride, offset: 0);
        Attribute(1, 2, Float, stride, offset: 12);
        Attribute(2, 4, UnsignedByte, stride, offset: 20);
    }

    public static void Attribute(uint location, int components, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, components, type, type == UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    public static void Sample(uint texture, bool repeats = false, bool mipmaps = false)
    {
        Rlgl.TextureParameters(texture, MagFilter, Linear);
        Rlgl.TextureParameters(texture, MinFilter, mipmaps ? LinearMipmapNearest : Linear);
        Rlgl.TextureParameters(texture, WrapS, repeats ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(texture, WrapT, repeats ? Repeat : ClampToEdge);
    }
}
