/*
 * Plays the events around a run, such as skips, boxes, upgrades and run ends, and has CounterWatch
 * compare the counters that moved with those each row names. The rows share one game and run in
 * order: a head start opens the run that a later row ends, and each menu row returns to the menu
 * for the next. A second test joins this table with the one in MissionCounterTests to find
 * counters that no row covers.
 */
using Torvik.Workshop;
using static Torvik.Tests.CounterWatch;
using static Torvik.Tests.StagedRun;

namespace Torvik.Tests;

/// <summary>Each counter that missions feed on moves with its own event around a run, and with no other.</summary>
public sealed class MissionCounterMenuTests
{
    /// <summary>Counters that nothing in play moves: their missions are completed only by a skip.</summary>
    static readonly string[] SkipOnly = ["Cars", "Laps"];

    /// <summary>The events at the menu and at the ends of runs, in the order in which they are played.</summary>
    static readonly (string Event, Action<Journey> Stage, string[] Moves)[] Events =
    [
        ("a mission skipped", Skip, ["Skips", "SpentCoins"]),
        ("a free box opened", game => game.OpenFreeBox().OpenBox().Back().BackAtMenu(), ["FreeBoxes"]),
        ("a box bought", game => game.ToBoosters().Click("Buy box").OpenBox().Back().Back().BackAtMenu(), ["BoughtBoxes", "SpentCoins"]),
        ("the magnet upgraded", game => Upgrade(game, 1), ["MagnetUpgrades", "SpentCoins"]),
        ("the coin doubler upgraded", game => Upgrade(game, 2), ["DoublerUpgrades", "SpentCoins"]),
        ("the shield upgraded", game => Upgrade(game, 3), ["ShieldUpgrades", "SpentCoins"]),
        ("the speed boost upgraded", game => Upgrade(game, 4), ["BoostUpgrades", "SpentCoins"]),
        ("the jet pack upgraded", game => Upgrade(game, 5), ["SpentCoins"]),
        ("a head start used", game => game.StartRun().Click(ClickType.ActivateHeadStart), ["HeadStarts"]),
        ("the first run ends", End, ["Runs"]),
        ("a mega head start used", game => game.StartRun().Click(ClickType.ActivateMegaHeadStart), ["MegaHeadStarts"]),
        ("a revive paid in tokens", Revive, ["SpentTokens"]),
        ("a run ends with a new best", End, ["Runs", "NewBests"]),
    ];

    [Fact]
    public void EachEventAroundARunMovesItsOwnCountersAndNoOthers()
    {
        using var game = Journey.Regular(settings: EmptyRoadTest.Offline);
        // One of each head start is put in stock for the rows that use them.
        Data.UpdateHeadStartCount(1);
        Data.UpdateMegaHeadStartCount(1);
        HoldMissions();
        // The table is static and knows no game, so each row is bound to this one here. Without a
        // measure of metres, Check leaves the counters that running moves out of these rows.
        Check(Events.Select(row => (row.Event, (Action)(() => row.Stage(game)), row.Moves)));
    }

    [Fact]
    public void EveryCounterIsMovedByAnEventOrRunsWithTheRoadOrIsForSkipsOnly()
    {
        // Seconds and Score count as named because the empty road row of MissionCounterTests lists
        // them. A new counter fails this test until a row, Road or SkipOnly takes it in.
        var named = Events.SelectMany(row => row.Moves).Concat(MissionCounterTests.Events.SelectMany(row => row.Moves));
        Assert.Empty(All.Except(named).Except(Road).Except(SkipOnly));
    }

    /// <summary>
    /// Rows on the screen count from 1 and costs from 0, so "Upgrade 2" is paid for with the cost
    /// at index 1.
    /// </summary>
    static void Upgrade(Journey game, int row)
    {
        Data.adjustTotalCoins(Data.getPowerUpCost(row - 1), "Test");
        game.ToUpgrades().Click($"Upgrade {row}").Back().BackAtMenu();
    }

    static void End(Journey game)
    {
        // The head start must be over before the runner is made to crash.
        game.WaitUntil(() => PowerUps.activePowerUp == PowerUpTypes.None, seconds: 60).Crash().ToResults();
        game.Click(ClickType.MainMenu).BackAtMenu();
    }

    static void Revive(Journey game)
    {
        Data.UpdateReviveCount(10);
        game.WaitUntil(() => PowerUps.activePowerUp == PowerUpTypes.None, seconds: 60).Crash().Click("Revive");
        // Returns only once play has resumed, since the next row ends this same run.
        game.WaitUntil(() => Journey.Hub.gameActive && !Journey.Hub._gamePaused);
    }

    static void Skip(Journey game)
    {
        Data.adjustTotalCoins(2 * Journey.Hub.MissionSkipBasePrice, "Test");
        game.OpenMissions().Click(ClickType.BuyMission1).Back().BackAtMenu();
    }
}
