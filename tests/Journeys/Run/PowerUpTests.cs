/*
 * Gives the runner one power-up after another in a staged run and measures how long its effects
 * last and what remains when it ends. Times are taken with SecondsUntil, which moves the game on
 * until a condition holds, so each measurement starts where the one before it stopped. Several
 * tests put a pause in between to prove that only running time counts. Stocks of boosters are set
 * at the menu before the run starts.
 */
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>What each power-up does, how long it lasts, and how it ends.</summary>
public sealed class PowerUpTests
{
    /// <summary>
    /// The height that tells a flight from the road, shared by the tests that need the runner back
    /// on the ground.
    /// </summary>
    static bool IsAloft => Runner.Transform.Position.Y > 10;

    /// <summary>
    /// The row picks the upgrade entry that holds the duration, and the last number is how many
    /// seconds the power-up stays active beyond it: 0.1 for the shield, 2 for the jet pack.
    /// </summary>
    [Theory]
    [InlineData(PowerUpTypes.CoinMagnet, 0, "shop_coinmagnet", 0)]
    [InlineData(PowerUpTypes.DoubleCoin, 1, "shop_double coin", 0)]
    [InlineData(PowerUpTypes.Invincibility, 2, "shop_shield", 0.1)]
    [InlineData(PowerUpTypes.SpeedIncrease, 3, "shop_speedboost", 0.1)]
    [InlineData(PowerUpTypes.JetPack, 4, "Shop_Jepack", 2)]
    public void APowerUpDrainsItsBarAndKeepsItsTimeAcrossAPause(PowerUpTypes type, int row, string icon, double extra)
    {
        using var game = Begin();
        float seconds = UpgradeData.instance.upgradeDataItem[row].getDuration();
        // Half the time is used up, then the pause lasts as long as the whole duration. If paused
        // time counted, the bar would be empty instead of half full.
        game.With(type).Wait(seconds / 2).Pause().Wait(seconds).Resume();
        Assert.True(Meters.Timer_bar.Object.ActiveInHierarchy);
        Assert.Equal(icon, Meters.powerup_icon.SpriteName);
        Assert.Equal(0.5, Meters.Timer_bar.FillAmount, 0.03);

        // With a duration of 10 s, for instance, the jet pack would have 5 + 2 = 7 s left here.
        Assert.Equal(seconds / 2 + extra, game.SecondsUntil(() => PowerUps.activePowerUp == PowerUpTypes.None), 0.15);
        // The runner may still blink after the power-up, so his blink time has to pass before he
        // is expected to look plain again.
        game.Wait(Runner.Blink_Time + 0.1f);
        Assert.False(Meters.Timer_bar.Object.ActiveInHierarchy);
        Assert.False(Runner.blinkPlayer);
        Assert.False(IsAloft);
        Assert.False(Hub.isCoinMagnetActivated);
        Assert.True(Runner.CharacterSkin.Enabled);
    }

    [Fact]
    public void AShieldTakesOneHit()
    {
        using var game = Begin().With(PowerUpTypes.Invincibility).Hit();
        Assert.True(Hub.gameActive);
        Assert.False(Runner.isStumbling);
        Assert.True(PowerUps.activePowerUp == PowerUpTypes.None);

        // The hit that used up the shield is followed by a blink; only once that is over does the
        // next hit end the run.
        game.Wait(Runner.Blink_Time + 0.1f).Hit();
        Assert.False(Hub.gameActive);
    }

    [Fact]
    public void ABoostIsFasterAndUnstoppableUntilTheNextPickupReplacesIt()
    {
        using var game = Begin();
        // Measured before the boost, as the base for both comparisons: more than 2 above it while
        // boosted, less than 2 above it once the magnet has replaced the boost.
        float plain = game.Speed();
        game.With(PowerUpTypes.SpeedIncrease).Wait(1).Hit();
        Assert.True(Hub.gameActive);
        Assert.True(game.Speed() > plain + 2);

        // The three seconds leave the speed time to fall back after the boost has been replaced.
        game.With(PowerUpTypes.CoinMagnet).Wait(3);
        Assert.True(Runner.coinMagnetTrigger.ActiveSelf);
        Assert.True(game.Speed() < plain + 2);
    }

