namespace Torvik.Engine.Ui;

/// <summary>A rectangle on the canvas. A plain widget draws nothing and only takes up room.</summary>
public class Widget : Component
{
    public Color Color { get; set; } = Color.White;
    public float Width { get; set; } = 100;
    public float Height { get; set; } = 100;

    /// <summary>The order within a panel's depth; it lifts the widgets beneath it too. Equal depths draw in tree order.</summary>
    public int Depth { get; set => HitWatch.Set(ref field, value); }

    /// <summary>The point of the rectangle that lies on the object: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public virtual UiRect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    internal virtual void Draw(Painter painter)
    {
    }
}
