/*
 * Builds the hero's clips for running, jumping, sliding, riding and flying, which HeroMoves joins
 * by their text names. The jumps and stunts on foot end in the Dropping pose that Fall holds, so a
 * long drop carries on from them smoothly. Clips that hold a single pose get their movement from
 * waves laid over it, or from the fade into them. A side is both the key of a limb and a sign for
 * angles, so Left and Right have to be opposite numbers.
 */
using static Torvik.Content.Joints;
using static Torvik.Engine.Animation.Motion;

namespace Torvik.Content;

// On foot, on a board and in the air.
static partial class HeroClips
{
    /// <summary>As long as a jump on level ground, and as a slide.</summary>
    const float JumpSeconds = 0.68f, SlideSeconds = RunnerTemplates.SlideSeconds;

    public static readonly Clip Run = Loop("Run", 0.66f, c => c.Stride(bounce: 0.085f).Scarf(lift: 72, ripples: 2));

    public static readonly Clip RunJump1 = Once("RunJump1", JumpSeconds, c =>
    {
        var leap = Pose.Rest.Hips(6, -14).Chest(-8, 22).Head(-8).Leg(Left, 88, 100, 10).Leg(Right, -38, 50, 10, 35)
            .Arm(Right, 20, 140, 15).Arm(Left, -45, 45, 45);
        // The stretch squashes him by 0.12 at take-off and draws him out by 0.16 at 0.14 of the
        // clip, about 0.1 s in.
        c.Poses((0, MidStride), (0.22f, leap), (0.55f, leap.Hips(14, -6).Leg(Right, -20, 95, 10, 30)), (1, Dropping))
            .Stretch(Keys((0, -0.12f), (0.14f, 0.16f), (0.5f, -0.03f), (1, 0.06f))).Scarf(60, 3);
    });

    /// <summary>
    /// The somersault is one whole turn, done by 0.9, so he is upright again when he reaches the
    /// Dropping pose. He is tucked through the middle of it.
    /// </summary>
    public static readonly Clip RunJump2 = Once("RunJump2", JumpSeconds, c => c
        .Poses((0, MidStride), (0.12f, Pose.Rest.Arms(0, 135).Legs(-8, 12, 4, 35)), (0.35f, Tucked), (0.62f, Tucked), (0.95f, Dropping))
        .Spin(new(360, 0, 0), 0.08f, 0.9f).Stretch(Keys((0, -0.12f), (0.12f, 0.16f), (0.35f, 0), (1, 0.05f))).Scarf(70, 3));

    /// <summary>
    /// Opposite signs make one arm swing forward as the other swings back.
    /// </summary>
    public static readonly Clip Fall = Loop("Fall", 0.5f, c => c.Hold(Dropping).Scarf(125, 2)
        .Turn(Arm(Left), t => new(25 * Wave(t), 0, 0)).Turn(Arm(Right), t => new(-25 * Wave(t), 0, 0)));

    /// <summary>
    /// The span of the arc reaches past both ends of the clip, so he is already squashed in the
    /// first frame and has not quite recovered in the last.
    /// </summary>
    public static readonly Clip Land = Once("Land", 0.12f, c => c.Hold(Crouched).Stretch(t => -0.14f * Arc(t, -0.3f, 1.2f)).Scarf(50, 1));

    public static readonly Clip RunSlide1 = Once("RunSlide1", SlideSeconds, c =>
    {
        // He skids at a slant: straight on, his head would hide the rest of him.
        var skid = Pose.Rest.Shift(0.1f, -0.3f, 0.2f).Hips(-70, 28).Chest(4).Head(22, -14).Leg(Right, 20, 4, 14, 10).Leg(Left, 44, 70, 14)
            .Arm(Left, 10, 80, 10).Arm(Right, 30, 95, 30);
        // The hips overshoot to -78 and settle at -70, and from 0.3 on only the tremble and the
        // scarf move him.
        c.Poses((0, skid.Hips(-50, 15)), (0.14f, skid.Hips(-78, 34)), (0.3f, skid), (1, skid))
            .Move(Hips, t => new(0, 0.008f * Wave(9 * t), 0)).Scarf(150, 4, aside: 50);
    });

    /// <summary>Out of the air he dives, and slides on his front.</summary>
    public static readonly Clip RunSlide2 = Once("RunSlide2", SlideSeconds, c =>
    {
        // The head is bent back by 48 against the 86 of the hips, or he would face the ground.
        var belly = Pose.Rest.Shift(0, -0.28f, -0.2f).Hips(86).Chest(-6).Head(-48).Arms(0, 128, 5).Legs(-4, 40, 14, 30);
        c.Poses((0, Tucked.Hips(40)), (0.2f, belly.Legs(-14, 75, 14, 30)), (0.5f, belly), (1, belly)).Scarf(14, 4, swing: 12);
    });

    public static readonly Clip RunLeftStrafe = SideStep("RunLeftStrafe", Left), RunRightStrafe = SideStep("RunRightStrafe", Right);

    /// <summary>
    /// The spin runs the opposite way to that of RunJump2, and is again a whole turn.
    /// </summary>
    public static readonly Clip HighStunt = Once("HighStunt", 1.1f, c => c
        .Poses((0, Crouched), (0.15f, Starfish), (0.4f, Tucked), (0.6f, Tucked), (0.8f, Starfish), (1, Dropping))
        .Spin(new(-360, 0, 0), 0.15f, 0.8f).Stretch(t => 0.18f * Arc(t, 0, 0.3f)).Scarf(70, 5));

