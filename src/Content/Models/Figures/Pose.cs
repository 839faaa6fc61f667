using System.Collections.Immutable;

namespace Torvik.Content;

/// <summary>How a <see cref="Skeleton"/> stands at one moment, in degrees. Each call gives a changed copy.</summary>
public sealed record Pose(ImmutableDictionary<string, Vector3> Angles, Vector3 HipsOffset)
{
    public static readonly Pose Rest = new(ImmutableDictionary<string, Vector3>.Empty, Vector3.Zero);

    /// <summary>Positive angles bow forwards, turn to the right and tip to the left.</summary>
    public Pose Turn(string joint, float bow, float turn = 0, float tip = 0) =>
        this with { Angles = Angles.SetItem(joint, new(bow, turn, tip)) };

    public Pose Shift(float x, float y, float z) => this with { HipsOffset = new(x, y, z) };

    public Pose Hips(float bow, float turn = 0, float tip = 0) => Turn(Joints.Hips, bow, turn, tip);

    public Pose Chest(float bow, float turn = 0, float tip = 0) => Turn(Joints.Chest, bow, turn, tip);

    public Pose Head(float bow, float turn = 0, float tip = 0) => Turn(Joints.Head, bow, turn, tip);

    /// <summary>The elbow bends forwards; <paramref name="fold"/> bends it sideways, towards the hip.</summary>
    public Pose Arm(int side, float forward, float outward, float elbow = 0, float fold = 0) =>
        Turn(Joints.Arm(side), -forward, 0, side * outward).Turn(Joints.Forearm(side), -elbow, 0, -side * fold);

    public Pose Arms(float forward, float outward, float elbow = 0, float fold = 0) =>
        Arm(Joints.Left, forward, outward, elbow, fold).Arm(Joints.Right, forward, outward, elbow, fold);

    public Pose Leg(int side, float forward, float knee = 0, float outward = 0, float toesDown = 0) =>
        Turn(Joints.Thigh(side), -forward, 0, side * outward).Turn(Joints.Shin(side), knee)
            .Turn(Joints.Foot(side), toesDown, side * outward, -side * outward);

    public Pose Legs(float forward, float knee = 0, float outward = 0, float toesDown = 0) =>
        Leg(Joints.Left, forward, knee, outward, toesDown).Leg(Joints.Right, forward, knee, outward, toesDown);
}
