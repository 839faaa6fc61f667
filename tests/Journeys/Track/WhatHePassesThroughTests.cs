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

            // Drawn whole, would it hide him? The picture is drawn again with it whole, and its triangles are weighed over his
            // figure: the lines to his points pass clear of a rim that covers the top of him as he lies back in a slide.
            atIt++;
            float least = parts.Min(part => part.Color.A);
            if (least < 1 && DrawnWhole(parts) is var seen && !HidesSomething(seen)) thinned.Add($"step {step}: {least:0.00}, drawn whole {seen}");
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
