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
    public Tape Echo(float seconds, float level)
    {
        float[] dry = [.. samples];
        for (int repeat = 1; repeat <= 3; repeat++)
        {
            int delay = (int)(seconds * repeat * Rate);
            float gain = MathF.Pow(level, repeat);
            for (int i = 0; i < (loops ? dry.Length : dry.Length - delay); i++) samples[(i + delay) % dry.Length] += gain * dry[i];
        }

        return this;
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
