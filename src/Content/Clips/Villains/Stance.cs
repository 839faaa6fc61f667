namespace Torvik.Content;

/// <summary>An arm or a leg, in degrees: swung forward, raised outward, and bent at the elbow or knee.</summary>
readonly record struct Bent(float Forward, float Out, float Bend);

/// <summary>A <see cref="Pose"/> for a figure that also spins, floats and stretches as a whole. Turns are Euler degrees.</summary>
sealed record Stance
{
    public Vector3 Shift { get; init; }
    public Vector3 Body { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }
    public Bent ArmL { get; init; } = new(0, 12, 15);
    public Bent ArmR { get; init; } = new(0, 12, 15);
    public Bent LegL { get; init; }
    public Bent LegR { get; init; }

    /// <summary>The share by which he is taller, and thinner, than at rest.</summary>
    public float Stretch { get; init; }

    public Bent Arms { init => ArmL = ArmR = value; }
    public Bent Legs { init => LegL = LegR = value; }

    /// <summary>The same with left and right exchanged.</summary>
    public Stance Mirrored() => this with
    {
        Shift = Shift.WithX(-Shift.X),
        Body = Flipped(Body),
        Chest = Flipped(Chest),
        Head = Flipped(Head),
        ArmL = ArmR,
        ArmR = ArmL,
        LegL = LegR,
        LegR = LegL,
    };

    /// <summary>A clip that flows through stances.</summary>
    public static Clip Flow(
        string name, float seconds, WrapMode wrap, (float At, Stance Pose)[] keys, Action<ClipBuilder>? more = null) =>
        Clip.Make(name, seconds, wrap, c =>
        {
            c.Poses([.. keys.Select(key => (key.At, key.Pose.Joined()))])
                .Move(Joints.Body, [.. keys.Select(key => (key.At, key.Pose.Shift.X, key.Pose.Shift.Y, key.Pose.Shift.Z))])
                .Stretch(Motion.Keys([.. keys.Select(key => (key.At, key.Pose.Stretch))]));
            more?.Invoke(c);
        });

    /// <summary>The keys of a gait, from the two stances of the step that leads with the left leg.</summary>
    public static (float, Stance)[] Gait(Stance reach, Stance pass) =>
        [(0, reach), (0.25f, pass), (0.5f, reach.Mirrored()), (0.75f, pass.Mirrored()), (1, reach)];

    Pose Joined() => Pose.Rest
        .Turn(Joints.Body, Body.X, Body.Y, Body.Z).Chest(Chest.X, Chest.Y, Chest.Z).Head(Head.X, Head.Y, Head.Z)
        .Arm(Joints.Left, ArmL.Forward, ArmL.Out, ArmL.Bend).Arm(Joints.Right, ArmR.Forward, ArmR.Out, ArmR.Bend)
        .Leg(Joints.Left, LegL.Forward, LegL.Bend, LegL.Out).Leg(Joints.Right, LegR.Forward, LegR.Bend, LegR.Out);

    static Vector3 Flipped(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
