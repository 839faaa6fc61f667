/*
 * Makes sound effects from a few numbers each. A method works out the clip's length in seconds and
 * passes Tape.Effect a callback that lays notes on the tape, so a change to the timing inside a
 * callback needs the same change in the length beside it. The Tape extensions at the end are the
 * shared building blocks, and they return the tape so that calls can be chained.
 */
using static Torvik.Engine.Audio.Synth;

namespace Torvik.Content;

/// <summary>The kinds of sound effect. Whatever has a pitch is in the music's key.</summary>
static class Foley
{
    public const float Soft = 0.07f, Plain = 0.13f, Strong = 0.19f;

    /// <summary>
    /// The D an octave above Music's Tonic of 293.66 Hz. The two are separate constants, so a
    /// change of key has to be made in both.
    /// </summary>
    const float HighTonic = 587.33f;

    /// <summary>Bell notes one after another, in semitones above the tonic.</summary>
    public static SoundClip Jingle(string name, float apart, float ring, float loudness, params int[] semitones) =>
        Tape.Effect(name, apart * (semitones.Length - 1) + ring, loudness, tape => tape.Ring(0f, apart, ring, semitones));

    public static SoundClip Whoosh(string name, float fromHz, float toHz, float seconds, float loudness = Plain) =>
        Tape.Effect(name, seconds, loudness, tape => tape.Rush(fromHz, toHz, seconds));

    /// <summary>A sliding tone with air round it: a jump, a spell, a shot.</summary>
    public static SoundClip Sweep(string name, float fromHz, float toHz, float seconds, float warble = 0f, float loudness = Plain) =>
        Tape.Effect(name, seconds, loudness, tape => tape
            .Add(Tone(Glide(fromHz, toHz, seconds).Wobble(22f, warble), 0.3f, 0.15f).Held(seconds, 0.01f, seconds * 0.7f), 0.5f)
            .Rush(fromHz * 3f, toHz * 3f, seconds));

    /// <summary>A thump, and then bits of something that rings at a pitch clattering down.</summary>
    public static SoundClip Smash(string name, float thumpHz, float debrisHz, int pieces) =>
        Tape.Effect(name, 0.35f + pieces * 0.06f, Strong, tape =>
        {
            tape.Thump(thumpHz);
            // The source depends on the piece count alone. Each piece draws its pitch first and
            // its start second, so an extra draw would shift every value after it.
            var chance = FixedChance(pieces);
            for (int i = 0; i < pieces; i++)
            {
                var piece = Chime(debrisHz * (0.6f + chance.NextSingle()), 1.73f, 2.5f).Plus(Noise(debrisHz * 2f), 0.8f).Struck(0.16f);
                // Pieces fade by 0.84 each, from 0.45 to about 0.19 at the sixth, and each starts
                // at a random point within its own 0.055 s slot. The last one's 0.16 s ring
                // therefore ends inside the clip.
                tape.Add(piece, 0.45f * MathF.Pow(0.84f, i), (i + chance.NextSingle()) * 0.055f);
            }
        });

    public static SoundClip Horn(string name, float hz, params float[] blasts) =>
        Tape.Effect(name, blasts.Sum() + 0.05f * blasts.Length, Plain, tape =>
        {
            float at = 0f;
            foreach (float seconds in blasts)
            {
                // The second tone, at 1.26 times the first, is a major third above it. Blasts of
                // 0.2 and 0.4 s start at 0 and 0.25 and make a clip of 0.7 s, as the length counts
                // a gap after each blast.
                tape.Add(Tone(hz, 0.7f, 0.6f, 0.3f, 0.2f).Plus(Tone(hz * 1.26f, 0.6f, 0.4f, 0.2f)).Held(seconds, 0.01f, 0.03f), at: at);
                at += seconds + 0.05f;
            }
        });

    /// <summary>A small engine going past.</summary>
    public static SoundClip Motor(string name, float hz) => Tape.Effect(name, 1f, Soft, tape => tape
        .Add(Tone(Glide(hz * 1.25f, hz * 0.85f, 1f), 0.8f, 0.7f, 0.5f, 0.4f, 0.2f).Wobble(hz / 4f, 0.6f).Held(1f, 0.45f, 0.5f), 0.3f)
        .Rush(900f, 400f, 1f));

    /// <summary>Quick whistles: birds, or stars round a head.</summary>
    public static SoundClip Chirps(string name, float fromHz, float toHz, int count, float each) =>
        Tape.Effect(name, count * each, Soft, tape =>
        {
            for (int i = 0; i < count; i++)
            {
                tape.Add(Tone(Glide(fromHz, toHz, each).Wobble(30f, 0.04f), 0.2f).Held(each * 0.85f, 0.02f, 0.04f), at: i * each);
            }
        });

    extension(Tape tape)
    {
        public Tape Ring(float at, float apart, float ring, params int[] semitones)
        {
            // Twelve semitones double the pitch: 0 gives 587.33 Hz, 12 gives 1174.66 and -12 about
            // 293.67.
            for (int i = 0; i < semitones.Length; i++)
                tape.Add(Chime(HighTonic * MathF.Pow(2f, semitones[i] / 12f), 2f, 1.1f).Struck(ring), 0.6f, at + i * apart);
            return tape;
        }

        public Tape Rush(float fromHz, float toHz, float seconds) =>
            tape.Add(Noise(Glide(fromHz, toHz, seconds), 2f).Held(seconds, seconds * 0.25f, seconds * 0.7f));

        // The tone drops from 2.6 times the pitch within 0.07 s, from 156 to 60 Hz for a pitch of
        // 60. It is struck for 0.34 s, which Smash's base length of 0.35 s covers.
        public Tape Thump(float hz, float at = 0f) =>
            tape.Add(Tone(Glide(hz * 2.6f, hz, 0.07f), 0.3f).Plus(Noise(Glide(2200f, 250f, 0.2f)), 1.3f).Struck(0.34f), 1f, at);
    }
}
