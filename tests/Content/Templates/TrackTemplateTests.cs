/*
 * Holds the built templates of obstacles, coins and pickups to the measures that play on the track
 * relies on: collider sizes, drawn heights and widths, see-through holders, and places in the coin
 * list. Most tests go through whatever the Build methods return, so a new template is judged
 * without being named here. The ramp test works differently: it puts a clone into the scene and
 * feels its surface with rays.
 */
using Torvik.Content;
using Torvik.Workshop;
using static Torvik.Game.World.ObstacleObject.ObstacleType;

namespace Torvik.Tests;

/// <summary>The templates of obstacles and pickups.</summary>
public sealed class TrackTemplateTests : IDisposable
{
    readonly ScratchGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ObstaclesKeepToTheirLaneAndTellTheTruthAboutHowToPassThem() =>
        Assert.All(ObstacleTemplates.Build().Where(obstacle => obstacle.m_obstacletype != NONE), obstacle =>
        {
            var hit = obstacle.Require<Collider>().Bounds;
            // Inactive parts count too, so a piece that is hidden in the template still has to fit
            // the collider.
            float drawnTop = obstacle.Object.GetAllInChildren<MeshRenderer>(includeInactive: true).Max(part => part.Bounds.Max.Y);
            Assert.True(hit.Size.X <= 1.21f, obstacle.Name);
            Assert.True(hit.Size.Z >= 0.49f, obstacle.Name);
            // With a collider top at 1.0, the drawing may end anywhere from 0.85 to 1.5.
            Assert.InRange(drawnTop - hit.Max.Y, -0.15f, 0.5f);
            // The comparison works both ways: what can be jumped must be at most 0.91 high, and
            // what cannot must be higher.
            Assert.Equal(obstacle.m_obstacletype is JUMP_ONLY or JUMP_SLIDE, hit.Size.Y <= 0.91f);
            Assert.Equal(obstacle.m_obstacletype is SLIDE_ONLY or JUMP_SLIDE, obstacle.CanBeSlidUnder);
        });

    [Fact]
    public void AllThatIsLaidOnTheTrackCanThinFromBetweenTheCameraAndTheRunner()
    {
        SceneObject[] laid =
        [
            // A portal is run through on purpose, into the arena beyond it.
            .. ObstacleTemplates.Build().Where(obstacle => obstacle is not PortalObject).Select(obstacle => obstacle.Object),
            .. CoinTemplates.Build().Select(coins => coins.Object),
            .. new[] { PickupTemplates.PowerUps(), PickupTemplates.Collectibles(), PickupTemplates.FestivalItems() }
                .SelectMany(pickups => pickups).Select(pickup => pickup.Object),
            PickupTemplates.Letter().Object,
        ];

        Assert.All(laid, template => Assert.All(template.GetAllInChildren<MeshRenderer>(includeInactive: true), part =>
        {
            // Climbs from the part itself through its parents to the first SeeThrough; running
            // past the root leaves null, which fails the part.
            var holder = part.Transform;
            while (holder is not null && holder.Get<SeeThrough>() is null) holder = holder.Parent;
            Assert.True(holder is not null, $"{template.Name}: {part.Object.Name}");
        }));
    }

    [Fact]
    public void RoadWorksToBeJumpedStandAcrossNearlyTheWholeLaneSoThatTheyReadFromAfar()
    {
        // What is painted on the road, the blob shadow among it, is not what a runner sees standing in his way.
        const float AboveTheRoad = 0.15f;
        var roadWorks = ObstacleTemplates.Build().Where(obstacle =>
            obstacle is { m_obstacletype: JUMP_ONLY, canRunOnTop: false, isDestructible: false } and not MovingObstacleObject).ToList();

        // Assert.All passes on an empty list, so without this a pattern that matched nothing would
        // look like success.
        Assert.NotEmpty(roadWorks);
        Assert.All(roadWorks, obstacle =>
        {
            // Vertices are taken to world space first, so that scaled or turned parts are measured
            // as they stand. The width runs from the leftmost point to the rightmost.
            var xs = obstacle.Object.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .SelectMany(part => part.Mesh!.Vertices.ToArray().Select(vertex => part.Transform.TransformPoint(vertex.Position)))
                .Where(point => point.Y > AboveTheRoad).Select(point => point.X).ToList();
            Assert.True(xs.Max() - xs.Min() >= 0.9f * Streets.LaneWidth, obstacle.Name);
        });
    }

    [Fact]
    public void ARampLeadsWithoutAGapFromTheRoadToTheEndOfTheRoof()
    {
        ObstacleTemplates.Build().First(obstacle => obstacle.Name.Contains(ObstacleConstants.OpenRamp)).Object.Clone();

        // The ramp's foot is at -RampLength and the roof begins at zero; the samples start 0.1
        // past the foot.
        for (float z = 0.1f - Trucks.RampLength; z < Trucks.RoofLength; z += 0.1f)
        {
            Assert.True(Casts.Ray(new Vector3(0.7f, 5, z), Vector3.Down, out var hit, mask: LayerMask.Of(Layers.Platform)));
            // Halfway up the ramp the factor is 1 - 0.5, half the roof's height; from zero on, Min
            // holds it at the full height.
            Assert.Equal(Trucks.RoofHeight * MathF.Min(1, 1 + z / Trucks.RampLength), hit.Point.Y, tolerance: 0.03f);
        }
    }

    [Fact]
    public void CoinTemplatesStandWhereTheRulesAndTheLayoutsLookForThem()
    {
        var coins = CoinTemplates.Build();

        // The arc stores the index of its single coin in this same list, so reordering the list
        // breaks the link. IsType accepts the exact class, not a subclass.
        Assert.IsType<CoinObject>(coins[((JumpCoinGroup)coins[CoinTemplates.JumpArc]).singleCoinIndex]);
        Assert.Equal("MegaCoin", coins[CoinTemplates.MegaCoin].Name);
        // The last child is where the group ends up, and it must be exactly one lane to the side.
        Assert.Equal(-Streets.LaneWidth, coins[(int)FlyCoinsManager.CoinGroupTypes.Left].Transform.Children[^1].Position.X);
        Assert.Equal(Streets.LaneWidth, coins[(int)FlyCoinsManager.CoinGroupTypes.Right].Transform.Children[^1].Position.X);
    }
}
