/*
 * Gives a capsule as a world-space shape: a spine grown by a radius.
 */
namespace Torvik.Engine.Physics;

/// <summary>A capsule along one of its object's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    /// <summary>The local direction of its length.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.UnitY;

    private protected override Shape ShapeIn(in Matrix4x4 m)
    {
        var along = Vector3.TransformNormal(Axis, m);
        // Leaves out the scale along the length: for Axis (0, 1, 0) the factor is (1, 0, 1), so
        // the radius follows the larger of the x and z scales.
        var across = new Vector3(m.X.LengthSquared(), m.Y.LengthSquared(), m.Z.LengthSquared()) * (Vector3.One - Axis * Axis);
        float radius = Radius * MathF.Sqrt(MathF.Max(across.X, MathF.Max(across.Y, across.Z)));
        // Height includes both caps: height 2 and radius 0.5 leave a half spine of 0.5. A height
        // below the diameter leaves 0, a ball.
        float halfSpine = MathF.Max(0f, Height * along.Length() * 0.5f - radius);
        // The spine must sit in the Y slot, where Geometry looks for it.
        return new Shape(Vector3.Transform(Center, m), default, along.Normalized * halfSpine, default, radius);
    }
}
