using Torvik.Content;
using Torvik.Workshop;
using static Torvik.Game.Run.TouchVerdict;

namespace Torvik.Tests;

/// <summary>
/// The judge's ruling of a touch, asked the step before a real contact, is what the contact then does to the runner; and it is
/// what the rules of a hit say for each kind of obstacle and each state he may be in.
/// </summary>
public sealed class TouchJudgeTests : EmptyRoadTest
{
    public enum State
    {
        Running, Sliding, Jumping, ChaserNear, OnTheBoard, UnstoppableOnTheBoard, Shielded, Blinking, InTheLessons, CarJumped,
        HitBefore, PushedBefore, StillStumbling, LiftingOff, CountingHits, Renamed, DodgingRight, SlidingOnTheBoard,
    }

    /// <summary>What can be seen of a contact a step after it.</summary>
    public enum Seen { Nothing, Reported, SentBack, LandedOn, BoardLost, Burst, ShieldSpent, Stumble, ChaserCloser, KnockedDown }

    [Theory]
    // Head-on: a deadly kind knocks him down; a plain one brings the chaser, and knocks him down with the chaser near.
    [InlineData("OBS_Bollard", State.Running, 0, 0.2f, KnockedDown, false)]
    [InlineData(ObstacleConstants.DividerSignal, State.Running, 0, 0.2f, ChaserCloser, false)]
    [InlineData(ObstacleConstants.DividerSignal, State.ChaserNear, 0, 0.2f, KnockedDown, false)]
    // A graze from 0.4 m aside stumbles and pushes him, near the chaser or not; a hit nearer the middle is no graze.
    [InlineData("OBS_Bollard", State.Running, 0.45f, 0.2f, Stumble, true)]
    [InlineData("OBS_Bollard", State.Running, 0.35f, 0.2f, KnockedDown, false)]
    [InlineData(ObstacleConstants.DividerSignal, State.ChaserNear, 0.45f, 0.2f, Stumble, true)]
    // No push interrupts him while he already moves away from the obstacle's side.
    [InlineData("OBS_Bollard", State.DodgingRight, -0.45f, 0.2f, Stumble, false)]
    // A hit inside the stumble window pushes him once, and then is judged as a crash.
    [InlineData(ObstacleConstants.DividerSignal, State.HitBefore, -0.05f, 0.2f, KnockedDown, true)]
    [InlineData(ObstacleConstants.DividerSignal, State.PushedBefore, -0.05f, 0.2f, KnockedDown, false)]
    // A graze while he still stumbles, as after a pause outlasting the window, is a crash; he is pushed all the same.
    [InlineData("OBS_Bollard", State.StillStumbling, -0.45f, 0.2f, KnockedDown, true)]
    // A runner who counts his hits is knocked down by any hit that is no graze, the chaser away or not.
    [InlineData(ObstacleConstants.DividerSignal, State.CountingHits, 0, 0.2f, KnockedDown, false)]
    // Clipping the top in a jump is a graze, pushing beyond its kind's width; a manhole's straight from behind is a crash.
    [InlineData("OBS_Bollard", State.Jumping, 0.1f, 0.2f, Stumble, true)]
    [InlineData("OBS_Bollard", State.Jumping, 0.03f, 0.2f, Stumble, false)]
    [InlineData(ObstacleConstants.ManholeLeft, State.Jumping, 0.15f, -0.3f, Stumble, true)]
    [InlineData(ObstacleConstants.ManholeLeft, State.Jumping, 0, -0.3f, KnockedDown, false)]
    [InlineData(ObstacleConstants.ManholeLeft, State.Jumping, 0.07f, -0.3f, Stumble, false)]
    [InlineData(ObstacleConstants.Bull, State.Jumping, 0, -1.1f, Stumble, false)]
    [InlineData(ObstacleConstants.Bull, State.Jumping, 0.15f, -1.1f, Stumble, false)]
    [InlineData(ObstacleConstants.Bull, State.Jumping, 0.25f, -1.1f, Stumble, true)]
    [InlineData(ObstacleConstants.Bull, State.Jumping, 0, -0.4f, KnockedDown, false)]
    // Only a jump that has risen clips the top: one just leaving the ground hits it.
    [InlineData("OBS_Bollard", State.LiftingOff, 0.1f, 0.2f, KnockedDown, false)]
    // What he slides beneath he passes, on his board as well, which it leaves whole; what stands on the road he does not.
    [InlineData(ObstacleConstants.Pipe, State.Sliding, 0, 0.2f, RunsThrough, false)]
    [InlineData(ObstacleConstants.Pipe, State.SlidingOnTheBoard, 0, 0.2f, RunsThrough, false)]
    [InlineData(ObstacleConstants.WoodBlock_Jump_Slide, State.Sliding, 0, 0.2f, RunsThrough, false)]
    [InlineData("OBS_Bollard", State.Sliding, 0, 0.2f, KnockedDown, false)]
    [InlineData(ObstacleConstants.Pipe, State.Running, 0, 0.2f, KnockedDown, false)]
    // A car's mission counter spares the contact that follows it.
    [InlineData(ObstacleConstants.Bull, State.Running, 0, 0.2f, KnockedDown, false)]
    [InlineData(ObstacleConstants.Bull, State.CarJumped, 0, 0.2f, RunsThrough, false)]
    // A parked car he touches from above becomes ground; a crate bursts; a launcher reacts to nobody.
    [InlineData(ObstacleConstants.BullockCart, State.Running, 0, 0.2f, LandedOn, false)]
    [InlineData("17_Box", State.Running, 0, 0.2f, Burst, false)]
    [InlineData("OBS_Trampoline", State.Running, 0, 0.2f, Ignored, false)]
    [InlineData("OBS_Trampoline", State.InTheLessons, 0, 0.2f, Ignored, false)]
    [InlineData("OBS_Bollard", State.InTheLessons, 0, 0.2f, SentBack, false)]
    // The board breaks in his place, crate or not, unless a power-up makes him unstoppable; a shield or a blink spares him.
    [InlineData("OBS_Bollard", State.OnTheBoard, 0, 0.2f, BoardLost, false)]
    [InlineData("17_Box", State.OnTheBoard, 0, 0.2f, BoardLost, false)]
    [InlineData("OBS_Bollard", State.UnstoppableOnTheBoard, 0, 0.2f, RunsThrough, false)]
    [InlineData("OBS_Bollard", State.Shielded, 0, 0.2f, ShieldSpent, false)]
    [InlineData("OBS_Bollard", State.Blinking, 0, 0.2f, Unharmed, false)]
    // The row decides, not the name: a signal named as a bollard is as harmless as a signal.
    [InlineData(ObstacleConstants.DividerSignal, State.Renamed, 0, 0.2f, ChaserCloser, false)]
    public void WhatTheJudgeRulesIsWhatTheContactDoes(
        string name, State state, float aside, float ahead, TouchVerdict verdict, bool pushes)
    {
        game.WaitUntil(() => !ChaseController.instance.isVisible());
        Prepare(state);

        var obstacle = (ObstacleObject)Obstacle(name, ahead: 5);
        obstacle.Transform.Position = Feet + new Vector3(aside, HeightFor(name, state), ahead);
        if (state == State.Renamed) obstacle.Object.Name = "OBS_Bollard" + SceneObject.CloneSuffix;

        var ruling = TouchJudge.Contact(obstacle, Runner, Feet);
        var before = Snapshot();
        game.Step();

        Assert.Equal((verdict, pushes), (ruling.Verdict, ruling.PushesAside));
        bool pushed = Runner.currentSlotPosition != before.Lane;
        Assert.Equal((Expected(ruling.Verdict), ruling.PushesAside), (Observe(obstacle, before), pushed));
    }

