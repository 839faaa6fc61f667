/*
 * Sets single obstacles before the runner and checks how they move, react to him and come back
 * from their pools. EnableAllObstacles(false) puts placed objects back, and placing the same kind
 * again must return the same object, now restored. Positions of cars are read relative to their
 * parent, because the road itself moves.
 */
using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>Meeting each kind of obstacle.</summary>
public sealed class ObstacleTests : EmptyRoadTest
{
    [Fact]
    public void ACarWaitsThroughAPauseAndSetsOffWhenTheRunnerNears()
    {
        var car = (MovingObstacleObject)Obstacle(ObstacleConstants.Bull, ahead: 90, lane: 1);
        var parked = car.Transform.LocalPosition;
        game.Step(2);
        Pause();
        // Resuming must not start a car that had not yet set off.
        Resume();

        RunUpTo(car, 47);
        Assert.Equal(parked, car.Transform.LocalPosition);
        Assert.False(car.Require<MovingObjectController>().effectsParent!.ActiveSelf);

        RunUpTo(car, 30);
        Pause();
        float driven = parked.Z - car.Transform.LocalPosition.Z;
        game.Wait(1);
        // The car drives towards the runner, so its local Z falls. It sets off between 47 m and 30
        // m away and has covered 3 to 6 m here.
        Assert.InRange(driven, 3, 6);
        Assert.Equal(driven, parked.Z - car.Transform.LocalPosition.Z);
    }

    [Fact]
    public void ACarThatRanIntoSomethingIsNotStartedByAResume()
    {
        var car = (MovingObstacleObject)Obstacle(ObstacleConstants.Bull, ahead: 44, lane: 1);
        // Stands 4 m before the car in its own lane, so the car runs into it while the runner
        // passes in lane 0.
        Obstacle(ObstacleConstants.WoodBlock_Jump, ahead: 40, lane: 1);
        game.WaitUntil(car.isMoving).WaitUntil(() => !car.isMoving(), seconds: 1);

        Pause();
        Resume();

        Assert.DoesNotContain(true, Watch(0.5f, car.isMoving));
    }

    [Fact]
    public void JumpingATaxiIsCountedAndDoesNotExcuseTheNextCrash()
    {
        var taxi = Obstacle(ObstacleConstants.Bull, ahead: 40);
        RunUpTo(taxi, 9);
        game.Press(Key.Up);
        RunUpTo(taxi, -15);

        Obstacle(ObstacleConstants.Bull, ahead: 40);
        // The counter for a jumped car can spare him a contact; left set after the first taxi, it
        // would let him through this one.
        game.WaitUntil(() => !Hub.gameActive, seconds: 3);

        Assert.Equal(1, Journey.Record.TaxiJumpCount);
    }

    [Fact]
    public void AParkedCarCarriesARunnerWhoLandsOnItAndIsSolidAgainWhenReused()
    {
        var car = Parked();
        RunUpTo(car, 10.5f);
        game.Press(Key.Up);
        RunUpTo(car, -10);
        Assert.Equal(Layers.Platform, car.Layer);

        Generator.EnableAllObstacles(false);
        // Only the same object can show that its Platform layer was undone; a new copy would be
        // solid anyway.
        Assert.Same(car, Parked());
        game.WaitUntil(() => !Hub.gameActive, seconds: 2);

        static CollidableObject Parked() =>
            Place(ObjectType.Obstacle, ObstacleConstants.BullockCart, ahead: 20, height: ObstacleTemplates.ParkedCarPivot);
    }

    [Fact]
    public void ACrateBurstsHarmlesslyAndIsWholeWhenReused()
    {
        var crate = Obstacle("17_Box");
        var model = crate.Transform.Find("Crate")!;
        RunUpTo(crate, -5);
        Assert.Equal(Vector3.Zero, model.LocalScale);

        Generator.EnableAllObstacles(false);
        Assert.Same(crate, Obstacle("17_Box"));
        game.Step(5);

        Assert.Equal(Vector3.One, model.LocalScale);
    }

    [Fact]
    public void TheWorldBendsAnotherWayEveryHalfMinute()
    {
        var bend = SceneObject.FindComponent<CurvatureController>()!;
        Generator.portalRange.target = float.MaxValue;

        var seen = Watch(200, () => (Clock.Time, bend.activeCurve, ShaderGlobals.GetVector(ShaderGlobals.NearCurve).X));

        var changes = seen.Zip(seen.Skip(1)).Where(pair => pair.First.activeCurve != pair.Second.activeCurve).ToList();
        // Changes come 25 to 35 s apart, so 200 s hold between 5 (200 / 35 = 5.7) and 8 (200 /
        // 25).
        Assert.InRange(changes.Count, 5, 8);
        Assert.All(changes, pair => Assert.Equal(1, Math.Abs(pair.First.activeCurve - pair.Second.activeCurve)));
        Assert.All(changes.Zip(changes.Skip(1)), pair => Assert.InRange(pair.Second.First.Time - pair.First.First.Time, 24.9f, 35.1f));
        // The bend sent to the shaders may shift by at most 0.2 in a step, so the world turns
        // gradually even when activeCurve jumps.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.Equal(pair.First.X, pair.Second.X, 0.2f));
    }
}
