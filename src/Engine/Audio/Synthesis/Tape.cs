namespace Torvik.Engine.Audio;

/// <summary>Notes laid over each other. On a loop, what rings past the end comes round to the start, so the join cannot click.</summary>
public sealed class Tape
{
    const int Rate = SoundClip.SampleRate;
    const float Ceiling = 0.85f;
    const float TailSeconds = 0.02f;
    const float LoudnessWindowSeconds = 0.1f;

    /// <summary>
    /// The longest tape laid so far, lent to the next: a tune's tape is megabytes, and each one let go of would lie among the
    /// long-lived objects until a full collection. Held weakly, so that a collection takes it once the sounds are made.
    /// </summary>
    static WeakReference<float[]>? spare;

    /// <summary>The tape's own samples are the first <see cref="length"/>, and the rest is not its own.</summary>
    readonly float[] store;
    readonly int length;
    readonly bool loops;

    Tape(float seconds, bool loops)
    {
        (length, this.loops) = ((int)(seconds * Rate), loops);
        store = Interlocked.Exchange(ref spare, null) is { } lent && lent.TryGetTarget(out var kept) && kept.Length >= length
            ? kept
            : new float[length];
        Samples.Clear();
    }

    Span<float> Samples => store.AsSpan(0, length);

    /// <summary>A sound whose loudest moment has the given RMS level.</summary>
    public static SoundClip Effect(string name, float seconds, float loudness, Action<Tape> record) =>
        Clip(name, seconds, loudness, false, record);

    public static SoundClip Loop(string name, float seconds, float loudness, Action<Tape> record) =>
        Clip(name, seconds, loudness, true, record);

    public Tape Add(Note note, float level = 1f, float at = 0f)
    {
        int start = (int)(at * Rate), count = (int)(note.Seconds * Rate);
        if (!loops) count = Math.Min(count, length - start);
        for (int i = 0; i < count; i++) store[(start + i) % length] += level * note.Signal(i / (float)Rate);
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

        int carried = loops ? Math.Min(length, delays[^1]) : 0;
        float[] end = Samples[(length - carried)..].ToArray();
        for (int at = length - 1; at >= 0; at--)
        {
            float sample = store[at];
            for (int repeat = 0; repeat < Repeats; repeat++)
            {
                int from = at - delays[repeat];
                if (from >= 0) sample += gains[repeat] * store[from];
                else if (loops) sample += gains[repeat] * Before(from);
            }

            store[at] = sample;
        }

        return this;

        // A loop's sample before its start, as it was before the echo: from the end, as often round as it takes.
        float Before(int from)
        {
            int wrapped = (from % length + length) % length;
            return wrapped >= length - carried ? end[wrapped - (length - carried)] : store[wrapped];
        }
    }

    static SoundClip Clip(string name, float seconds, float loudness, bool loops, Action<Tape> record) =>
        SoundClip.FromSamples(name, seconds, () =>
        {
            var tape = new Tape(seconds, loops);
            record(tape);
            return tape.Master(loudness);
        });

    /// <summary>Brings the loudest moment to the given level, softly below the ceiling, and lends the tape to the next.</summary>
    short[] Master(float loudness)
    {
        // Sums are kept in double precision, as LINQ keeps them: a sound is the same to the sample as it was.
        double sum = 0;
        foreach (float sample in Samples) sum += sample;
        float offset = loops ? (float)(sum / length) : 0f;

        int window = (int)(LoudnessWindowSeconds * Rate);
        float loudest = float.MinValue;
        for (int from = 0; from < length; from += window)
        {
            double power = 0;
            foreach (float sample in Samples[from..Math.Min(length, from + window)]) power += sample * sample;
            loudest = MathF.Max(loudest, MathF.Sqrt((float)power / window));
        }

        var mastered = new short[length];
        for (int i = 0; i < length; i++)
        {
            float tail = loops ? 1f : MathF.Min(1f, (length - 1 - i) / (TailSeconds * Rate));
            mastered[i] = SoundClip.Sample(tail * Ceiling * MathF.Tanh((store[i] - offset) * loudness / loudest / Ceiling));
        }

        spare = new WeakReference<float[]>(store);
        return mastered;
    }
}
