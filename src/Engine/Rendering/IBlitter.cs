namespace Torvik.Engine.Rendering;

/// <summary>What an image effect may ask of the back end.</summary>
public interface IBlitter
{
    bool SupportsHalfFloat { get; }

    RenderTarget GetTemporary(int width, int height, bool halfFloat = false);

    void ReleaseTemporary(RenderTarget target);

    /// <summary>Fills the destination from the source through a pass of the material's shader; without one, copies.</summary>
    void Blit(RenderTarget source, RenderTarget destination, Material? material = null, int pass = 0);
}