    public static readonly Clip LowStunt = Once("LowStunt", 0.8f, c => c
        .Poses((0, Crouched), (0.25f, Starfish), (0.7f, Starfish), (1, Dropping)).Spin(new(0, 360, 0), 0.05f, 0.85f).Scarf(85, 4));

    public static readonly Clip Board = Loop("Board", 1.4f, c => c.Hold(Surfing).Scarf(78, 5, aside: 55)
        .Move(Hips, t => new(0, 0.015f * Wave(2 * t), 0)).Turn(Joints.Chest, t => new(0, 6 * Wave(t), 5 * Wave(t + 0.2f))));

    /// <summary>
    /// It ends in the pose that Board holds, so the landing blends into the ride.
    /// </summary>
    public static readonly Clip BoardJump = Once("BoardJump", JumpSeconds, c => c
        .Poses((0, Ducking), (0.25f, Surfing.Arms(0, 130, 10)), (0.6f, Ducking.Arm(Left, 0, 130)), (1, Surfing)).Scarf(70, 3, aside: 55));

    /// <summary>
    /// The pose, scale and lift are constant, so the movement of ducking comes from the fade into
    /// this state.
    /// </summary>
    public static readonly Clip BoardDuck = Once("BoardDuck", SlideSeconds, c => c
        .Hold(Ducking.Chest(48, -20))
        .Scale(Joints.Body, _ => new(1.05f, 0.8f, 1.05f)).Move(Joints.Body, _ => new(0, 0.04f, 0)).Scarf(40, 4, aside: 55));

    public static readonly Clip Fly = Loop("Fly", 1.2f, c => Flying(c, 0));

    public static readonly Clip FlyLeftStrafe = Once("FlyLeftStrafe", 0.4f, c => Flying(c, Left));
    public static readonly Clip FlyRightStrafe = Once("FlyRightStrafe", 0.4f, c => Flying(c, Right));

    /// <summary>
    /// The parachute opens from 0.3 of its size to its full size over the first 0.35 of the clip,
    /// about 0.21 s.
    /// </summary>
    public static readonly Clip Descend = Once("Descend", 0.6f, c => c
        .Hold(Dropping.Arms(0, 135, 0, -25)).Scarf(130, 3).Show(HeroFigure.Parachute, 0, 1)
        .Scale(HeroFigure.Parachute, t => new(0.3f + 0.7f * Spring(t, 0, 0.35f))));

    public static readonly Clip Drive = Loop("Drive", 0.8f, c => c
        .Hold(Pose.Rest.Hips(12).Chest(6).Head(-16).Legs(78, 70, 24).Arms(82, 14, 18)).Scarf(75, 5)
        .Turn(Head, t => new(2 * Wave(3 * t), 0, 3 * Wave(t))));

    public static readonly Clip Joyride = Loop("Joyride", 1, c => c.Hold(Pose.Rest.Legs(70, 130).Arms(0, 120, 10)).Scarf(85, 5)
        .Turn(Joints.Chest, t => new(0, 0, 9 * Wave(t))).Turn(Head, t => new(-5, 0, 7 * Wave(t - 0.15f))));

    static Pose Surfing => Pose.Rest.Shift(0, Rides.DeckHeight - 0.05f, 0).Hips(8, 55).Chest(8, -20).Head(-10, -32)
        .Legs(34, 48, 20, -22).Arm(Left, 25, 70, 20).Arm(Right, -5, 72, 25);

    /// <summary>
    /// The shift names the deck's height afresh, since it takes the place of the one in Surfing;
    /// the hips end 0.14 lower than there.
    /// </summary>
    static Pose Ducking => Surfing.Shift(0, Rides.DeckHeight - 0.19f, 0).Chest(28, -20).Head(-26, -32).Legs(78, 118, 22, -48);

    static Clip SideStep(string name, int side) => Once(name, 0.26f, c =>
    {
        var hop = MidStride.Hips(10, side * 22, -side * 12).Head(-10, side * 10, side * 10)
            .Leg(side, 42, 45, 26).Leg(-side, -22, 55, 18, 25)
            .Arm(side, 15, 50, 70).Arm(-side, -25, 82, 25);
        // The arc brings the hop back to zero by the end, and the scarf swings to the side he
        // leaves.
        c.Poses((0, MidStride), (0.35f, hop), (1, hop.Leg(side, 10, 25, 8).Leg(-side, 35, 90, 4)))
            .Move(Hips, t => new(0, 0.11f * Arc(t), 0)).Scarf(75, 1, aside: -side * 40);
    });

    /// <summary>
    /// A side of 0 flies straight on, as the turn is multiplied by it. The calls change the builder
    /// itself, so nothing needs to be returned.
    /// </summary>
    static void Flying(ClipBuilder c, int side)
    {
        // Six ripples in the 1.2 s of Fly and two in the 0.4 s of a strafe both make five a
        // second, so the scarf keeps its pace between them.
        c.Hold(Pose.Rest.Shift(0, 0.15f, -0.1f).Hips(72).Chest(-6).Head(-50)
            .Arm(Right, 15, 140, 5).Arm(Left, -10, 30, 10).Legs(-6, 22, 9, 40))
            .Turn(Joints.Body, t => new(0, side * 12 * Arc(t), 0)).Scarf(38, side == 0 ? 6 : 2, swing: 14, aside: 0);
        foreach (int leg in Sides) c.Turn(Shin(leg), t => new(leg * 14 * Wave(2 * t), 0, 0));
    }
}
