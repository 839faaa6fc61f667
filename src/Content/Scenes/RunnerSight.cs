namespace Torvik.Content;

/// <summary>
/// The points of the runner that the player must always see, as he is posed: the middle of his head and of his chest, his
/// hips, his hands and his feet.
/// </summary>
public static class RunnerSight
{
    /// <summary>How many points there are; the head comes first and the chest second.</summary>
    public const int Count = 7;

    public const int Head = 0, Chest = 1;

    /// <summary>So many of the points, hidden at once, hide him, even while his head and chest are seen.</summary>
    public const int MostOfHim = Count / 2 + 1;

    /// <summary>Each point by its joint, and metres along the joint's own up from the joint to it.</summary>
    static readonly (string Joint, float Up)[] Points =
    [
        (Joints.Head, 0.21f), (Joints.Chest, 0.14f), (Joints.Hips, 0),
        (Joints.Forearm(Joints.Left), -0.12f), (Joints.Forearm(Joints.Right), -0.12f),
        (Joints.Foot(Joints.Left), 0), (Joints.Foot(Joints.Right), 0),
    ];

    public static readonly string[] Names = ["head", "chest", "hips", "left hand", "right hand", "left foot", "right foot"];

    static (PlayerController Runner, Transform[][] Joints)? found;

    /// <summary>In world space, in the order of <see cref="Names"/>; empty while he shows no figure, as in a flight.</summary>
    public static ReadOnlySpan<Vector3> Of(PlayerController runner, Span<Vector3> room)
    {
        if (found?.Runner != runner)
        {
            var parts = runner.Object.SelfAndDescendants().ToList();
            found = (runner, [.. Points.Select(point => Named(parts, point.Joint))]);
        }

        var joints = found.Value.Joints;
        for (int i = 0; i < Points.Length; i++)
        {
            // Each hero and each ride has joints of its own; those of the figure that is shown count.
            if (Array.Find(joints[i], each => each.Object.ActiveInHierarchy) is not { } shown) return [];
            room[i] = shown.TransformPoint(Vector3.Up * Points[i].Up);
        }

        return room[..Points.Length];
    }

    static Transform[] Named(List<SceneObject> parts, string name) =>
        [.. parts.Where(part => part.Name == name).Select(part => part.Transform)];
}
