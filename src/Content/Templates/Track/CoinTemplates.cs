namespace Torvik.Content;

/// <summary>The coins of the pools: lines, arcs, the groups of the sky and the mega coin.</summary>
public static class CoinTemplates
{
    /// <summary>Metres between the coins of a line, and from the ground up to their centres.</summary>
    public const float Spacing = 2, Height = 0.7f;

    /// <summary>A line of n coins is template n - 1. The rules fix 11 to 14: the sky groups and the arcs' single coin.</summary>
    public const int LongestLine = 8, JumpArc = 8, TrampolineArc = 9, KickerArc = 10, MegaCoin = 15, RoofArc = 16, RampLine = 17;

    const int SkyGroupCoins = 5;
    const float SkyGroupLength = 10.5f;

    // A coin rests pitched up by a quarter turn, so its mesh lies down. It is drawn smaller than its reach,
    // or a line of them would hide the next obstacle.
    static readonly Mesh Lying = LaidDown(PickupModels.Coin, 0.76f), MegaLying = LaidDown(PickupModels.MegaCoin, 0.9f);

    public static CollidableObject[] Build() =>
    [
        .. Enumerable.Range(1, LongestLine).Select(count => Group($"CoinLine{count}", count, i => Vector3.Forward * Spacing * i)),
        Arc("JumpArc", AutoJumperType.None),
        Arc("TrampolineArc", AutoJumperType.Trampoline),
        Arc("KickerArc", AutoJumperType.SkateRamp),
        SkyGroup("Straight", 0),
        SkyGroup("Left", -1),
        SkyGroup("Right", 1),
        Single(),
        Mega(),
        Arc("RoofArc", AutoJumperType.Trampoline, fraction: 0.85f),
        Group("RampLine", 4, i => new Vector3(0, Trucks.RoofHeight / Trucks.RampLength, 1) * Spacing * i),
    ];

    static Mesh LaidDown(Mesh upright, float scale) => MeshBuilder.Make(upright.Name, m => m.Add(upright).Scale(scale).Turn(90, 0, 0));

    static CoinObject Coin(SceneObject coin, Mesh mesh, float radius, float delay = 0)
    {
        coin.Transform.LocalEulerAngles = new(-90, 0, 0);
        coin.WithMesh(mesh).Add(new SphereCollider { IsTrigger = true, Radius = radius });
        coin.Add(SeeThrough.ForSmallThing());
        var shadow = coin.AddChild("Shadow");
        shadow.Transform.LocalEulerAngles = new(90, 0, 0);
        shadow.Add(new BlobShadow { Size = new Vector2(radius * 2), GroundHeight = TrackTemplate.RoadLevel });
        return new CoinObject { rotationSpeed = 1.6f, rotationDelay = delay };
    }

    static CollidableObject Group(string name, int count, Func<int, Vector3> place)
    {
        // Seconds between neighbours: enough that a line is never seen all edge-on.
        const float Ripple = 0.13f;
        var root = TrackTemplate.Root(name, Layers.Default);
        for (int i = 0; i < count; i++)
        {
            var coin = root.AddChild("Coin", place(i));
            coin.Layer = Layers.Coin;
            coin.Add(Coin(coin, Lying, 0.4f, Ripple * i));
        }

        return root.Pooled(new CollidableObject());
    }

    static CollidableObject SkyGroup(string name, int lanes) => Group("SkyCoins" + name, SkyGroupCoins, i =>
        new(lanes * Streets.LaneWidth * Maths.SmoothStep(0, 1, i / (SkyGroupCoins - 1f)), 0, SkyGroupLength * i / SkyGroupCoins));

    static JumpCoinGroup Arc(string name, AutoJumperType launcher, float fraction = 1) => TrackTemplate.Root(name, Layers.Default).Pooled(
        new JumpCoinGroup { jumperType = launcher, jumpVelocity = ObstacleTemplates.JumpVelocity(launcher), curveFraction = fraction });

    static CoinObject Single()
    {
        var root = TrackTemplate.Root("Coin", Layers.Coin);
        return root.Pooled(Coin(root, Lying, 0.4f));
    }

    /// <summary>Its counter pays the bonus and then switches itself off; only optimised pooling switches that on again.</summary>
    static CoinObject Mega()
    {
        const float Radius = 0.55f;
        var root = TrackTemplate.Root("MegaCoin", Layers.MegaCoin);
        var coin = root.Pooled(Coin(root, MegaLying, Radius));
        coin.optimizeDeactivation = true;
        root.AddChild("MissionTrigger").WithTrigger(2 * Radius, 2 * Radius, 2 * Radius, y: -Radius).Add<MissionTrigger>();
        return coin;
    }
}
