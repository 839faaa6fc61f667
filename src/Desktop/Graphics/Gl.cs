using Rlgl = Raylib_cs.Rlgl;

namespace Torvik.Desktop;

/// <summary>The OpenGL numbers that Raylib passes through, the vertex layouts of data/shaders, and calls that Raylib lacks.</summary>
static unsafe class Gl
{
    public const int Triangles = 0x0004;
    public const int UnsignedShort = 0x1403;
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
    const int One = 1, OneMinusSourceAlpha = 0x0303, LessOrEqual = 0x0203;

    static readonly delegate* unmanaged<int, uint, uint, int, int, void*, void> drawRangeElements =
        (delegate* unmanaged<int, uint, uint, int, int, void*, void>)Native.Export("libGL.so.1", "glDrawRangeElements");

    /// <summary>
    /// Draws the bound triangles once and says which vertices their indices reach, so that a software rasteriser shades
    /// them as one run instead of looking each index up in a cache. False where the library exports no such call.
    /// </summary>
    public static bool DrawRange(int vertexCount, int indexCount)
    {
        if (drawRangeElements == null) return false;

        drawRangeElements(Triangles, 0, (uint)vertexCount - 1, indexCount, UnsignedShort, null);
        return true;
    }

    static readonly delegate* unmanaged<int, int, void> blendFunction =
        (delegate* unmanaged<int, int, void>)Native.Export("libGL.so.1", "glBlendFunc");

    static readonly delegate* unmanaged<int, void> depthFunction =
        (delegate* unmanaged<int, void>)Native.Export("libGL.so.1", "glDepthFunc");

    static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Native.Export("libGL.so.1", "glFlush");

    /// <summary>
    /// Sets up a context that Raylib did not make as Raylib sets up its own: colours premultiplied by their opacity are
    /// blended, and what lies at the same depth as what is drawn, such as the sky at the far end, passes the depth test.
    /// </summary>
    public static void SetUpLikeRaylib()
    {
        if (blendFunction != null) blendFunction(One, OneMinusSourceAlpha);
        if (depthFunction != null) depthFunction(LessOrEqual);
    }

    /// <summary>Hands what has been drawn so far to be carried out.</summary>
    public static void Flush()
    {
        if (flush != null) flush();
    }

    static readonly delegate* unmanaged<void> finish = (delegate* unmanaged<void>)Native.Export("libGL.so.1", "glFinish");

    /// <summary>Waits until what has been drawn so far is carried out.</summary>
    public static void Finish()
    {
        if (finish != null) finish();
    }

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
