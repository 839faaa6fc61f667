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

    [Theory]
    [InlineData(2f)] // Level with the ramp truck's nose: he runs on beside the truck and then its trailer.
    [InlineData(-4f)] // Beside the trailer, the truck behind him gone already as he passed it.
    public void EveryBodyOfALorryWhoseSideHeGrazesStaysAsItWasWhileTheLorryStandsBesideHim(float trailerAhead)
    {
        // A ramp truck and its trailer stand in the next lane; he strays into the side of the trailer and is pushed back,
        // and runs on beside the lorry, hits spared after the first as the crash course spares them. While any of it stands
        // beside him, no body of it vanishes unless, drawn whole, it would hide him, and what was gone does not come back.
        const float Ahead = 30;
        var truck = Obstacle(ObstacleConstants.OpenRamp, Ahead, lane: 1);
        var trailer = Obstacle("OBS_Trailer_Truck", Ahead + Trucks.RoofLength, lane: 1);
        var bodies = new[] { truck, trailer }.Select(body => body.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList()).ToList();
        game.WaitUntil(() => bodies[1].Min(part => part.SolidBounds.Min.Z) - Feet.Z <= trailerAhead);
        game.Host.Input.TapKey(Key.Right);

        var (grazed, faults) = (false, new List<string>());
        var gone = bodies.Select(parts => parts.Max(part => part.Color.A) == 0).ToList();
        for (int step = 0; step < 2 * Clock.StepsPerSecond && bodies[1].Max(part => part.SolidBounds.Max.Z) > Feet.Z; step++)
        {
            game.Step();
            if (!grazed && Runner.isStumbling) Hub.godMode = true;
            grazed |= Runner.isStumbling;
            for (int body = 0; body < bodies.Count; body++)
            {
                float drawn = bodies[body].Min(part => part.Color.A);
                if (gone[body] && drawn > 0) faults.Add($"step {step}: body {body}, gone, came back at {drawn:0.00}");
                else if (!gone[body] && grazed && drawn < StrikeWatch.LeastShare && !HidesSomething(DrawnWhole(bodies[body])))
                    faults.Add($"step {step}: body {body} drawn at {drawn:0.00}, hiding nothing");
            }
        }

        Assert.True(grazed, "He did not graze the lorry.");
        Assert.True(Hub.gameActive, $"Crashed into {Hub.obstacleName}.");
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(ObstacleConstants.Elephant)]
    [InlineData(ObstacleConstants.Bull)]
    public void AKartOrATaxiDrivingAtHimThatHeSwervesIntoStaysWholeAsItGrazesHim(string kind)
    {
        // It drives at him in the next lane, and he swerves into its side a metre before they meet. The lines to some of his
        // points pass through it as his figure brushes it while, drawn, it hides none of him: weighed by those lines, it went
        // at once there and came back as a ghost.
        const float Swerve = 1;
        var vehicle = (MovingObstacleObject)Obstacle(kind, ahead: 60, lane: 1);
        (vehicle.Transform.Rotation, vehicle.moving) = (Quaternion.Euler(0, 180, 0), true);
        var parts = vehicle.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        float closing = 1 + vehicle.forwardSpeed / (Runner.forwardSpeed / Clock.Delta);
        game.WaitUntil(() => parts.Min(part => part.SolidBounds.Min.Z) - Feet.Z <= Swerve * closing);
        game.Host.Input.TapKey(Key.Right);

        var (grazed, thinned) = (false, new List<string>());
        while (parts.Max(part => part.SolidBounds.Max.Z) > Feet.Z && Hub.gameActive)
        {
            game.Step();
            grazed |= Runner.isStumbling;
            if (grazed && parts.Min(part => part.Color.A) is var least && least < StrikeWatch.LeastShare && !HidesSomething(DrawnWhole(parts)))
                thinned.Add($"drawn at {least:0.00}, {parts.Max(part => part.SolidBounds.Max.Z) - Feet.Z:0.0} m ahead, hiding nothing");
        }

        Assert.True(grazed, "It did not graze him.");
        Assert.True(Hub.gameActive, $"Crashed into {Hub.obstacleName}.");
        Assert.Empty(thinned);
    }
}
