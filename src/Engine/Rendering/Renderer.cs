namespace Torvik.Engine.Rendering;

/// <summary>A component that is seen. Its colour, texture and offset are its own and leave the shared material alone.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies the material's and the vertices' colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Shown in place of the material's texture.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown, measured from its bottom left.</summary>
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Its place in a baked light map. The back end lights by vertex colours and does not read it.</summary>
    public (int Index, Vector2 Tiling, Vector2 Offset) Lightmap { get; set; } = (-1, Vector2.One, Vector2.Zero);

    /// <summary>The box around it in the world, before the bend.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Transform.Position);

    internal int Slot { get; set; }

    internal Vector4 Tint => Color.ToVector() * Material.Color.ToVector();

    internal abstract void Submit(RenderQueue queue);

    protected override void OnEnable() => Visuals.Current.Add(this);

    protected override void OnDisable() => Visuals.Current.Remove(this);
}
