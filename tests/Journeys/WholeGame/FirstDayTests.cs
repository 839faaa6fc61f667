/*
 * Takes a fresh installation through the age gate and the tutorial, once as an adult and once as a
 * minor. The adult's test checks that level, coins, tokens and high score are earned and survive a
 * restart. The minor's test visits one screen after another and repeats the same check for social
 * buttons on each.
 */
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>A new installation, from the age gate on.</summary>
public class FirstDayTests
{
    [Fact]
    public void AnAdultLearnsToRunLevelsUpAndFindsItAllThereTheNextTime()
    {
        using var game = FirstLaunch().ThroughAgeGate(olderBy: 6).ThroughTutorial();
        game.DriveUntil(MissionManager.instance.IsLevelUp).RunIntoNextObstacle().Click(ClickType.ClearReviveTimer)
            .WaitUntil(() => game.CanClick("OK")).Click("OK").ToResults();
        Assert.Equal(1, Data.GetProgressionLevel());
        game.Wait(4).AssertShows($"{Data.getHighScore()}");

        game.Click(ClickType.OnNativeShare).Wait(1).Click("OK").Home();
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "Scrshot.png")));
        // Taken before the restart, as the values to compare with what is loaded afterwards.
        var earned = (game.Coins, game.Tokens, Data.getHighScore());
        // Guards the comparison below: had nothing been earned, an empty save would match as well.
        Assert.True(earned.Coins > 500);

        game.Restart().BackAtMenu();
        Assert.Equal(earned, (game.Coins, game.Tokens, Data.getHighScore()));
        game.Click("Settings").Click(ClickType.GPGSPanelOpen).Click(ClickType.ShowAchievementGPGS).AssertShows("1 / 10");
        game.Click("OK").Click(ClickType.ShowLeaderboardGPGS).AssertShows($"{Data.getHighScore()}");
    }

    [Fact]
    public void AMinorPlaysAndIsRankedButNeverMeetsTheSocialNetwork()
    {
        using var game = FirstLaunch().ThroughAgeGate(olderBy: -3).ThroughTutorial().EndRun();
        AssertNoSocialButton();
        game.Click("Home").Wait(2);
        AssertNoSocialButton();

        foreach (var door in new[] { ClickType.Settings, ClickType.Store })
        {
            game.Click(door).Wait(1);
            AssertNoSocialButton();
            game.Press(Key.Escape).Wait(1);
        }

        game.Restart().Click(ClickType.Leaderboards);
        foreach (string tab in new[] { "Friends", "Global", "Weekly" })
        {
            game.Click(tab).AssertShows($"{Data.getHighScore()}");
            AssertNoSocialButton();
        }

        // Looks only at the screen now showing, so it has to be called again after each move. One
        // clickable action from the list, or a clickable "Log in", is enough to fail it.
        void AssertNoSocialButton() => Assert.DoesNotContain(
            [
                ClickType.FacebookLogin, ClickType.ShowLeaderboard, ClickType.WeeklyChallengeFacebookPopup, ClickType.FacebookInvite,
                ClickType.facebook,
            ],
            (ClickType action) => game.CanClick(action) || game.CanClick("Log in"));
    }
}
