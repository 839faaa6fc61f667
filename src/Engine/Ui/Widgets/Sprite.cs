namespace Torvik.Engine.Ui;

/// <summary>How a sprite that is not full is cut.</summary>
public enum SpriteFill { LeftToRight, BottomToTop, Clockwise }

/// <summary>A named drawing from the sprite library. One that declares borders is stretched in nine slices.</summary>
public sealed class Sprite : Widget
{
    /// <summary>Case-sensitive. An empty name draws nothing.</summary>
    public string SpriteName
    {
        get;
        set
        {
            field = value ?? "";
            CheckName();
        }
    } = "";

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;
    public SpriteFill Fill { get; set; }
    public bool Mirrored { get; set; }

    /// <summary>Fits the drawing inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public void SetNativeSize()
    {
        if (SpriteLibrary.Find(SpriteName) is { } art) Size = art.Size;
    }

    protected override void OnEnable() => CheckName();

    // A wrong name on a canvas is a fault even in a game that draws nothing.
    void CheckName()
    {
        var isShown = Object is { ActiveInHierarchy: true } && Enabled;
        if (isShown && !SpriteLibrary.Has(SpriteName) && Object.GetInParent<UiCamera>() != null) SpriteLibrary.Find(SpriteName);
    }

    /// <summary>A promise that nothing shows through: while it fills the picture, what lies beneath is not drawn.</summary>
    public bool IsOpaque { get; set; }

    internal override void Draw(Painter painter)
    {
        if (FillAmount <= 0 || SpriteLibrary.Find(SpriteName) is not { } art) return;

        var area = KeepAspect && !art.IsSliced ? UiRect.Around(Bounds.Center, art.FitInside(Size)) : Bounds;
        painter.Sprite(art, area, Color, Mirrored, Fill, FillAmount);
    }
}
