namespace Torvik.Engine.Rendering;

/// <summary>Something that adds a pass to every frame: a world camera or a canvas camera.</summary>
public interface IView
{
    /// <summary>Lower depths are drawn first.</summary>
    float Depth { get; }

    void Draw(DrawList frame);
}
