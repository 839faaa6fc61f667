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
    public void The_best_score_of_a_run_is_highlighted_in_all_three_tabs(int daily, string period)
    {
        using var game = Regular(settings: $$"""{ "gameVariables": { "DailyLeaderBoard": {{daily}} } }""");
        game.LogIn().Await(() => game.CanClick("Collect")).Click("Collect").StartRun().Drive(10).EndRun().Home();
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
    public void The_gift_is_shown_and_paid_in_full_however_late_the_price_list_comes()
    {
        // A session whose reward is unpaid: the weekly challenge's log-in asks for no profile.
        using var game = Regular();
        game.Click(ClickType.WeeklyChallengeFacebookPopup).Click(ClickType.ShowLeaderboard).Click("Log In");

        game.Restart().Await(() => game.CanClick("Collect")).Wait(0.5f).AssertShows("x2000");
        Assert.Equal(2000, game.Coins);
    }

    [Fact]
    public void The_offer_at_launch_names_its_amounts()
    {
        using var game = Regular().Reopen().Launch().IntoGameScene();
        Assert.False(LoginReward.IsKnown);
        Gui.ShowFackLoginGift(true);
        game.Await(() => Hub.isPricingToolInitialized).Wait(1).AssertShows("x2000");
    }

    [Theory]
    [InlineData(0, "badges/.png"), InlineData(99, "PLATINUM BADGE")]
    public void A_badge_share_boasts_of_the_highest_badge_reached(int level, string posted)
    {
        using var game = Regular();
        Data.SetProgressionLevel(level);
        Shopper.Send(ClickType.badgeShare);
        game.Wait(1).Click("Share");
        Assert.Contains(posted, File.ReadAllText(LocalSocialNetwork.OutboxPath));
    }

    [Fact]
    public void The_publish_permission_is_asked_for_once_and_then_opens_the_achievements()
    {
        using var game = Regular();
        Shopper.Send(ClickType.FBAchv);
        Assert.False(Gui.achievementsPanel.ActiveSelf);

        game.LogIn().Await(() => game.CanClick("Collect")).Click("Collect");
        Shopper.Send(ClickType.AchievementsFBYes);
        game.Wait(1).Click("Log In").Click(ClickType.BackFromAchievements);
        Shopper.Send(ClickType.FBAchv);
        Assert.True(Gui.achievementsPanel.ActiveSelf && !game.Step(3).Host.IsSuspended);
    }

    [Fact]
    public void An_app_invitation_is_answered_and_frees_the_screen()
    {
        using var game = Regular();
        int sent = 0;
        FacebookSDKManager.OnAppInviteSucceded += _ => sent++;
        FacebookSDKManager.instance.SendAppInvite("https://example.org/play", "https://example.org/play.png");

        Assert.True(game.Wait(1).Click("Invite").CanClick("Play"));
        Assert.Equal(1, sent);
        Assert.Contains("play.png", File.ReadAllText(LocalSocialNetwork.OutboxPath));
    }
}