    void Prepare(State state)
    {
        switch (state)
        {
            case State.Sliding: game.Press(Key.Down).WaitUntil(() => Runner.isSliding); break;
            case State.Jumping: game.Press(Key.Up).WaitUntil(() => Runner.Transform.Position.Y > 0.5f); break;
            case State.ChaserNear: Hub.chaseController!.approach(); break;
            case State.OnTheBoard or State.UnstoppableOnTheBoard:
                Journey.Record.UpdateHoverBoardCount(1);
                InGameRightPanel.instance.ActivateHoverBoard();
                game.Step();
                if (state == State.UnstoppableOnTheBoard) PowerUpManager.instance.activePowerUp = PowerUpTypes.SpeedIncrease;
                break;
            case State.SlidingOnTheBoard:
                Prepare(State.OnTheBoard);
                game.Press(Key.Down).WaitUntil(() => Runner.isSliding);
                Assert.True(Runner.IsHoverboardActive);
                break;
            case State.Shielded: Hub.activatePowerUp(PowerUpTypes.Invincibility, true); break;
            case State.Blinking: Runner.blinkPlayer = true; break;
            case State.InTheLessons: Hub.showTutorial = true; break;
            case State.CarJumped: GameManager.MovingOBS_MissionTrigger = true; break;
            case State.HitBefore:
                var first = (ObstacleObject)Obstacle("OBS_Bollard", ahead: 5);
                first.Transform.Position = Feet + new Vector3(0.45f, 0, 0.2f);
                game.Step().Wait(0.4f);
                Assert.True(Runner.isStumbling);
                first.Transform.Position += Vector3.Up * 10;
                break;
            case State.PushedBefore:
                // With the chaser sent back, a second hit in the window only brings him, and spends the push.
                Prepare(State.HitBefore);
                game.WaitUntil(() => MathF.Abs(Runner.lerpStrafeVector.X - Feet.X) < 0.01f);
                Hub.chaseController!.ResetApproachTime();
                var second = (ObstacleObject)Obstacle(ObstacleConstants.DividerSignal, ahead: 5);
                second.Transform.Position = Feet + new Vector3(0.05f, Road - Feet.Y, 0.2f);
                game.Step();
                Assert.True(Hub.pushed && Hub.gameActive);
                second.Transform.Position += Vector3.Up * 10;
                break;
            case State.StillStumbling:
                // The game clock runs on through a pause, while his stumble waits out its own time.
                var grazed = (ObstacleObject)Obstacle(ObstacleConstants.DividerSignal, ahead: 5);
                grazed.Transform.Position = Feet + new Vector3(0.45f, Road - Feet.Y, 0.2f);
                game.Step();
                grazed.Transform.Position += Vector3.Up * 10;
                Pause();
                game.Wait(Runner.stumbleDuration + 0.5f);
                Resume();
                Assert.True(Runner.isStumbling && Clock.SinceSceneLoad - Hub.lastCollisionTime > Runner.stumbleDuration);
                break;
            case State.LiftingOff:
                game.Press(Key.Up).WaitUntil(() => Runner.isJumping, seconds: 0);
                Assert.True(Feet.Y < Hub.minHeightForJumpStumble);
                break;
            case State.CountingHits: Runner.maxCollisions = 1; break;
            case State.DodgingRight:
                game.Press(Key.Right).WaitUntil(() => Runner.lerpStrafeVector.X > Feet.X + 0.5f);
                break;
        }
    }

