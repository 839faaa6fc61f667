using Torvik.Workshop;
using static Torvik.Workshop.CrashCourse;

namespace Torvik.Tests;

/// <summary>The runner stays in sight from just before a hit to well after the run goes on, by revive or anew.</summary>
public sealed class InSightTests
{
    [Theory]
    [InlineData(ObstacleConstants.ClosedRamp, Approach.Side)]
    [InlineData(ObstacleConstants.OpenRamp, Approach.Side)]
    [InlineData(ObstacleConstants.ClosedRamp, Approach.HeadOn)]
    [InlineData(ObstacleConstants.OpenRamp, Approach.OffARamp)]
    public void NothingHidesHimAndTheCameraIsInsideNothing(string kind, Approach way)
    {
        var crashes = Crashes.Measure(seed: 3, count: 2, wants: (name, each) => each == way && name.StartsWith(kind));
        Assert.Equal(2, crashes.CrashCount);
        Assert.True(crashes.FramesSeen > 300, $"{crashes.FramesSeen} frames seen");
        Assert.Empty(crashes.Failures);
        Assert.True(way != Approach.OffARamp || crashes.Launches > 0, "No launch was looked at.");
    }

    [Fact]
    public void TheChaserNeverCrowdsHimAndAtTheCatchStandsBesideHim()
    {
        var crashes = Crashes.Measure(seed: 2, count: 3);
        var chaser = crashes.Chaser;
        foreach (var phase in (ChaserInPicture.Phase[])[ChaserInPicture.Phase.RunStart, ChaserInPicture.Phase.AfterRevive])
            Assert.True(chaser.Phases[phase].Frames > 100, $"{phase}: {chaser.Phases[phase]}");
        Assert.True(chaser.CatchFrames > 60, $"{chaser.CatchFrames} pictures of the catch");
        Assert.All(chaser.Phases, phase => Assert.Equal(0, phase.Value.TooMuch));
        Assert.Equal(0, chaser.InHisBody);
    }

    [Fact]
    public void KnockedDownBesideALorryHeLiesClearOfItsSide()
    {
        using var game = Journey.Regular(seed: 3).StartRun();
        Journey.Hub.godMode = true;
        var course = new CrashCourse(game, new Random(3))
        {
            Wants = (name, each) => each == Approach.Side && name.StartsWith(ObstacleConstants.ClosedRamp),
        };
        for (int step = 0; Journey.Hub.gameActive && step < 60 * 240; step++)
        {
            course.Steer();
            game.Step();
        }

        var lorry = course.Target?.Obstacle ?? throw new InvalidOperationException("No lorry was hit from the side.");
        var side = lorry.Require<Collider>().Bounds;
        game.Wait(1);
        Assert.All(Journey.Runner.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh != null), part =>
            Assert.True(MathF.Abs(part.Bounds.Center.X - side.Center.X) > side.Extents.X, part.Name));
    }
}
