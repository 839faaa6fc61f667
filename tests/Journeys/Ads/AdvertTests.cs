/*
 * Plays through the places where adverts appear, by clicking as a player would, and looks at what
 * the canvas then shows. It covers rewarded videos, the interstitial at the store, and banners
 * during runs and on other screens. Banners are recognised by their placeholder text, so the
 * helpers read the canvas afresh each time. Restarts and skipped time stand for later launches and
 * days, as caps and delays depend on both. The last test reads what a run and a free box wrote to
 * the analytics log and the reminders.
 */
using Torvik.Content;
using Torvik.Platform;
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Intermissions and banners as a player meets them.</summary>
public sealed class AdvertTests
{
    const string BannerText = "Placeholder for an advert";

    static Label[] Banners => [.. CanvasProbe.VisibleLabels().Where(label => label.Text == BannerText)];

    [Theory]
    [InlineData("IRONSOURCE")]
    [InlineData("POKKT")]
    public void AVideoStopsTheGameAndThenRevivesWithoutAPauseMenu(string network)
    {
        using var game = Regular();
        AdMediationConfig.Instance!.enabledAdSdk = [network];
        AdMediationManager.IsVideoAdAvailable(AdMonetizationVariables.RETRY);
        // The tokens are noted after the crash and compared at the end, which shows that a revival
        // by video costs none.
        int tokens = game.StartRun().RunIntoNextObstacle().Tokens;

        game.Click(ClickType.ReviveWatchVideo);
        var time = Clock.Time;
        game.Wait(4);
        // Four seconds pass for the player while the game's clock stands still, and going back
        // leads to the video's Skip, not to the screen beneath it.
        Assert.Equal((time, "Skip"), (Clock.Time, CanvasProbe.BackTarget()!.Name));
        Assert.False(game.CanClick(ClickType.Revive));

        game.WatchVideo();
        Assert.Equal((true, false, tokens), (game.IsMoving(), game.CanClick(ClickType.Resume), game.Tokens));
    }

    [Fact]
    public void FromTheFourthLaunchTheStoreShowsOneInterstitialOnceTheDelayHasPassed()
    {
        using var game = Regular().Restart().Restart();
        // Two restarts are one launch short, so even a wait beyond the delay brings nothing.
        Assert.False(OpensWithIntermission(minutesLater: 6));
        game.Restart();

        // The calls run from left to right and build on each other: right after the launch the
        // delay still holds, 6 minutes later it has passed, and showing the interstitial starts it
        // anew.
        Assert.Equal([false, true, false], [OpensWithIntermission(0), OpensWithIntermission(6), OpensWithIntermission(0)]);

        bool OpensWithIntermission(int minutesLater)
        {
            Gui.isFirstLaunchForFB = false;
            game.Time.Skip(TimeSpan.FromMinutes(minutesLater));
            bool shown = game.Click("Store").Shows("Intermission");
            if (shown) game.Click("Close");
            // Going back to the menu lets the next call open the store again from the same place.
            game.Click(ClickType.BackFromStore);
            return shown;
        }
    }

    [Fact]
    public void APlacementAtItsCapSaysSoAlsoAfterARestartUntilTheNextDay()
    {
        using var game = Regular();
        // Three videos use up the placement's cap for the day.
        foreach (int _ in Enumerable.Range(0, 3))
        {
            AdMonetizationVariables.ShowVideoAd(AdMonetizationVariables.FREE_SPIN, _ => { });
            game.WatchVideo();
        }
        // The spin at hand is used up first, so that after the restart the panel has "Earn a spin"
        // to click, which asks for a video beyond the cap.
        game.Click(ClickType.OnClickFreeSpin).Click("Spin").WaitUntil(() => game.CanClick(ClickType.OnClickSpinPanelReward));
        game.Click(ClickType.OnClickSpinPanelReward).Wait(1);

        Assert.True(game.Restart().Click(ClickType.OnClickFreeSpin).Click("Earn a spin").Shows("No video is available"));
        game.Restart(TimeSpan.FromDays(1));
        Assert.True(RewardedVideo.IsOffered(AdMonetizationVariables.FREE_SPIN));
    }

