/*
 * Runs the runner over a platform that FixtureTrack shapes into a junction, bend, slope or pit,
 * and checks his heading, his height and his place across the road. Each test starts its own game
 * with a shaping callback, waits for a distance or a time, and then reads the shared Runner and
 * Hub. FixtureTrack.Run therefore comes before either of them is read or set.
 */
using Torvik.Content;
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Tracks of other shapes than the game's own.</summary>
public sealed class TrackShapeTests
{
    /// <summary>
    /// The waits on game.Distance count from this mark, so ToFixture + 5 means five metres beyond
    /// it.
    /// </summary>
    const float ToFixture = FixtureTrack.Start - 10.5f;

    static Vector3 Feet => Runner.Transform.Position;

    /// <summary>How far right of the middle of his platform the runner is.</summary>
    static float Aside => Runner.platformObject!.Transform.InverseTransformPoint(Feet).X;

    [Theory]
    [InlineData(Key.Right, 90)]
    [InlineData(Key.Left, 270)]
    public void ASwipeOnAJunctionTakesThatBranchAndTheRestIsRecycled(Key key, float yaw)
    {
        using var game = FixtureTrack.Run((platform, _) => FixtureTrack.Junction(platform, left: true, right: true));

        game.WaitUntil(() => game.Distance > ToFixture + 1).Press(key).Wait(20);

        Assert.Equal(yaw, Runner.Transform.EulerAngles.Y, 0.1f);
        Assert.True(Runner.onGround);
        Assert.Equal(0, Aside, 0.05f);
        // Aside is measured in the platform's own space, so one lane to the right is 1.5 whether
        // the branch heads 90 or 270 degrees.
        game.Press(Key.Right).Wait(1);
        Assert.Equal(1.5f, Aside, 0.05f);

        game.Press(Key.Left).Wait(1);
        Hub.restartGame(true);
        game.Step();
        Assert.Equal(0, Runner.Transform.EulerAngles.Y);
        Assert.InRange(SceneObject.FindComponents<PlatformObject>().Length, 3, 11);
    }

    [Theory]
    [InlineData(0.2f, false, 90)]
    [InlineData(0.8f, false, 0)]
    [InlineData(0.8f, true, 90)]
    public void AnEarlySwipeIsKeptForTheGracePeriodAndAShieldTurnsByItself(float secondsEarly, bool shielded, float yaw)
    {
        using var game = FixtureTrack.Run((platform, _) => FixtureTrack.Junction(platform, left: false, right: true));
        (Runner.restrictTurns, Runner.restrictTurnsToTurnTrigger, Runner.turnGracePeriod) = (true, true, 0.5f);
        if (shielded) Hub.activatePowerUp(PowerUpTypes.Invincibility, true);

        // The 17 turns seconds into metres: 0.2 s early is 3.4 m before the mark at ToFixture + 3,
        // inside the 0.5 s grace, while 0.8 s is 13.6 m before it, outside.
        game.WaitUntil(() => game.Distance > ToFixture + 3 - 17 * secondsEarly);
        Runner.turn(rightTurn: true, fromInputManager: true);
        game.Wait(2);

        Assert.Equal(yaw, Runner.Transform.EulerAngles.Y, 0.1f);
        // A swipe that has lapsed leaves him heading straight on, and two seconds later he is off
        // the ground.
        Assert.Equal(yaw != 0, Runner.onGround);
    }

    [Fact]
    public void TheRunnerFollowsABendAndComesOutStraightInHisLane()
    {
        using var game = FixtureTrack.Run((platform, _) => FixtureTrack.Bend(platform));
        game.WaitUntil(() => game.Distance > ToFixture + 14);
        Assert.InRange(Runner.Transform.EulerAngles.Y, 8, 20);

        game.WaitUntil(() => game.Distance > ToFixture + 28.5f);
        // Aside is taken from a straight middle line, so following the curve shows up as an
        // offset, here three quarters of the bulge.
        Assert.Equal(0.75f * FixtureTrack.Bulge, Aside, 0.3f);

        game.Wait(5);
        Assert.Equal(1, Runner.Transform.Forward.Z, 0.0001f);
        Assert.Equal(0, Aside, 0.05f);
    }

    [Fact]
    public void ASlopeRaisesTheRoadUntilItIsRecycledAndTheWorldComesBackToLevel()
    {
        using var game = FixtureTrack.Run(FixtureTrack.Slope);

        game.WaitUntil(() => game.Distance > ToFixture + 5).Press(Key.Down).Step(2);
        Assert.False(Runner.isSliding);
        game.WaitUntil(() => game.Distance > ToFixture + FixtureTrack.Length + 5);
        Assert.Equal(TrackTemplate.RoadLevel + FixtureTrack.Rise, Feet.Y, 0.01f);

        game.Wait(6);
        Assert.Equal(TrackTemplate.RoadLevel, Feet.Y, 0.01f);
        Assert.True(Runner.onGround);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APitEndsTheRunUnlessAShieldMakesTheRunnerJumpIt(bool shielded)
    {
        using var game = FixtureTrack.Run((platform, _) => FixtureTrack.Pit(platform));
        if (shielded) Hub.activatePowerUp(PowerUpTypes.Invincibility, true);

        game.Wait(3.5f);

        Assert.Equal(shielded, Hub.gameActive);
        Assert.Equal(!shielded, Hub.Revive_GameoverType == GameOverType.Pit);
    }
}
