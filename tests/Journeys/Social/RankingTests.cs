/*
 * Plays the social side of the game: logging in, the log-in gift, the leaderboards, badge shares,
 * the publish permission and invitations. A test starts from Regular, opens dialogs by clicks or
 * through Shopper.Send, and answers them by their button texts. Results are read from the panels,
 * from the saved data, or from the outbox file that LocalSocialNetwork writes for posts. The
 * gift's Collect button marks the end of a log-in, so it is awaited before the menu is used again.
 */
using Torvik.Platform;
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Logging in, and what comes of it after real runs.</summary>
public class RankingTests
{
    [Theory]
    [InlineData(0, "Weekly"), InlineData(1, "Daily")]
    public void TheBestScoreOfARunIsHighlightedInAllThreeTabs(int daily, string period)
    {
        // With two dollar signs, single braces are plain JSON and only the doubled ones are filled
        // in. The flag decides whether the third tab is called Daily or Weekly.
        using var game = Regular(settings: $$"""{ "gameVariables": { "DailyLeaderBoard": {{daily}} } }""");
        game.LogIn().Await(() => game.CanClick("Collect")).Click("Collect").StartRun().Drive(10).EndRun().Home();
        // Nothing may be left waiting to be sent before the tabs are opened.
        Assert.Equal(0, Data.GetUnsubmittedHighScore());

        game.Click(ClickType.Leaderboards);
        foreach (string tab in new[] { "Friends", "Global", period })
        {
            game.Click(tab);
            var row = Assert.Single(Gui.leaderboardPanel.GetAllInChildren<LeaderBoardProfile>());
            Assert.Equal(($"{Data.getHighScore()}", true), (row.scoreLabel.Text, row.highlightedImage.Object.ActiveSelf));
        }
    }

    [Fact]
    public void TheGiftIsShownAndPaidInFullHoweverLateThePriceListComes()
    {
        // A session whose reward is unpaid: the weekly challenge's log-in asks for no profile.
        using var game = Regular();
        game.Click(ClickType.WeeklyChallengeFacebookPopup).Click(ClickType.ShowLeaderboard).Click("Log In");

        // Collect is awaited but not clicked, so the 2000 coins must already be credited while the
        // gift is on screen.
        game.Restart().Await(() => game.CanClick("Collect")).Wait(0.5f).AssertShows("x2000");
        Assert.Equal(2000, game.Coins);
    }

    [Fact]
    public void TheMenusBalancesCountTheGiftAsItIsPaid()
    {
        using var game = Regular();
        game.LogIn().Await(() => game.CanClick("Collect"));

        var menu = Assert.Single(Gui.mainMenuPanel.GetAllInChildren<HUDPanel>());
        Assert.Equal(("2000", "10"), (menu._coinlabel!.Text, menu.premiumcurrencylabel!.Text));
    }

    [Fact]
    public void TheOfferAtLaunchNamesItsAmounts()
    {
        using var game = Regular().Reopen().Launch().IntoGameScene();
        // The gift has to open before its amount is known; the figure must then appear once the
        // pricing tool is ready.
        Assert.False(LoginReward.IsKnown);
        Gui.ShowFackLoginGift(true);
        game.Await(() => Hub.isPricingToolInitialized).Wait(1).AssertShows("x2000");
    }

    [Theory]
    [InlineData(0, "badges/.png"), InlineData(99, "PLATINUM BADGE")]
    public void ABadgeShareBoastsOfTheHighestBadgeReached(int level, string posted)
    {
        using var game = Regular();
        Data.SetProgressionLevel(level);
        Shopper.Send(ClickType.badgeShare);
        game.Wait(1).Click("Share");
        Assert.Contains(posted, File.ReadAllText(LocalSocialNetwork.OutboxPath));
    }

    [Fact]
    public void ThePublishPermissionIsAskedForOnceAndThenOpensTheAchievements()
    {
        using var game = Regular();
        // Sent while logged out, so the achievements must stay shut.
        Shopper.Send(ClickType.FBAchv);
        Assert.False(Gui.achievementsPanel.ActiveSelf);

        game.LogIn().Await(() => game.CanClick("Collect")).Click("Collect");
        Shopper.Send(ClickType.AchievementsFBYes);
        game.Wait(1).Click("Log In").Click(ClickType.BackFromAchievements);
        // The second request comes after the permission was given and must open the panel
        // directly, with no dialog left to suspend the host.
        Shopper.Send(ClickType.FBAchv);
        Assert.True(Gui.achievementsPanel.ActiveSelf);
        Assert.False(game.Step(3).Host.IsSuspended);
    }

    [Fact]
    public void AnAppInvitationIsAnsweredAndFreesTheScreen()
    {
        using var game = Regular();
        int sent = 0;
        FacebookSDKManager.OnAppInviteSucceded += _ => sent++;
        FacebookSDKManager.instance.SendAppInvite("https://example.org/play", "https://example.org/play.png");

        // Play can be clicked only if the answered dialog is gone.
        Assert.True(game.Wait(1).Click("Invite").CanClick("Play"));
        Assert.Equal(1, sent);
        Assert.Contains("play.png", File.ReadAllText(LocalSocialNetwork.OutboxPath));
    }
}