    /// <summary>
    /// Metres above his feet for the obstacle's pivot: on the road, but a parked car sunk so that he touches it from above, and
    /// in a jump just below him, clear of a car's counter above it.
    /// </summary>
    static float HeightFor(string name, State state) =>
        name == ObstacleConstants.BullockCart || state is State.Jumping or State.LiftingOff ? -0.1f : Road - Feet.Y;

    readonly record struct Before(int Lane, bool Board, bool Shield, bool Stumbling, bool ChaserNear);

    static Before Snapshot()
    {
        Hub.obstacleName = "";
        bool shielded = PowerUpManager.instance.activePowerUp == PowerUpTypes.Invincibility;
        return new(Runner.currentSlotPosition, Runner.IsHoverboardActive, shielded, Runner.isStumbling, Hub.chaseController!.isVisible());
    }

    static Seen Observe(ObstacleObject obstacle, Before before) =>
        !Hub.gameActive ? Seen.KnockedDown
        : Hub.goBackinTutorial ? Seen.SentBack
        : obstacle.Object.Layer == Layers.Platform ? Seen.LandedOn
        : before.Board && !Runner.IsHoverboardActive ? Seen.BoardLost
        : obstacle.destructionAnimation?.IsPlayingAny == true ? Seen.Burst
        : before.Shield && PowerUpManager.instance.activePowerUp != PowerUpTypes.Invincibility ? Seen.ShieldSpent
        : !before.Stumbling && Runner.isStumbling ? Seen.Stumble
        : !before.ChaserNear && Hub.chaseController!.isVisible() ? Seen.ChaserCloser
        : Hub.obstacleName == obstacle.Name ? Seen.Reported
        : Seen.Nothing;

    static Seen Expected(TouchVerdict verdict) => verdict switch
    {
        Ignored or RunsThrough => Seen.Nothing,
        Unharmed => Seen.Reported,
        SentBack => Seen.SentBack,
        LandedOn => Seen.LandedOn,
        BoardLost => Seen.BoardLost,
        Burst => Seen.Burst,
        ShieldSpent => Seen.ShieldSpent,
        Stumble => Seen.Stumble,
        ChaserCloser => Seen.ChaserCloser,
        KnockedDown => Seen.KnockedDown,
        _ => throw new ArgumentOutOfRangeException(nameof(verdict), verdict, "No row stages it."),
    };
}
