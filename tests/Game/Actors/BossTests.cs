/*
 * Watches the boss in real runs started through Journey, and checks his motor, a fire eater and
 * the fight tables in a game where no run needs to be driven. The run tests drive until a
 * condition holds, and that condition may also collect or assert on the way. Boss, Hub and the
 * managers are shared statics, so each test makes its own game before it touches them.
 */
using Torvik.Content;
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The boss on the open road, and the tables of his fights.</summary>
public sealed class BossTests
{
    static AIMotor Motor => Boss.Require<AIMotor>();

    [Fact]
    public void HeKeepsAheadAndDodgesInEveryWay()
    {
        using var game = Regular().StartRun();
        Hub.godMode = true;
        var moves = new HashSet<string>();
        // The condition is evaluated again and again while driving, so it samples his state and
        // checks his height along the way. Trimming a final 1 or 2 makes numbered variants of a
        // move count as one.
        game.DriveUntil(() =>
        {
            moves.Add(Boss.Require<Animator>().StateName.TrimEnd('1', '2'));
            Assert.InRange(Boss.Transform.Position.Y, TrackTemplate.RoadLevel - 0.01f, 12);
            return game.Distance > 1500;
        });
        Assert.Superset(new HashSet<string> { "Run", "LeftStrafe", "RightStrafe", "Jump", "Slide" }, moves);
    }

    [Fact]
    public void HisSlideIsNotCountedForThePlayer()
    {
        using var game = Regular().StartRun();
        var before = Slides(Journey.Record);
        // A slide of his own must be over first, or the check after Slide could pass without the
        // call having done anything.
        game.WaitUntil(() => !Motor.isSlideGoingOn());
        Motor.Slide();
        Assert.True(Motor.isSlideGoingOn());
        Assert.Equal(before, Slides(Journey.Record));

        static int[] Slides(DataManager data) =>
            [data.GetSlideCount(), data.GetLeftSlideCount(), data.GetCentreSlideCount(), data.GetRightSlideCount()];
    }

    [Fact]
    public void AStepThatLandsExactlyOnAPointArrivesThereOnce()
    {
        using var game = Regular();
        int arrivals = 0;
        Motor.ReachedFar += () => arrivals++;
        Motor.gearUpSpeed = 0.5f;
        // He stands half a unit short with a speed of 0.5, so the first GetAway lands exactly on
        // farPoint. The second must neither move him nor raise ReachedFar again.
        Boss.Transform.Position = Vector3.Forward * (Motor.farPoint - 0.5f);
        Motor.GetAway();
        Motor.GetAway();
        Assert.Equal((1, Motor.farPoint), (arrivals, Boss.Transform.Position.Z));
    }

    [Fact]
    public void OnTheFirstRunHePullsAwayTauntsAndRunsOn()
    {
        using var game = NewPlayer().StartRun();
        game.DriveUntil(() => Boss.activeState == AIStates.Taunt, seconds: 15);
        Assert.Equal(TrackTemplate.RoadLevel, Boss.Transform.Position.Y, 1f);

        game.DriveUntil(() => Boss.activeState == AIStates.RunFar, seconds: 40).Drive(1);
        Assert.Equal(Motor.farPoint, Boss.Transform.Position.Z);
        Assert.False(Hub.showTutorial);
    }

    [Fact]
    public void TheFireEaterStillCastsAfterTheRunnerHasBeenReplaced()
    {
        using var game = Regular();
        var template = InfiniteObjectManager.instance.obstacles.First(obstacle => obstacle.Get<StaticObjectController>() is not null);
        var eater = template.Object.Clone(new Vector3(20, 0, 20), Quaternion.Identity).Require<StaticObjectController>();
        // The eater has already been stepped before startGame, so it meets the change of runner
        // while it is alive.
        game.Step(2);
        Hub.showStore(false);
        Hub.startGame(false);
        game.Wait(1).Click(ClickType.PlaceholderTutorial).WaitUntil(() => eater.PelgraFireParticles!.ActiveSelf, seconds: 6);
    }

    [Fact]
    public void EveryVolleyCanBeSurvivedAndEveryAttackOffersAStar()
    {
        using var game = Regular();
        Assert.All(LevelDesignHelper.instance.levelDesign.ombaraCanvasData.nodes, attack =>
        {
            var volleys = attack.patterns.ConvertAll(volley => new[] { volley.left, volley.mid, volley.right });
            // A volley needs at least one lane that is None or Green, and some volley of the
            // attack must hold a Green.
            Assert.All(volleys, lanes => Assert.Contains(lanes, kind => kind is EnemyAttackTypes.None or EnemyAttackTypes.Green));
            Assert.Contains(volleys, lanes => lanes.Contains(EnemyAttackTypes.Green));
            Assert.False(attack.IsBlocker());
        });
    }

    [Fact]
    public void ADifficultyRowHoldsUntilTheNextBegins()
    {
        using var game = Regular();
        var table = BossDifficultyManager.Instance;
        table.BossData!.bossDifficulties = [new() { bossFightNumber = 2, health = 5 }, new() { bossFightNumber = 4, health = 7 }];
        // Fight 1 comes before the first row and gets null, 2 and 3 use the row of 2, and 4 and 5
        // that of 4, as the last row has no end.
        Assert.Equal([null, 5, 5, 7, 7], Enumerable.Range(1, 5).Select(fight =>
        {
            table.bossval = fight;
            return table.BossFight()?.health;
        }));
    }
}
