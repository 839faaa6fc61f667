namespace Torvik.Engine.Ui;

/// <summary>Fades, orders and clips everything beneath its object.</summary>
public sealed class Panel : Component
{
    public float Alpha { get; set => HitWatch.Set(ref field, value); } = 1;

    /// <summary>Added to the depth of the panel around it, so a screen's inner panels move with the screen.</summary>
    public int Depth { get; set => HitWatch.Set(ref field, value); }

    /// <summary>The window, centred on the object, outside which nothing is drawn or hit.</summary>
    public Vector2? ClipSize { get; set => HitWatch.Set(ref field, value); }
}
