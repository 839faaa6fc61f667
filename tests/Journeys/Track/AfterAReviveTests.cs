using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>
/// As he runs on after a revive, under the camera that comes down from over him, what he leaves behind goes while it is small
/// in the picture, and never grows across its foot or vanishes from a large share of it.
/// </summary>
public sealed class AfterAReviveTests : EmptyRoadTest
{
    /// <summary>Beside what knocks him down, in the next lane: just behind it, level with it and just ahead of it, in metres.</summary>
    [Theory]
    [InlineData(ObstacleConstants.Dumpster, -1f)]
    [InlineData(ObstacleConstants.WoodBlock_Jump, 0f)]
    [InlineData(ObstacleConstants.WoodBlock_Slide, 1f)]
    public void WhatHePassesBesideWhatKnockedHimDownNeverSweepsAcrossTheFootOfThePicture(string beside, float ahead)
    {
        // Metres ahead of him: what knocks him down, in his lane.
        const float Hit = 20;
        Obstacle(ObstacleConstants.ManholeLeft, Hit);
        var near = Obstacle(beside, Hit + ahead, lane: 1);
        var parts = near.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        Journey.Record.UpdateReviveCount(10);
        game.RunIntoNextObstacle();
        Assert.StartsWith(ObstacleConstants.ManholeLeft, Hub.obstacleName);

        var shares = FootShares(parts);

        Assert.True(parts.All(part => part.SolidBounds.Max.Z < Feet.Z), "He has not passed it.");
        NeverSweeps(shares);
    }

    [Fact]
    public void WhatHeGrazedJustBeforeHeWasKnockedDownIsPassedAsAnythingElseIs()
    {
        // He swerves out of a low guard's lane late, grazes its corner and is knocked down at once by the flat cone in the lane
        // he swerves into. Once he is down, the guard is done with as something he grazed: as he runs on after the revive it
        // goes while it is small, and never stays whole to grow across the foot of the picture.
        const float Ahead = 30, Swerve = 1.5f;
        var guard = Obstacle(ObstacleConstants.ManholeLeft, Ahead);
        Obstacle(ObstacleConstants.Minivan, Ahead - 0.3f, lane: 1);
        var parts = guard.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        Journey.Record.UpdateReviveCount(10);
        game.WaitUntil(() => parts.Min(part => part.SolidBounds.Min.Z) - Feet.Z <= Swerve);
        game.Host.Input.TapKey(Key.Right);
        bool grazed = false;
        game.EachStep = () => grazed |= Runner.isStumbling;
        game.WaitUntil(() => !Hub.gameActive, seconds: 2);
        Assert.True(grazed, "He did not graze the guard.");
        Assert.StartsWith(ObstacleConstants.Minivan, Hub.obstacleName);
        game.WaitUntil(() => game.CanClick(ClickType.Revive), seconds: 10);

        NeverSweeps(FootShares(parts));
    }

    /// <summary>
    /// Takes the revive, and gives the share of the foot of the picture that the parts fill in each picture, from the first
    /// step that he runs again, whether he has passed them yet or not.
    /// </summary>
    List<float> FootShares(List<MeshRenderer> parts)
    {
        var (picture, raster, shares) = (new DrawnPicture(), new CoverRaster(), new List<float>());
        game.EachStep = () =>
        {
            if (!Hub.gameActive && shares.Count == 0) return;

            var poses = parts.Select(picture.Take(Camera.Drawing).PoseOf).ToHashSet();
            var cells = raster.Nearest(picture, ReviveSweep.Foot, copy => copy.Tint.W > 0 && poses.Contains(new(copy.X, copy.Y, copy.Z)) ? 0 : -1);
            shares.Add((float)cells.ToArray().Count(cell => cell == 0) / cells.Length);
        };
        game.Click(ClickType.Revive).WaitUntil(() => shares.Count > ReviveSweep.FramesAfter, seconds: 5);
        return shares;
    }

    /// <summary>Neither large across the foot of the picture nor growing or going fast there.</summary>
    static void NeverSweeps(List<float> shares)
    {
        var changes = shares.Zip(shares.Skip(1), (before, after) => MathF.Abs(after - before));
        string seen = string.Join(" ", shares.Select(share => $"{share:0.00}"));
        Assert.True(shares.Max() <= ReviveSweep.LargeShare, seen);
        Assert.True(changes.Max() <= ReviveSweep.FastShare, seen);
    }
}
