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
    public void ALowGuardWhoseCornerHisFigureRunsThroughGoesRatherThanHideHim(int lane, string beside, int besideLane, float besideAhead)
    {
        // His figure keeps clear of the side of what stands in the lane he swerves into, and so runs on through the corner
        // of the guard he grazes as he leaves its lane. It is drawn solid only where, drawn, it hides none of him: his chest
        // within its box says nothing, as it stands there within the frame's bars, seen whole.
        if (lane != 0) game.Press(lane > 0 ? Key.Right : Key.Left).Wait(0.5f);
        var guard = Obstacle(ObstacleConstants.ManholeLeft, ahead: 30, lane);
        Obstacle(beside, ahead: 30 + besideAhead, besideLane);
        var parts = guard.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        game.WaitUntil(() => parts.Min(part => part.SolidBounds.Min.Z) - Feet.Z <= Swerve);
        game.Host.Input.TapKey(besideLane > lane ? Key.Right : Key.Left);

        var room = new Vector3[RunnerSight.Count];
        var (grazed, within, hidden, thinned) = (false, 0, new List<string>(), new List<string>());
        for (int step = 0; step < 20 && Hub.gameActive; step++)
        {
            game.Step();
            grazed |= Runner.isStumbling;
            var chest = RunnerSight.Of(Runner, room)[RunnerSight.Chest];
            if (parts.Any(part => part.IsDrawn && part.SolidBounds.Contains(chest))) within++;
            if (parts.FirstOrDefault(part => part.Color.A > CoverRaster.Covers) is { } solid && DrawnWhole(parts) is var seen && HidesSomething(seen))
                hidden.Add($"step {step}: {solid.Mesh!.Name} drawn at {solid.Color.A:0.00} over {seen}");
            else if (grazed && parts.Min(part => part.Color.A) is var least && least < StrikeWatch.LeastShare && !HidesSomething(DrawnWhole(parts)))
                thinned.Add($"step {step}: drawn at {least:0.00}, hiding nothing");
        }

        Assert.True(grazed, "He did not graze the guard.");
        Assert.True(within > 0, "His figure never ran through the guard's corner.");
        Assert.Empty(hidden);
        Assert.Empty(thinned);
    }
}
