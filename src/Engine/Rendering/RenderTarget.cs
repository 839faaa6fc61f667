namespace Torvik.Engine.Rendering;

/// <summary>A picture on the graphics card that can be drawn into and read, with bilinear filtering.</summary>
public abstract class RenderTarget
{
    public abstract int Width { get; }
    public abstract int Height { get; }
}
