namespace Torvik.Engine.Ui;

/// <summary>Tweens a number and hands it to a callback.</summary>
public sealed class TweenValue : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1;
    public Action<float>? Updated { get; set; }

    protected override void Show(float progress) => Updated?.Invoke(float.Lerp(From, To, progress));
}
