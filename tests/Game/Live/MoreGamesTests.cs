/*
 * Follows news feeds from the server to the menu button, the popup and its pages, then tests the
 * list's parts on their own. The first case goes through a whole journey with a loopback server;
 * others hand feeds straight to `OnNewsFeedUpdateProcessComplete`, and the last works on bare
 * scene objects. `PageOnShow` is the shared probe, and it waits before it looks because arrows and
 * drags move the pages.
 */
using Torvik.Platform;
using Torvik.Workshop;
using Feed = ZQPlugins.NewsFeedPlugin.NewsFeed;

namespace Torvik.Tests;

/// <summary>The more-games list and its popup.</summary>
public sealed class MoreGamesTests
{
    static ZQMoreGameManger Manager => ZQMoreGameManger.Instance;

    /// <summary>The page in the middle, counted from 1, which must be the one whose dot is lit.</summary>
    static int PageOnShow(Journey game)
    {
        game.Wait(1);
        var screen = SceneObject.FindComponents<MoreGameScreen>().Single();
        // A page counts as the middle one within 10 units of x = 0. `Single` also fails when no
        // page is there, so a scroll that stopped halfway does not pass.
        var page = screen.m_ScrollViewParent.Children.Single(child => Math.Abs(child.Position.X) < 10);
        var lit = screen.m_dotTrasform.Children.Single(dot => dot.Object.Require<Toggle>().Value);
        Assert.Equal(page.SiblingIndex, lit.SiblingIndex);
        return page.SiblingIndex + 1;
    }

    [Fact]
    public void AServersFeedsGiveTheMenuAButtonWhosePopupPagesByArrowsAndDrags()
    {
        using var server = new LoopbackServer(_ => new ServedReply(Status: 404));
        using var game = Journey.Regular(settings: LiveGame.Json(new { newsFeedPluginUrl = server.Root }));
        Assert.False(game.CanClick(ClickType.OnClickMoreGames));

        var newsFeeds = Enumerable.Range(1, 3).Select(id => SampleAds.Feed(id));
        // The feeds are compressed, enciphered and then sent as Base64 text. The reply is made
        // once and given for every path.
        var reply = new ServedReply(Convert.ToBase64String(LiveGame.Packed(new { newsFeeds })));
        server.Answer = _ => reply;
        game.Restart();
        // The null test only makes the step part of the condition, so that the game advances each
        // time the wait looks for the list.
        FrameworkGame.WaitFor(() => game.Step() is not null && Manager.m_MoreGameInfo is not null);
        Journey.Gui.isFirstLaunchForFB = false;
        game.Click("Store").Click(ClickType.BackFromStore).Click(ClickType.OnClickMoreGames);
        Assert.False(game.CanClick(ClickType.PlaceholderTutorial));

        // Walks back to page 1 from wherever the popup opened, so that the sequence below starts
        // from a known page.
        for (int page = PageOnShow(game); page > 1; page--) Click("Previous game");
        // From page 1 the left arrow wraps round to 3, but a further drag to the left stays on 3.
        // Three drags to the right give 2, 1 and 1 again, and the right arrow gives 2. Arrows
        // wrap, drags stop at the ends.
        Assert.Equal([3, 3, 2, 1, 1, 2], [Click("Previous game"), Drag(-300), Drag(300), Drag(300), Drag(300), Click("Next game")]);

        game.Click("Close");
        Assert.True(game.CanClick(ClickType.PlaceholderTutorial));
        game.Click(ClickType.OnClickMoreGames).Press(Key.Escape);
        Assert.True(game.CanClick(ClickType.PlaceholderTutorial), game.Describe());

        int Click(string arrow) => PageOnShow(game.Click(arrow));

        int Drag(float way) => PageOnShow(game.Drag(Vector2.Zero, new Vector2(way, 0)));
    }

    [Fact]
    public void BrokenFeedsAreSkippedAndAPictureCannotComeFromAnotherFolder()
    {
        using var game = Journey.Regular();
        // The three have, in turn, an empty action, an action that is an array, and no action at
        // all. None of them may stop the good feed behind them from being listed.
        Feed[] broken =
            [new() { callOfAction = "{}" }, new() { feedName = "MR_list", callOfAction = "[1]" }, new() { feedName = "MR_none" }];

        Manager.OnNewsFeedUpdateProcessComplete([.. broken, SampleAds.Feed(7)]);
        Assert.Equal((7, 7), (Assert.Single(Manager.m_newsFeedList).feedId, Assert.Single(Manager.m_MoreGameInfo!.GameInfoList).Index));
        Assert.True(Manager.bIsMoreGameInitilized());

        // The picture really is registered under that path, so the feed is turned down for its
        // name and not because the picture is missing.
        Resources.Register(ZQMoreGameManger.BANNER_IMAGES_PATH + "../secret", () => Texture.White);
        Manager.OnNewsFeedUpdateProcessComplete([SampleAds.Feed(8, bannerName: "../secret")]);
        Assert.False(Manager.bIsMoreGameInitilized());
    }

    [Theory]
    [InlineData("https://store.invalid/kites", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void ASingleGameHasNoArrowsAndOpensOnlyAWebAddress(string link, int opens)
    {
        using var game = Journey.Regular();
        List<Uri> opened = [];
        // Takes the place of the device, so that addresses are collected here and no browser
        // opens.
        Host.Provide<IDevice>(new DesktopDevice(new() { OpenInBrowser = opened.Add }));
        Manager.OnNewsFeedUpdateProcessComplete([SampleAds.Feed(1, link)]);
        Manager.ShowMoreGames();

        game.Wait(1).Click("Download");

        Assert.Equal((opens, false), (opened.Count, game.CanClick("Next game")));
    }

    /// <summary>
    /// With five items of width 185, a content at 400 has its last item moved to the front and is
    /// set back by one width: 400 - 185 = 215. At -400 the first item goes to the end, giving -400
    /// + 185 = -215. At 300 nothing moves yet, and with four items nothing moves even at 400.
    /// </summary>
    [Theory]
    [InlineData(5, 400, 215, "40123")]
    [InlineData(5, -400, -215, "12340")]
    [InlineData(5, 300, 300, "01234")]
    [InlineData(4, 400, 400, "0123")]
    public void AnEndlessListRecyclesWhatHasScrolledAway(int count, float x, float xAfterwards, string order)
    {
        using var game = new FrameworkGame();
        var content = new SceneObject("Content").Transform;
        for (int i = 0; i < count; i++) content.Object.AddChild($"{i}");
        content.LocalPosition = Vector3.Right * x;

        new LoopScript(content) { _objSize = 185 }.OnValueChange();

        Assert.Equal((xAfterwards, order), (content.LocalPosition.X, string.Concat(content.Children.Select(child => child.Object.Name))));
    }
}
