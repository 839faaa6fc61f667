namespace Torvik.Engine.Ui;

/// <summary>A value from 0 to 1 shown along the object's widget. With a hit area the player can drag it.</summary>
public class Slider : Component
{
    /// <summary>Raised when the player moves it, never when code does.</summary>
    public event Action<float>? Changed;

    public Sprite? Fill { get; set; }

    /// <summary>A child that rides along the track.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>A vertical one runs from the top down.</summary>
    public ScrollAxis Axis { get; set; } = ScrollAxis.Horizontal;

    public virtual float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Show(field);
        }
    }

    /// <summary>From the middle of the track to where the thumb stands at 1.</summary>
    Vector2 Reach => ((Get<Widget>()?.Size ?? default) - (Thumb?.Size ?? default)) / 2
        * (Axis == ScrollAxis.Horizontal ? Vector2.UnitX : -Vector2.UnitY);

    protected void Show(float value)
    {
        Fill?.FillAmount = value;
        Thumb?.Transform.LocalPosition = new Vector3(Reach * (2 * value - 1), 0);
    }

    protected override void OnEnable() => Show(Value);

    protected override void OnPress(bool pressed)
    {
        if (pressed) FollowPointer();
    }

    protected override void OnDrag(Vector2 delta) => FollowPointer();

    void FollowPointer()
    {
        if (!Enabled || Reach == Vector2.Zero || !Matrix3x2.Invert(UiCamera.PoseOf(Transform), out var toLocal)) return;

        var before = Value;
        Value = 0.5f + Vector2.Dot(Vector2.Transform(UiInput.Position, toLocal), Reach) / Reach.LengthSquared() / 2;
        if (Value != before) Changed?.Invoke(Value);
    }
}
