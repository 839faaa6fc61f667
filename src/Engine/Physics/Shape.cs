namespace Torvik.Engine.Physics;

/// <summary>
/// Every volume is a box, given by three half axes, grown by a radius: a capsule has one axis and a ball none.
/// </summary>
readonly record struct Shape(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, float Radius)
{
    public Bounds Bounds => Bounds.Around(Center, Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius));

    public static Shape Ball(Vector3 center, float radius) => new(center, default, default, default, radius);

    /// <summary>The point of the box, without its radius, that is nearest to a point.</summary>
    public Vector3 Nearest(Vector3 point) => Center + Clamped(X, point - Center) + Clamped(Y, point - Center) + Clamped(Z, point - Center);

    static Vector3 Clamped(Vector3 axis, Vector3 offset) =>
        axis == default ? default : axis * Math.Clamp(Vector3.Dot(offset, axis) / axis.LengthSquared(), -1f, 1f);
}
