namespace Torvik.Content;

/// <summary>The points of the runner that the player must always see: the middle of his head and of his chest, as he is posed.</summary>
static class RunnerSight
{
    /// <summary>Metres along each joint's own up from the joint to the middle of what hangs on it.</summary>
    const float HeadMiddle = 0.21f, ChestMiddle = 0.14f;

    static (PlayerController Runner, Transform[] Heads, Transform[] Chests)? joints;

    /// <summary>In world space; empty while he shows no figure, as in a flight.</summary>
    public static ReadOnlySpan<Vector3> Of(PlayerController runner, Span<Vector3> room)
    {
        if (joints?.Runner != runner)
        {
            var parts = runner.Object.SelfAndDescendants().ToList();
            joints = (runner, Named(parts, Joints.Head), Named(parts, Joints.Chest));
        }

        var (_, heads, chests) = joints.Value;
        var head = Array.Find(heads, joint => joint.Object.ActiveInHierarchy);
        var chest = Array.Find(chests, joint => joint.Object.ActiveInHierarchy);
        if (head is null || chest is null) return [];

        room[0] = head.TransformPoint(Vector3.Up * HeadMiddle);
        room[1] = chest.TransformPoint(Vector3.Up * ChestMiddle);
        return room[..2];
    }

    static Transform[] Named(List<SceneObject> parts, string name) =>
        [.. parts.Where(part => part.Name == name).Select(part => part.Transform)];
}
