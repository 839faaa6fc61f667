namespace Torvik.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made only when a back end asks for them.</summary>
public sealed class SoundClip(float length, Func<float[]> render) : Asset
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(render);

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Renders on first use, which may take a while: ask from a worker first.</summary>
    public float[] Samples => samples.Value;
}
