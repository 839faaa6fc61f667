/*
 * Checks the picture cache against a loopback server: when it asks the server, what it shows
 * meanwhile, what it records and when it purges. WidthShown runs one download and returns the
 * picture's width, so widths 3 and 5 tell the old picture from the new. Picture builds the
 * replies, whose ETag without its quotes is the key in the stored preferences.
 */
namespace Torvik.Tests;

/// <summary>Downloading pictures and keeping them on disk.</summary>
public sealed class ImageCacheTests : IDisposable
{
    readonly FrameworkGame game = new();
    readonly LoopbackServer server = new(_ => Picture(3, "one"));

    string Url => server.Root + "/icon";

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void AnImageIsFetchedOnceShowsWithTheServerDownAndFollowsItsETag()
    {
        Assert.Equal((3, 3), (WidthShown(), WidthShown()));
        // The first showing downloads the picture; the second shows the file and only checks the
        // headers.
        Assert.Equal(["GET", "HEAD"], server.Requests.Select(request => request.Method));

        server.Answer = _ => Picture(5, "two");
        // The old file is shown at once while the changed ETag brings in the new one, which is
        // seen on the next showing, even with the server gone.
        Assert.Equal(3, WidthShown());

        server.Dispose();
        Assert.Equal(5, WidthShown());
    }

    [Fact]
    public void AFailedWriteDoesNotMarkTheStaleFileAsCurrent()
    {
        WidthShown();
        server.Answer = _ => Picture(5, "two");
        FrameworkGame.BlockSaving(ZQImageUtil.GetImagePath(Url)!);

        WidthShown();

        // The new picture could not be saved, so its tag "two" must not be recorded; otherwise the
        // old file would pass for current.
        Assert.Equal(["one"], ZQImageUtil.GetPrefInstance().GetDictionary.Keys);
    }

    [Fact]
    public void AListCountsOnlyTheFilesThatAreThereAfterwards()
    {
        WidthShown();
        server.Answer = request => request.Target switch { "/empty" => new(), "/missing" => new("no", 404), _ => Picture(4, "new") };
        FrameworkGame.BlockSaving(ZQImageUtil.GetImagePath(server.Root + "/blocked")!);
        string[] names = ["/icon", "/fresh", "/empty", "/missing", "/blocked"];
        var count = -1;

        game.Run(ZQImageUtil.DownloadImagesFromUrl_Coroutine(names.Select(name => server.Root + name), present => count = present));

        // Only /icon, on disk since the first showing, and /fresh count. The empty, missing and
        // unsaveable ones leave no file.
        Assert.Equal(2, count);
    }

    [Theory]
    [InlineData(false, 15, true)]
    [InlineData(false, 16, false)]
    [InlineData(true, 16, true)]
    public void OnlyImagesUnusedForOverFifteenDaysArePurged(bool usedAgain, int days, bool stays)
    {
        WidthShown();
        game.Time.Skip(TimeSpan.FromDays(days));
        // Using the picture on day 16 renews it before the restart, which is when old pictures are
        // purged.
        if (usedAgain) ZQImageUtil.GetImageFromUrl(Url);

        game.Restart();

        Assert.Equal((stays, stays), (ZQImageUtil.GetPrefInstance().HasKey("one"), ZQImageUtil.IsImageDownloaded(Url)));
    }

    static ServedReply Picture(int width, string tag) => new(new string('x', width)) { Headers = { ["ETag"] = $"\"{tag}\"" } };

    int WidthShown()
    {
        var shown = new List<Texture?>();
        game.Run(ZQImageUtil.GetImageFromUrl_Coroutine(Url, shown.Add));
        return Assert.Single(shown)!.Width;
    }
}
