using static Torvik.Content.Stance;

namespace Torvik.Content;

/// <summary>How the chaser moves.</summary>
static class NetterClips
{
    /// <summary>Running, he holds the net out low ahead of him, ready to scoop: held up, it would tower over the runner.</summary>
    static readonly Bent NetAhead = new(15, 25, 5);

    static readonly Stance Reach = new()
    {
        Shift = new(0, 0.1f, 0), Body = new(10, 0, 6), Chest = new(4, -10, 0), Stretch = 0.04f,
        ArmL = new(-45, 30, 60), ArmR = new(45, 30, 70), LegL = new(58, 4, 20), LegR = new(-48, 4, 60),
    };

    static readonly Stance Pass = new()
    {
        Body = new(10, 0, 3), Stretch = -0.07f, Arms = new(0, 34, 70), LegL = new(8, 2, 15), LegR = new(30, 6, 100),
    };

    static readonly Stance Raised = new()
    {
        Shift = new(-0.9f, 0.35f, 0), Chest = new(-18, 20, 0), ArmR = new(130, 14, 30), ArmL = new(20, 70, 40),
        Legs = new(25, 12, 50), Stretch = 0.1f,
    };

    /// <summary>At the catch the net stays up at his side, where it hides nothing of the runner he has caught.</summary>
    static readonly Stance Gloating = Raised with { Chest = new(-10, 26, 0), Head = new(-14, 0, 0), ArmL = new(10, 140, 50) };

    static readonly Stance Slumped = new()
    {
        Shift = new(0, -0.4f, 0), Chest = new(-8, 0, 0), Head = new(16, 0, 14), Arms = new(20, 14, 55), Legs = new(84, 20, 8),
    };

    public static readonly Clip[] All =
    [
        Flow("Snooze", 3, WrapMode.Loop,
            [(0, Slumped), (0.5f, Slumped with { Head = new(-12, 0, 8), Stretch = 0.06f }), (1, Slumped)],
            c => c.Show("Snores", 0, 1)),
        Flow("Run", 0.42f, WrapMode.Loop, [.. Gait(Reach, Pass).Select(key => (key.Item1, key.Item2 with { ArmR = NetAhead }))],
            c => c.Turn(Joints.Forearm(Joints.Right), t => new(12 * Motion.Wave(2 * t), 0, 0))),
        Flow("Catch", 1.4f, WrapMode.Hold, [(0, Pass), (0.25f, Raised), (0.45f, Gloating), (0.7f, Raised), (1, Gloating)]),
    ];
}
