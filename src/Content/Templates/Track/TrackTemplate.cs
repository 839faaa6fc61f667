namespace Torvik.Content;

/// <summary>What all the pools' templates are made of.</summary>
public static class TrackTemplate
{
    /// <summary>The world height of the road's surface.</summary>
    public const float RoadLevel = -0.85f;

    /// <summary>Makes an object a template of the pools, which need appearance rules on each, even empty ones.</summary>
    public static T Pooled<T>(this SceneObject root, T piece) where T : InfiniteObject
    {
        root.Add(piece);
        root.Add<AppearanceProbability>();
        root.Add<AppearanceRules>(piece switch
        {
            ScenePiece => new SceneAppearanceRules(),
            PlatformObject => new PlatformAppearanceRules(),
            _ => new CollidableAppearanceRules(),
        });
        if (piece is CollidableObject item) item.canSpawnInLeftSlot = item.canSpawnInCenterSlot = item.canSpawnInRightSlot = true;
        return piece;
    }

    internal static SceneObject Root(string name, int layer)
    {
        var root = SceneObject.Template(name);
        root.Layer = layer;
        return root;
    }

    /// <summary>Gives an object a box trigger that stands on a height.</summary>
    internal static SceneObject WithTrigger(this SceneObject holder, float width, float height, float depth, float y = 0, float z = 0)
    {
        holder.Add(new BoxCollider { IsTrigger = true, Size = new(width, height, depth), Center = new(0, y + height / 2, z) });
        return holder;
    }

    internal static SceneObject WithMesh(this SceneObject holder, Mesh mesh, Material? material = null) =>
        holder.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default }).Object;

    /// <summary>A slab whose top, at the object's height, can be run on.</summary>
    internal static SceneObject WithGround(this SceneObject holder, float width, float length, float thickness)
    {
        holder.Layer = Layers.Platform;
        holder.Add(new BoxCollider { Size = new(width, thickness, length), Center = Vector3.Down * thickness / 2 });
        return holder;
    }
}
