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

        // Its share of the foot in each picture, from the first step that he runs again, whether he has passed it yet or not.
        var (picture, raster, shares) = (new DrawnPicture(), new CoverRaster(), new List<float>());
        game.EachStep = () =>
        {
            if (!Hub.gameActive && shares.Count == 0) return;

            var poses = parts.Select(picture.Take(Camera.Drawing).PoseOf).ToHashSet();
            var cells = raster.Nearest(picture, ReviveSweep.Foot, copy => copy.Tint.W > 0 && poses.Contains(new(copy.X, copy.Y, copy.Z)) ? 0 : -1);
            shares.Add((float)cells.ToArray().Count(cell => cell == 0) / cells.Length);
        };
        game.Click(ClickType.Revive).WaitUntil(() => shares.Count > ReviveSweep.FramesAfter, seconds: 5);

        Assert.True(parts.All(part => part.SolidBounds.Max.Z < Feet.Z), "He has not passed it.");
        var changes = shares.Zip(shares.Skip(1), (before, after) => MathF.Abs(after - before));
        string seen = string.Join(" ", shares.Select(share => $"{share:0.00}"));
        Assert.True(shares.Max() <= ReviveSweep.LargeShare, seen);
        Assert.True(changes.Max() <= ReviveSweep.FastShare, seen);
    }
}
