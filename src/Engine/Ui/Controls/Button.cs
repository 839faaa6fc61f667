namespace Torvik.Engine.Ui;

/// <summary>Sinks when pressed, brightens under the pointer and turns grey while it is not interactive.</summary>
public sealed class Button : UiMotion
{
    const float SinkPerSecond = 18;

    bool pressed, hovered;

    public event Action? Clicked;

    /// <summary>A button that is not interactive still covers what is beneath it, but its object gets no input.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>The widget that is the button's face: the one on its own object unless another is named.</summary>
    public Widget? Target { get => field ?? Get<Widget>(); set; }

    public string NormalSprite
    {
        get => (Target as Sprite)?.SpriteName ?? "";
        set => (Target as Sprite)?.SpriteName = value;
    }

    /// <summary>From 0 to 1. It changes the picture only, so tweens and the hit area are left alone.</summary>
    internal float Sunk { get; private set; }

    internal SpriteLook Look => !Interactive ? SpriteLook.Grey : hovered && !pressed ? SpriteLook.Lit : SpriteLook.Plain;

    protected override void OnHover(bool over) => hovered = over;

    protected override void OnPress(bool down) => pressed = down;

    protected override void OnDragStart() => pressed = false;

    protected override void OnClick()
    {
        if (Enabled && Interactive) Clicked?.Invoke();
    }

    protected override void OnDisable() => (pressed, hovered, Sunk) = (false, false, 0);

    protected internal override void Advance(float seconds) =>
        Sunk = Maths.MoveTowards(Sunk, pressed && Interactive ? 1 : 0, SinkPerSecond * seconds);
}
