/*
 * Watches the counters, offers and meters over a staged run while coins, sweets and pots are
 * handed in directly through the shared Hub and CoinGUICollection. A change is made, the game is
 * moved on by steps or seconds, and the shown text is compared with it. The order matters: the
 * counters follow with a delay, so some assertions come before the wait and some after. The
 * festival meters need settings passed to Begin, which switch the festival on.
 */
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The counters, buttons and meters that stand over a run.</summary>
public sealed class RunDisplayTests
{
    [Fact]
    public void TheScoreClimbsAndACoinCountsWhenItReachesTheCounterOrTheRunEnds()
    {
        using var game = Begin();
        int score = int.Parse(Gui.inGameScore.Text), coins = game.Coins;
        // The coins are on their way now, so the counter still reads 0 until they arrive.
        CoinGUICollection.instance.coinCollected(2);
        Assert.Equal("0", Gui.inGameCoins.Text);

        // Three steps after the arrival the counter is caught while it is still swollen.
        game.WaitUntil(() => Gui.inGameCoins.Text == "2", seconds: 1).Step(3);
        Assert.True(Gui.inGameCoins.Transform.LocalScale.X > 1);
        Assert.True(int.Parse(Gui.inGameScore.Text) > score);

        // This coin is still under way at the crash and must be paid all the same: 2 + 1 makes the
        // 3 below.
        CoinGUICollection.instance.coinCollected(1);
        Assert.Equal(coins + 3, game.Crash().ToResults().Coins);
    }

    [Fact]
    public void EachBoosterOfferedAtTheStartSaysWhatItIsAndHowManyAreLeft()
    {
        using var game = Begin(atMenu: () =>
        {
            // Both calls add a difference, so the stocks end at exactly 4 and 2 whatever the
            // player had.
            Data.UpdateHeadStartCount(4 - Data.GetHeadStartCount());
            Data.UpdateScoreBoosterCount(2 - Data.GetScoreBoosterCount());
        });

        Assert.True(game.Shows("Head Start"), game.Describe());
        Assert.True(game.Shows("Score Booster"), game.Describe());
        Assert.False(game.Shows("Mega Head Start"));
        Assert.Equal(("4", "2"), (InGameRightPanel.instance.headStartCount.Text, InGameRightPanel.instance.scoreBoosterCount.Text));
    }

    [Fact]
    public void AHeadStartIsOfferedForFiveSecondsOfRunningAndTheStockFollowsTwoLater()
    {
        using var game = Begin(atMenu: () =>
        {
            Data.UpdateHeadStartCount(1);
            Data.UpdateShieldCount(1 - Data.GetShieldCount());
        });
        Assert.False(game.CanClick(ClickType.ActivateMegaHeadStart));
        Assert.False(game.CanClick(ClickType.OnClickShield));

        // The pause is twice as long as the offer, yet nearly all of the offer is left after it.
        // Up to 1.2 seconds may have run before the pause.
        game.Pause().Wait(10).Resume();
        Assert.InRange(game.SecondsUntil(() => !game.CanClick(ClickType.ActivateHeadStart)), 3.8, 5);
        // Measured from the moment the offer ends, so the shield button follows two seconds after
        // it.
        Assert.Equal(2, game.SecondsUntil(() => game.CanClick(ClickType.OnClickShield)), 0.1);

        game.Click(ClickType.OnClickShield);
        Assert.Equal((PowerUpTypes.Invincibility, 0), (PowerUps.activePowerUp, Data.GetShieldCount()));
        Assert.DoesNotContain(Texts, text => text.Contains("134"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullMeterOfSweetsPaysOnceThroughAPauseOrAQuickNextSweet(bool pause)
    {
        using var game = Begin("""{ "gameVariables": { "Ganesha": 1 } }""");
        var sweets = Hub.festivalsConfig.data.modakData;
        // Counts up to and including the target, so the full meter is seen as well before it pays.
        for (int i = 1; i <= sweets.collectionTarget; i++)
        {
            game.Wait(1.5f);
            Hub.modakCollected++;
            Assert.True(game.Step().Shows($"{i}/{sweets.collectionTarget}"), game.Describe());
        }

        // The full meter has not paid out yet. A pause must not lose or repeat the reward, and a
        // sweet taken meanwhile must count towards the next meter, hence 0 or 1 below.
        if (pause) game.Pause().Resume();
        else Hub.modakCollected++;
        Assert.True(game.Wait(3).Shows($"{(pause ? 0 : 1)}/{sweets.collectionTarget}"));
        Assert.Equal(sweets.rewardAmount, Data.levelCoins);
    }

    [Fact]
    public void AFullMeterOfPotsStartsAFlightWithRicherCoins()
    {
        using var game = Begin("""{ "gameVariables": { "Janmashtami": 1 } }""");
        var pots = Hub.festivalsConfig.data.matkiData;
        for (int i = 0; i < pots.collectionTarget; i++)
        {
            Hub.maktiCollected++;
            // Waiting after each pot gives the last one time to start the flight.
            game.Wait(1.5f);
        }

        Assert.True(Hub.vellioFlightMode.ActiveSelf);
        Assert.False(Meters.fillHolder!.ActiveSelf);
        // During the flight a single coin is worth the multiplier.
        Assert.Equal(pots.matkiModeCoinMultiplier, Hub.coinCollected());
        // The meter is hidden while he flies and starts from zero afterwards.
        Assert.True(game.WaitUntil(() => PowerUps.activePowerUp == PowerUpTypes.None).Shows($"0/{pots.collectionTarget}"));
    }
}
