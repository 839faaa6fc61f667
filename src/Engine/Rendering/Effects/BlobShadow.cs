namespace Torvik.Engine.Rendering;

/// <summary>A soft shadow lying flat under its object. All of them together are one draw.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>After decals, before all else that is see-through.</summary>
    const int Order = -10;

    /// <summary>Metres above the ground, clear of road markings and of the bend's rounding.</summary>
    internal const float Lift = 0.04f;

    /// <summary>Metres of height at which a shadow has half its strength.</summary>
    const float HalfHeight = 3;

    internal static readonly Color Ink = Color.Hex("#1B1F4B");

    public BlobShadow() => Color = Ink.WithAlpha(0.45f);

    /// <summary>Width and length, in the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The world height of the ground under a thing that flies; null lays the shadow at the object itself.</summary>
    public float? GroundHeight { get; set; }

    internal override void Submit(RenderQueue queue)
    {
        var pose = Transform.WorldMatrix;
        float ground = GroundHeight ?? pose.Translation.Y;
        float strength = HalfHeight / (HalfHeight + MathF.Max(0, pose.Translation.Y - ground));
        float spread = (1 + strength) / 4;

        var view = queue.Lens.View;
        var center = Vector3.Transform(pose.Translation with { Y = ground + Lift }, view);
        var right = Vector3.TransformNormal(pose.X.AsVector3() with { Y = 0 } * Size.X * spread, view);
        var ahead = Vector3.TransformNormal(pose.Z.AsVector3() with { Y = 0 } * Size.Y * spread, view);
        uint color = queue.Pack(Tint * new Vector4(1, 1, 1, strength), additive: false);

        int first = queue.BeginSprites();
        queue.AddQuad(
            new(center - right + ahead, SpriteSheet.Uv(SpriteShape.Shadow, 0, 0), color),
            new(center + right + ahead, SpriteSheet.Uv(SpriteShape.Shadow, 1, 0), color),
            new(center + right - ahead, SpriteSheet.Uv(SpriteShape.Shadow, 1, 1), color),
            new(center - right - ahead, SpriteSheet.Uv(SpriteShape.Shadow, 0, 1), color));
        queue.EndSprites(first, Material, SpriteSheet.Texture, Order);
    }
}
