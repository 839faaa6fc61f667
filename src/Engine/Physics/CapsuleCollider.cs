namespace Torvik.Engine.Physics;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2f;

    internal override Shape WorldShape()
    {
        ref readonly var m = ref Transform.WorldMatrix;
        var up = m.Y.AsVector3();
        float radius = Radius * MathF.Sqrt(MathF.Max(m.X.LengthSquared(), m.Z.LengthSquared()));
        float halfSpine = MathF.Max(0f, Height * up.Length() * 0.5f - radius);
        return new Shape(Vector3.Transform(Center, m), default, up.Normalized * halfSpine, default, radius);
    }
}
