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
}
