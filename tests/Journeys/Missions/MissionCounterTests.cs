/*
 * Stages every event on an empty road within a single run, placing one object or pressing one key
 * at a time, and has CounterWatch compare the counters. Each row's helper first brings the runner
 * into the lane it needs, then waits until the event is over, so that its counts do not spill into
 * the next row. The order matters: some rows rely on what an earlier one left, such as the active
 * magnet or the half-finished word. The menu tests read the same table to see which counters are
 * covered.
 */
using Torvik.Content;
using Torvik.Workshop;
using static Torvik.Tests.CounterWatch;

namespace Torvik.Tests;

/// <summary>Each counter that missions feed on moves with its own event in a run, and with no other.</summary>
public sealed class MissionCounterTests : EmptyRoadTest
{
    /// <summary>
    /// Every coin moves these three, whatever its lane or source.
    /// </summary>
    static readonly string[] CoinsOfTheRun = ["Coins", "RunCoins", "BestPlusRunCoins"];

    /// <summary>The metres without a coin, and without a power-up, which those start again.</summary>
    const string Coinless = "CoinlessMetres", Unaided = "UnaidedMetres";

    /// <summary>The events of a run, in the order in which they are played.</summary>
    public static readonly (string Event, Action<MissionCounterTests> Stage, string[] Moves)[] Events =
    [
        ("running on an empty road", t => t.game.Wait(2), Timed),
        ("a coin in the left lane", t => t.CoinsIn(-1), ["LeftCoins", .. CoinsOfTheRun, Coinless]),
        ("a coin in the middle lane", t => t.CoinsIn(0), ["MiddleCoins", .. CoinsOfTheRun, Coinless]),
        ("a coin in the right lane", t => t.CoinsIn(1), ["RightCoins", .. CoinsOfTheRun, Coinless]),
        ("a jump in the left lane", t => t.MoveIn(-1, Key.Up), ["Jumps", "LeftJumps", "RunJumps"]),
        ("a jump in the middle lane", t => t.MoveIn(0, Key.Up), ["Jumps", "MiddleJumps", "RunJumps"]),
        ("a jump in the right lane", t => t.MoveIn(1, Key.Up), ["Jumps", "RightJumps", "RunJumps"]),
        ("a slide in the left lane", t => t.MoveIn(-1, Key.Down), ["Slides", "LeftSlides"]),
        ("a slide in the middle lane", t => t.MoveIn(0, Key.Down), ["Slides", "MiddleSlides"]),
        ("a slide in the right lane", t => t.MoveIn(1, Key.Down), ["Slides", "RightSlides"]),
        ("a slide beneath a pipe", t => t.SlideBeneath(ObstacleConstants.Pipe), ["Slides", "MiddleSlides", "Pipes"]),
        ("a slide beneath a board", t => t.SlideBeneath(ObstacleConstants.WoodBlock_Slide), ["Slides", "MiddleSlides", "Pots"]),
        ("a signal passed in the next lane", t => t.PassBeside(ObstacleConstants.DividerSignal), ["Signals"]),
        ("a taxi jumped", t => t.JumpOver(ObstacleConstants.Bull), ["Jumps", "MiddleJumps", "RunJumps", "Taxis"]),
        ("a kart jumped", t => t.JumpOver(ObstacleConstants.Elephant), ["Jumps", "MiddleJumps", "RunJumps", "Taxis"]),
        ("a coin doubler", t => t.PickUp(PowerUpTypes.DoubleCoin), ["Doublers", Unaided]),
        ("a magnet", t => t.PickUp(PowerUpTypes.CoinMagnet), ["Magnets", Unaided]),
        ("a coin drawn by the magnet", t => t.CoinsIn(0), ["MiddleCoins", "MagnetCoins", .. CoinsOfTheRun, Coinless]),
        ("a shield", t => t.PickUp(PowerUpTypes.Invincibility), ["Shields", Unaided]),
        ("a speed boost", t => t.PickUp(PowerUpTypes.SpeedIncrease), ["Boosts", Unaided]),
        ("a token", t => t.Collect(PowerUpTypes.Revive), [Unaided]),
        ("a safe box", t => t.Collect(PowerUpTypes.MysteryBox), []),
        ("a mega coin", t => t.MegaCoin(), ["MegaCoins", "MiddleCoins", .. CoinsOfTheRun, Coinless]),
        ("a letter of the daily word", t => t.Letter("AA"), ["Letters"]),
        ("the word's last letter", t => t.Letter("AA"), ["Letters", "Words"]),
        ("a jet pack and the coins of its flight", t => t.Fly(),
            ["JetPacks", "FlightCoins", "MiddleCoins", .. CoinsOfTheRun, Coinless, Unaided]),
    ];

