/*
 * Plays staged runs in which the runner touches nothing, so the balances change only by what a
 * test adds, spends or earns from a video. Three cases first skip a video and then watch the same
 * offer, which shows that a skip pays nothing and leaves both the offer and its allowance
 * standing. The counters on Hub hold what is left of each allowance, and the last case covers how
 * they refill across restarts.
 */
using Torvik.Platform;
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>What the videos of a run pay, watched and skipped, and their daily allowances.</summary>
public sealed class VideoRewardTests
{
    [Fact]
    public void AVideoRevivesForNothingOnceWatchedAndTheDaysLastOneWithdrawsTheOffer()
    {
        using var game = Begin("""{ "gameVariables": { "Retry_cap": 1 } }""").Crash();
        game.Click(ClickType.ReviveWatchVideo).Wait(3).SkipVideo();
        Assert.Equal((true, 1), (Hub.isReviveActive, Hub.Retry_count));

        // The skipped video left the one retry unspent, so the same offer can still be taken.
        // Watching it brings the count from 1 to 0 and leaves the 5 tokens alone; the paid revive
        // below then takes 2 of them.
        game.Click(ClickType.ReviveWatchVideo).WatchVideo();
        Assert.Equal((true, 5, 0), (game.IsMoving(), game.Tokens, Hub.Retry_count));
        Assert.False(game.Crash().CanClick(ClickType.ReviveWatchVideo));
        Assert.Equal(3, game.Click(ClickType.Revive).Tokens);
    }

    [Fact]
    public void TheDoublerPaysTheRunsCoinsAndTokensAgainOnce()
    {
        using var game = Begin();
        Data.addToCoins(120);
        Data.setLevelPremiumCoins(3);
        // The tuple is evaluated from left to right, so the tokens too are read once the results
        // are up. What the doubler adds can then be told apart: 120 coins and 3 tokens.
        var (coins, tokens) = (game.Crash().ToResults().Coins, game.Tokens);
        game.Click(ClickType.DoubleCoinEndGame).SkipVideo();
        Assert.Equal((coins, tokens, 10), (game.Coins, game.Tokens, Hub.Coin_multiplier_count));

        game.Click(ClickType.DoubleCoinEndGame).WatchVideo().Wait(2);
        Assert.Equal((coins + 120, tokens + 3, 9), (game.Coins, game.Tokens, Hub.Coin_multiplier_count));
        Assert.Equal(("240", "6", $"{game.Coins}"), (Gui.endGameCoins.Text, Gui.endGamePremiumCoins.Text, Gui.endGameTotalCoins.Text));
        Assert.False(game.Click(ClickType.StoreFromEndGameScreen).Press(Key.Escape).CanClick(ClickType.DoubleCoinEndGame));
    }

    [Fact]
    public void TheResultsOwnVideoPaysItsPricedReward()
    {
        using var game = Begin().Crash().ToResults();
        var before = (game.Coins, game.Tokens);
        Assert.False(game.CanClick(ClickType.DoubleCoinEndGame));

        game.Click(EndGamePanel.instance.BannerPanel).WatchVideo();
        Assert.NotEqual(before, (game.Coins, game.Tokens));
        Assert.True(game.Shows(" RECEIVED"));
    }

    [Fact]
    public void AVideoStandsStillWhileTheWindowIsMinimised()
    {
        using var game = Begin().Crash().ToResults();
        var before = (game.Coins, game.Tokens);
        game.Click(EndGamePanel.instance.BannerPanel).Wait(1);

        game.Host.SetMinimised(true);
        // Twice the length of a video would see it finished if its clock ran on, yet the skip
        // button must still be there and nothing paid.
        game.Wait(2 * Intermissions.VideoSeconds);
        game.Host.SetMinimised(false);
        Assert.Equal((before, "Skip"), ((game.Coins, game.Tokens), CanvasProbe.BackTarget()!.Name));

        game.WatchVideo();
        Assert.NotEqual(before, (game.Coins, game.Tokens));
    }

    [Fact]
    public void TheFreePowerUpStartsAfterACountdownAndIsOfferedOnceALaunch()
    {
        using var game = Regular().Untouchable().Click(ClickType.PlaceholderTutorial);
        game.WaitUntil(() => Gui.FreePowerUpPopUp.ActiveSelf).Wait(0.5f).Click(ClickType.OnClickShieldBtn).SkipVideo();
        Assert.False(game.IsMoving());

        game.Click(ClickType.OnClickShieldBtn).WatchVideo();
        Assert.True(game.Shows("SHIELD ACTIVATED"));
        Assert.False(game.IsMoving());
        game.WaitUntil(() => !Hub._gamePaused).Step(2);
        Assert.Equal((PowerUpTypes.Invincibility, 9), (PowerUps.activePowerUp, Hub.Boost_count));

        // Crash waits out the blinking and the revive power-up but not a shield, so a hit of its
        // own comes first.
        Assert.True(game.Hit().Crash().ToResults().Click(ClickType.Restart).Wait(3).IsMoving());
    }

    [Fact]
    public void TheAllowancesRefillOnTheNextDayOrWhenTheirCapChanges()
    {
        using var game = Regular();
        // Both counters start at 2, so a new cap for retries must refill that one alone, to 5.
        Hub.Retry_count = Hub.Boost_count = 2;
        game.Restart(whileClosed: () =>
            File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), """{ "gameVariables": { "Retry_cap": 5 } }"""));
        Assert.Equal((5, 2), (Hub.Retry_count, Hub.Boost_count));

        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(10, Hub.Boost_count);
    }
}
