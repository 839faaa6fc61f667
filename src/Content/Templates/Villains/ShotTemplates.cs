/*
 * Assembles the boss's three pooled projectiles. The meshes are static fields, built once, while
 * Shot gives each kind its own root with trigger, mesh, halo and trail, and sets the obstacle type
 * and curves on its EnemyProjectile. Build must list the shots in enum order, so a new kind has to
 * take its enum's place there.
 */
using static Torvik.Game.World.ObstacleObject.ObstacleType;

namespace Torvik.Content;

/// <summary>The boss's shots: a spiked ball to jump, a thorny spire to step round, and a round green star to strike back.</summary>
public static class ShotTemplates
{
    /// <summary>
    /// The fall curve ends at this height and the trigger is offset by its opposite: at rest, -0.3
    /// + (RoadLevel + 0.3) brings it back to RoadLevel.
    /// </summary>
    const float RestHeight = -0.3f;

    /// <summary>
    /// The colours stand above the meshes because static fields are initialised in textual order
    /// and the mesh lambdas read them.
    /// </summary>
    static readonly Color Red = Color.Hex("#FF2E3F"), DarkRed = Color.Hex("#A8122E"), Ember = Color.Hex("#FF6B5A");
    static readonly Color Green = Color.Hex("#45E03B"), Mint = Color.Hex("#D8FFC0");

    static readonly Mesh Ball = MeshBuilder.Make("SpikedBall", m =>
    {
        m.Sphere(0.36f, Red).Gradient(DarkRed, Red).Glow(0.5f).Gloss();
        m.Cone(0.12f, 0.26f, Ember, 6).At(0, 0.44f, 0).Around(8, Axis3.Z).Glow(0.6f);
        // At before Turn swings the spike about the ball's centre; the spire's thorns turn first,
        // so they only lean in place.
        m.Cone(0.12f, 0.26f, Ember, 6).At(0, 0.44f, 0).Turn(-55, 0, 0).Around(4, Axis3.Z).MirrorZ().Glow(0.6f);
    });

    static readonly Mesh Spire = MeshBuilder.Make("Spire", m =>
    {
        // Pairs are radius and height. The thorns below sit just outside this profile, so they
        // must move with it.
        m.Lathe([(0, -0.5f), (0.46f, 0.35f), (0.3f, 1.5f), (0, 2.3f)], Red, 6).Faceted().Gradient(DarkRed, Red).Glow(0.5f).Gloss();
        m.Cone(0.12f, 0.4f, Ember, 5).Turn(0, 0, -60).At(0.5f, 0.45f, 0).Around(6).Glow(0.6f);
        m.Cone(0.1f, 0.34f, Ember, 5).Turn(0, 0, -50).At(0.4f, 1.4f, 0).Around(4).Glow(0.6f);
    });

    static readonly Mesh Star = MeshBuilder.Make("GreenStar", m =>
    {
        m.Torus(0.44f, 0.09f, Green).Turn(90, 0, 0).Glow(0.7f).Gloss();
        m.Ellipsoid(0.82f, 0.82f, 0.24f, Color.Hex("#1FA83A")).Glow(0.6f);
        // Deeper than the disc (0.32 against 0.24), so that the star stands out from it.
        m.Extrude(Outlines.Star(0.34f, 0.17f), 0.32f, Mint, 0.04f).Glow();
    });

    /// <summary>In the order of <see cref="EnemyAttackTypes"/>.</summary>
    public static EnemyProjectile[] Build() =>
    [
        Shot(EnemyAttackTypes.SmallRed, Ball, Red, height: 0.8f, tumble: -720),
        Shot(EnemyAttackTypes.LargeRed, Spire, Red, height: 2.8f, tumble: 0),
        Shot(EnemyAttackTypes.Green, Star, Green, height: 1.6f, tumble: 720),
    ];

    /// <summary>
    /// The tumble is the rotation reached at the end of the flight: 720 is two whole turns, so the
    /// shot lands facing as it started.
    /// </summary>
    static EnemyProjectile Shot(EnemyAttackTypes kind, Mesh mesh, Color glow, float height, float tumble)
    {
        var root = TrackTemplate.Root($"Shot_{kind}", Layers.Obstacle)
            .WithTrigger(0.9f, height, 0.7f, TrackTemplate.RoadLevel - RestHeight);
        root.AddChild("Mesh").Add(new MeshRenderer { Mesh = mesh, Material = Material.Figure });
        root.AddChild("Halo", Vector3.Up * 0.15f).Add(Magic.Halo(glow.WithAlpha(0.6f), 1.6f));
        root.Add<FrozenInPause>();
        return root.Pooled(new EnemyProjectile
        {
            linkedEnemy = BossRig.Kind,
            projectileType = kind,
            m_obstacletype = kind == EnemyAttackTypes.SmallRed ? JUMP_ONLY : MUST_AVOID,
            trailObject = root.AddChild("Trail").Add(new Trail { Color = glow, Additive = true, Width = 0.9f, Seconds = 0.35f }).Object,
            fallCurveY = Curve.Smooth((0, BossRig.ShotHeight), (0.35f, BossRig.ShotHeight + 0.9f), (1, RestHeight)),
            rotCurve = Curve.Linear((0, 0), (1, tumble)),
            chargingSpeed = 2.5f,
            curveHeight = 4,
            minZBound = 4,
        });
    }
}
