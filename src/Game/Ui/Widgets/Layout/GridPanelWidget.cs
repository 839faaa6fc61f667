namespace Torvik.Game.Ui;

/// <summary>Spreads a row of buttons over the screen's width.</summary>
public sealed class GridPanelWidget : Component
{
    /// <summary>The gap between buttons on a square screen.</summary>
    public float OffetX = 15;

    public required Grid GirdObject;
    public required Button[] bgButtons;

    protected override void OnStart()
    {
        float aspect = Display.Aspect;
        float width = MathF.Round(aspect * UiCamera.Height);
        int count = bgButtons.Length;
        OffetX *= aspect;
        if (count > 0) GirdObject.CellWidth = width / count;
        foreach (var button in bgButtons) button.Target?.Width = MathF.Round((width - OffetX * (count + 1)) / count);
        GirdObject.Reposition();
    }
}
