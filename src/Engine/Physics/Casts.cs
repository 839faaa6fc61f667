/*
 * Answers casts and region queries against the colliders of the current stage. Ray, Sphere and Box
 * each describe the moving volume as a Shape and hand it to Sweep, which tests the colliders in
 * turn and keeps the nearest hit. Within only compares bounds. Both skip colliders that are still
 * listed but no longer current.
 */
namespace Torvik.Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>
    /// Only for a hit: after a miss the collider is null and this throws.
    /// </summary>
    public Transform Transform => Collider.Transform;
}

/// <summary>Queries for the nearest collider along a line, triggers included. A collider that holds the start is ignored.</summary>
public static class Casts
{
    const float Farthest = 1e5f;

    public static bool Ray(Vector3 origin, Vector3 direction, out RayHit hit, float distance = Farthest, int mask = LayerMask.All) =>
        Sweep(Shape.Ball(origin, 0f), direction, distance, mask, out hit);

    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float distance = Farthest, int mask = LayerMask.All) =>
        Sweep(Shape.Ball(origin, radius), direction, distance, mask, out hit);

    /// <summary>Sweeps an upright box; a half extent may be zero.</summary>
    public static bool Box(
        Vector3 center, Vector3 halfExtents, Vector3 direction, out RayHit hit, float distance = Farthest, int mask = LayerMask.All) =>
        Box(center, halfExtents, Quaternion.Identity, direction, out hit, distance, mask);

    public static bool Box(
        Vector3 center, Vector3 halfExtents, Quaternion rotation, Vector3 direction, out RayHit hit, float distance, int mask)
    {
        // The rotated unit axes become half axes; one with a zero extent vanishes, and the box
        // sweep skips it.
        var (x, y, z) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
        return Sweep(new Shape(center, x * halfExtents.X, y * halfExtents.Y, z * halfExtents.Z, 0f), direction, distance, mask, out hit);
    }

    /// <summary>Adds to a list the colliders whose bounds reach into a region.</summary>
    public static void Within(Bounds region, int mask, List<Collider> found)
    {
        foreach (ref var placed in Stage.Current.Physics.Colliders)
        {
            if (LayerMask.Contains(mask, placed.Collider.Layer) && placed.IsCurrent && region.Intersects(placed.Collider.Bounds))
            {
                found.Add(placed.Collider);
            }
        }
    }

    static bool Sweep(in Shape shape, Vector3 direction, float reach, int mask, out RayHit hit)
    {
        hit = default;
        // A unit direction makes distances world lengths. A zero direction stays zero and hits
        // nothing.
        direction = direction.Normalized;
        // The cap also keeps an infinite reach finite; infinity times a zero component would give
        // NaN bounds.
        reach = MathF.Min(reach, Farthest);
        // Bounds around both the start and the end of the path, to rule out most colliders before
        // the costly sweep.
        var swept = shape.Bounds.Including((shape with { Center = shape.Center + direction * reach }).Bounds);
        foreach (ref var placed in Stage.Current.Physics.Colliders)
        {
            if (!LayerMask.Contains(mask, placed.Collider.Layer) || !placed.IsCurrent) continue;

            var target = placed.Collider.WorldShape();
            if (!swept.Intersects(target.Bounds)) continue;
            if (!Geometry.Sweep(shape, direction, reach, target, out float distance, out var normal)) continue;

            var stop = shape.Center + direction * distance;
            bool isRay = shape == Shape.Ball(shape.Center, 0f);
            // A ray ends on the surface itself. A wider shape stops with its centre short of it: a
            // ball of radius 0.5 falling from y = 5 onto a ball of radius 1 at the origin stops at
            // 1.5, and the point is at y = 1.
            hit = new RayHit(placed.Collider, isRay ? stop : target.Nearest(stop) + normal * target.Radius, normal, distance);
            // Shortening the reach lets only an equally near or nearer collider replace this hit:
            // after one at 7, one at 9 fails and one at 3 wins.
            reach = distance;
        }

        return hit.Collider is not null;
    }
}
