namespace Torvik.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made only when a back end asks for them.</summary>
public sealed class SoundClip(float length, Func<float[]> render) : Asset
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for a level of 1.</summary>
    public const float FullScale = short.MaxValue;

    readonly Lazy<short[]> samples = new(() => Array.ConvertAll(render(), level => (short)(Math.Clamp(level, -1, 1) * FullScale)));

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Renders on first use, which may take a while: ask from a worker first.</summary>
    public short[] Samples => samples.Value;
}
