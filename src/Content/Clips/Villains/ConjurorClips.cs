/*
 * Builds the conjuror's clips and the state machine of his chase and fight. Stances are defined
 * first, many as changes to an earlier one; Flow turns keyed stances into clips, and BossMachine
 * joins clips into states. Static fields are initialised from top to bottom, so a stance must
 * stand below the one it is based on, and Boss below everything it uses. A Bent takes its numbers
 * as forward, out, bend.
 */
using static Torvik.Content.Stance;

namespace Torvik.Content;

/// <summary>How the conjuror moves: on the run, in the arena and in the menu's set.</summary>
static class ConjurorClips
{
    const float AirHeight = 3.4f;

    /// <summary>
    /// He runs with a yaw of 0 and turns his face to the other side for the rest. A stance that
    /// sets another angle of Body must repeat the 180, as HoverHigh and Struck do, since Body is
    /// replaced as a whole.
    /// </summary>
    static readonly Vector3 Facing = new(0, 180, 0);

    /// <summary>
    /// Reach and Pass give only the half of the run that leads with the left leg; Gait mirrors them
    /// for the other half.
    /// </summary>
    static readonly Stance Reach = new()
    {
        Shift = new(0, 0.12f, 0), Body = new(10, 0, 0), Chest = new(8, -14, 0), Head = new(-14, 10, 0), Stretch = 0.04f,
        ArmL = new(-55, 28, 50), ArmR = new(60, 24, 70), LegL = new(68, 5, 25), LegR = new(-42, 5, 65),
    };

    static readonly Stance Pass = new()
    {
        Shift = new(0, -0.06f, 0), Body = new(10, 0, -4), Chest = new(12, 0, 0), Head = new(-16, 0, 0), Stretch = -0.05f,
        Arms = new(0, 34, 70), LegL = new(18, 2, 28), LegR = new(30, 8, 120),
    };

    /// <summary>
    /// Setting Arms or Legs sets both sides, and so replaces the separate legs of Pass. Stretch is
    /// put back to 0 because Pass squashes him.
    /// </summary>
    static readonly Stance Tuck = Pass with
    {
        Arms = new(10, 100, 25),
        Legs = new(85, 14, 125),
        Shift = new(0, 0.25f, 0),
        Stretch = 0,
    };

    static readonly Stance Leap = Reach with
    {
        Arms = new(0, 115, 10),
        LegL = new(95, 0, 5),
        LegR = new(-70, 0, 15),
        Shift = new(0, 0.3f, 0),
    };

    static readonly Stance Skid = new()
    {
        Shift = new(0, 0.12f, 0.8f), Body = new(-76, 0, 0), Head = new(30, 0, 0), Arms = new(0, 70, 30),
    };

    /// <summary>
    /// This leans to one side only; LeftStrafe uses its mirror image.
    /// </summary>
    static readonly Stance Swerve = Reach with { Body = new(8, 24, -22), ArmL = new(0, 100, 20), ArmR = new(20, 30, 80) };

    /// <summary>
    /// Cackle, Crouch and Hover build on this, and further stances on them, so a change here
    /// reaches each one that does not set the same part itself.
    /// </summary>
    static readonly Stance Smug = new() { Body = Facing, Chest = new(-6, 0, 0), Arms = new(-20, 42, 95), Legs = new(0, 8, 0) };

    static readonly Stance Cackle = Smug with
    {
        Chest = new(-12, 0, 0),
        Head = new(4, 0, 0),
        Arms = new(15, 125, 35),
        Stretch = 0.07f,
    };

    static readonly Stance Crouch = Smug with
    {
        Shift = new(0, -0.52f, 0),
        Chest = new(42, 0, 0),
        Head = new(-36, 0, 0),
        Arms = new(40, 14, 100),
        Legs = new(72, 18, 128),
    };

    static readonly Stance Hover = Smug with
    {
        Shift = new(0, 0.3f, 0),
        Chest = new(5, 0, 0),
        Head = new(6, 0, 0),
        ArmL = new(25, 45, 105),
        ArmR = new(20, 120, 35),
        LegL = new(8, 2, 20),
        LegR = new(48, 8, 95),
    };

    static readonly Stance HoverHigh = Hover with
    {
        Shift = new(0, 0.48f, 0),
        Body = new(0, 180, 3),
        ArmL = new(30, 58, 90),
        ArmR = new(20, 135, 20),
    };

    /// <summary>
    /// Chest and Head come from Cackle, so he is still leaning back when he rises to throw.
    /// </summary>
    static readonly Stance WindUp = Cackle with
    {
        Shift = new(0, 0.75f, 0.1f),
        Arms = new(-10, 160, 20),
        Legs = new(-10, 4, 30),
        Stretch = 0.12f,
    };

