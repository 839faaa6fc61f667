namespace Torvik.Engine.Physics;

/// <summary>A ball, scaled by the largest scale of its transform.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape WorldShape()
    {
        ref readonly var m = ref Transform.WorldMatrix;
        float scale = MathF.Sqrt(MathF.Max(m.X.LengthSquared(), MathF.Max(m.Y.LengthSquared(), m.Z.LengthSquared())));
        return Shape.Ball(Vector3.Transform(Center, m), Radius * scale);
    }
}
