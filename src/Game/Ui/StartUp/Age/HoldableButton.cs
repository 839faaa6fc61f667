namespace AgeGate;

/// <summary>An arrow of the year wheel, which acts for as long as it is held with the pointer over it.</summary>
public sealed class HoldableButton : Component
{
    public required Action OnButtonHold, OnButtonReleased;

    bool pointerEntered;

    protected override void OnHover(bool over)
    {
        if (!over && pointerEntered) OnButtonReleased();
        pointerEntered = over;
    }

    protected override void OnPress(bool down)
    {
        if (pointerEntered) (down ? OnButtonHold : OnButtonReleased)();
    }
}
