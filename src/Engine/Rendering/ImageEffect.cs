namespace Torvik.Engine.Rendering;

/// <summary>Reworks the picture of the camera on its object, while it is enabled.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>
    /// Where each pass would wait for the picture before it to be finished, this comes before the camera's new picture is
    /// drawn, with the one it drew last: work queued now is done while the new picture is drawn.
    /// </summary>
    public virtual void OnBeforePicture(IBlitter blitter, RenderTarget lastPicture)
    {
    }

    public abstract void OnRenderImage(IBlitter blitter, RenderTarget source, RenderTarget destination);
}
