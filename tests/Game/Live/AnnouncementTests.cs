/*
 * Runs news feeds, reminders and the update check against a LiveGame that serves replies, or a
 * plain FrameworkGame for the reminders. A test serves a reply, restarts the game so that it works
 * from what was stored, and looks at the result or at the requests the game sent. Refresh and
 * Announce wrap those steps for feeds and updates. Since the store outlives a restart, the order
 * of calls within a test matters.
 */
using Torvik.Platform;
using ZQPlugins.NewsFeedPlugin;
using static Torvik.Tests.LiveGame;
using Feed = ZQPlugins.NewsFeedPlugin.NewsFeed;

namespace Torvik.Tests;

/// <summary>News feeds, reminders and the update check.</summary>
public sealed class AnnouncementTests
{
    const string Feeds = "newsFeedPluginUrl", Variables = "gameVariableApiUrl";

    [Fact]
    public void FeedsAreMergedWithTheStoredOnesButNeverHandedOutWithoutAReply()
    {
        using var game = new LiveGame(Feeds);
        var urlBanner = game.Serve("banner", "picture");
        var first = Refresh([
            new() { feedId = 1, position = 2, feedVersion = "a" }, new() { feedId = 2, position = 1 },
            new() { feedId = 4, position = 5, urlBanner = urlBanner }, new() { feedId = 5, canShow = false },
            new() { feedId = 6, position = 9, isConditional = true, urlBanner = game.Url("conditional") },
        ])!;
        // The first list comes by position without the hidden feed 5: 2, 1, 4, 6. Index 2 is
        // therefore feed 4, whose banner must be stored before the next restart, and index 3 is
        // feed 6, which is hidden next.
        game.Until(first[2].IsBannerImageDownloaded);
        first[3].SetCanShowFlag(false);

        var second = Refresh([new() { feedId = 1, position = 5 }, new() { feedId = 3, position = 1 }], deletedNewsFeed: [2])!;

        // Feed 2 was deleted, 5 and 6 are hidden, and 4 comes from the store. Feeds 1 and 4 now
        // share position 5, and 1 comes first.
        Assert.Equal([3, 1, 4], second.Select(feed => feed.feedId));
        // The first request reports no feeds on the device; the second sends the stored version of
        // feed 1, which lets the server know what is already there.
        Assert.EndsWith("\"newsFeedsOnDevice\":{},\"newsfeedIds\":null}", game.Asked(Feeds)[0].Text);
        Assert.Contains("\"1\":\"a\"", game.Asked(Feeds)[1].Text);
        // The stored banner is not fetched again by the second refresh, and a conditional feed's
        // banner is not fetched at all.
        Assert.Equal((1, 0), (game.Asked("banner").Length, game.Asked("conditional").Length));

        game.Serve(Feeds, "garbage");
        // Feeds are in the store at this point, but an unreadable reply gives null and not the
        // stored list.
        Assert.Null(game.Restart().Await<List<Feed>?>(done => NewsFeedManager.GetUpdatedNewsFeedList(done.Invoke)));

        List<Feed>? Refresh(Feed[] newsFeeds, int[]? deletedNewsFeed = null)
        {
            game.Serve(Feeds, Convert.ToBase64String(Packed(new { isError = false, newsFeeds, deletedNewsFeed })));
            return game.Restart().Await<List<Feed>?>(done => NewsFeedManager.GetUpdatedNewsFeedList(done.Invoke));
        }
    }

