namespace Torvik.Engine.Rendering;

/// <summary>Reworks the picture of the camera on its object, while it is enabled.</summary>
public abstract class ImageEffect : Component
{
    public abstract void OnRenderImage(IBlitter blitter, RenderTarget source, RenderTarget destination);
}
