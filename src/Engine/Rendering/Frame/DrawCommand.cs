namespace Torvik.Engine.Rendering;

/// <summary>What a draw command does.</summary>
public enum DrawKind
{
    /// <summary>Copies of a mesh, from the frame's instances.</summary>
    Mesh,

    /// <summary>The dark hull around copies of a mesh.</summary>
    Outline,

    /// <summary>Depth-tested triangles from the frame's vertices: particles, trails and shadows.</summary>
    Sprites,

    /// <summary>Triangles from the frame's vertices that cover all before them.</summary>
    Widgets,

    /// <summary>The sky, wherever nothing solid has been drawn.</summary>
    Sky,
    ClearDepth,
}

/// <summary>A rectangle in canvas units outside which nothing is drawn.</summary>
public readonly record struct ClipRect(Vector2 Min, Vector2 Max);

/// <summary>A corner of a triangle made for one frame: in view space, with a packed, premultiplied colour.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color)
{
    /// <summary>Light that only adds covers nothing, so both kinds of colour share one blend mode and one batch.</summary>
    internal static uint Pack(Vector4 color, bool additive) =>
        new Color(color.X * color.W, color.Y * color.W, color.Z * color.W, additive ? 0 : color.W).ToRgba32();
}

/// <summary>One copy of a mesh: the columns of its model-to-view matrix, its tint, and its texture's scale and offset.</summary>
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, Vector4 TextureWindow);

/// <summary>One call to the graphics card. First and count are in the frame's instances or vertices.</summary>
public record struct DrawCommand(DrawKind Kind, int First = 0, int Count = 0)
{
    /// <summary>As many as fit in the uniforms that every OpenGL 3.3 card has; data/shaders/mesh.vert agrees.</summary>
    public const int MaxInstances = 32;

    public Mesh? Mesh { get; init; }
    public Material? Material { get; init; }
    public Texture? Texture { get; init; }
    public ClipRect? Clip { get; init; }
    public bool Blended { get; init; }

    /// <summary>A negative scale has turned the triangles inside out.</summary>
    public bool Mirrored { get; init; }

    public readonly int Triangles => Mesh != null ? Mesh.Indices.Length / 3 * Count : Count / 3;
}