    [Fact]
    public void AReminderSurvivesAResumeAndARestartAndShowsOnce()
    {
        using var game = new FrameworkGame().Boot();
        foreach (var (id, delay) in new[] { (1, 60_000), (2, 60_000), (3, 0) })
            LocalPushNotification.Instance.ScheduleLocalNoti_Message("Reminder " + id, "", id, delay);
        // Reminder 2 has the same delay as 1, so the cancellation is the one thing that keeps it
        // from showing.
        LocalPushNotification.Instance.CancelNotification(2);
        game.Game.SetMinimised(true);
        game.Game.SetMinimised(false);

        // After 59 seconds the 60-second reminder is not yet due, and the next 5 carry the clock
        // past it. Reminder 3, due at once, must not show again after the restart.
        game.Restart().Boot().Step(59 * Clock.StepsPerSecond);
        Assert.Empty(game.Views.Toasts);
        game.Step(5 * Clock.StepsPerSecond);

        Assert.Equal("Reminder 1", Assert.Single(game.Views.Toasts).Text);
        Assert.Empty(Host.Get<Reminders>().Pending);
    }

    [Fact]
    public void AnUpdateIsReportedUntilItsVersionIsSkipped()
    {
        using var game = new LiveGame(Variables);
        Assert.False(ZQGameUpdateManager.CheckForGameUpdate().IsVersionChanged);
        Assert.False(Announce(game, DeviceInfoManager.GetBuildVersion()!));
        Assert.True(Announce(game, "9.0-RC"));

        // The skip applies to the version announced last, 9.0-RC, and is kept through the restarts
        // in Announce. 9.1 is a different version and is reported again, but only where the list
        // of countries, if there is one, includes the player's.
        ZQGameUpdateManager.SetSkipUpdateState(true);

        Assert.False(Announce(game, "9.0-RC"));
        Assert.True(Announce(game, "9.1", countries: ["in"]));
        Assert.False(Announce(game, "9.1", countries: ["fr"]));
    }

    /// <summary>
    /// The address comes from the served configuration, so a file path or text shaped like command
    /// options must not be opened.
    /// </summary>
    [Theory]
    [InlineData("https://store.invalid/app", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("--help; reboot", 0)]
    public void OnlyAWebAddressIsOpenedAsTheStorePage(string page, int opened)
    {
        using var game = new LiveGame(Variables);
        Announce(game, "9.0", page);

        ZQGameUpdateManager.OpenAppStore();

        Assert.Equal(opened, game.Opened.Count);
    }

    [Fact]
    public void AnUpdateWaitsForItsTexts()
    {
        using var game = new LiveGame();
        var config = Json(new { IsSDKEnable = true, NewVersion = "9", AppStoreUrlAndroid = "x", LocalizationFileUrl = game.Url("texts") });
        // The version is new, but nothing is served at the address of the texts yet, so the update
        // is held back.
        Assert.False(Check().IsVersionChanged);

        game.Serve("texts", "Key,Hindi,English\nTitle,नया,\"New, now\"\nEmpty,खाली,\n");
        var update = Check();

        Assert.True(update.IsVersionChanged);
        // The quoted comma stays within its cell. An empty English cell is treated like an absent
        // key: both give the fallback, not the Hindi text.
        Assert.Equal(["New, now", "-", "-"], new[] { "Title", "Empty", "Absent" }.Select(key => update.GetLocalizedValueForKey(key, "-")));

        GameUpdateConfigData Check() => game.Await<GameUpdateConfigData>(
            done => GameUpdateConfigData.ParseGameUpdateConfigData(config, done));
    }

    /// <summary>
    /// Serves an update configuration, restarts, fetches the variables and returns whether an
    /// update is reported. The refresh has to come before the check, which works from the fetched
    /// values; countries left null set no limit.
    /// </summary>
    static bool Announce(LiveGame game, string version, string page = "https://store.invalid/", string[]? countries = null)
    {
        var forceUpdateConfig = Json(new
        {
            IsSDKEnable = true,
            NewVersion = version,
            AppStoreUrlAndroid = page,
            EligibleCountry = countries,
        });
        game.Serve(Variables, Enciphered(new { gameVariables = new { forceUpdateConfig } }));
        game.Restart().RefreshVariables();
        return ZQGameUpdateManager.CheckForGameUpdate().IsVersionChanged;
    }
}