    [Fact]
    public void ARunHasOneBannerThatTakesNoSwipeAndGoesWithThePause()
    {
        using var game = StagedRun.Begin(SampleAds.BannerSettings).Untouchable();
        // Single also fails on a second banner, so this holds that a run has exactly one.
        float y = Assert.Single(Banners).Transform.Position.Y;
        float x = Runner.Transform.Position.X;
        Assert.True(y > 0);

        // The drag runs along the banner's own height. Had the banner taken the touch, the runner
        // would not have changed lanes.
        game.Drag(new Vector2(-200, y), new Vector2(250, y), steps: 5).Wait(0.5f);
        Assert.True(Runner.Transform.Position.X > x + 1);

        game.Pause();
        Assert.Empty(Banners);
        game.Resume().Step();
        Assert.Single(Banners);
    }

    [Fact]
    public void NoBannerCoversAButtonOrAText()
    {
        // The gift is marked as offered before the game starts, so that it does not come up over
        // the menu; another popup may still be open and is closed next.
        using var game = Regular(settings: SampleAds.BannerSettings, prepare: () => Prefs.SetInt(GameManager.LoginGiftOfferedKey, 1));
        if (GUIManager.ispopupOn) GUIManager.ClosePopup();
        // The argument is worked out first and brings up the screen; the check then looks at
        // whatever the canvas shows. Each screen must have its banner, or Single fails.
        AssertClear(game.Click(MainMenuPanel.instance.Missions.Object));
        game.Restart();
        AssertClear(game.Click("Settings"));
        game.Press(Key.Escape).Click(ClickType.Leaderboards).Click(ClickType.ShowLeaderboard).Click("Log In").Wait(2).Click("Collect");
        AssertClear(game.Click(ClickType.Leaderboards).Wait(2));
        AssertClear(game.Press(Key.Escape).StartRun());
        AssertClear(game.RunIntoNextObstacle());
        AssertClear(game.ToResults().Wait(1));

        static void AssertClear(Journey game)
        {
            var banner = Assert.Single(Banners);
            var strip = UiRect.Around(new Vector2(0, banner.Transform.Position.Y), AdViews.BannerSize);
            // Buttons half as high as the screen or higher are left out, since such areas would
            // meet the banner wherever it stood.
            var buttons = CanvasProbe.Targets().Select(target => target.Area).Where(area => area.Get<Button>() is not null)
                .Where(area => area.Bounds.Height < UiCamera.Height / 2).Select(area => (area.Name, Place(area, area.Bounds)));
            var texts = CanvasProbe.VisibleLabels().Where(label => label != banner)
                .Select(label => (label.Text, Place(label, label.Bounds)));
            // An overlap counts when it is more than 8 units both wide and high, so a piece may
            // touch the edge of the strip.
            Assert.DoesNotContain(buttons.Concat(texts), piece => piece.Item2.Intersect(strip) is { Width: > 8, Height: > 8 });
        }

        // Bounds are relative to their piece, so its position is added to bring them into the same
        // coordinates as the strip.
        static UiRect Place(Component piece, UiRect bounds) =>
            UiRect.Around(piece.Transform.Position.AsVector2() + bounds.Center, bounds.Size);
    }

    [Fact]
    public void ARunAndAFreeBoxReachTheAnalyticsAndReminderStandIns()
    {
        using var game = Regular();
        game.Click(ClickType.OnClickTimerMysteryBox).Click(ClickType.OnClickMysteryBox_btn).Wait(4);
        Assert.Single(Host.Get<Reminders>().Pending, reminder => reminder.Id == 1001);

        // The run has to end at an obstacle, because the event for its completion must name the
        // last one.
        game.Restart().StartRun().Drive(5).RunIntoNextObstacle().ToResults();

        // Each line of the log is a JSON object of its own; grouping them by name lets Single hold
        // that the run was started and completed once.
        var events = File.ReadLines(AnalyticsLog.FilePath).Select(line => RemoteJson.ParseObject(line)!)
            .ToLookup(line => line.TextOf("name"), line => line["parameters"]!);
        Assert.Equal(1, (int)Assert.Single(events["run_start"])["level"]!);
        Assert.Contains(events["earn_virtual_currency"], earned => (string?)earned["source"] == "run_completion");
        Assert.NotEmpty((string)Assert.Single(events["run_complete"])["LastObstacle"]!);
    }
}
