/*
 * Checks how labels lay out text and how sprites and glyphs share atlas pages. A test adds widgets
 * to the inherited canvas, then reads a label's own layout or calls Collect on the draw list, each
 * call being one frame. BlockArt serves as both type engine and sprite rasteriser, so widths are
 * round numbers and each sprite drawing is filled with its ordinal. Card replays the blocks that a
 * page sent and counts pixels by that ordinal, which shows overlaps, leftovers and places never
 * written. The atlas tests compare Texture instances between frames, so the order of frames, steps
 * and tidies in them matters.
 */
namespace Torvik.Tests;

/// <summary>What the widgets draw, and in which order.</summary>
public sealed class CanvasDrawingTests : CanvasTest
{
    readonly BlockArt art = new();
    readonly DrawList frame = new();

    /// <summary>
    /// The base constructor has already made the host, and the art must be provided before a test
    /// adds the first widget that needs it.
    /// </summary>
    public CanvasDrawingTests()
    {
        Host.Provide<ITypeEngine>(art);
        Host.Provide<ISpriteRasteriser>(art);
    }

    /// <summary>
    /// Tags that can be read vanish: six-digit and eight-digit colours, links and icons. What can't
    /// be read stays as typed: a four-digit colour, letters that are not hex, a closing tag with
    /// nothing open, a lone bracket. In the last row only the outer brackets are text, as the inner
    /// six digits still form a tag.
    /// </summary>
    [Theory]
    [InlineData("[FF0000]a[00FF0080]b[-]c[-]", "abc")]
    [InlineData("[url=http://x]a[/url] [icon=spot]", "a ")]
    [InlineData("[FF00]a[-] [GGGGGG] [/url] [", "[FF00]a[-] [GGGGGG] [/url] [")]
    [InlineData("[[FF0000]a]", "[a]")]
    public void BrokenMarkupIsShownAsText(string text, string shown) => Assert.Equal(shown, Add(new Label { Text = text }).PlainText);

    /// <summary>
    /// At size 40 a heavy letter is 20 wide, so nine characters take 180 of the 200 and stay on one
    /// line, while fourteen take 280 and wrap. Three lines, the empty one included, have to share a
    /// height of 100, so the size drops below 30. Twenty letters without a blank are 10 em wide,
    /// and 200 / 10 gives size 20: the colour tag among them offers no place to break.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb", 1, 40, 40)]
    [InlineData("aaaa bbbb cccc", 2, 40, 40)]
    [InlineData("a\n\nb", 3, 27, 29.5)]
    [InlineData("aaaaaaaaaa[FF0000]aaaaaaaaaa", 1, 19, 20)]
    public void TextWrapsAtBlanksAndShrinksToFit(string text, int lines, float smallest, float largest)
    {
        var label = Add(new Label { Text = text, FontSize = 40, Width = 200, Height = 100 });
        Assert.Equal(lines, label.LineCount);
        Assert.InRange(label.FittedFontSize, smallest, largest);
    }