    /// <summary>
    /// As he faces about, -Z is ahead of him: the throw carries him forward by 0.3, while Struck
    /// knocks him back by 0.7. The squash of 0.08 follows the stretch of 0.12 in WindUp and gives
    /// the throw its snap.
    /// </summary>
    static readonly Stance Hurl = Hover with
    {
        Shift = new(0, 0.2f, -0.3f),
        Chest = new(26, 0, 0),
        Head = new(-20, 0, 0),
        Arms = new(70, 40, 5),
        Stretch = -0.08f,
    };

    static readonly Stance Struck = Hover with
    {
        Shift = new(0, 0.6f, 0.7f),
        Body = new(-26, 180, 10),
        Chest = new(30, 0, 0),
        Head = new(-30, 0, 14),
        Arms = new(80, 55, 10),
        Legs = new(70, 22, 20),
        Stretch = -0.14f,
    };

    static readonly Stance Flat = new()
    {
        Shift = new(0, 0.3f, -0.8f), Body = new(-88, 180, 0), Arms = new(0, 95, 10), Legs = new(14, 24, 10),
    };

    /// <summary>
    /// A cycle of the gait is two steps, so the sack bounces twice and sways once. The added 14
    /// keeps the bounce between 0 and 28 degrees, never below rest.
    /// </summary>
    public static readonly Clip Run = Flow("Run", 0.56f, WrapMode.Loop, Gait(Reach, Pass), c => c
        .Turn("Sack", t => new(14 + 14 * Motion.Wave(2 * t + 0.3f), 0, 12 * Motion.Wave(t))));

    public static readonly Clip Gloat = Flow("Gloat", 1.3f, WrapMode.Loop,
        [(0, Smug), (0.18f, Cackle), (0.75f, Cackle), (1, Smug)], Chuckle);

    /// <summary>He ducks behind the pot, and now and then leans out to look.</summary>
    public static readonly Clip Lurk = Flow("Lurk", 5, WrapMode.Loop,
    [
        (0, Crouch), (0.1f, Peek(0)), (0.3f, Peek(-10)), (0.5f, Peek(12)), (0.75f, Peek(0)), (0.84f, Crouch), (1, Crouch),
    ], c => c.Scale("Sack", _ => new(0.45f)).Turn(Joints.Forearm(Joints.Left), t => new(12 * Motion.Wave(14 * t), 0, 0)));

    /// <summary>
    /// The sack starts at the 0.45 it has in Lurk, and springs to full size between 0.4 and 0.9, as
    /// he comes up from the crouch.
    /// </summary>
    public static readonly Clip Snatch = Flow("Snatch", 1, WrapMode.Hold,
    [
        (0, Hurl with { Shift = default }), (0.25f, WindUp), (0.55f, Crouch), (0.8f, Smug with { Stretch = 0.08f }), (1, Smug),
    ], c => c.Scale("Sack", t => new(0.45f + 0.55f * Motion.Spring(t, 0.4f, 0.9f))));

    /// <summary>
    /// Building the machine reads the stances above as well as Run and Gloat, so this cannot be
    /// moved up.
    /// </summary>
    public static readonly StateMachine Boss = BossMachine();

    /// <summary>
    /// The head turns less as he leans one way and more as he leans the other: a tilt of -10 gives
    /// a yaw of 22, and a tilt of 12 gives 0. The left arm stays as in Crouch, and Lurk shakes its
    /// forearm.
    /// </summary>
    static Stance Peek(float tilt) => Crouch with
    {
        Shift = new(0, -0.1f, 0),
        Chest = new(16, 0, tilt),
        Head = new(-12, 12 - tilt, tilt),
        Legs = new(28, 12, 52),
        ArmR = new(-10, 30, 20),
    };

    /// <summary>
    /// Seven whole waves fit the clip, so the looping Gloat closes without a jump.
    /// </summary>
    static void Chuckle(ClipBuilder c) => c
        .Move(Joints.Chest, t => Vector3.Up * 0.03f * Motion.Wave(7 * t))
        .Turn(Joints.Head, t => new(7 * Motion.Wave(7 * t), 0, 0));

    /// <summary>
    /// Angles are added and not wrapped at 360, so the keys after a spin must carry the turn on, or
    /// he would unwind. In BossFightInstance the yaw goes 0, 380, 540, 540: a turn and a half that
    /// ends facing about, as Hover does. The lift too is added to the stance's own, so Struck at
    /// 0.6 with a lift of 8 is at 8.6.
    /// </summary>
    static Stance Spun(Stance pose, float pitch, float yaw = 0, float lift = 0) =>
        pose with { Body = pose.Body + new Vector3(pitch, yaw, 0), Shift = pose.Shift + Vector3.Up * lift };

