/*
 * Checks the boxes of pixels that a texture reports as changed. Writing or marking pixels records
 * a box within each band of BandRows rows, and TakeDirtyBlocks hands the boxes over and forgets
 * them. Each case acts on a texture of 100 x 70, which reaches into a third band.
 */
namespace Torvik.Tests;

/// <summary>Which pixels a texture tells the back end to send again.</summary>
public sealed class TextureTests
{
    const int Band = Texture.BandRows;

    /// <summary>
    /// Boxes are joined within a band but not across bands: glyphs at X 10 and 40 in one band give
    /// a single box from 10 to 45. Marks are clipped to the picture, so 50 rows from 2 * Band - 10
    /// stop at 70.
    /// </summary>
    public static TheoryData<string, Action<Texture>, PixelBlock[]> Changes => new()
    {
        { "nothing", _ => { }, [] },
        { "one pixel", t => t.SetPixel(90, 2, Color.White), [new(90, 2, 91, 3)] },
        { "two glyphs far apart", t => { Glyph(t, 10, 3); Glyph(t, 40, Band + 5); }, [new(10, 3, 15, 6), new(40, Band + 5, 45, Band + 8)] },
        { "two glyphs in one band", t => { Glyph(t, 10, 3); Glyph(t, 40, 9); }, [new(10, 3, 45, 12)] },
        { "across a band's edge", t => Glyph(t, 0, Band - 1), [new(0, Band - 1, 5, Band), new(0, Band, 5, Band + 2)] },
        { "past the bottom", t => t.MarkDirty(0, 2 * Band - 10, 100, 50), [new(0, 2 * Band - 10, 100, 2 * Band), new(0, 2 * Band, 100, 70)] },
        { "outside the picture", t => t.MarkDirty(100, 0, 5, 5), [] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void OnlyTheBoxesThatChangedAreSentAgainAndOnlyOnce(string change, Action<Texture> act, PixelBlock[] sent)
    {
        var texture = new Texture(100, 70);
        List<PixelBlock> blocks = [];
        // A new texture counts as changed all over, so that is taken first or it would hide what
        // the act does.
        texture.TakeDirtyBlocks(blocks);

        act(texture);

        Assert.True(sent.SequenceEqual(Take()), change);
        Assert.Empty(Take());

        List<PixelBlock> Take()
        {
            // The list is reused, so the result is copied before the next reading replaces it.
            texture.TakeDirtyBlocks(blocks);
            return [.. blocks];
        }
    }

    [Fact]
    public void ANewTextureIsSentWholeBandByBand()
    {
        List<PixelBlock> blocks = [];

        new Texture(100, 70).TakeDirtyBlocks(blocks);

        Assert.Equal([new(0, 0, 100, Band), new(0, Band, 100, 2 * Band), new(0, 2 * Band, 100, 70)], blocks);
    }

    /// <summary>Writes a block of 5 x 3 pixels, as the atlas does for a small glyph.</summary>
    static void Glyph(Texture texture, int x, int y) => texture.Write(x, y, 5, 3, new byte[5 * 3 * Texture.BytesPerPixel]);
}
