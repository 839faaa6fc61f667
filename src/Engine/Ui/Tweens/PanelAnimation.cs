namespace Torvik.Engine.Ui;

/// <summary>A panel's entrance. It replays whenever it is enabled, and leaves the final pose when it is disabled.</summary>
public sealed class PanelAnimation : UiMotion
{
    const float FadeShare = 0.4f;

    float elapsed;

    /// <summary>What springs to full size: the object itself unless a child is named. The object's panel fades in.</summary>
    public Transform? Body { get; set; }

    public float Duration { get; set; } = 0.28f;
    public float StartScale { get; set; } = 0.75f;

    protected override void OnEnable() => Show(elapsed = 0);

    protected override void OnDisable() => Show(1);

    protected internal override void Advance(float seconds)
    {
        if (elapsed >= Duration) return;

        elapsed += seconds;
        Show(Math.Min(elapsed / Duration, 1));
    }

    void Show(float progress)
    {
        (Body ?? Transform).LocalScale = new Vector3(float.Lerp(StartScale, 1, Ease.Back.Apply(progress)));
        Get<Panel>()?.Alpha = Maths.Clamp01(progress / FadeShare);
    }
}
