namespace Torvik.Engine.Rendering;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Whether it is drawn at all, whatever its colour: it has a mesh, and it is enabled on an active object.</summary>
    public bool IsDrawn => IsActiveAndEnabled && Mesh is not null;

    public override Bounds Bounds => Mesh is { } mesh ? Posed(mesh).Drawn : base.Bounds;

    /// <summary>In world space, the box of the mesh's own triangles, without its decals (see <see cref="Mesh.SolidBounds"/>).</summary>
    public Bounds SolidBounds => Mesh is { } mesh ? Posed(mesh).Solid : base.Bounds;

    /// <summary>Its two boxes in world space, for the mesh and the world matrix that they were worked out for.</summary>
    (Bounds Drawn, Bounds Solid) posed;

    (Mesh? Mesh, long WorldVersion) posedFor;

    /// <summary>
    /// Its boxes in world space, worked out anew only once its mesh or its world matrix has changed: what readies a picture
    /// asks for them many times over, and most of what stands on the street stays where it is.
    /// </summary>
    (Bounds Drawn, Bounds Solid) Posed(Mesh mesh)
    {
        long version = Transform.WorldVersion;
        if (posedFor.Mesh != mesh || posedFor.WorldVersion != version)
        {
            ref readonly var world = ref Transform.WorldMatrix;
            posed = (mesh.Bounds.Transformed(world), mesh.SolidBounds.Transformed(world));
            posedFor = (mesh, version);
        }

        return posed;
    }

    /// <summary>The box of the own triangles of those parts that are drawn, as a figure or a vehicle is seen; none while none is.</summary>
    public static Bounds? SolidBoundsOf(IReadOnlyList<MeshRenderer> parts)
    {
        Bounds? box = null;
        // Counted rather than enumerated, so that a list's parts are weighed without a boxed enumerator each step.
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.IsDrawn) box = box is { } all ? all.Including(part.SolidBounds) : part.SolidBounds;
        }

        return box;
    }

    internal override void Submit(RenderQueue queue)
    {
        if (Mesh == null) return;

        var window = new Vector4(TextureScale, TextureOffset.X, 1 - TextureScale.Y - TextureOffset.Y);
        queue.AddMesh(Mesh, Material, Texture ?? Material.Texture, Transform.WorldMatrix, Tint, window);
    }
}
