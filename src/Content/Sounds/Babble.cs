using static Torvik.Engine.Audio.Synth;

namespace Torvik.Content;

/// <summary>Wordless cartoon speech.</summary>
/// <param name="Pitch">The speaker's middle pitch, in hertz.</param>
/// <param name="Throat">Above 1 a small speaker, below 1 a large one.</param>
/// <param name="Quaver">How much the voice shakes.</param>
sealed record Babble(float Pitch, float Throat, float Quaver)
{
    public static readonly Babble Torvik = new(340f, 1.25f, 0.01f);
    public static readonly Babble Conjuror = new(165f, 1f, 0.045f);
    public static readonly Babble Henchman = new(100f, 0.85f, 0.02f);
    public static readonly Babble Imp = new(430f, 1.35f, 0.03f);
    public static readonly Babble Elder = new(185f, 0.95f, 0.07f);

    const float Loudness = 0.15f;
    const float Beat = 0.11f;

    /// <summary>
    /// Each syllable is a vowel, repeated to draw it out, then a digit for its pitch (5 is the middle), and / or \ to rise or fall.
    /// A leading h breathes into it.
    /// </summary>
    public SoundClip Say(string name, string line)
    {
        string[] syllables = line.Split(' ');
        return Tape.Effect(name, syllables.Sum(Length) + 0.15f, Loudness, tape =>
        {
            float at = 0f;
            foreach (string syllable in syllables)
            {
                if (syllable[0] == 'h') tape.Add(Noise(1500f * Throat).Held(0.05f, 0.015f, 0.03f), 0.5f, at);
                tape.Add(Speak(syllable), 1f, at + 0.02f);
                at += Length(syllable);
            }

            tape.Echo(0.045f, 0.15f);
        });
    }

    static float Length(string syllable) => 0.03f + Beat * syllable.Count("aeiou".Contains);

    static (float Low, float High) Formants(char vowel) => vowel switch
    {
        'a' => (780f, 1250f),
        'e' => (520f, 1900f),
        'i' => (320f, 2350f),
        'o' => (500f, 880f),
        _ => (340f, 760f),
    };

    Note Speak(string syllable)
    {
        float seconds = Length(syllable) - 0.025f;
        float hz = Pitch * MathF.Pow(2f, (syllable.First(char.IsDigit) - '5') / 7f);
        float bend = syllable[^1] switch { '/' => 1.45f, '\\' => 0.62f, _ => 0.93f };
        var (from, to) = (Formants(syllable.First("aeiou".Contains)), Formants(syllable.Last("aeiou".Contains)));
        return Voice(
            Glide(hz, hz * bend, seconds).Wobble(8f, Quaver),
            Glide(from.Low * Throat, to.Low * Throat, seconds),
            Glide(from.High * Throat, to.High * Throat, seconds)).Held(seconds, 0.02f, seconds * 0.45f);
    }
}
