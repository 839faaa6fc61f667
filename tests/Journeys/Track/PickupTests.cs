/*
 * Lets the runner collect coins and pickups and checks that they count once and can be used again.
 * A touched coin becomes a child of the runner and flies to him, and counts only on arrival; a
 * group turns inactive when it is done. Several tests therefore wait for one of these two moments,
 * then place the same group or pickup again and expect the same object back from its pool.
 */
using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>Collecting coins and pickups.</summary>
public sealed class PickupTests : EmptyRoadTest
{
    const string Line = "CoinLine8";

    [Fact]
    public void TouchedCoinsAreCountedOnceAndTheirLineComesBackWhole()
    {
        var line = Coins(Line);
        var places = Places(line);
        game.WaitUntil(() => Runner.Object.GetInChildren<CoinObject>() is not null);
        // The first coin is on its way to the runner here but has not arrived.
        Assert.Equal(0, CoinsOfRun);

        game.WaitUntil(() => !line.isActive());

        Assert.Equal(8, CoinsOfRun);
        Assert.Same(line, Coins(Line));
        Assert.Equal(places, Places(line));
    }

    [Fact]
    public void TheMagnetDrawsAllThreeLanes()
    {
        Pickup(PowerUpTypes.CoinMagnet);
        foreach (int lane in new[] { -1, 0, 1 }) Coins(Line, ahead: 25, lane);

        game.Wait(3);

        // Three lines of eight coins, though he stays in the middle lane throughout.
        Assert.Equal(24, CoinsOfRun);
    }

    [Theory]
    [InlineData(Line)]
    [InlineData("JumpArc")]
    public void CoinsStillFlyingAtTheEndOfARunGoBackUncounted(string group)
    {
        Coins(group);
        game.WaitUntil(() => Runner.Object.GetInChildren<CoinObject>() is not null);
        var coin = Runner.Object.GetInChildren<CoinObject>()!;

        // Takes the flying coins off the runner before their group goes back to the pool; they
        // must survive this to be placed again.
        Runner.RemoveCoinsFromVellio();
        Generator.EnableAllObstacles(false);
        game.Step(2);

        Assert.True(coin.IsAlive());
        // Too far off and in another lane for him to touch within the second, so any coin counted
        // would be a leftover from the earlier flight.
        Coins(group, ahead: 30, lane: 1);
        game.Wait(1);
        Assert.Equal(0, CoinsOfRun);
    }

    [Fact]
    public void AMegaCoinPaysItsBonusEachTimeItIsPlaced()
    {
        var first = Coins("MegaCoin");
        game.Wait(2);
        int bonus = CoinsOfRun;

        Assert.Same(first, Coins("MegaCoin"));
        game.Wait(2);

        Assert.InRange(bonus, 50, 51);
        // The same object must pay again in full: a bonus of 50 makes 100 in all.
        Assert.Equal(2 * bonus, CoinsOfRun);
    }

    [Theory]
    [InlineData("OBS_Trampoline", "TrampolineArc")]
    [InlineData("OBS_SkateRamp", "KickerArc")]
    public void AJumpFromALauncherCollectsItsWholeArc(string launcher, string arc)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            int before = CoinsOfRun;
            Obstacle(launcher);
            var group = Coins(arc, ahead: 20);
            // Counted before he reaches the arc, because touched coins leave the group to become
            // his children.
            int laid = group.Transform.ChildCount;
            game.WaitUntil(() => !group.isActive());

            // Keeps an empty arc from passing, as 0 laid would equal 0 collected. The second pass
            // repeats this with the launcher and arc used before.
            Assert.InRange(laid, 8, 14);
            Assert.Equal(laid, CoinsOfRun - before);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APickupReusedAheadDoesNotVanishWithItsOldPlatform(bool wasTaken)
    {
        var pickup = Pickup(PowerUpTypes.DoubleCoin);
        var oldPlatform = pickup.Transform.Parent!.Require<PlatformObject>();
        // The pickup returns to its pool either by being taken or by the clearing of the road, and
        // the old platform must let go of it in both cases.
        if (wasTaken) game.WaitUntil(() => !pickup.isActive());
        else Generator.EnableAllObstacles(false);

        Assert.Same(pickup, Pickup(PowerUpTypes.DoubleCoin, ahead: 150, lane: 1));
        // The old platform clears what it still holds; the pickup now lies on the road 150 m ahead
        // and must not be among it.
        oldPlatform.ClearAllCollidables();

        Assert.True(pickup.isActive());
    }

    [Fact]
    public void OnTheHoverBoardAPowerUpIsStoredAndAHitCostsOnlyTheBoard()
    {
        int shields = Journey.Record.GetShieldCount();
        Journey.Record.UpdateHoverBoardCount(1);
        InGameRightPanel.instance.ActivateHoverBoard();
        Pickup(PowerUpTypes.Invincibility);
        Obstacle(ObstacleConstants.WoodBlock_Jump);

        game.Wait(2);

        Assert.True(Hub.gameActive);
        // The power-up went into stock, one shield more than before, and was not used up by the
        // hit, which took the board instead.
        Assert.Equal((shields + 1, false), (Journey.Record.GetShieldCount(), Runner.IsHoverboardActive));
    }

    /// <summary>What a pickup on the street adds one to: the stock to fill, and how much of it is held.</summary>
    static readonly Dictionary<PowerUpTypes, (Action<int> Fill, Func<int> Held)> Stocks = new()
    {
        [PowerUpTypes.MysteryBox] = (count => Record.AddWaitingMysteryBoxes(count), () => Record.GetNumOfMysteryBoxCollected()),
        [PowerUpTypes.Revive] = (count => Record.UpdateReviveCount(count), () => Record.GetReviveCount()),
    };

    // At the largest count one more would wrap an int below 0, which the count then reads as none at all.
    [Theory]
    [InlineData(PowerUpTypes.MysteryBox)]
    [InlineData(PowerUpTypes.Revive)]
    public void APickupTakenWithItsStockFullLeavesTheStockFull(PowerUpTypes type)
    {
        var (fill, held) = Stocks[type];
        fill(int.MaxValue);
        // Checks that the stock is full before the pickup is taken, whatever it held at the start.
        Assert.Equal(int.MaxValue, held());

        var pickup = Place(ObjectType.Collectible, $"Pickup_{type}", ahead: 10, height: PickupTemplates.Height);
        // The extra half second lets an addition that comes after the pickup vanishes still show.
        game.WaitUntil(() => !pickup.isActive()).Wait(0.5f);

        Assert.Equal(int.MaxValue, held());
    }

    /// <summary>
    /// Looked up on each call, so the delegates in Stocks, built once, reach the record of the game
    /// now running.
    /// </summary>
    static DataManager Record => Journey.Record;

    /// <summary>
    /// Sorted by Z, so that the comparison does not depend on the order in which coins return to
    /// their line.
    /// </summary>
    static Vector3[] Places(Component line) =>
        [.. line.Object.GetAllInChildren<CoinObject>().Select(coin => coin.Transform.LocalPosition).OrderBy(place => place.Z)];
}
