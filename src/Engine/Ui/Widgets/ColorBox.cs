namespace Torvik.Engine.Ui;

/// <summary>A rectangle of plain colour: a dimmer, a flash, a rule.</summary>
public sealed class ColorBox : Widget
{
    internal override void Draw(Painter painter) => painter.Solid(Bounds, Color);
}
