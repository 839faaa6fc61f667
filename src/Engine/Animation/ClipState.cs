namespace Torvik.Engine.Animation;

/// <summary>How one clip of a <see cref="ClipPlayer"/> plays.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip { get; } = clip;
    public string Name => Clip.Name;
    public float Length => Clip.Length;
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds played; it goes on growing as the clip loops or holds.</summary>
    public float Time { get; set; }

    /// <summary>One clip plays on each layer, and a higher layer wins.</summary>
    public int Layer { get; set; }

    public WrapMode Wrap { get; set; } = clip.Wrap;
    public bool IsPlaying { get; internal set; }

    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }
}
