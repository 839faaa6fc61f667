namespace Torvik.Game.Ui;

/// <summary>A press button that also passes on every drag.</summary>
public sealed class PanelInputButtonDrag : PanelInputButtonPress
{
    public string inputFunctionDrag = "";

    protected override void OnDrag(Vector2 delta) => Send(inputFunctionDrag, delta);
}
