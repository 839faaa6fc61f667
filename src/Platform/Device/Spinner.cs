namespace Torvik.Platform;

/// <summary>A spinner's look as a function of time: a stack of layers, the first at the back.</summary>
public sealed record Spinner(IReadOnlyList<SpinnerLayer> Layers);

/// <summary>One picture of a spinner, which may run through frames and may turn.</summary>
public sealed record SpinnerLayer(IReadOnlyList<Texture> Frames, float CycleSeconds = 1, float DegreesPerSecond = 0)
{
    public Texture FrameAt(float seconds) => Frames[(int)(seconds / CycleSeconds * Frames.Count) % Frames.Count];

    /// <summary>Clockwise.</summary>
    public float AngleAt(float seconds) => seconds * DegreesPerSecond % 360;
}
