using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>What the runner grazes stays drawn whole as he brushes it, but never over him.</summary>
public sealed class WhatHeGrazesTests : EmptyRoadTest
{
    /// <summary>Metres before its face at which he swerves into the next lane: late enough to graze its corner.</summary>
    const float Swerve = 1.5f;

    [Theory]
    [InlineData(0, ObstacleConstants.Minivan, 1, -0.3f)]
    [InlineData(1, ObstacleConstants.WoodBlock_Jump_Slide, 0, 0)]
    public void ALowGuardHeGrazesAsHeSwervesOutOfItsLaneIsThinnedOnlyWhereItHidesHim(int lane, string beside, int besideLane, float besideAhead)
    {
        // He swerves out of a low guard's lane late, grazing its corner, into the side of what stands in the next. His figure,
        // squeezed between the two, is held back from the guard's face rather than run on through its corner. The guard is
        // drawn solid only where, drawn, it hides none of him, and never thinned where it hides nothing.
        if (lane != 0) game.Press(lane > 0 ? Key.Right : Key.Left).Wait(0.5f);
        var guard = Obstacle(ObstacleConstants.ManholeLeft, ahead: 30, lane);
        Obstacle(beside, ahead: 30 + besideAhead, besideLane);
        var parts = guard.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        game.WaitUntil(() => parts.Min(part => part.SolidBounds.Min.Z) - Feet.Z <= Swerve);
        game.Host.Input.TapKey(besideLane > lane ? Key.Right : Key.Left);

        var (grazed, hidden, thinned) = (false, new List<string>(), new List<string>());
        for (int step = 0; step < 20 && Hub.gameActive; step++)
        {
            game.Step();
            grazed |= Runner.isStumbling;
            if (parts.FirstOrDefault(part => part.Color.A > CoverRaster.Covers) is { } solid && DrawnWhole(parts) is var seen && HidesSomething(seen))
                hidden.Add($"step {step}: {solid.Mesh!.Name} drawn at {solid.Color.A:0.00} over {seen}");
            else if (grazed && parts.Min(part => part.Color.A) is var least && least < StrikeWatch.LeastShare && !HidesSomething(DrawnWhole(parts)))
                thinned.Add($"step {step}: drawn at {least:0.00}, hiding nothing");
        }

        Assert.True(grazed, "He did not graze the guard.");
        Assert.Empty(hidden);
        Assert.Empty(thinned);
    }
}
