namespace Torvik.Engine.Ui;

/// <summary>Tweens the colour of its object's widget.</summary>
public sealed class TweenColor : Tween
{
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    protected override void Show(float progress) => Get<Widget>()?.Color = Color.Lerp(From, To, progress);
}
