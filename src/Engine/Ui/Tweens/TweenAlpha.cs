namespace Torvik.Engine.Ui;

/// <summary>Fades its object's panel, or else its widget.</summary>
public sealed class TweenAlpha : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void Show(float progress)
    {
        var alpha = Maths.Lerp(From, To, progress);
        if (Get<Panel>() is { } panel) panel.Alpha = alpha;
        else Get<Widget>()?.Alpha = alpha;
    }
}
