namespace Torvik.Content;

/// <summary>The meshes of a rogue, each about its own joint of a <see cref="Skeleton"/>. The shin includes the shoe.</summary>
sealed record Puppet(Proportions Size, Mesh Hips, Mesh Chest, Mesh Head, Mesh Arm, Mesh Forearm, Mesh Thigh, Mesh Shin)
{
    public Skeleton AddTo(SceneObject parent)
    {
        var bones = new Skeleton(parent, Size);
        Skeleton.Hang(bones.Hips, Hips);
        Skeleton.Hang(bones.Chest, Chest);
        Skeleton.Hang(bones.Head, Head);
        Skeleton.Hang(bones.Arms, Arm);
        Skeleton.Hang(bones.Forearms, Forearm);
        Skeleton.Hang(bones.Thighs, Thigh);
        Skeleton.Hang(bones.Shins, Shin);
        return bones;
    }

    /// <summary>An outlined thing, named after its mesh.</summary>
    public static SceneObject Prop(SceneObject parent, Mesh mesh, Vector3 position)
    {
        var prop = Skeleton.Hang(parent, mesh).Object;
        prop.Transform.LocalPosition = position;
        return prop;
    }
}
