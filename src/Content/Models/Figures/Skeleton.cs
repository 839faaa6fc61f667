namespace Torvik.Content;

/// <summary>The lengths between a figure's joints, in metres. Widths are from the middle; heights are above the waist.</summary>
public sealed record Proportions(
    float Ankle, float Shin, float Thigh, float HipWidth, float ShoulderWidth, float ShoulderHeight, float NeckHeight, float UpperArm)
{
    public float HipHeight => Ankle + Shin + Thigh;
}

/// <summary>The joints of a figure that faces +z with its limbs hanging straight. Rigid meshes are hung on them.</summary>
public sealed class Skeleton
{
    public Skeleton(SceneObject parent, Proportions size)
    {
        Body = parent.AddChild(Joints.Body);
        Hips = Body.AddChild(Joints.Hips, Vector3.Up * size.HipHeight);
        Chest = Hips.AddChild(Joints.Chest);
        Head = Chest.AddChild(Joints.Head, Vector3.Up * size.NeckHeight);
        Arms = [.. Joints.Sides.Select(side => Chest.AddChild(Joints.Arm(side), new(side * size.ShoulderWidth, size.ShoulderHeight, 0)))];
        Forearms = Below(Arms, Joints.Forearm, size.UpperArm);
        Thighs = [.. Joints.Sides.Select(side => Hips.AddChild(Joints.Thigh(side), Vector3.Right * side * size.HipWidth))];
        Shins = Below(Thighs, Joints.Shin, size.Thigh);
        Feet = Below(Shins, Joints.Foot, size.Shin);
    }

    public SceneObject Body { get; }
    public SceneObject Hips { get; }
    public SceneObject Chest { get; }
    public SceneObject Head { get; }

    // Each pair is the left one, then the right one.
    public SceneObject[] Arms { get; }
    public SceneObject[] Forearms { get; }
    public SceneObject[] Thighs { get; }
    public SceneObject[] Shins { get; }
    public SceneObject[] Feet { get; }

    /// <summary>Hangs a mesh on a joint, on an object of its own. It is outlined unless it is given a material.</summary>
    public static MeshRenderer Hang(SceneObject joint, Mesh mesh, Material? material = null) =>
        joint.AddChild(mesh.Name).Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Figure });

    /// <summary>Hangs the same mesh on each joint, so that they are drawn together.</summary>
    public static MeshRenderer[] Hang(SceneObject[] joints, Mesh mesh) => [.. joints.Select(joint => Hang(joint, mesh))];

    static SceneObject[] Below(SceneObject[] pair, Func<int, string> name, float length) =>
        [.. pair.Zip(Joints.Sides, (joint, side) => joint.AddChild(name(side), Vector3.Down * length))];
}
