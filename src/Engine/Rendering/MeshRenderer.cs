namespace Torvik.Engine.Rendering;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Mesh == null ? base.Bounds : Enclose(Mesh.Bounds, Transform.LocalToWorld);

    internal static Bounds Enclose(Bounds box, in Matrix4x4 pose) => new(
        Vector3.Transform(box.Center, pose),
        (Vector4.Abs(pose.X) * box.Size.X + Vector4.Abs(pose.Y) * box.Size.Y + Vector4.Abs(pose.Z) * box.Size.Z).AsVector3());

    internal override void Submit(RenderQueue queue)
    {
        if (Mesh == null) return;

        var window = new Vector4(TextureScale, TextureOffset.X, 1 - TextureScale.Y - TextureOffset.Y);
        queue.AddMesh(Mesh, Material, Texture ?? Material.Texture, Transform.LocalToWorld, Tint, window);
    }
}
