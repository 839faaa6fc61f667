using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Torvik.Content;

namespace Torvik.Tests;

/// <summary>The synthesised effects and music.</summary>
public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleNeverClipsAndEndsOrLoopsWithoutAClick()
    {
        Assert.All(SoundBank.All, clip =>
        {
            float[] samples = Array.ConvertAll(clip.Samples, sample => sample / SoundClip.FullScale);
            float steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.True(MathF.Abs(samples[^1] - samples[0]) < steepest / 3f, $"{clip.Name} clicks at its join.");
        });
    }

    /// <summary>
    /// How each sound is made may change only with its samples held the same: effects, loops and tunes, echoed or not, each
    /// pinned by a digest of its samples.
    /// </summary>
    [Theory]
    [InlineData("Tap", "B42AB2091106F45E")]
    [InlineData("Pot", "88E0588FFE9E0DE4")]
    [InlineData("Ouch", "D8E136B0AE90A9E3")]
    [InlineData("Portal", "D932189E4C0B7AA8")]
    [InlineData("Fairground", "FA7D25896CB796C9")]
    [InlineData("Pause", "BD780AEB000474C8")]
    [InlineData("Run", "8C304C3A7AC502AC")]
    public void EverySoundIsMadeToTheSampleAsBefore(string name, string digest)
    {
        var clip = SoundBank.All.Single(clip => clip.Name == name);
        Assert.Equal(digest, Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.Samples.AsSpan())))[..16]);
    }

    [Fact]
    public void TheMixerFollowsASourceThroughPauseSuspensionAndResumption()
    {
        using var game = new Workshop.ScratchGame();
        var ramp = new SoundClip(1f, () => [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => 0.1f * i / SoundClip.SampleRate)]);
        var source = new SceneObject("Speaker").Add(new SoundSource { Clip = ramp });
        var mixer = new SoundMixer();
        float[] step = new float[SoundClip.SampleRate / Clock.StepsPerSecond];
        Assert.NotEmpty(ramp.Samples);

        source.Play();
        Assert.Equal(0.05f, Listen(30), 0.003f);
        source.Pause();
        Assert.Equal(0f, Listen(30));
        source.Resume();
        using (Host.Suspend()) Assert.Equal(0f, Listen(30));
        Assert.Equal(0.075f, Listen(15), 0.003f);

        float Listen(int steps)
        {
            for (int i = 0; i < steps; i++)
            {
                game.Host.Step();
                mixer.Follow();
                mixer.Mix(step);
            }

            return step[^1];
        }
    }

    /// <summary>
    /// A window that has lost the focus holds a game that does not run in the background: it takes no steps, and its sound
    /// falls silent and goes on where it was once the focus returns. A game that runs in the background is heard on.
    /// </summary>
    [Fact]
    public void TheSoundWaitsWhileTheWindowHoldsTheGameAndGoesOnWhereItWas()
    {
        using var game = new Workshop.ScratchGame();
        var ramp = new SoundClip(1f, () => [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => 0.1f * i / SoundClip.SampleRate)]);
        var source = new SceneObject("Speaker").Add(new SoundSource { Clip = ramp });
        var mixer = new SoundMixer();
        float[] step = new float[SoundClip.SampleRate / Clock.StepsPerSecond];

        Assert.NotEmpty(ramp.Samples);

        source.Play();
        Assert.Equal(0.025f, Listen(15), 0.003f);
        game.Host.SetFocus(false);
        Assert.True(game.Host.IsHeldInBackground);
        Assert.Equal(0f, Listen(30));
        game.Host.SetFocus(true);
        Assert.Equal(0.05f, Listen(15), 0.003f);

        game.Host.RunInBackground = true;
        game.Host.SetFocus(false);
        Assert.False(game.Host.IsHeldInBackground);
        Assert.Equal(0.075f, Listen(15), 0.003f);

        // Held, the window steps the game no more.
        float Listen(int pictures)
        {
            for (int i = 0; i < pictures; i++)
            {
                if (!game.Host.IsHeldInBackground) game.Host.Step();
                mixer.Follow();
                mixer.Mix(step);
            }

            return step[^1];
        }
    }
}
