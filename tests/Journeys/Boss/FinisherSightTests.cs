using Torvik.Content;
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>
/// The runner in the picture through the finishing move, from each lane he may strike from; and the chaser, after a stumble,
/// never stands at the foot of the arena camera's picture, where, cut by its edge, he reads as a giant at the lens.
/// </summary>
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

    /// <summary>Share of his drawn height that the picture's foot may cut while he is drawn more than a ghost.</summary>
    const float MostCut = 0.2f, Ghost = 0.3f;

    [Fact]
    public void AfterAStumbleTheChaserIsNeverDrawnCutByTheFootOfThePictureAsTheCameraDives()
    {
        using var game = StumbledAsTheMoveStarts(out var chaser);
        var camera = CameraController.instance.specialCamera;
        var parts = chaser.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        var faults = new List<string>();
        int whole = 0, frame = 0;
        game.EachStep = () =>
        {
            Assert.True(camera.Enabled);
            float opacity = parts.Max(part => part.Color.A), cut = CutAtTheFoot(camera, parts);
            if (opacity > Ghost && cut > MostCut) faults.Add($"frame {frame}: {cut:0.00} of him cut, drawn at {opacity:0.00}");
            if (opacity >= 1 && cut == 0) whole++;
            frame++;
        };
        game.Step((int)(WatchedSeconds * Clock.StepsPerSecond));

        Assert.True(whole > 30, $"He was drawn whole in only {whole} pictures.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheChasersShadowFadesWithHimAsTheCameraDives()
    {
        using var game = StumbledAsTheMoveStarts(out var chaser);
        var parts = chaser.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        var shadow = chaser.Object.GetInChildren<BlobShadow>()!;
        float full = new BlobShadow().Color.A;
        var faults = new List<string>();
        int faded = 0, frame = 0;
        game.EachStep = () =>
        {
            float opacity = parts.Max(part => part.Color.A);
            if (MathF.Abs(shadow.Color.A - full * opacity) > 0.01f) faults.Add($"frame {frame}: shadow {shadow.Color.A:0.00}, he {opacity:0.00}");
            if (opacity < 1) faded++;
            frame++;
        };
        game.Step((int)(WatchedSeconds * Clock.StepsPerSecond));

        Assert.True(faded > 10, $"He faded in only {faded} pictures.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A run in the arena at the start of the finishing move, with the chaser as a stumble leaves him: at his place at the
    /// runner's heels, and near enough to catch him at the next hit.
    /// </summary>
    static Journey StumbledAsTheMoveStarts(out ChaseController chaser)
    {
        var game = Regular().StartRun().IntoArena().DriveUntil(() => Runner.slowDownWorld, seconds: 60);
        chaser = ChaseController.instance;
        chaser.approach();
        chaser.Transform.Position = Runner.Transform.TransformPoint(chaser.visibleDistance);
        return game;
    }

    /// <summary>The share of his drawn figure, in height, that lies below the foot of the picture.</summary>
    static float CutAtTheFoot(Camera camera, List<MeshRenderer> parts)
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach (var part in parts.Where(part => part.Enabled && part.Object.ActiveInHierarchy))
        {
            var pose = part.Transform.WorldMatrix;
            foreach (var vertex in part.Mesh!.Vertices)
            {
                var seen = camera.WorldToViewport(Vector3.Transform(vertex.Position, pose));
                if (seen.Z > camera.Near) (low, high) = (MathF.Min(low, seen.Y), MathF.Max(high, seen.Y));
            }
        }

        return high > low ? Math.Clamp(-low / (high - low), 0, 1) : 0;
    }
}
