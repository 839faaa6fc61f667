namespace Torvik.Content;

/// <summary>An arm or a leg, in degrees: swung forward, raised outward, and bent at the elbow or knee.</summary>
readonly record struct Bent(float Forward, float Out, float Bend);

/// <summary>A key pose of a <see cref="Puppet"/>. Turns are Euler degrees.</summary>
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
    public static Clip Flow(string name, float seconds, WrapMode wrap, (float At, Stance Pose)[] keys, Action<ClipBuilder>? more = null) =>
        Clip.Make(name, seconds, wrap, c =>
        {
            c.Move("Body", Keys(pose => pose.Shift))
                .Turn("Body", Keys(pose => pose.Body))
                .Scale("Body", Keys(pose => new(1 - pose.Stretch / 2, 1 + pose.Stretch, 1 - pose.Stretch / 2)))
                .Turn("Chest", Keys(pose => pose.Chest))
                .Turn("Head", Keys(pose => pose.Head));
            Limb("ArmL", "ElbowL", -1, -1, pose => pose.ArmL);
            Limb("ArmR", "ElbowR", 1, -1, pose => pose.ArmR);
            Limb("LegL", "KneeL", -1, 1, pose => pose.LegL);
            Limb("LegR", "KneeR", 1, 1, pose => pose.LegR);
            more?.Invoke(c);

            void Limb(string upper, string lower, float side, float bendsBack, Func<Stance, Bent> of) => c
                .Turn(upper, Keys(pose => new(-of(pose).Forward, 0, of(pose).Out * side)))
                .Turn(lower, Keys(pose => new(of(pose).Bend * bendsBack, 0, 0)));

            (float, float, float, float)[] Keys(Func<Stance, Vector3> of) =>
                [.. keys.Select(key => (key.At, of(key.Pose).X, of(key.Pose).Y, of(key.Pose).Z))];
        });

    /// <summary>The keys of a gait, from the two stances of the step that leads with the left leg.</summary>
    public static (float, Stance)[] Gait(Stance reach, Stance pass) =>
        [(0, reach), (0.25f, pass), (0.5f, reach.Mirrored()), (0.75f, pass.Mirrored()), (1, reach)];

    static Vector3 Flipped(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