    [Fact]
    public void TheDoublerCountsTheStreetsCoinsTwice()
    {
        // Plays a whole game of its own and disposes it on return, so the two calls do not share
        // coins. It stops at the first coins of the street, which makes the result the worth of
        // one pickup: 1 plain, 2 doubled.
        int Takings(bool doubled)
        {
            using var game = Regular().StartRun();
            if (doubled) game.With(PowerUpTypes.DoubleCoin);
            game.DriveUntil(() => Data.levelCoins > 0);
            return Data.levelCoins;
        }

        Assert.Equal((1, 2), (Takings(doubled: false), Takings(doubled: true)));
    }

    [Fact]
    public void TheScoreBoosterDoublesTheScoreForThisRunOnly()
    {
        using var game = Begin(atMenu: () => Data.UpdateScoreBoosterCount(1)).Click(ClickType.ActivateScoreBooster).Wait(6);
        // Both values are noted so that the ratio covers just the next two seconds. What was
        // scored earlier at another rate would blur the expected 2 points for each unit of
        // distance.
        var (score, distance) = (Data.score, game.Distance);
        game.Wait(2);
        Assert.Equal(2, (Data.score - score) / (game.Distance - distance), 0.01);
        Assert.Equal("2", Meters.Multiplier.Text);

        // The restart goes straight into another run, where the multiplier must be back at 1.
        game.Crash().ToResults().Click(ClickType.Restart);
        Assert.Equal("1", Meters.Multiplier.Text);
    }

    [Theory]
    [InlineData(ClickType.ActivateHeadStart)]
    [InlineData(ClickType.ActivateMegaHeadStart)]
    public void AHeadStartClearsTheTrackUntilShortlyBeforeItEnds(ClickType button)
    {
        // Obstacles of type NONE, and those at Z 10 or nearer, do not count, so the track is clear
        // while nothing else stands further ahead.
        static bool IsTrackClear() => !SceneObject.FindComponents<ObstacleObject>()
            .Any(obstacle => obstacle.m_obstacletype != ObstacleObject.ObstacleType.NONE && obstacle.Transform.Position.Z > 10);

        using var game = Begin(atMenu: () =>
        {
            Data.UpdateHeadStartCount(1);
            Data.UpdateMegaHeadStartCount(1);
        });
        // The two stocks are added up so that one assertion serves both buttons: whichever is
        // used, the sum falls by one.
        int stock = Data.GetHeadStartCount() + Data.GetMegaHeadStartCount();
        game.Click(button).Pause().Wait(30).Resume();
        Assert.Equal(stock - 1, Data.GetHeadStartCount() + Data.GetMegaHeadStartCount());

        // Obstacles return before the head start ends, and the offset is that lead. With a
        // duration of 10 and an offset of 2, the track would stay clear for 8 seconds.
        float clearFor = PowerUps.activeSpecialPowerUpData.duration - PowerUps.respawnOriginalOffset;
        // The 0.55 is counted in as time already run before the measuring begins, so that the sum
        // below can be held against the full duration.
        float cleared = 0.55f + game.SecondsUntil(() => !IsTrackClear());
        // Starts at the moment the obstacles are back, so it measures how long the runner is still
        // carried with them ahead of him. It must be more than zero.
        float rest = game.SecondsUntil(() => PowerUps.activePowerUp == PowerUpTypes.None);
        Assert.True(cleared >= clearFor);
        Assert.True(rest > 0);
        Assert.Equal(clearFor + PowerUps.respawnOriginalOffset, cleared + rest, 0.1);
    }

