namespace Torvik.Engine.Physics;

/// <summary>A ball, scaled by the largest scale of its transform.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Shape ShapeIn(in Matrix4x4 m)
    {
        float scale = MathF.Sqrt(MathF.Max(m.X.LengthSquared(), MathF.Max(m.Y.LengthSquared(), m.Z.LengthSquared())));
        return Shape.Ball(Vector3.Transform(Center, m), Radius * scale);
    }
}
