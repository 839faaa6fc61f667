namespace Torvik.Game.Ui;

/// <summary>The button of one answer.</summary>
public sealed class OptionsButtonHandler : Component
{
    public required Label text;
    public required Button button;
}
