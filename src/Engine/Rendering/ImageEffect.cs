namespace Torvik.Engine.Rendering;

/// <summary>A picture on the graphics card that can be drawn into and read, with bilinear filtering.</summary>
public abstract class RenderTarget
{
    public abstract int Width { get; }
    public abstract int Height { get; }
}

/// <summary>What an image effect may ask of the back end.</summary>
public interface IBlitter
{
    bool SupportsHalfFloat { get; }

    RenderTarget GetTemporary(int width, int height, bool halfFloat = false);

    void ReleaseTemporary(RenderTarget target);

    /// <summary>Fills the destination from the source through a pass of the material's shader; without one, copies.</summary>
    void Blit(RenderTarget source, RenderTarget destination, Material? material = null, int pass = 0);
}

/// <summary>Reworks the picture of the camera on its object, while it is enabled.</summary>
public abstract class ImageEffect : Component
{
    public abstract void OnRenderImage(IBlitter blitter, RenderTarget source, RenderTarget destination);
}
