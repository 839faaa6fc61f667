namespace Torvik.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made only when a back end asks for them.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for a level of 1.</summary>
    public const float FullScale = short.MaxValue;

    readonly Lazy<short[]> samples;

    /// <param name="render">Gives levels from -1 to 1.</param>
    public SoundClip(float length, Func<float[]> render)
        : this(length, new Lazy<short[]>(() => Array.ConvertAll(render(), Sample)))
    {
    }

    SoundClip(float length, Lazy<short[]> samples) => (Length, this.samples) = (length, samples);

    /// <summary>A sound whose samples are made as they are kept, with no levels in between.</summary>
    public static SoundClip FromSamples(string name, float length, Func<short[]> render) => new(length, new Lazy<short[]>(render))
    {
        Name = name,
    };

    /// <summary>The sample for a level, which is held between -1 and 1.</summary>
    public static short Sample(float level) => (short)(Math.Clamp(level, -1, 1) * FullScale);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Renders on first use, which may take a while: ask from a worker first.</summary>
    public short[] Samples => samples.Value;
}
