namespace Torvik.Engine.Audio;

/// <summary>A sound as a function of its age in seconds. It may keep state, so it is asked once for each sample, in order.</summary>
public delegate float Signal(float t);

/// <summary>The raw sounds and the envelopes from which every instrument and effect is made.</summary>
public static class Synth
{
    const float Tick = 1f / SoundClip.SampleRate;

    /// <summary>Even the hardest hit takes this long to rise, or it would click.</summary>
    const float ShortestAttack = 0.002f;

    /// <summary>A pitch that slides from one frequency to another and stays there.</summary>
    public static Signal Glide(float fromHz, float toHz, float seconds) =>
        t => fromHz * MathF.Pow(toHz / fromHz, MathF.Min(1f, t / seconds));

    public static Signal Tone(float hz, params float[] overtones) => Tone(_ => hz, overtones);

    /// <summary>A sine, with the strengths of its second, third and further harmonics.</summary>
    public static Signal Tone(Signal hz, params float[] overtones)
    {
        float phase = 0f;
        return t =>
        {
            phase = (phase + hz(t) * Tick) % 1f;
            var (sine, cosine) = MathF.SinCos(phase * MathF.Tau);
            float sum = sine, lower = 0f;
            foreach (float strength in overtones)
            {
                (lower, sine) = (sine, 2f * cosine * sine - lower);
                sum += strength * sine;
            }

            return sum;
        };
    }

    /// <summary>One sine bending another, less and less: bells, and metal when the ratio is not whole.</summary>
    public static Signal Chime(float hz, float ratio = 3.5f, float brightness = 1.5f) => t =>
        MathF.Sin(MathF.Tau * hz * t + brightness * MathF.Exp(-9f * t) * MathF.Sin(MathF.Tau * hz * ratio * t));

    /// <summary>A string: a burst of noise running round a delay line that dulls it.</summary>
    public static Signal Pluck(float hz, float sustain = 0.996f)
    {
        float period = SoundClip.SampleRate / hz - 0.5f;
        float[] line = new float[(int)(period - 0.1f)];
        float rest = period - line.Length, tuning = (1f - rest) / (1f + rest);
        var chance = FixedChance(line.Length);
        for (int i = 0; i < line.Length; i++) line[i] = 1f - 2f * i / line.Length + 0.6f * (chance.NextSingle() - 0.5f);

        int at = 0;
        float previous = 0f, dulled = 0f, tuned = 0f;
        return _ =>
        {
            float now = line[at], next = (now + previous) * 0.5f * sustain;
            tuned = tuning * (next - tuned) + dulled;
            (previous, dulled, line[at]) = (now, next, tuned);
            at = (at + 1) % line.Length;
            return now;
        };
    }

    public static Signal Noise(float hz, float sharpness = 1f) => Noise(_ => hz, sharpness);

    /// <summary>
    /// A sound's own pattern of chance, the same in every run for the same seed: it takes nothing from <see cref="Rng"/>,
    /// so making a sound never changes a run.
    /// </summary>
#pragma warning disable RS0030
    public static Random FixedChance(int seed) => new(seed);
#pragma warning restore RS0030

    /// <summary>Hiss around a frequency. It has a chance of its own, so it leaves the game's alone.</summary>
    public static Signal Noise(Signal hz, float sharpness = 1f)
    {
        var chance = FixedChance((int)hz(0f));
        return Band(_ => 2f * chance.NextSingle() - 1f, hz, sharpness);
    }

    /// <summary>A throat's buzz through the two resonances that make a vowel.</summary>
    public static Signal Voice(Signal pitch, Signal low, Signal high) =>
        Band(Buzz(pitch), low, 5f).Plus(Band(Buzz(pitch), high, 7f), 0.6f).Plus(Tone(pitch), 0.35f);

    extension(Signal signal)
    {
        public Signal Plus(Signal other, float level = 1f) => t => signal(t) + level * other(t);

        /// <summary>Swings about its value by a share of it: vibrato on a pitch, tremolo on a sound.</summary>
        public Signal Wobble(float hz, float depth) => t => signal(t) * (1f + depth * MathF.Sin(MathF.Tau * hz * t));

        /// <summary>Struck, and silent after so many seconds.</summary>
        public Note Struck(float seconds) =>
            new(seconds, t => signal(t) * MathF.Min(1f, t / ShortestAttack) * MathF.Exp(-4f * t / seconds) * (1f - t / seconds));

        /// <summary>Swells, holds and fades.</summary>
        public Note Held(float seconds, float attack = 0.02f, float release = 0.05f) =>
            new(seconds, t => signal(t) * Maths.SmoothStep(0f, 1f, t / attack) * Maths.SmoothStep(0f, 1f, (seconds - t) / release));
    }

    static Signal Buzz(Signal hz)
    {
        float phase = 0f, softened = 0f;
        return t =>
        {
            phase = (phase + hz(t) * Tick) % 1f;
            return softened += 0.4f * (1f - 2f * phase - softened);
        };
    }

    /// <summary>A state-variable band-pass filter, stable at any frequency.</summary>
    static Signal Band(Signal input, Signal hz, float sharpness)
    {
        float first = 0f, second = 0f;
        return t =>
        {
            float g = MathF.Tan(MathF.PI * hz(t) * Tick);
            float band = (first + g * (input(t) - second)) / (1f + g * (g + 1f / sharpness));
            first = 2f * band - first;
            second += 2f * g * band;
            return band / MathF.Sqrt(sharpness);
        };
    }
}

/// <summary>A signal with an envelope, and so an end.</summary>
public readonly record struct Note(float Seconds, Signal Signal);
