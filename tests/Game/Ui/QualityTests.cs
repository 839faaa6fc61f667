/*
 * Holds which quality level, shader detail, frame rate and width a phone gets from its graphics
 * processor, memory and screen height. The results land in static members, so a row fills the
 * machine and Display first, then runs the two classes, then reads the statics.
 */
using Torvik.Platform;

namespace Torvik.Tests;

/// <summary>The quality level and the reduced resolution of a phone.</summary>
public sealed class QualityTests
{
    /// <summary>
    /// Some rows stand at a limit: with 1025 MB the Adreno 640 reaches level 5, with 1024 it falls
    /// to level 0 and 30 frames. The widths are shares of 1080: 756 is 70 percent, 540 is half.
    /// </summary>
    [Theory]
    [InlineData("Adreno (TM) 310", 2048, 1920, 1, 60, 756)]
    [InlineData("Adreno (TM) 640", 1025, 1920, 5, 60, 756)]
    [InlineData("Adreno (TM) 640", 1024, 1920, 0, 30, 540)]
    [InlineData("Adreno (TM) 640", 4096, 699, 0, 60, 756)]
    [InlineData("Adreno 99999999999", 4096, 1920, 0, 60, 756)]
    [InlineData("Mali-G52", 2000, 1920, 0, 60, 756)]
    [InlineData("Mali-G52", 3072, 1920, 5, 60, 756)]
    [InlineData("PowerVR SGX 544MP", 2048, 1920, 3, 60, 756)]
    [InlineData("Tegra 4", 2048, 1920, 5, 60, 756)]
    [InlineData("Intel HD 4000", 2048, 1920, 4, 60, 756)]
    [InlineData("Something else", 8192, 1920, 0, 60, 756)]
    public void TheLevelFollowsProcessorMemoryAndScreen(string processor, int memory, int height, int level, int frameRate, int width)
    {
        using var game = new FrameworkGame(machine: new Machine { MemoryMegabytes = memory });
        (Display.GraphicsProcessor, Display.Width, Display.Height, QualityLevel.ForceHighQuality) = (processor, 1080, height, false);

        QualityLevel.Initialize();
        ResolutionManager.SetLowResolution();

        Assert.Equal((level, level >= 4 ? 300 : 200), (QualityLevel.m_iQualityLevel, QualityLevel.m_iShaderLODLevel));
        Assert.Equal((frameRate, width), (Display.TargetFrameRate, Display.RequestedResolution!.Value.Width));
    }
}
