namespace Torvik.Engine.Ui;

/// <summary>A part of a texture. A glyph's also says where its pixels lie from the pen.</summary>
readonly record struct AtlasCell(Texture Texture, Vector2 TopLeft, Vector2 BottomRight, UiRect Pixels = default)
{
    public static AtlasCell Whole(Texture texture) => new(texture, Vector2.Zero, Vector2.One);

    /// <summary>The texture coordinates of a point given from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Uv(Vector2 share) => Vector2.Lerp(TopLeft, BottomRight, new Vector2(share.X, 1 - share.Y));
}
