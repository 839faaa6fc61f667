namespace Torvik.Game.Ui;

/// <summary>Rolls the scroll view above it from the top whenever it is shown or clicked.</summary>
public sealed class AutoScroll : Component
{
    const float SpringStrength = 0.2f;

    static readonly Vector3 End = new(0, 3900, 0);

    ScrollView? dragPanel;

    protected override void OnEnable() => Roll();

    protected override void OnClick() => Roll();

    void Roll()
    {
        dragPanel ??= Object.GetInParent<ScrollView>();
        dragPanel?.ResetPosition();
        dragPanel?.SpringTo(End, SpringStrength);
    }
}
