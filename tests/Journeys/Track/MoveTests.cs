/*
 * Plays the runner's moves on an otherwise empty road and checks his feet, capsule, speed and
 * camera. A test places what it needs, gives input by swipe or key, lets time pass with Step,
 * Wait, WaitUntil, RunUpTo or Watch, and then reads Runner, Camera, Hub and the record. The order
 * of input and waiting is the scenario itself, so moving a wait changes what is tested. Lanes are
 * numbered -1, 0 and 1 and lie 1.5 m apart.
 */
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>Jumps, slides and changes of lane.</summary>
public sealed class MoveTests : EmptyRoadTest
{
    const float JumpHeight = 1.75f, StandingHeight = 1.3f;

    static float CapsuleHeight => Runner.Require<CapsuleCollider>().Height;

    [Fact]
    public void EachSwipeOfTheMouseIsOneMove()
    {
        // The swipe is slightly slanted: the larger component decides, so this is a move to the
        // left and not a jump.
        Swipe(-1, 0.2f);
        game.Wait(0.6f);
        Assert.Equal(-1.5f, Feet.X, 0.05f);

        // A thousand pixels in one drag still count as one move: from -1.5 he stops at 0 and does
        // not go on to 1.5.
        game.Drag(new(-500, 0), new(500, 0), steps: 30).Wait(0.6f);
        Assert.Equal(0, Feet.X, 0.05f);

        var bollard = Obstacle(ObstacleConstants.WoodBlock_Jump);
        // The number is the metres left to the obstacle; a negative one, as below, lies beyond it.
        RunUpTo(bollard, 7);
        Swipe(0.2f, 1);
        RunUpTo(bollard, -10);

        var barricade = Obstacle(ObstacleConstants.WoodBlock_Slide);
        RunUpTo(barricade, 7);
        Swipe(0, -1);
        RunUpTo(barricade, -15);

        Assert.Equal((1, 1, 1), (Journey.Record.GetJumpCount(), Journey.Record.GetSlideCount(), Journey.Record.SlidePotCount));
        // An empty obstacleName shows that he touched neither obstacle, and the capsule that he
        // stands upright again after the slide.
        Assert.Equal(("", StandingHeight), (Hub.obstacleName, CapsuleHeight));
    }

    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    [InlineData(Key.Up)]
    [InlineData(Key.Down)]
    public void AKeyActsWithinTwoSteps(Key key)
    {
        var before = (Feet, CapsuleHeight);

        game.Host.Input.TapKey(key);
        game.Step(2);

        // A slide shows in the capsule, the other moves in the feet. Running on adds nothing to
        // the distance, since the road moves and he stays in place.
        Assert.True(Vector3.Distance(before.Feet, Feet) > 0.01f || CapsuleHeight != before.CapsuleHeight,
            $"{key} neither moved the runner from {before.Feet} nor changed his height of {before.CapsuleHeight}.");
    }

    [Fact]
    public void KeysPressedWithinOneStepAreAllPlayed()
    {
        foreach (var key in new[] { Key.Left, Key.Right, Key.Right, Key.Up }) game.Host.Input.TapKey(key);
        game.Step(12);

        // From lane 0 the keys lead to -1, 0 and then 1, with the jump on top; a lost Right would
        // leave him in another lane.
        Assert.Equal((1, true), (Runner.currentSlotPosition, Runner.isJumping));
    }

    [Fact]
    public void ThereIsNoSecondJumpInTheAirButASlideCutsTheJumpShort()
    {
        game.Press(Key.Up).Wait(0.2f);
        // HeightOfAJump presses Up itself, here 0.2 s into a jump. A second jump in the air would
        // carry him above the height of a single one.
        Assert.Equal(JumpHeight, HeightOfAJump(), 0.02f);

        game.Press(Key.Up).Wait(0.25f).Press(Key.Down).Wait(0.15f);
        // He is down 0.4 s after leaving the ground, whereas an uncut jump takes 0.68 s.
        Assert.Equal(Road, Feet.Y, 0.001f);
        Assert.True(Runner.isSliding);
    }

    [Fact]
    public void TheRunnerClimbsARampRunsAlongTheRoofAndDropsOffWithTheCamera()
    {
        var truck = Obstacle(ObstacleConstants.OpenRamp);

        RunUpTo(truck, -Content.Trucks.RoofLength + 1);
        Assert.Equal(1.55f, Feet.Y, 0.001f);
        Assert.True(Runner.onGround);
        Assert.InRange(Camera.Transform.Position.Y, 4.7f, 5.05f);

        game.Wait(1.5f);
        Assert.Equal(Road, Feet.Y, 0.001f);
        Assert.Equal(2.65f, Camera.Transform.Position.Y, 0.1f);
        Assert.Equal("", Hub.obstacleName);
    }

    [Fact]
    public void OnHisBoardHeRidesUpARampAndAlongTheRoofAndKeepsIt()
    {
        Journey.Record.UpdateHoverBoardCount(1);
        InGameRightPanel.instance.ActivateHoverBoard();
        var truck = Obstacle(ObstacleConstants.OpenRamp);

        // The ramp is ground, and the lorry's hit box stays below the top of its ramp: nothing there can cost him the board.
        RunUpTo(truck, -Content.Trucks.RoofLength + 1);
        Assert.True(Runner.onGround && Feet.Y > 1.5f, $"Not on the roof: his feet at {Feet.Y:0.00} m.");
        Assert.Equal((true, ""), (Runner.IsHoverboardActive, Hub.obstacleName));
    }

