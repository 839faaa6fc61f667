using Torvik.Desktop;

namespace Torvik.Tests;

/// <summary>How finely a software rasteriser paints the world, for machines of known speed.</summary>
public sealed class WorldScaleTests
{
    const int Width = 1080, Height = 1920;

    /// <summary>
    /// A machine that takes so many ms for a frame at each scale, with a spread of ±30% from frame to frame as other
    /// programs come and go.
    /// </summary>
    sealed class Machine(Func<float, double> frameMs, int seed = 1)
    {
        readonly Random noise = new(seed);

        /// <summary>A frame's cost is a fixed part and a part that grows with the world's pixels.</summary>
        public Machine(double fixedMs, double fullWorldMs)
            : this(scale => fixedMs + fullWorldMs * scale * scale)
        {
        }

        public readonly List<float> Scales = [];

        public WorldScale Play(int frames, WorldScale? scale = null)
        {
            scale ??= new WorldScale();
            for (int frame = 0; frame < frames; frame++)
            {
                var (_, worldHeight) = scale.Of(Width, Height);
                scale.Note(frameMs((float)worldHeight / Height) * (0.7 + 0.6 * noise.NextDouble()));
                Scales.Add(scale.Value);
            }

            return scale;
        }

        /// <summary>How often the scale went coarser.</summary>
        public int Coarsenings => Scales.Zip(Scales.Skip(1)).Count(pair => pair.Second < pair.First);
    }

    [Theory]
    [InlineData(540, 960, 40, 1)] // no window of the smallest size is ever painted coarser
    [InlineData(720, 1280, 40, 0.75)] // the world keeps 960 rows
    [InlineData(1080, 1920, 40, 0.5)]
    [InlineData(1080, 1920, 1, 1)] // a fast machine paints the whole window
    [InlineData(2160, 3840, 40, 0.25)]
    public void TheWorldKeepsItsRowsAndGrowsAsFineAsTheFramesAllow(int width, int height, double frameMs, float settled)
    {
        var scale = new WorldScale();
        for (int frame = 0; frame < 600; frame++)
        {
            var (worldWidth, worldHeight) = scale.Of(width, height);
            Assert.True(worldHeight >= Math.Min(height, WorldScale.FewestRows), $"{worldHeight} rows at frame {frame}.");
            Assert.Equal((width * worldHeight / height, worldHeight), (worldWidth, worldHeight));
            scale.Note(frameMs);
        }

        Assert.Equal(settled, scale.Value);
    }

    [Theory]
    [InlineData(2, 10, 0.75)] // finer would make the typical frame 9.7 ms, too close to a slow one
    [InlineData(2, 5, 1)]
    [InlineData(0.5, 24, 0.5)] // a step finer would be half as slow again
    [InlineData(6, 40, 0.5)] // too slow even at the coarsest scale, which it keeps
    public void OnANoisyMachineItSettlesAtTheFinestScaleThatKeepsFramesFastWithoutSwinging(
        double fixedMs, double fullWorldMs, float settled)
    {
        var machine = new Machine(fixedMs, fullWorldMs);
        var scale = machine.Play(frames: 3600);

        Assert.Equal(settled, scale.Value);
        Assert.InRange(machine.Coarsenings, 0, 1);
    }

    [Fact]
    public void AScaleThatProvedSlowIsTriedAgainOnlyAfterAWhile()
    {
        // Up to three quarters the frames are fast; above, the machine runs out of threads.
        var machine = new Machine(scale => scale <= 0.75f ? 4 : 14);
        var scale = machine.Play(frames: 3600);

        Assert.Equal(0.75, scale.Value);
        Assert.InRange(machine.Coarsenings, 1, 3600 / WorldScale.FramesBarred);
        Assert.True(machine.Scales.Count(each => each > 0.75f) < 3600 / 10, "Slow frames were tried too often.");
    }

