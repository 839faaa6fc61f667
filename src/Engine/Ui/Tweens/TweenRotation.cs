namespace Torvik.Engine.Ui;

/// <summary>Tweens its object's local Euler angles, in degrees.</summary>
public sealed class TweenRotation : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Show(float progress) => Transform.LocalEulerAngles = Vector3.Lerp(From, To, progress);
}
