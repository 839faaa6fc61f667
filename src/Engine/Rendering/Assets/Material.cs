namespace Torvik.Engine.Rendering;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend { Opaque, Alpha, Additive }

/// <summary>How a surface is drawn. Renderers that share a mesh and a material are drawn together.</summary>
public sealed class Material : Asset
{
    /// <summary>The float below whose value a texture's alpha is cut away.</summary>
    public const string Cutoff = "_Cutoff";

    public Material()
    {
    }

    /// <summary>The material of an image effect.</summary>
    public Material(Shader shader) => Shader = shader;

    /// <summary>Scenery and obstacles. The presets are shared by every game in the process: never change them.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    public static Material Figure { get; } = new() { Name = "Figure", Rim = 0.45f, Outline = 2.6f };
    public static Material Pickup { get; } = new() { Name = "Pickup", Rim = 0.6f };
    public static Material Flat { get; } = new() { Name = "Flat", Unlit = true };
    public static Material Glass { get; } = new() { Name = "Glass", Blend = Blend.Alpha, Rim = 1 };
    public static Material Glow { get; } = new() { Name = "Glow", Unlit = true, Blend = Blend.Additive, TwoSided = true };

    /// <summary>Clouds and skylines, which stand beyond the fog and the bend.</summary>
    public static Material Backdrop { get; } = new() { Name = "Backdrop", Unlit = true, Fogged = false, Curved = false };

    internal static Material Painted { get; } = new() { Name = "Painted", Blend = Blend.Alpha, Order = -20 };

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Blend Blend { get; init; }
    public bool Unlit { get; init; }
    public bool TwoSided { get; init; }
    public bool Fogged { get; init; } = true;
    public bool Curved { get; init; } = true;

    /// <summary>Strength of the light along the silhouette. Any rim also buys crisp, per-pixel shading.</summary>
    public float Rim { get; init; }

    /// <summary>Width of the dark outline, in thousandths of the picture's height.</summary>
    public float Outline { get; init; }

    /// <summary>Among see-through things, lower orders are drawn first, whatever their distance.</summary>
    public int Order { get; init; }

    public Shader? Shader { get; }
    public ShaderValues Values { get; } = new();

    internal int SortId { get; } = SortIds.Next();

    public float GetFloat(string name) => Values.GetFloat(name);

    public void SetFloat(string name, float value) => Values.Floats[name] = value;

    public void SetVector(string name, Vector4 value) => Values.Vectors[name] = value;

    public void SetTexture(string name, RenderTarget target) => Values.Targets[name] = target;
}
