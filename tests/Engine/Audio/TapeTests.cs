using Torvik.Engine.Audio;
using static Torvik.Engine.Audio.Synth;

namespace Torvik.Tests;

/// <summary>The tape on which sounds are laid.</summary>
public sealed class TapeTests
{
    /// <summary>
    /// An echo of a note is the note laid again, later and softer, each repeat once: on a loop it comes round from the end to
    /// the start, however many times round its delay takes it, and on a sound that ends it stops at the end.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 0.1f)]
    [InlineData(true, 0.5f, 0.2f)]
    [InlineData(true, 0.5f, 0.4f)]
    [InlineData(true, 0.3f, 0.7f)]
    [InlineData(false, 0.5f, 0.1f)]
    [InlineData(false, 0.5f, 0.2f)]
    [InlineData(false, 0.3f, 0.7f)]
    public void AnEchoIsTheNoteLaidAgainLaterAndSofter(bool loops, float seconds, float delay)
    {
        const float Level = 0.5f, NoteSeconds = 0.15f;
        static Note Ping() => Tone(660f, 0.3f).Plus(Noise(3000f), 0.2f).Struck(NoteSeconds);

        var echoed = Record("Echoed", tape => tape.Add(Ping()).Echo(delay, Level));
        var laid = Record("Laid", tape =>
        {
            for (int repeat = 0; repeat <= 3; repeat++) tape.Add(Ping(), MathF.Pow(Level, repeat), at: repeat * delay);
        });

        Assert.Equal(laid.Samples, echoed.Samples);

        SoundClip Record(string name, Action<Tape> record) =>
            loops ? Tape.Loop(name, seconds, 0.1f, record) : Tape.Effect(name, seconds, 0.1f, record);
    }

    /// <summary>A tape is lent from one sound to the next: what a longer, louder one left on it is not heard in the next.</summary>
    [Fact]
    public void ASoundIsTheSameWhateverWasLaidBeforeIt()
    {
        static SoundClip Blip() => Tape.Effect("Blip", 0.2f, 0.1f, tape => tape.Add(Tone(880f).Struck(0.1f)));

        short[] first = Blip().Samples;
        Assert.NotEmpty(Tape.Loop("Roar", 1f, 0.3f, tape => tape.Add(Noise(400f).Held(1f, 0.01f, 0.01f))).Samples);
        Assert.Equal(first, Blip().Samples);
    }
}
