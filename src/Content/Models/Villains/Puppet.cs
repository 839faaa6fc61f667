namespace Torvik.Content;

/// <summary>The meshes of a rogue, each about its own joint, and where the joints are. He faces +z; limbs are the right ones.</summary>
sealed record Puppet(Mesh Hips, Mesh Chest, Mesh Head, Mesh Arm, Mesh Forearm, Mesh Thigh, Mesh Shin)
{
    public required float HipHeight { get; init; }
    public required float HipWidth { get; init; }
    public required float ThighLength { get; init; }
    public required float ArmLength { get; init; }
    public required Vector3 Shoulder { get; init; }
    public required Vector3 Neck { get; init; }

    /// <summary>Returns the joint "Body", which carries the rest and pivots on the ground.</summary>
    public SceneObject AddTo(SceneObject parent)
    {
        var body = parent.AddChild("Body");
        var hips = Joint(body, "Hips", Vector3.Up * HipHeight, Hips);
        var chest = Joint(hips, "Chest", Vector3.Zero, Chest);
        Joint(chest, "Head", Neck, Head);
        foreach (var (side, sign) in new[] { ("L", -1f), ("R", 1f) })
        {
            var arm = Joint(chest, $"Arm{side}", Shoulder.WithX(Shoulder.X * sign), Arm);
            Joint(arm, $"Elbow{side}", Vector3.Down * ArmLength, Forearm);
            var leg = Joint(hips, $"Leg{side}", Vector3.Right * HipWidth * sign, Thigh);
            Joint(leg, $"Knee{side}", Vector3.Down * ThighLength, Shin);
        }

        return body;
    }

    public static SceneObject Joint(SceneObject parent, string name, Vector3 position, Mesh mesh) =>
        parent.AddChild(name, position).Add(new MeshRenderer { Mesh = mesh, Material = Material.Figure }).Object;

    public static SceneObject Find(SceneObject figure, string joint) => figure.Transform.FindDeep(joint)!.Object;
}
