namespace Torvik.Engine.Ui;

/// <summary>Shows a whole texture, such as a downloaded portrait.</summary>
public sealed class Picture : Widget
{
    public Texture? Texture { get; set; }
    public bool Mirrored { get; set; }

    /// <summary>The sprite that is shown while there is no texture.</summary>
    public string Placeholder { get; set; } = "";

    public void SetNativeSize()
    {
        if (Texture != null) Size = new Vector2(Texture.Width, Texture.Height);
    }

    internal override void Draw(Painter painter)
    {
        if (Texture != null) painter.Image(AtlasCell.Whole(Texture), Bounds, Color, Mirrored);
        else if (SpriteLibrary.Find(Placeholder) is { } art) painter.Sprite(art, Bounds, Color, Mirrored);
    }
}