    [Fact]
    public void AHoverBoardRunsOutAndTheNextMustRefillFirst()
    {
        // The call adds a difference, so this leaves exactly two boards, enough for one refill and
        // no more.
        using var game = Begin(atMenu: () => Data.UpdateHoverBoardCount(2 - Data.GetHoverBoardCount()));
        game.WaitUntil(() => game.CanClick("Hoverboard")).Click("Hoverboard");
        // Half a second is taken off as already run when the measuring starts.
        Assert.Equal(PowerUps.activeSpecialPowerUpData.duration - 0.5, game.SecondsUntil(() => !Runner.IsHoverboardActive), 0.15);
        float refill = SpecialPowerUpManager.instance.specialPowerUpData.data.hoverBoardRefillDuration;
        Assert.Equal(refill, game.SecondsUntil(() => game.CanClick("Hoverboard")), 0.15);

        // The last board is used up here. A wait longer than the refill shows that the button
        // stays away because the stock is empty, not because it is still refilling.
        game.Click("Hoverboard").WaitUntil(() => !Runner.IsHoverboardActive, seconds: 60).Wait(refill + 1);
        Assert.False(game.CanClick("Hoverboard"));
        Assert.Equal(0, Data.GetHoverBoardCount());
    }

    [Theory]
    [InlineData(PowerUpTypes.JetPack, true)]
    [InlineData(PowerUpTypes.JetPack, false)]
    [InlineData(PowerUpTypes.Matki, true)]
    [InlineData(PowerUpTypes.Matki, false)]
    public void AFlightThatIsCutShortComesDown(PowerUpTypes flight, bool atOnce)
    {
        using var game = Begin().With(flight).Wait(2);
        Assert.True(IsAloft);

        // Two ways to end a flight early, and both must bring the runner down: stopping all
        // power-ups at once, or deactivating the present one.
        if (atOnce) PowerUps.StopPowerUps();
        else PowerUps.deactivatePowerUp();
        game.Wait(5);
        Assert.False(IsAloft);
        Assert.False(Hub.m_FlyClouds.ActiveSelf);
        Assert.False(Hub.vellioFlightMode.ActiveSelf);
        Assert.True(Runner.CharacterSkin.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(PowerUpTypes.JetPack)]
    [InlineData(PowerUpTypes.Matki)]
    public void AFlightUnderASpecialPowerUpKeepsItsTimeAndItsBlinkEnds(PowerUpTypes flight)
    {
        using var game = Begin().Wait(20);
        PowerUps.ActivateSpecialPowerUp(SpecialPowerUpTypes.HoverBoard);
        game.With(flight);
        // Read while the flight is active, since the data belongs to whichever power-up is
        // running.
        float seconds = PowerUps.activePowerUpData.duration;
        game.Wait(1).Pause().Resume();
        // The board ends underneath the flight. The flight must keep its own time regardless: one
        // second is used, the pause costs nothing, and the rest is measured by the wings.
        PowerUps.DeactivateSpecialPowerUp();

        Assert.Equal(seconds - 1, game.SecondsUntil(() => !Runner.ActivateWings), 0.15);
        // A blink that went on would let him survive this hit, so the end of the run is the proof
        // that it is over.
        game.Wait(6).Hit();
        Assert.False(Runner.blinkPlayer);
        Assert.False(Hub.gameActive);
    }

    [Theory]
    [InlineData(PowerUpTypes.JetPack)]
    [InlineData(PowerUpTypes.Matki)]
    [InlineData(PowerUpTypes.SpeedIncrease)]
    [InlineData(PowerUpTypes.HoverBoard)]
    public void ARunAbandonedUnderAPowerUpLeavesNoneOfIt(PowerUpTypes type)
    {
        using var game = Begin().With(type).Wait(2).Abandon();
        Assert.False(Runner.CharacterSkin.Enabled);

        // A second run in the same game is where leftovers would show, as the runner and the
        // meters are used again.
        game.StartRun();
        Assert.False(IsAloft);
        Assert.False(Runner.blinkPlayer);
        Assert.False(Runner.IsHoverboardActive);
        Assert.False(Meters.ispowerupActive);
        Assert.False(Hub.m_FlyClouds.ActiveSelf);
        Assert.True(Runner.CharacterSkin.IsActiveAndEnabled);
    }
}
