/*
 * Gives a centre and size as a world-space shape with three half axes and no radius.
 */
namespace Torvik.Engine.Physics;

/// <summary>An oriented box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// Each matrix row is a local axis with its scale: size 2 at scale 3 gives a half axis 3 long.
    /// </summary>
    private protected override Shape ShapeIn(in Matrix4x4 m)
    {
        var half = Size * 0.5f;
        return new Shape(
            Vector3.Transform(Center, m),
            new Vector3(m.M11, m.M12, m.M13) * half.X,
            new Vector3(m.M21, m.M22, m.M23) * half.Y,
            new Vector3(m.M31, m.M32, m.M33) * half.Z,
            0f);
    }
}