    [Fact]
    public void AScaleThatKeepsProvingSlowIsTriedEverMoreRarely()
    {
        // Each try of the finer scale is seen as the world sharpening and blurring again.
        var machine = new Machine(scale => scale <= 0.75f ? 4 : 14);
        machine.Play(frames: 10 * 3600);

        Assert.InRange(machine.Coarsenings, 2, 8);
    }

    [Fact]
    public void StartedOverItIsCoarsestAgainAndForgetsWhatWasSlow()
    {
        var machine = new Machine(scale => scale <= 0.75f ? 4 : 14);
        var scale = machine.Play(frames: 600);
        Assert.Equal(0.75, scale.Value);

        scale.StartOver();
        Assert.Equal(0.5, scale.Value);

        // A world that is cheap all through grows as fine as it can, the scale once barred too.
        new Machine(fixedMs: 1, fullWorldMs: 2).Play(frames: 600, scale);
        Assert.Equal(1, scale.Value);
    }

    [Fact]
    public void AMachineThatSlowsDownGoesCoarserAndAFewSlowFramesDoNot()
    {
        var fast = new Machine(fixedMs: 2, fullWorldMs: 4);
        var scale = fast.Play(frames: 600);
        Assert.Equal(1, scale.Value);

        // One frame in five is slow, as when another program takes the processor now and then.
        for (int frame = 0; frame < 600; frame++)
        {
            scale.Of(Width, Height);
            scale.Note(frame % 5 == 0 ? 50 : 6);
        }

        Assert.Equal(1, scale.Value);

        new Machine(fixedMs: 6, fullWorldMs: 16).Play(frames: 600, scale);
        Assert.Equal(0.5, scale.Value);
    }

    /// <summary>A display that refreshes 60 times a second, and how long handing it a picture takes with no wait.</summary>
    const double RefreshMs = 1000.0 / 60, HandingOverMs = 0.5;

    /// <summary>
    /// How a frame's time is spent when the window's thread works so long and then waits while the painting thread does
    /// its job of so long, the two taking turns; a display that waits for its refresh keeps the window until the next one.
    /// </summary>
    static FrameTime Shown(double windowMs, double paintingMs, bool waitsForRefresh)
    {
        double handedOver = windowMs + paintingMs + HandingOverMs;
        double shown = waitsForRefresh ? Math.Ceiling(handedOver / RefreshMs) * RefreshMs : handedOver;
        return new FrameTime(shown, shown - windowMs - paintingMs);
    }

    [Theory]
    [InlineData(1, 5, 0, 0, 1)] // a fast machine paints the whole window, though every frame lasts a refresh
    [InlineData(2, 10, 0, 0, 0.75)]
    [InlineData(1, 1, 0, 10.5, 0.75)] // the painting thread's job is work, though the window's thread only waits for it
    public void AWindowThatWaitsForTheDisplaysRefreshIsJudgedByItsWork(
        double windowFixedMs, double windowFullMs, double paintingFixedMs, double paintingFullMs, float settled)
    {
        foreach (bool waitsForRefresh in new[] { false, true })
        {
            var (scale, noise) = (new WorldScale(), new Random(1));
            double Noisy(double ms) => ms * (0.7 + 0.6 * noise.NextDouble());
            for (int frame = 0; frame < 3600; frame++)
            {
                var (_, rows) = scale.Of(Width, Height);
                double pixels = Math.Pow((double)rows / Height, 2);
                scale.Note(Shown(
                    Noisy(windowFixedMs + windowFullMs * pixels), Noisy(paintingFixedMs + paintingFullMs * pixels), waitsForRefresh));
            }

            Assert.True(settled == scale.Value, $"{scale.Value} where the display {(waitsForRefresh ? "waits" : "does not wait")}.");
        }
    }

    [Fact]
    public void AResizedWindowStartsAgainAtTheCoarsestScaleForItsSize()
    {
        var machine = new Machine(fixedMs: 1, fullWorldMs: 2);
        var scale = machine.Play(frames: 600);
        Assert.Equal(1, scale.Value);

        Assert.Equal((810, 1080), scale.Of(1080, 1440));
        Assert.Equal(0.75, scale.Value);
    }
}
