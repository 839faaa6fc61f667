using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The crash course weighs how deep his drawn figure dips into what he grazes only while a hit would count.</summary>
public sealed class GrazeDipTests : EmptyRoadTest
{
    [Fact]
    public void WhatHeRunsThroughWhileHitsAreSparedIsNoDip()
    {
        // A car he stands in: the rules let him through it while no hit counts, and would knock him down once one does.
        var car = (ObstacleObject)Obstacle(ObstacleConstants.BullockCart, ahead: 0.3f);
        var dip = new GrazeDip();
        Hub.godMode = true;
        dip.See(Runner, frame: 1);
        dip.Grazed(car, "graze");
        dip.See(Runner, frame: 2);
        Assert.Equal(0, dip.Most);

        Hub.godMode = false;
        dip.See(Runner, frame: 3);
        Assert.True(dip.Most > 0.3f, $"{dip.Most:0.00} m");
    }
}
