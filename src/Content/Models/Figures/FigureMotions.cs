using static Torvik.Engine.Animation.Motion;

namespace Torvik.Content;

/// <summary>Motions for any <see cref="Skeleton"/>. They add up within a clip.</summary>
public static class FigureMotions
{
    public static ClipBuilder Hold(this ClipBuilder clip, Pose pose) => clip.Poses((0, pose));

    /// <summary>Flows from pose to pose.</summary>
    public static ClipBuilder Poses(this ClipBuilder clip, params (float At, Pose Pose)[] keys)
    {
        foreach (string joint in keys.SelectMany(key => key.Pose.Angles.Keys).Distinct())
            clip.Turn(joint, Row(pose => pose.Angles.GetValueOrDefault(joint)));
        return clip.Move(Joints.Hips, Row(pose => pose.HipsOffset));

        (float, float, float, float)[] Row(Func<Pose, Vector3> value) =>
            [.. keys.Select(key => (key.At, value(key.Pose).X, value(key.Pose).Y, value(key.Pose).Z))];
    }

    /// <summary>Makes the figure taller (above 0) or shorter, keeping its volume.</summary>
    public static ClipBuilder Stretch(this ClipBuilder clip, Func<float, float> amount) =>
        clip.Scale(Joints.Body, t => new(1 - amount(t) / 2, 1 + amount(t), 1 - amount(t) / 2));

    /// <summary>Two running steps, with a bounce of this many metres.</summary>
    public static ClipBuilder Stride(this ClipBuilder clip, float bounce)
    {
        foreach (int side in Joints.Sides)
        {
            // The heel kicks up as the leg leaves the ground behind, and the knee opens as it reaches ahead.
            clip.Turn(Joints.Thigh(side), t => new(-20 - 52 * side * Wave(t), 0, side * 3))
                .Turn(Joints.Shin(side), t => new(62 + 52 * side * Wave(t + 0.33f), 0, 0))
                .Turn(Joints.Foot(side), t => new(8 - 20 * side * Wave(t), 0, 0))
                .Turn(Joints.Arm(side), t => new(8 + 56 * side * Wave(t), 0, side * 24))
                .Turn(Joints.Forearm(side), t => new(-78 + 22 * side * Wave(t - 0.08f), 0, 0));
        }

        return clip
            .Move(Joints.Hips, t => new(0.015f * Wave(t - 0.25f), bounce * (MathF.Abs(Wave(t)) - 0.2f), 0))
            .Turn(Joints.Hips, t => new(9, -9 * Wave(t), 3 * Wave(t - 0.25f)))
            .Turn(Joints.Chest, t => new(5 + 2 * Wave(2 * t), 22 * Wave(t), 0))
            .Turn(Joints.Head, t => new(-12 + 3 * Wave(2 * t - 0.2f), -10 * Wave(t), -4 * Wave(t - 0.35f)))
            .Stretch(t => 0.035f * Wave(2 * t - 0.2f));
    }

    public static ClipBuilder Breathe(this ClipBuilder clip, int breaths) => clip
        .Stretch(t => 0.014f * Wave(breaths * t))
        .Turn(Joints.Head, t => new(-2 * Wave(breaths * t - 0.12f), 0, 0))
        .Turn(Joints.Arm(Joints.Left), t => new(0, 0, -2.5f * Wave(breaths * t - 0.1f)))
        .Turn(Joints.Arm(Joints.Right), t => new(0, 0, 2.5f * Wave(breaths * t - 0.1f)));
}
