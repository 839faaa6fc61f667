/*
 * Sets the object's local scale between two ends, both one by default, so an unset end means
 * unscaled.
 */
namespace Torvik.Engine.Ui;

/// <summary>Tweens its object's local scale.</summary>
public sealed class TweenScale : Tween
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    protected override void Show(float progress) => Transform.LocalScale = Vector3.Lerp(From, To, progress);
}
