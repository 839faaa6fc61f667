/*
 * Places the object between From and To, or past To when easing overshoots 1.
 */
namespace Torvik.Engine.Ui;

/// <summary>Tweens its object's local position.</summary>
public sealed class TweenPosition : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Show(float progress) => Transform.LocalPosition = Vector3.Lerp(From, To, progress);
}
