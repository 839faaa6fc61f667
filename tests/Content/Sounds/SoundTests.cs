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
        using var ramp = new HeardRamp();
        var source = ramp.Source;

        source.Play();
        Assert.Equal(0.05f, ramp.Listen(30), 0.003f);
        source.Pause();
        Assert.Equal(0f, ramp.Listen(30));
        source.Resume();
        using (Host.Suspend()) Assert.Equal(0f, ramp.Listen(30));
        Assert.Equal(0.075f, ramp.Listen(15), 0.003f);
    }

    /// <summary>
    /// A window that has lost the focus holds a game that does not run in the background: it takes no steps, and its sound
    /// falls silent and goes on where it was once the focus returns. A game that runs in the background is heard on.
    /// </summary>
    [Fact]
    public void TheSoundWaitsWhileTheWindowHoldsTheGameAndGoesOnWhereItWas()
    {
        using var ramp = new HeardRamp();
        var host = ramp.Game.Host;

        ramp.Source.Play();
        Assert.Equal(0.025f, ramp.Listen(15), 0.003f);
        host.SetFocus(false);
        Assert.True(host.IsHeldInBackground);
        Assert.Equal(0f, ramp.Listen(30));
        host.SetFocus(true);
        Assert.Equal(0.05f, ramp.Listen(15), 0.003f);

        host.RunInBackground = true;
        host.SetFocus(false);
        Assert.False(host.IsHeldInBackground);
        Assert.Equal(0.075f, ramp.Listen(15), 0.003f);
    }

    /// <summary>A second-long ramp from 0 to 0.1 on a source of a new game, heard through a mixer as a window hears it.</summary>
    sealed class HeardRamp : IDisposable
    {
        readonly SoundMixer mixer = new();
        readonly float[] step = new float[SoundClip.SampleRate / Clock.StepsPerSecond];

        public HeardRamp()
        {
            var ramp = new SoundClip(1f, () => [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => 0.1f * i / SoundClip.SampleRate)]);
            Source = new SceneObject("Speaker").Add(new SoundSource { Clip = ramp });
            Assert.NotEmpty(ramp.Samples);
        }

        public Workshop.ScratchGame Game { get; } = new();
        public SoundSource Source { get; }

        /// <summary>The last sample heard after a step a picture for so many pictures; a window that holds the game takes none.</summary>
        public float Listen(int pictures)
        {
            for (int i = 0; i < pictures; i++)
            {
                if (!Game.Host.IsHeldInBackground) Game.Host.Step();
                mixer.Follow();
                mixer.Mix(step);
            }

            return step[^1];
        }

        public void Dispose() => Game.Dispose();
    }
}
