namespace Torvik.Engine.Rendering;

public sealed partial class Particles
{
    /// <summary>The picture, unless the renderer has a texture.</summary>
    public SpriteShape Shape { get; set; }
    public bool Additive { get; set; }
    public Between Size { get; set; } = 0.3f;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Multiplied in more and more as a particle ages.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public float FadeIn { get; set; }
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Draws each particle as a streak as long as this many seconds of its travel.</summary>
    public float Stretch { get; set; }

    /// <summary>Particles turn over as they spin, like confetti.</summary>
    public bool Tumbles { get; set; }

    float WorldScale => Transform.WorldMatrix.Y.Length();

    internal override void Submit(RenderQueue queue)
    {
        if (Count == 0) return;

        var toView = WorldSpace ? queue.Lens.View : Transform.WorldMatrix * queue.Lens.View;
        float scale = WorldScale * queue.Lens.View.Y.Length();
        var texture = Texture ?? Material.Texture;
        var (min, max) = texture == null ? (SpriteSheet.Uv(Shape, 0, 0), SpriteSheet.Uv(Shape, 1, 1)) : (Vector2.Zero, Vector2.One);

        int first = queue.BeginSprites();
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            float age = particle.Age / particle.Lifetime;
            var center = Vector3.Transform(particle.Position, toView);
            float size = particle.Size * float.Lerp(1, EndSize, age) * scale;
            var (right, up) = Axes(particle, center, toView, size / 2, queue.Lens.IsPerspective);
            uint color = queue.Pack(ColorAt(age) * particle.Color, Additive);
            queue.AddQuad(
                new(center - right + up, min, color),
                new(center + right + up, new(max.X, min.Y), color),
                new(center + right - up, max, color),
                new(center - right - up, new(min.X, max.Y), color));
        }

        queue.EndSprites(first, Material, texture ?? SpriteSheet.Texture, Material.Order);
    }

    Vector4 ColorAt(float age)
    {
        var color = Tint * Vector4.Lerp(Vector4.One, EndColor.ToVector(), age);
        if (age < FadeIn) color.W *= age / FadeIn;
        if (1 - age < FadeOut) color.W *= (1 - age) / FadeOut;
        return color;
    }

    (Vector3 Right, Vector3 Up) Axes(in Particle particle, Vector3 center, in Matrix4x4 toView, float half, bool perspective)
    {
        if (Stretch > 0)
        {
            var travel = Vector3.TransformNormal(particle.Velocity + Drift, toView) * Stretch / 2;
            var across = Vector3.Cross(travel, perspective ? center : Vector3.UnitZ);
            if (across != Vector3.Zero) return (across.Normalized * half, travel + travel.Normalized * half);
        }

        var (sin, cos) = MathF.SinCos(particle.Angle);
        float width = Tumbles ? half * MathF.Cos(particle.Angle * 2.3f) : half;
        return (new Vector3(cos, sin, 0) * width, new Vector3(-sin, cos, 0) * half);
    }
}