    static StateMachine BossMachine()
    {
        const WrapMode Hold = WrapMode.Hold, Loop = WrapMode.Loop;
        // The name of each clip is also its state and the cue that starts it. Clips that follow
        // one another share a stance where they meet: Revive begins in the Flat that Dead ends in.
        // FlyAway tumbles him by whole turns, three one way and one the other.
        Clip[] triggered =
        [
            Run,
            Flow("LeftStrafe", 0.3f, Hold, [(0, Pass), (0.45f, Swerve.Mirrored()), (1, Reach)]),
            Flow("RightStrafe", 0.3f, Hold, [(0, Pass), (0.45f, Swerve), (1, Reach)]),
            Flow("Jump1", 0.8f, Hold, [(0, Pass), (0.3f, Leap), (0.7f, Leap), (1, Reach)]),
            Flow("Jump2", 0.8f, Hold, [(0, Pass), (0.25f, Tuck), (0.75f, Spun(Tuck, 0, 360)), (1, Spun(Reach, 0, 360))]),
            Flow("Slide", 0.75f, Hold, [(0, Pass), (0.2f, Skid), (0.8f, Skid), (1, Reach)]),
            Flow("TurnToCamera", 0.45f, Hold, [(0, Reach), (0.5f, Spun(Tuck, 0, 100)), (1, Smug)]),
            Flow("TurnBack", 0.35f, Hold, [(0, Smug), (0.5f, Spun(Tuck, 0, 80)), (1, Reach)]),
            Flow("BossFightInstance", 1.1f, Hold,
                [(0, Pass), (0.45f, Spun(WindUp, 0, 200)), (0.8f, Spun(Cackle, 0, 360, 0.6f)), (1, Spun(Hover, 0, 360))]),
            Flow("BattleMode", 1.5f, Hold, [(0, Hover), (0.2f, WindUp), (0.75f, Spun(Cackle, 0, 0, 0.6f)), (1, Hover)],
                c => Chuckle(c.Event(0.1f, nameof(AIBrain.PlayLaughSFX)))),
            Flow("Attack1", 1.1f, Hold, [(0, Hover), (0.2f, WindUp), (0.4f, Hurl), (0.65f, Hurl), (1, Hover)]),
            Flow("Damaged", 0.8f, Hold, [(0, Hover), (0.12f, Struck), (0.5f, Struck with { Stretch = 0.05f }), (1, Hover)], c => c
                .Turn(Joints.Head, t => new(0, 40 * (1 - t) * Motion.Wave(4 * t), 0))),
            Flow("FlyAway", 2, Hold,
                [(0, Struck), (0.1f, Spun(Struck, 0, 0, 3)), (0.6f, Spun(Struck, 0, 0, 8)), (1, Spun(Struck, 0, 0, 2))], c => c
                .Turn(Joints.Hips, t => new(-1080 * t, 0, 360 * t))
                .Show("Knockout", 0, 1)
                .Show("Spilt loot", 0, 1)),
            Flow("Dead", 0.5f, Hold, [(0, Spun(Flat, 0, 0, 1)), (0.4f, Flat), (0.7f, Spun(Flat, 0, 0, 0.3f)), (1, Flat)]),
            Flow("Revive", 1.6f, Hold, [(0, Flat), (0.2f, Flat), (0.45f, WindUp), (0.65f, Crouch), (1, Smug)]),
        ];

        // No clip is added as steady here, so they all go by this value.
        var machine = new StateMachine { PacedBy = "Speed" };
        // These rules have no further condition, so a cue cuts into whatever is playing, as
        // Damaged does into Attack1. FlyAway and Dead have no rule that leads on, and hold their
        // last pose until the next cue.
        foreach (var clip in triggered) machine.Add(clip).FromAny(clip.Name, 0.08f, When.On(clip.Name));

        // Once revived he dodges nothing until a power-up ends, so until his next dodge he runs on air, above the traffic.
        return machine.Add(Gloat)
            .Add(Flow("Hover", 1.8f, Loop, [(0, Hover), (0.5f, HoverHigh), (1, Hover)]))
            .Add(Flow("RunOnAir", Run.Length, Loop, Gait(Spun(Reach, 0, 0, AirHeight), Spun(Pass, 0, 0, AirHeight)),
                c => c.Show("Stardust", 0, 1)))
            .From("LeftStrafe RightStrafe Jump1 Jump2 Slide TurnBack", "Run", 0.12f, When.Played())
            .From("Revive", "RunOnAir", 0.6f, When.Played())
            .From("TurnToCamera", "Gloat", 0.1f, When.Played())
            .From("BossFightInstance BattleMode Attack1 Damaged", "Hover", 0.1f, When.Played());
    }
}
