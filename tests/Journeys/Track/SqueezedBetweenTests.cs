using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>
/// Squeezing between two things that stand side by side, the runner's figure swerves from neither into the other: it dips
/// into neither and moves without a leap.
/// </summary>
public sealed class SqueezedBetweenTests : EmptyRoadTest
{
    /// <summary>Pixels between two pictures, on a picture 540 wide: about his own pace from lane to lane.</summary>
    const float MostSway = 45;

    /// <summary>Metres that his drawn figure may reach into either thing.</summary>
    const float MostDip = 0.05f;

    [Theory]
    // He leaves his lane for the next as the noses of two parked cars or trailers, one in each, come level with him.
    [InlineData("OBS_Static_Car_Teal", 0, "OBS_Static_Car_Teal", 1, 0, 1.5f)]
    [InlineData("OBS_Static_Car_Teal", 0, "OBS_Static_Car_Teal", 1, 0, 2.5f)]
    [InlineData("OBS_Trailer_Truck_Pink", 0, "OBS_Trailer_Truck_Pink", 1, 0, 2.5f)]
    [InlineData("OBS_Trailer_Truck_Pink", 0, "OBS_Trailer_Truck_Pink", -1, 0, 1.5f)]
    // He swerves out of a low guard's lane, grazing its corner, into the side of what stands in the next.
    [InlineData(ObstacleConstants.ManholeLeft, 0, ObstacleConstants.Minivan, 1, -0.3f, 1.5f)]
    [InlineData(ObstacleConstants.ManholeLeft, 1, ObstacleConstants.WoodBlock_Jump_Slide, 0, 0, 1.5f)]
    public void HisFigureDipsIntoNeitherOfTwoThingsSideBySide(string his, int lane, string beside, int besideLane, float besideAhead,
        float swerve)
    {
        if (lane != 0) game.Press(lane > 0 ? Key.Right : Key.Left).Wait(0.5f);
        var things = new[] { (ObstacleObject)Obstacle(his, ahead: 30, lane), (ObstacleObject)Obstacle(beside, ahead: 30 + besideAhead, besideLane) };
        var parts = things[0].Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        // Metres before the face of what stands in his lane at which he swerves.
        game.WaitUntil(() => parts.Min(part => part.SolidBounds.Min.Z) - Feet.Z <= swerve);

        // Weighed as the crash course weighs a graze: into each of the two, from half a second before it, while hits count.
        var (dips, sway, room) = (things.Select(_ => new GrazeDip()).ToList(), new GrazeSway(), new Vector3[RunnerSight.Count]);
        var (frame, grazed) = (0, false);
        game.EachStep = () =>
        {
            var body = RunnerSight.Of(Runner, room);
            sway.See(new Sightline(Camera.Drawing, Runner.Transform, Camera.Steady), body, ++frame);
            dips.ForEach(dip => dip.See(Runner, frame));
            if (grazed || !Runner.isStumbling) return;

            grazed = true;
            for (int i = 0; i < things.Length; i++) dips[i].Grazed(things[i], things[i].Name);
            sway.Grazed("graze");
            // The course spares every hit after the first.
            Hub.godMode = true;
        };
        game.Host.Input.TapKey(besideLane > lane ? Key.Right : Key.Left);
        game.Wait(1);

        Assert.True(grazed, "He did not graze either.");
        Assert.True(dips.All(dip => dip.Most <= MostDip), string.Join("; ", dips.Select(dip => dip.Where)));
        Assert.True(sway.Most <= MostSway, sway.Where);
    }
}
