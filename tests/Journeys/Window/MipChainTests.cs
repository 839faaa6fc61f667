using Torvik.Desktop;

namespace Torvik.Tests;

/// <summary>The texture levels that the window makes itself, laid out as the graphics card reads them.</summary>
public sealed class MipChainTests
{
    [Theory]
    [InlineData(1024, 640, 11, 4 * (1024 * 640 + 512 * 320 + 256 * 160 + 128 * 80 + 64 * 40 + 32 * 20 + 16 * 10 + 8 * 5 + 4 * 2 + 2 + 1))]
    [InlineData(1024, 128, 11, 4 * (1024 * 128 + 512 * 64 + 256 * 32 + 128 * 16 + 64 * 8 + 32 * 4 + 16 * 2 + 8 + 4 + 2 + 1))]
    [InlineData(3, 2, 2, 4 * (6 + 1))]
    [InlineData(1, 1, 1, 4)]
    public void EachLevelHalvesTheSizesDownToOnePixel(int width, int height, int levels, int length)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        Assert.Equal(length, MipChain.Length(width, height));
    }

    [Fact]
    public void APixelOfALevelIsTheRoundedMeanOfTheFourBeneathIt()
    {
        // A 4 × 2 picture whose channels differ, so that a mixed-up channel or row shows.
        byte[] chain = new byte[MipChain.Length(4, 2)];
        byte[] picture =
        [
            0, 10, 200, 255, 4, 10, 100, 255, 40, 0, 0, 0, 80, 0, 0, 0,
            8, 10, 0, 255, 8, 11, 0, 255, 120, 0, 0, 0, 255, 1, 1, 1,
        ];
        picture.CopyTo(chain, 0);

        MipChain.Fill(chain, 4, 2);

        byte[] halves = [5, 10, 75, 255, 124, 0, 0, 0];
        byte[] last = [65, 5, 38, 128];
        Assert.Equal([.. picture, .. halves, .. last], chain);
    }
}
