/*
 * Builds the hero's clips for the menu and the store by laying breathing, blinks and small turns
 * over shared poses. Times within a clip are shares of its length, from 0 to 1. A looping clip has
 * to end in the pose it began with, and its waves take whole multiples of t, or it would jump at
 * the seam. HeroMoves finds a clip by the name given as text, which can differ from the field's,
 * as with Greet and PeepEntry.
 */
using static Torvik.Content.Joints;
using static Torvik.Engine.Animation.Motion;

namespace Torvik.Content;

// In the menu and in the store.
static partial class HeroClips
{
    /// <summary>
    /// Both blinks fall on head turns: the first runs from 0.24 to 0.27, and the head sets off at
    /// 0.25. A length of 0.03 in a 6 s clip is 0.18 s, so a change of clip length also changes the
    /// speed of the blink.
    /// </summary>
    public static readonly Clip Idle = Loop("Idle", 6, c => c
        .Poses((0, Standing), (0.25f, Standing), (0.33f, Standing.Head(-3, 24, -4)), (0.45f, Standing.Head(-3, 24, -4)),
            (0.55f, Proud.Head(-4, -16, 5)), (0.68f, Proud.Head(-4, -16, 5)), (0.75f, Proud), (0.9f, Proud), (1, Standing))
        .Breathe(3).Blink(0.24f, 0.03f).Blink(0.7f, 0.03f).ScarfAtRest());

    public static readonly Clip ShopIdle = Loop("ShopIdle", 4, c => c
        .Hold(Standing.Arms(0, 24, 18)).Breathe(2).Blink(0.6f, 0.045f).ScarfAtRest()
        .Turn(Hips, t => new(0, 9 * Wave(t), 0)).Turn(Head, t => new(0, -6 * Wave(t), 4 * Wave(t - 0.1f))));

    public static readonly Clip Greet = Loop("Wave", 2.4f, c => c.Hold(Proud.Arm(Right, 15, 105, 0, -35).Head(-3, 0, 8))
        .Turn(Forearm(Right), t => new(0, 0, 26 * Wave(5 * t))).Breathe(1).Blink(0.5f, 0.07f).ScarfAtRest());

    public static readonly Clip Cheer = Loop("Cheer", 0.8f, c => c
        .Poses((0, Crouched), (0.45f, Starfish.Shift(0, 0.28f, 0).Legs(10, 60, 16)), (1, Crouched)).Scarf(45, 1));

    public static readonly Clip Startled = Once("Startled", 0.7f, c => c
        .Poses((0, Standing), (0.15f, Crouched), (0.45f, Starfish.Shift(0, 0.3f, -0.1f)), (0.75f, Crouched), (1, Standing.Arms(30, 35, 95)))
        .Scale(HeroFigure.Eyes, t => new(1, 1 + 0.3f * Arc(t), 1)).Scarf(45, 2));

    public static readonly Clip ShopShirt = Admire("ShopShirt", Standing.Arms(15, 78, 12).Chest(-6, 18).Head(18, 22), Proud.Chest(-8, -14));
    public static readonly Clip ShopPant = Admire("ShopPant", Proud.Hips(0, 40).Head(24, 22), Proud.Hips(0, -40).Head(24, -22));
    public static readonly Clip ShopShoes1 = Admire("ShopShoes1", ShoeShown(Right), ShoeShown(Right).Leg(Right, 50, 10, 12, 25));
    public static readonly Clip ShopShoes2 = Admire("ShopShoes2", ShoeShown(Left), ShoeShown(Right));
    public static readonly Clip ShopShoes3 = Admire("ShopShoes3", Crouched, Starfish.Shift(0, 0.2f, 0));

    /// <summary>
    /// It ends in the pose that PeepLoop holds, so the change between the two shows no jump.
    /// </summary>
    public static readonly Clip PeepEntry = Once("Peepentry", 0.5f, c => c.Poses((0, Standing), (1, Peeping)).ScarfAtRest());

    public static readonly Clip PeepLoop = Loop("PeepLoop", 3, c => c.Hold(Peeping).Breathe(2).Blink(0.4f, 0.06f).ScarfAtRest()
        .Turn(Joints.Chest, t => new(0, 22 * Wave(t), 0)));

    /// <summary>
    /// The hop spans the same 0 to 0.8 as the turn, so he is off the ground while he swings round.
    /// </summary>
    public static readonly Clip TurnToCamera = Once("TurnToCamera", 0.6f, c => c
        .Poses((0, Standing), (1, Proud)).Spin(new(0, 180, 0), 0, 0.8f).Move(Hips, t => new(0, 0.15f * Arc(t, 0, 0.8f), 0)).ScarfAtRest());

    static Pose Peeping => Proud.Chest(14).Head(-14).Arm(Right, 115, 35, 60, 45);

    static Pose ShoeShown(int side) => Standing.Arms(0, 50, 15).Chest(8).Head(22, side * 12).Leg(side, 55, 12, 12, -20);

    /// <summary>
    /// Each pose is held for a while, the first from 0.3 to 0.57 s, and the blink at 0.45 to 0.55
    /// falls within the change to the second.
    /// </summary>
    static Clip Admire(string name, Pose first, Pose second) => Once(name, 1.5f, c => c
        .Poses((0, Standing), (0.2f, first), (0.38f, first), (0.6f, second), (0.72f, second), (1, Standing))
        .Blink(0.45f, 0.1f).ScarfAtRest());
}
