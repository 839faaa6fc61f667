using static Torvik.Content.Joints;
using static Torvik.Engine.Animation.Motion;

namespace Torvik.Content;

// Crashing, and fighting the villain.
static partial class HeroClips
{
    /// <summary>Squashed against what he hit, thrown back, and flat on his back after one bounce.</summary>
    public static readonly Clip BackwardDeath = Once("BackwardDeath", 0.95f, c =>
    {
        var thrown = Pose.Rest.Shift(0, 0.3f, -0.35f).Hips(-55).Head(20).Legs(55, 25, 18).Arms(70, 45, 15);
        var flat = Pose.Rest.Shift(0, -0.28f, -0.5f).Hips(-84).Head(14, 18).Legs(4, 12, 22).Arms(-5, 85, 15);
        c.Poses((0, Starfish), (0.12f, Starfish), (0.36f, thrown), (0.58f, flat.Legs(70, 15, 20)),
                (0.72f, flat.Shift(0, -0.18f, -0.55f).Legs(45, 35, 20)), (0.9f, flat), (1, flat))
            .Scale(Joints.Body, (0, 1, 1, 1), (0.07f, 1.2f, 1.08f, 0.55f), (0.22f, 1, 1, 1)).ShutEyes().Scarf(20, 1, swing: 5, aside: 70);
    });

    /// <summary>Spun round, he sits down hard with his head reeling.</summary>
    public static readonly Clip OnSpotDeath = Once("OnSpotDeath", 1.2f, c =>
    {
        var sitting = Pose.Rest.Shift(0, -0.33f, -0.45f).Hips(-14).Chest(14).Head(10, 0, 14).Legs(74, 4, 24).Arms(-30, 32);
        c.Poses((0, Starfish), (0.22f, Starfish.Shift(0, 0.4f, -0.3f)), (0.48f, sitting), (1, sitting)).Spin(new(0, 520, 0), 0, 0.5f)
            .Stretch(t => -0.2f * Arc(t, 0.44f, 0.62f))
            .Turn(Head, t => 14 * Arc(t, 0.5f, 1) * new Vector3(Wave(4 * t), 0, Wave(4 * t + 0.25f)))
            .ShutEyes().ScarfAtRest();
    });

    public static readonly Clip Deflect = Once("Deflect1", 0.42f, c =>
    {
        var swat = MidStride.Shift(0, 0.16f, 0.1f).Arm(Right, 30, 100, 5).Arm(Left, -20, 70, 50).Leg(Right, 70, 20, 25);
        c.Poses((0, MidStride.Chest(0, 40)), (0.3f, swat), (0.7f, swat), (1, MidStride)).Spin(new(0, -360, 0), 0.05f, 0.85f).Scarf(90, 2);
    });

    /// <summary>
    /// A run-up, a spinning leap and a flying kick; the leap turns about the upright, since a somersault seen from behind
    /// tumbles as a ball of cap and scarf. It plays 1.81 times as fast, and the villain needs 1.4 s of it between the
    /// attack's start and its blow.
    /// </summary>
    public static readonly Clip PounceAttack = Once("PounceAttack", 3.2f, c =>
    {
        var kick = Pose.Rest.Shift(0, 0.75f, 1.3f).Hips(-38, -35).Chest(18).Head(16, 30).Leg(Right, 62, 0, 0, 25).Leg(Left, 50, 125)
            .Arm(Left, 50, 40, 95).Arm(Right, -40, 75, 15);
        c.Poses((0, MidStride), (0.1f, Crouched), (0.19f, Crouched.Shift(0, -0.17f, -0.1f).Arms(-70, 30, 10)),
                (0.28f, Starfish.Shift(0, 0.9f, 0.1f)), (0.38f, Tucked.Shift(0, 1.4f, 0.3f)), (0.5f, Tucked.Shift(0, 1.35f, 0.5f)),
                (0.61f, kick), (0.7f, kick.Shift(0, 0.8f, 1.45f)),
                (0.82f, Dropping.Shift(0, 0.7f, 0.6f)), (0.92f, Crouched), (1, MidStride))
            .Spin(new(0, 360, 0), 0.28f, 0.56f).Stretch(t => 0.12f * Arc(t, 0.19f, 0.32f) - 0.12f * Arc(t, 0.89f, 0.98f))
            .Scarf(80, 8).Show(HeroFigure.Streamer, 0.22f, 0.85f)
            .Event(0.2f, nameof(PlayerController.StartAttack)).Event(0.56f, nameof(PlayerController.ShowPounceTrail))
            .Event(0.64f, nameof(PlayerController.ExecuteAttack)).Event(0.95f, nameof(PlayerController.AttackEnd));
    });
}
