using Torvik.Workshop;
using static Torvik.Workshop.CrashCourse;

namespace Torvik.Tests;

/// <summary>The runner stays in sight from just before a hit to well after the run goes on, by revive or anew.</summary>
public sealed class InSightTests
{
    [Theory]
    [InlineData(ObstacleConstants.ClosedRamp, Approach.Side)]
    [InlineData(ObstacleConstants.OpenRamp, Approach.Side)]
    [InlineData(ObstacleConstants.ClosedRamp, Approach.HeadOn)]
    public void NothingHidesHimAndTheCameraIsInsideNothing(string kind, Approach way)
    {
        var crashes = Crashes.Measure(seed: 3, count: 2, wants: (name, each) => each == way && name.StartsWith(kind));
        Assert.True(crashes.CrashCount == 2 && crashes.FramesSeen > 300);
        Assert.Empty(crashes.Failures);
    }
}
