namespace Torvik.Game.World;

/// <summary>Slides the texture of the renderer on its object.</summary>
public sealed class ScrollTexture : Component
{
    /// <summary>In textures a second.</summary>
    public required Vector2 scrollDir;

    protected override void OnUpdate()
    {
        var renderer = Require<Renderer>();
        var offset = renderer.TextureOffset + scrollDir * Clock.Delta;
        renderer.TextureOffset = new Vector2(offset.X % 1, offset.Y % 1);
    }
}
