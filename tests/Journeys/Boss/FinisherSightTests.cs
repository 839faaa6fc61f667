using Torvik.Content;
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The runner in the picture through the finishing move, from each lane he may strike from.</summary>
public sealed class FinisherSightTests
{
    /// <summary>From the move's start until well after the arena's camera has swung back behind him.</summary>
    const float WatchedSeconds = 4;

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryPointOfTheRunnerStaysInThePictureThroughTheFinishingMove(int lane)
    {
        using var game = Regular().StartRun().IntoArena().DriveUntil(() => Runner.slowDownWorld, seconds: 60);

        // A lane taken as the move starts, so that the camera also has him to catch up with.
        Runner.changeSlots(lane, animate: false);
        var camera = CameraController.instance.specialCamera;
        Span<Vector3> room = stackalloc Vector3[RunnerSight.Count];
        var faults = new List<string>();
        for (int frame = 0; frame < WatchedSeconds * Clock.StepsPerSecond; frame++)
        {
            game.Step();
            var points = RunnerSight.Of(Runner, room);
            Assert.True(camera.Enabled);
            var unseen = new Sightline(camera, Runner.Transform).Look(points).Unseen;
            var outside = Enumerable.Range(0, points.Length).Where(point => unseen[point] == "out of the picture");
            if (outside.Any()) faults.Add($"frame {frame}: {string.Join(", ", outside.Select(point => RunnerSight.Names[point]))}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
