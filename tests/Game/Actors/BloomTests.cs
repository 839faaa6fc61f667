/*
 * Runs the bloom component against a blitter that draws nothing and records what it is asked to
 * do. The tests compare the order of reads, the size asked for the glow and the target bound as
 * "_Bloom" when the composite is drawn. A frame begins with OnBeforePicture when the last picture
 * is offered, and OnRenderImage completes it.
 */
namespace Torvik.Tests;

/// <summary>
/// The glow is made from the picture it is laid on, or from the last one when that is offered first, and no finer than
/// either the window or the picture.
/// </summary>
public sealed class BloomTests
{
    /// <summary>
    /// These have to match the pass numbers the component gives to Blit, since the recorder tells
    /// its reads apart by them.
    /// </summary>
    const int Composite = 0, BrightPass = 2;

    [Fact]
    public void TheGlowComesFromTheLastPictureOnlyInTheFrameItIsOffered()
    {
        using var game = new FrameworkGame();
        var camera = new SceneObject("Camera");
        camera.Add(new Camera());
        var bloom = camera.Add(new PostProcessingScriptable { m_PPShader = new Shader("bloom"), m_fBloomThreshold = 0.5f });
        game.Step();
        var (last, picture, window) = (new Picture(), new Picture(), new Picture());

        var blitter = new RecordingBlitter();
        bloom.OnBeforePicture(blitter, last);
        bloom.OnRenderImage(blitter, picture, window);
        // The bright parts come from the last picture, while the composite still reads the new
        // one.
        Assert.Equal([(last, BrightPass), (picture, Composite)], blitter.Reads);
        Assert.Same(blitter.Made[0], blitter.Glows[0]);

        // This frame skips OnBeforePicture, so the glow has to come from the picture itself and
        // the last one must have been forgotten.
        blitter = new RecordingBlitter();
        bloom.OnRenderImage(blitter, picture, window);
        Assert.Equal([(picture, BrightPass), (picture, Composite)], blitter.Reads);
        Assert.Same(blitter.Made[0], blitter.Glows[0]);
        Assert.Empty(blitter.Lent);
    }

    [Theory]
    [InlineData(1080, 1920, 480, 240)] // the world painted at the window's size
    [InlineData(540, 960, 240, 120)] // painted at half the window's size, as a software rasteriser may
    [InlineData(2160, 3840, 480, 240)] // painted larger, to smooth its edges
    public void TheGlowIsNoFinerThanTheWindowOrThePicture(int width, int height, int glowWidth, int glowHeight)
    {
        using var game = new FrameworkGame();
        var camera = new SceneObject("Camera");
        camera.Add(new Camera());
        var bloom = camera.Add(new PostProcessingScriptable { m_PPShader = new Shader("bloom"), m_fBloomThreshold = 0.5f });
        game.Step();
        (Display.Width, Display.Height) = (1080, 1920);

        var blitter = new RecordingBlitter();
        // The destination matches the display. A picture of half its size halves the glow from 480
        // by 240 to 240 by 120, but one of double size leaves it at 480 by 240.
        bloom.OnRenderImage(blitter, new Picture(width, height), new Picture(1080, 1920));
        Assert.Equal([(glowWidth, glowHeight)], blitter.Sizes);
    }

    sealed class Picture(int width = 540, int height = 960) : RenderTarget
    {
        public override int Width => width;
        public override int Height => height;
    }

    sealed class RecordingBlitter : IBlitter
    {
        public List<(RenderTarget Source, int Pass)> Reads { get; } = [];
        public List<RenderTarget> Made { get; } = [];
        public List<(int Width, int Height)> Sizes { get; } = [];
        public List<RenderTarget?> Glows { get; } = [];
        public HashSet<RenderTarget> Lent { get; } = [];

        public bool SupportsHalfFloat => false;

        public RenderTarget GetTemporary(int width, int height, bool halfFloat = false)
        {
            // The target keeps Picture's default size whatever was asked for, so sizes must be
            // checked through Sizes and not on the target.
            var target = new Picture();
            Made.Add(target);
            Sizes.Add((width, height));
            Lent.Add(target);
            return target;
        }

        /// <summary>
        /// Remove gives false for a target that is not on loan, so releasing one twice fails the
        /// test.
        /// </summary>
        public void ReleaseTemporary(RenderTarget target) => Assert.True(Lent.Remove(target));

        public void Blit(RenderTarget source, RenderTarget destination, Material? material = null, int pass = 0)
        {
            Reads.Add((source, pass));
            // The glow is noted during the call, because the material's values may change
            // afterwards.
            if (pass == Composite) Glows.Add(material?.Values.Targets.GetValueOrDefault("_Bloom"));
        }
    }
}
