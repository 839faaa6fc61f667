using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>
/// What the runner bounces off or slides beneath stays drawn while he is at it, and thins only where, drawn, it would hide his
/// head, his chest or most of him; he stays in sight all the while.
/// </summary>
public sealed class WhatHePassesThroughTests : EmptyRoadTest
{
    [Theory]
    [InlineData("OBS_Trampoline", false)]
    [InlineData("OBS_SkateRamp", false)]
    [InlineData(ObstacleConstants.Pipe, true)]
    [InlineData(ObstacleConstants.WoodBlock_Slide, true)]
    public void ItThinsOnlyWhereItWouldHideHim(string name, bool slides)
    {
        var thing = Obstacle(name, ahead: 30);
        var parts = thing.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        RunUpTo(thing, 6);
        if (slides) game.Press(Key.Down);

        var room = new Vector3[RunnerSight.Count];
        var (atIt, thinned, hidden) = (0, new List<string>(), new List<string>());
        for (int step = 0; step < Clock.StepsPerSecond && thing.Transform.Position.Z > Feet.Z - 3; step++)
        {
            game.Step();
            Assert.True(Hub.gameActive, $"Crashed into {Hub.obstacleName}.");
            var body = RunnerSight.Of(Runner, room);
            var sight = new Sightline(Camera.Drawing, Runner.Transform).Look(body);
            if (Crashes.Hidden(sight.Unseen) is { } why) hidden.Add($"step {step}: {why}");
            var box = parts.Select(part => part.Bounds).Aggregate((all, part) => all.Including(part));
            if (Feet.Z < box.Min.Z || Feet.Z > box.Max.Z) continue;

            // Drawn whole, would it hide him?
            atIt++;
            bool wouldHide = sight.CoveredBy(body[..(RunnerSight.Chest + 1)], parts, ghosts: true) > 0
                || sight.CoveredBy(body, parts, ghosts: true) >= RunnerSight.MostOfHim;
            if (parts.Min(part => part.Color.A) is var least && least < 1 && !wouldHide) thinned.Add($"step {step}: {least:0.00}");
        }

        Assert.True(atIt >= 3, $"He was at it for {atIt} steps.");
        Assert.Empty(thinned);
        Assert.Empty(hidden);
    }

    [Fact]
    public void WhatHeSlidOutFromBeneathHidesNoneOfHimAsHeRises()
    {
        // Its ghost is seen through, in the picture as drawn; drawn whole, a board he slid under just now hides his head.
        var thing = Obstacle(ObstacleConstants.WoodBlock_Slide, ahead: 30);
        RunUpTo(thing, 6);
        game.Press(Key.Down);
        var (picture, raster, hidden) = (new DrawnPicture(), new CoverRaster(), new List<string>());
        for (int step = 0; step < Clock.StepsPerSecond && thing.Transform.Position.Z > Feet.Z - 3; step++)
        {
            game.Step();
            picture.Take(Camera.Drawing);
            var figure = Runner.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).Select(picture.PoseOf);
            if (raster.Look(picture, figure.ToHashSet(), new HashSet<DrawnPicture.Pose>()) is { Hidden: true } seen)
                hidden.Add($"step {step}: {seen}");
        }

        Assert.Empty(hidden);
    }
}