    [Fact]
    public void EachEventOfARunMovesItsOwnCountersAndNoOthers()
    {
        HoldMissions();
        // Given the metres run, Check expects each counter of metres to grow by them unless the
        // row names it. If CoinlessMetres goes from 100 to 5 while the runner covers 30 m, it is
        // 125 m short and counts as restarted.
        Check(Events.Select(row => (row.Event, (Action)(() => row.Stage(this)), row.Moves)), () => Runner.totalMoveDistance);
    }

    static PowerUpManager PowerUps => PowerUpManager.instance;

    /// <summary>
    /// Changes one lane per key press, so going from -1 to 1 takes two. The check comes first
    /// because a runner whose run has ended might never reach the lane, and the loop would not end.
    /// </summary>
    void Lane(int lane)
    {
        Assert.True(Hub.gameActive, $"The run has ended, on {Hub.obstacleName}.");
        while (Runner.currentSlotPosition != lane) game.Press(lane < Runner.currentSlotPosition ? Key.Left : Key.Right).Wait(0.5f);
    }

    /// <summary>
    /// The line turns inactive when it is done with; the half second more lets the last coins be
    /// counted.
    /// </summary>
    void CoinsIn(int lane)
    {
        Lane(lane);
        var line = Coins("CoinLine8", lane: lane);
        game.WaitUntil(() => !line.isActive()).Wait(0.5f);
    }

    /// <summary>
    /// The wait lets the jump or slide finish before the next row begins.
    /// </summary>
    void MoveIn(int lane, Key key)
    {
        Lane(lane);
        game.Press(key).Wait(1.5f);
    }

    void SlideBeneath(string name)
    {
        Lane(0);
        var obstacle = Obstacle(name, ahead: 30);
        // The slide starts 6 m before the obstacle, and the run goes on to 3 m behind it, since a
        // negative distance lies past it.
        RunUpTo(obstacle, 6);
        game.Press(Key.Down);
        RunUpTo(obstacle, -3);
        game.Wait(0.5f);
    }

    void JumpOver(string name)
    {
        Lane(0);
        var obstacle = Obstacle(name, ahead: 40);
        // The jump starts 9 m ahead, and 15 m beyond the obstacle leave room to land.
        RunUpTo(obstacle, 9);
        game.Press(Key.Up);
        RunUpTo(obstacle, -15);
    }

    void PassBeside(string name)
    {
        Lane(0);
        // The signal stands in lane 1 while the runner keeps to lane 0, so he passes it without
        // touching it.
        RunUpTo(Obstacle(name, ahead: 20, lane: 1), -3);
    }

    void PickUp(PowerUpTypes type)
    {
        Lane(0);
        var pickup = Pickup(type, ahead: 10);
        game.WaitUntil(() => !pickup.isActive()).Wait(0.5f);
    }

    void Collect(PowerUpTypes type)
    {
        Lane(0);
        // Placed by name as a collectible at the height of the pickup templates, where PickUp
        // leaves the placing to Pickup.
        var pickup = Place(ObjectType.Collectible, $"Pickup_{type}", ahead: 10, height: PickupTemplates.Height);
        game.WaitUntil(() => !pickup.isActive()).Wait(0.5f);
    }

    void MegaCoin()
    {
        Lane(0);
        var coin = Coins("MegaCoin");
        game.WaitUntil(() => !coin.isActive()).Wait(0.5f);
    }

    void Letter(string word)
    {
        Lane(0);
        // Both letter rows set the same word: the first picks up one A, and the second must
        // complete it, so setting it again may not lose that letter.
        Journey.Record.SetActiveDailyChallengeWord_En(word);
        var letter = Place(ObjectType.Word, "21_Letter1", ahead: 10);
        game.WaitUntil(() => !letter.isActive()).Wait(0.5f);
    }

    void Fly()
    {
        PickUp(PowerUpTypes.JetPack);
        // Waits out the flight and then the runner's blinking, so that all the flight's coins fall
        // within this row.
        game.WaitUntil(() => PowerUps.activePowerUp == PowerUpTypes.None, seconds: 60).Wait(Runner.Blink_Time + 0.5f);
    }
}
