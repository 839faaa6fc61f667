namespace Torvik.Engine.Ui;

/// <summary>A widget's collider: the rectangle in which its object takes the pointer.</summary>
public sealed class HitArea : Component
{
    /// <summary>Centred on the object. Without one, the area is that of the object's widget.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The view that a drag here moves, when that is not one of the object's ancestors.</summary>
    public ScrollView? Scrolls { get; set; }

    public UiRect Bounds => Size is { } size ? UiRect.Around(Vector2.Zero, size) : Get<Widget>()?.Bounds ?? default;
}
