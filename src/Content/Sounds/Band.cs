using static Torvik.Engine.Audio.Synth;

namespace Torvik.Content;

/// <summary>The street band's instruments.</summary>
static class Band
{
    public static Note Flute(float hz, float seconds) =>
        Tone(Sung(hz, 0.006f), 0.22f, 0.1f, 0.02f).Plus(Noise(hz * 2f, 6f), 0.12f).Held(seconds + 0.04f, 0.04f, 0.09f);

    /// <summary>The nasal pipe of a wedding procession.</summary>
    public static Note Shehnai(float hz, float seconds) =>
        Tone(Sung(hz, 0.009f), 0.7f, 0.8f, 0.45f, 0.35f, 0.16f, 0.1f, 0.04f).Held(seconds * 0.95f, 0.015f, 0.05f);

    public static Note Sitar(float hz, float seconds) => Pluck(hz, 0.998f).Plus(Pluck(hz * 2.004f), 0.35f).Struck(seconds + 0.9f);

    public static Note Strum(float hz, float seconds) =>
        Pluck(hz).Plus(Pluck(hz * 1.498f), 0.8f).Plus(Pluck(hz * 2f), 0.6f).Struck(seconds + 0.15f);

    public static Note Bells(float hz, float seconds) => Chime(hz, 4f, 0.9f).Struck(seconds + 0.7f);

    public static Note Bass(float hz, float seconds) => Tone(hz, 0.55f, 0.25f, 0.08f).Held(seconds * 0.9f, 0.006f, seconds * 0.6f);

    public static Note Drone(float hz, float seconds) =>
        Tone(hz, 0.4f, 0.3f).Plus(Tone(hz * 1.501f, 0.3f), 0.6f).Held(seconds + 0.4f, 0.4f, 0.6f);

    /// <summary>
    /// The hand drums: D both heads, g the bass head bent upwards, n the ringing rim, t a dry tap, B the big drum, c cymbals,
    /// s the shaker.
    /// </summary>
    public static Note Stroke(char stroke) => stroke switch
    {
        'D' => Tone(Glide(130f, 72f, 0.05f), 0.2f).Plus(Tone(293.7f, 0.6f, 0.35f), 0.3f).Struck(0.36f),
        'g' => Tone(Glide(74f, 118f, 0.2f), 0.25f).Struck(0.32f),
        'n' => Tone(587.3f, 0.35f, 0.2f).Plus(Noise(3200f), 0.3f).Struck(0.13f),
        't' => Noise(1900f, 2f).Plus(Tone(420f), 0.4f).Struck(0.05f),
        'B' => Tone(Glide(150f, 52f, 0.07f), 0.3f).Plus(Noise(500f), 0.7f).Struck(0.45f),
        'c' => Chime(2960f, 1.41f, 2f).Plus(Noise(7500f), 0.7f).Struck(0.25f),
        's' => Noise(8000f, 2f).Struck(0.06f),
        _ => throw new ArgumentException($"There is no stroke '{stroke}'."),
    };

    /// <summary>Scoops up to the note, and trembles once it is held.</summary>
    static Signal Sung(float hz, float vibrato) => t =>
        hz * (1f - 0.035f * MathF.Exp(-45f * t) + vibrato * MathF.Min(1f, t * 4f) * MathF.Sin(MathF.Tau * 5.6f * t));
}