    [Fact]
    public void AGrazeThrowsTheRunnerBackSlowsHimAndShakesTheCamera()
    {
        RunUpTo(Obstacle(ObstacleConstants.ClosedRamp, lane: 1), -1);
        // forwardSpeed is the distance of one step; divided by the step's length it is in metres
        // per second, as is the loss of 4 below.
        float speed = Runner.forwardSpeed / Clock.Delta;

        game.Press(Key.Right).WaitUntil(() => Runner.isStumbling, seconds: 0.5f).Step();
        Assert.Equal(speed - 4, Runner.forwardSpeed / Clock.Delta, 0.1f);
        // A camera at rest would give a single angle; a shaking one has to show more than ten in
        // 0.2 s.
        Assert.True(Watch(0.2f, () => Camera.Transform.EulerAngles.X).Distinct().Count() > 10);

        game.Wait(1.2f);
        Assert.Equal(speed, Runner.forwardSpeed / Clock.Delta, 0.1f);
        Assert.Equal((0, true, false), (Runner.currentSlotPosition, Hub.gameActive, Camera.isShaking));
    }

    [Fact]
    public void KnockedDownHeIsLookedDownOnByACameraThatRisesInAMoveNotACut()
    {
        RunUpTo(Obstacle(ObstacleConstants.WoodBlock_Jump), 5);
        var eye = Watch(1.5f, () => Camera.Drawing.Transform.Position);
        // Pairs each position with the next and keeps the longest move: steps of 0.1 m and 0.3 m
        // give 0.3.
        float most = eye.Zip(eye.Skip(1), Vector3.Distance).Max();

        Assert.True(Runner.bDeathAnimatPlaying, "He was not knocked down.");
        Assert.True(eye[^1].Y - eye[0].Y > 0.8f, $"Risen {eye[^1].Y - eye[0].Y:0.00} m.");
        // Within five steps it moves a metre in one, and reads as a cut.
        Assert.True(most < 0.4f, $"Moved {most:0.00} m in a step.");
    }

    [Fact]
    public void ARunnerWhoCrashedSlidingIsRevivedUprightWithAllHisMoves()
    {
        RunUpTo(Obstacle(ObstacleConstants.WoodBlock_Jump), 5);
        game.Press(Key.Down);
        Revive();

        Assert.Equal(StandingHeight, CapsuleHeight);
        Assert.Equal(JumpHeight, HeightOfAJump(), 0.02f);
        // After 0.6 s the change of lane is complete while the slide, which lasts 0.9 s, is still
        // under way, so both can be checked at once.
        game.Press(Key.Left).Press(Key.Down).Wait(0.6f);
        Assert.Equal(-1.5f, Feet.X, 0.05f);
        Assert.True(Runner.isSliding);
        game.Wait(3);
        Assert.True(Runner.CharacterSkin.Enabled);
    }

    [Fact]
    public void AJetPackLiftsTheRunnerIntoATrailOfCoinsAndLeavesHisJumpAsItWas()
    {
        Runner.currentFlyingSpeed = Runner.flyingSpeed;
        Pickup(PowerUpTypes.JetPack);
        // The exact comparison holds only once the climb has ended on ElevatedHeight itself.
        game.WaitUntil(() => Feet.Y == Runner.ElevatedHeight, seconds: 2);

        var trail = SceneObject.FindComponents<CoinObject>();
        // Some coins must lie out by the side lanes, so the trail is not just a straight line down
        // the middle.
        Assert.True(trail.Max(coin => MathF.Abs(coin.Transform.Position.X)) > 1.4f);
        game.Wait(1.5f);
        Assert.InRange(CoinsOfRun, 8, 20);
        Assert.True(Camera.Transform.Position.Y > Feet.Y);

        game.WaitUntil(() => Runner.onGround).Wait(1);
        Assert.Empty(SceneObject.FindComponents<CoinObject>());
        Assert.Equal(JumpHeight, HeightOfAJump(), 0.02f);
        Assert.Equal(2.65f, Camera.Transform.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData(Key.Up, 0.68f)]
    [InlineData(Key.Down, 0.9f)]
    public void APauseFreezesAMoveWhichThenTakesOnlyItsRemainingTime(Key move, float seconds)
    {
        game.Press(move).Wait(0.25f);
        Pause();
        var frozen = (Feet, game.Distance, Runner.isJumping, Runner.isSliding);
        // Pressed during the pause, this key must be dropped and not saved up: the last check
        // finds him still in lane 0.
        game.Press(Key.Left).Wait(2);
        Assert.Equal(frozen, (Feet, game.Distance, Runner.isJumping, Runner.isSliding));

        Resume();

        int stepsLeft = Watch(1.5f, () => Runner.isJumping || Runner.isSliding).Count(moving => moving);
        // About 0.3 s of the move have been played before the watch begins. A jump of 0.68 s thus
        // has 0.38 s left, give or take 0.06 s.
        Assert.Equal(seconds - 0.3f, stepsLeft * Clock.Delta, 0.06f);
        Assert.Equal(0, Runner.currentSlotPosition);
    }

    [Fact]
    public void AShakeOutlastsAPauseByItsRemainderAlsoAfterARestart()
    {
        Hub.restartGame(true);
        game.Wait(2);
        Camera.shake();
        game.Wait(0.1f);

        // Losing the focus sends a resume before its pause.
        game.Host.SetFocus(false);
        // Longer than the whole shake, so one that ran on during the pause would be over before
        // the resume.
        game.Wait(2);
        game.Host.SetFocus(true);
        Resume();

        Assert.Equal(0.26f, Watch(1, () => Camera.isShaking).Count(shaking => shaking) * Clock.Delta, 0.06f);
    }
}