    /// <summary>
    /// Ten characters fit on a line. "aaaaa 12" would fit, but the number goes down with its word,
    /// even when a tag stands between them; the full stop after 25 ends that tie. "aa bb cc" would
    /// fit too, yet cc moves down to keep dddd company. In "aaaaa bb cccc" the last word does stay
    /// alone, since moving bb would only leave aaaaa alone instead, and a typed line break is kept
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData("aaaaa 12 bbbb", "aaaaa|12 bbbb")]
    [InlineData("aaaaa 50% bbbb", "aaaaa|50% bbbb")]
    [InlineData("aaaaa bb\u00A0cccc", "aaaaa|bb cccc")]
    [InlineData("aaaaa [FF0000]12[-] bbbb", "aaaaa|12 bbbb")]
    [InlineData("aaaaa 25. bbbb", "aaaaa 25.|bbbb")]
    [InlineData("aaaaa bb cccc", "aaaaa bb|cccc")]
    [InlineData("aa bb cc dddd", "aa bb|cc dddd")]
    [InlineData("aa bb cc\ndddd", "aa bb cc|dddd")]
    public void ALineBreaksNeitherInsideANumberAndItsWordNorATiedTermNorBeforeALoneLastWord(string text, string lines)
    {
        var label = Add(new Label { Text = text, FontSize = 40, Width = 200, Height = 200 });
        Assert.Equal(lines, string.Join('|', label.Lines));
        // The height of 200 has room for both lines, so the breaks come from the width and not
        // from shrinking.
        Assert.Equal(40, label.FittedFontSize);
    }

    [Fact]
    public void ALinkIsFoundUnderItsWordsOnly()
    {
        // The label spans x from 0 to 400 once moved. "see " takes the first 80 and "this" runs
        // from 80 to 160, so x = 30 misses the link and x = 110 hits it; the third point has the
        // right x but lies 40 off the line.
        var label = Add(new Label { Text = "see [url=here]this[/url]", FontSize = 40, Width = 400, Alignment = TextAlign.Left });
        label.Transform.LocalPosition = new Vector3(200, 500, 0);
        Assert.Equal(["", "here", ""], new Vector2[] { new(30, 500), new(110, 500), new(110, 540) }.Select(label.LinkAt));
    }

    [Fact]
    public void LabelsFollowAReferenceFontAndCopiesLayOutTheirOwnText()
    {
        var font = new UiFont();
        var label = Add(new Label { Text = "aa", FontSize = 40, Font = font });
        Assert.Equal(40, label.TextSize.X);

        var copy = label.Object.Clone().Require<Label>();
        copy.Text = "aaaa";
        // The replacement is set after both labels were laid out, so they must notice it by
        // themselves. Letters go from 20 to 10 wide: two make 20, and the copy's four make 40.
        font.Replacement = UiFont.Regular;
        Assert.Equal((20, 40), (label.TextSize.X, copy.TextSize.X));
    }

    [Fact]
    public void AScreenIsOneDrawAndAChangingScoreDrawsNoNewArt()
    {
        Add(new ColorBox());
        Add(new Sprite { SpriteName = "frame", Width = 700 });
        var score = Add(new Label { Text = "1234567890", Width = 500, Outlined = true });
        Add(new Sprite { SpriteName = "spot" });
        // Single on the commands is the real check here: box, sprites and outlined text can be one
        // draw only if they share a texture.
        var atlas = frame.Collect().Passes.Single().Commands.Single().Texture!;
        // Empties what the first frame had to send, so that the count below covers the new score
        // alone. Its digits were all in the first text.
        atlas.TakeSentBlocks([]);

        score.Text = "90210";
        frame.Collect();
        Assert.Equal(0, atlas.TakeSentBlocks([]));
    }

    [Fact]
    public void SpritesAreDrawnAtTheWindowsResolutionAndAgainAfterAResize()
    {
        // A canvas unit is half a pixel in the window the test starts with and a whole one at 1080
        // by 1920, hence widths of 100 and 200. The second frame adds no width, as the first
        // drawing is used again.
        Add(new Sprite { SpriteName = "Big dot", Size = new Vector2(200) });
        frame.Collect();
        frame.Collect();
        (Display.Width, Display.Height) = (1080, 1920);
        frame.Collect();
        Assert.Equal([100, 200], art.SpriteWidths);
    }

    [Fact]
    public void SpritesOfManySizesShareOnePageAndNoneCoversAnother()
    {
        // Each is taller than all before it, as when a reward's rays grow, and then come many small ones.
        foreach (var side in (int[])[200, 400, 600, 800, 1000, 1200]) Add(new Sprite { SpriteName = "Big dot", Size = new Vector2(side) });
        for (int i = 0; i < 60; i++) Add(new Sprite { SpriteName = "Big dot", Size = new Vector2(40 + 7 * i, 300 - 4 * i) });
        var page = frame.Collect().Passes.Single().Commands.Single().Texture!;

        // Each drawing is filled with its own number, so an overlap shows as a number with too few pixels.
        var shown = new Card(page).Receive();
        // Drawing i carries the number i + 1. If its count of pixels equals its area, no later
        // drawing was laid over it; a number that is missing altogether counts as 0.
        Assert.All(art.SpriteSizes.Select((size, i) => (size.Width * size.Height, shown.GetValueOrDefault(i + 1))),
            pair => Assert.Equal(pair.Item1, pair.Item2));
        Assert.DoesNotContain(Card.Noise, shown.Keys);
    }

    [Fact]
    public void APageOnTheCardStartsClearAndIsClearedWhenTheAtlasStartsOver()
    {
        Add(new Sprite { SpriteName = "Big dot", Size = new Vector2(200) });
        var page = frame.Collect().Passes.Single().Commands.Single().Texture!;
        // One card takes both frames and keeps its pixels between them, so the first drawing would
        // still show as number 1 if the page did not clear it.
        var card = new Card(page);
        var before = card.Receive();

        (Display.Width, Display.Height) = (1080, 1920);
        Assert.Same(page, frame.Collect().Passes.Single().Commands.Single().Texture);
        var after = card.Receive();

        // Drawing 1 is the sprite at the first size and drawing 2 at the second; all else is clear, none of the card's noise.
        Assert.Equal([(0, page.Width * page.Height - 100 * 100), (1, 100 * 100)], Counts(before));
        Assert.Equal([(0, page.Width * page.Height - 200 * 200), (2, 200 * 200)], Counts(after));

        static IEnumerable<(int, int)> Counts(Dictionary<int, int> shown) => shown.OrderBy(pair => pair.Key).Select(pair => (pair.Key, pair.Value));
    }

    [Fact]
    public void ALongGameKeepsToOnePage()
    {
        // A new shape in every frame, as sizes are drawn in steps: some two pages of art in all.
        var growing = Add(new Sprite { SpriteName = "Big dot", KeepAspect = false });
        var pages = new HashSet<Texture>();
        for (int i = 0; i < 100; i++)
        {
            // The first division by 10 is a whole one, so i % 10 picks the width and i / 10 the
            // height: a hundred different shapes, with sides from 300 to 300 * 2^(9/6), about 849.
            growing.Size = 300 * new Vector2(MathF.Pow(2, i % 10 / 6f), MathF.Pow(2, i / 10 / 6f));
            pages.Add(frame.Collect().Passes.Single().Commands.Single().Texture!);
        }
        Assert.Single(pages);
        // A hundred drawings for a hundred shapes: keeping to one page must not cost a second
        // drawing of the shape on show.
        Assert.Equal(100, art.SpriteSizes.Count);
    }

    [Fact]
    public void ASecondPageIsLetGoWhenTheGameTidiesAtAPauseAndKeptWhileItsScreensAreOnShow()
    {
        (Display.Width, Display.Height) = (1080, 1920);
        Add(new Sprite { SpriteName = "Big dot", Size = new Vector2(200) });
        var first = Pages().Single();

        // Neither two abreast nor one above the other fit on a page: the frame that draws them opens a second.
        Vector2[] sizes = [new(1200, 1200), new(1000, 1200)];
        var large = sizes.Select(size => Add(new Sprite { SpriteName = "Big dot", KeepAspect = false, Size = size })).ToList();
        // The small sprite keeps the first page in use, so whatever else turns up is the page
        // opened for the large ones.
        var spare = Assert.Single(Pages().Except([first]));

        // A tidy while they are on show draws them again, on a page of their own again, and nothing more after it.
        Tidy();
        var again = Assert.Single(Pages().Except([first]));
        for (int i = 0; i < 10; i++) Pages();
        Assert.True(spare.Released);
        Assert.False(again.Released);
        // Three sprites, drawn once before the tidy and once after it. The ten frames in between
        // add none.
        Assert.Equal(6, art.SpriteSizes.Count);

        // Once they have gone, their page stays until the next tidy, which comes half a minute after the last at the soonest.
        foreach (var sprite in large) sprite.Object.Destroy();
        // Lets the half minute pass without a tidy, to show that time and a new frame alone do not
        // release the page.
        Game.Step(30 * Clock.StepsPerSecond);
        Pages();
        Assert.False(again.Released);
        Tidy();
        Assert.Equal([first], Pages());
        Assert.True(again.Released);
        // Only the small sprite is left to draw again, which makes the seventh.
        Assert.Equal(7, art.SpriteSizes.Count);

        // Draws a frame as well as listing its textures, so a call counts as a frame even where
        // the result is dropped.
        List<Texture> Pages() => [.. frame.Collect().Passes.Single().Commands.Select(command => command.Texture!).Distinct()];

        void Tidy()
        {
            Memory.TidyAtPause();
            Game.Step();
        }
    }

    [Fact]
    public void TheFirstFrameOfASceneLetsGoOfTheSecondPageThatTheLastOneOpened()
    {
        (Display.Width, Display.Height) = (1080, 1920);
        SceneLoader.Register("Next", _ => { });
        // Without this the canvas and its small sprite would go with the old scene, and no command
        // would be left to show the first page.
        Canvas.KeepAcrossScenes();
        Add(new Sprite { SpriteName = "Big dot", Size = new Vector2(200) });
        Vector2[] sizes = [new(1200, 1200), new(1000, 1200)];
        var large = sizes.Select(size => Add(new Sprite { SpriteName = "Big dot", KeepAspect = false, Size = size })).ToList();
        var pages = Pages();
        Assert.Equal(2, pages.Count);
        // Commands follow the order in which the sprites were added, so the small sprite's page
        // comes first.
        var (first, spare) = (pages[0], pages[1]);

        foreach (var sprite in large) sprite.Object.Destroy();
        SceneLoader.Load("Next");
        // The step carries out the load; the call to Pages after it is then the new scene's first
        // frame.
        Game.Step();
        Assert.Equal([first], Pages());
        Assert.True(spare.Released);

        List<Texture> Pages() => [.. frame.Collect().Passes.Single().Commands.Select(command => command.Texture!).Distinct()];
    }

    [Fact]
    public void AScreenThatFillsMostOfAPageIsDrawnOnce()
    {
        // Nine of some 600 pixels cover seven eighths of it.
        for (int i = 0; i < 9; i++)
        {
            // Column and row each run over -1, 0 and 1, so sides are 1160 times 2^(-1/6), 1 or
            // 2^(1/6): about 1033, 1160 and 1302 units, or half as many pixels in this window.
            var size = 1160 * new Vector2(MathF.Pow(2, (i % 3 - 1) / 6f), MathF.Pow(2, (i / 3 - 1) / 6f));
            Add(new Sprite { SpriteName = "Big dot", KeepAspect = false, Size = size });
        }
        for (int i = 0; i < 10; i++) frame.Collect();
        Assert.Equal(9, art.SpriteSizes.Count);
    }

    [Fact]
    public void BordersKeepTheirSizeAndAFillCutsFromTheRight()
    {
        Add(new Sprite { SpriteName = "frame", Width = 400 });
        Add(new Sprite { SpriteName = "spot", FillAmount = 0.25f });
        // The frame runs from -200 to 200 with borders of 20, giving -180 and 180 however wide it
        // is. The spot is 100 wide, from -50 to 50, and a quarter of it ends at -25.
        Assert.Equal([-200, -180, -50, -25, 180, 200],
            frame.Collect().Vertices.Select(corner => corner.Position.X).Distinct().Order());
    }

    [Fact]
    public void ABadSpriteIsOneFaultAndDrawsNothing()
    {
        // Names are matched by case, so "big dot" is not found although "Big dot" exists, and
        // asking twice is reported once. An empty name is no fault.
        foreach (var name in (string[])["", "big dot", "big dot", "torn"]) Add(new Sprite { SpriteName = name });
        Assert.Contains("big dot", Assert.Single(Game.Failures));
        Assert.Empty(frame.Collect().Vertices);
        // The missing name and the torn drawing. Dispose compares this with the host's count.
        ExpectedFaults = 2;
    }

    T Add<T>(T widget) where T : Widget => Canvas.AddChild("Widget").Add(widget);

    /// <summary>A graphics card's copy of a page, made of the blocks sent to it; like a driver's, it starts as noise.</summary>
    sealed class Card(Texture page)
    {
        /// <summary>
        /// Must differ from 0, which means clear, and from the number of each drawing that a card
        /// is asked to count; the fullest test with a card adds 66 sprites.
        /// </summary>
        public const byte Noise = 0xEE;

        readonly byte[] pixels = Enumerable.Repeat(Noise, page.Width * page.Height * Texture.BytesPerPixel).ToArray();

        /// <summary>Takes what the page sent and counts the pixels by the value of their red.</summary>
        public Dictionary<int, int> Receive()
        {
            List<SentBlock> blocks = [];
            page.TakeSentBlocks(blocks);
            foreach (var (at, rgba) in blocks)
            {
                int rowBytes = at.Width * Texture.BytesPerPixel;
                for (int row = 0; row < at.Height; row++)
                {
                    // Finds the block's row within the page. On a page 100 wide, row 0 of a block
                    // at left 3, top 2 starts at pixel 2 * 100 + 3 = 203.
                    var line = pixels.AsSpan(((at.Top + row) * page.Width + at.Left) * Texture.BytesPerPixel, rowBytes);
                    // A block without pixels is an order to clear its rectangle.
                    if (rgba == null) line.Clear();
                    else rgba.AsSpan(row * rowBytes, rowBytes).CopyTo(line);
                }
            }
            // Red is the first byte of a pixel, so one byte in BytesPerPixel is counted. Clear
            // pixels come out under 0 and places never written under Noise.
            return pixels.Where((_, i) => i % Texture.BytesPerPixel == 0).CountBy(red => (int)red).ToDictionary();
        }
    }

    /// <summary>Heavy letters are half an em wide and regular ones a quarter.</summary>
    sealed class BlockArt : ITypeEngine, ISpriteRasteriser
    {
        public List<(int Width, int Height)> SpriteSizes { get; } = [];

        public IEnumerable<int> SpriteWidths => SpriteSizes.Select(size => size.Width);

        /// <summary>
        /// One glyph for each character, blanks included, with no kerning: at size 40 a heavy
        /// letter advances 20 and a regular one 10.
        /// </summary>
        public ShapedGlyph[] Shape(string word, FontWeight weight) =>
            [.. word.Select(letter => new ShapedGlyph(0, letter, Vector2.Zero, weight == FontWeight.Heavy ? 0.5f : 0.25f))];

        public GlyphImage Draw(int face, int glyph, float pixels, float outline) => new(2, 2, 0, 2, new byte[4]);

        public void Draw(string file, int width, int height, Span<byte> rgba)
        {
            // Added before the fill, so that numbers start at 1 and 0 is left to mean clear.
            SpriteSizes.Add((width, height));
            Assert.Equal(width * height * Texture.BytesPerPixel, rgba.Length);
            rgba.Fill((byte)SpriteSizes.Count);
        }
    }
}
