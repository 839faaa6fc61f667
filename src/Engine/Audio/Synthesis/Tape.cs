namespace Torvik.Engine.Audio;

/// <summary>Notes laid over each other. On a loop, what rings past the end comes round to the start, so the join cannot click.</summary>
public sealed class Tape
{
    const int Rate = SoundClip.SampleRate;
    const float Ceiling = 0.85f;
    const float TailSeconds = 0.02f;
    const float LoudnessWindowSeconds = 0.1f;

    readonly float[] samples;
    readonly bool loops;

    Tape(float seconds, bool loops) => (samples, this.loops) = (new float[(int)(seconds * Rate)], loops);

    /// <summary>A sound whose loudest moment has the given RMS level.</summary>
    public static SoundClip Effect(string name, float seconds, float loudness, Action<Tape> record) =>
        Clip(name, seconds, loudness, false, record);

    public static SoundClip Loop(string name, float seconds, float loudness, Action<Tape> record) =>
        Clip(name, seconds, loudness, true, record);

    public Tape Add(Note note, float level = 1f, float at = 0f)
    {
        int start = (int)(at * Rate), count = (int)(note.Seconds * Rate);
        if (!loops) count = Math.Min(count, samples.Length - start);
        for (int i = 0; i < count; i++) samples[(start + i) % samples.Length] += level * note.Signal(i / (float)Rate);
        return this;
    }

    /// <summary>Adds three dwindling repeats of all that is on the tape so far.</summary>
    /// <remarks>
    /// Works from the end back, so that each sample is heard again from ones not yet changed: only what a loop carries round
    /// from its end to its start is kept aside, not a copy of the whole tape, which for a tune is some megabytes.
    /// </remarks>
    public Tape Echo(float seconds, float level)
    {
        const int Repeats = 3;
        Span<int> delays = stackalloc int[Repeats];
        Span<float> gains = stackalloc float[Repeats];
        for (int repeat = 1; repeat <= Repeats; repeat++)
        {
            delays[repeat - 1] = (int)(seconds * repeat * Rate);
            gains[repeat - 1] = MathF.Pow(level, repeat);
        }

        int length = samples.Length, carried = loops ? Math.Min(length, delays[^1]) : 0;
        float[] end = samples[(length - carried)..];
        for (int at = length - 1; at >= 0; at--)
        {
            float sample = samples[at];
            for (int repeat = 0; repeat < Repeats; repeat++)
            {
                int from = at - delays[repeat];
                if (from >= 0) sample += gains[repeat] * samples[from];
                else if (loops) sample += gains[repeat] * Before(from);
            }

            samples[at] = sample;
        }

        return this;

        // A loop's sample before its start, as it was before the echo: from the end, as often round as it takes.
        float Before(int from)
        {
            int wrapped = (from % length + length) % length;
            return wrapped >= length - carried ? end[wrapped - (length - carried)] : samples[wrapped];
        }
    }

    static SoundClip Clip(string name, float seconds, float loudness, bool loops, Action<Tape> record) => new(seconds, () =>
    {
        var tape = new Tape(seconds, loops);
        record(tape);
        return tape.Master(loudness);
    })
    { Name = name };

    float[] Master(float loudness)
    {
        float offset = loops ? samples.Average() : 0f;
        int window = (int)(LoudnessWindowSeconds * Rate);
        float loudest = samples.Chunk(window).Max(chunk => MathF.Sqrt(chunk.Sum(sample => sample * sample) / window));
        for (int i = 0; i < samples.Length; i++)
        {
            float tail = loops ? 1f : MathF.Min(1f, (samples.Length - 1 - i) / (TailSeconds * Rate));
            samples[i] = tail * Ceiling * MathF.Tanh((samples[i] - offset) * loudness / loudest / Ceiling);
        }

        return samples;
    }
}
