namespace Torvik.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size * 0.5f;

    /// <summary>How far the box reaches along a direction: the largest dot product of any of its points with it.</summary>
    public float Reach(Vector3 along) => Vector3.Dot(Center, along) + Vector3.Dot(Extents, Vector3.Abs(along));

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public const int CornerCount = 8;

    /// <summary>One of its <see cref="CornerCount"/> corners, by the bits of its index: 1 for the far x, 2 for the far y, 4 for the far z.</summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>The box grown by so much on every side, in metres.</summary>
    public Bounds Grown(Vector3 by) => new(Min - by, Max + by);

    /// <inheritdoc cref="Grown(Vector3)"/>
    public Bounds Grown(float by) => Grown(new Vector3(by));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box and where it would be after a move, and all between.</summary>
    public Bounds Swept(Vector3 move) => Including(new Bounds(Min + move, Max + move));

    public bool Contains(Vector3 point) => Intersects(new(point, point));

    public bool Intersects(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>Whether the segment between two points passes through the box, its faces included.</summary>
    public bool IsCrossedBy(Vector3 from, Vector3 to)
    {
        // Along each axis the segment is within the slab between the faces for a span of its length; the spans must meet.
        float enter = 0, leave = 1;
        var along = to - from;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], step = along[axis], low = Min[axis], high = Max[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low || start > high) return false;
                continue;
            }

            float t0 = (low - start) / step, t1 = (high - start) / step;
            enter = MathF.Max(enter, MathF.Min(t0, t1));
            leave = MathF.Min(leave, MathF.Max(t0, t1));
            if (enter > leave) return false;
        }

        return true;
    }

    /// <summary>The smallest bounds that hold this box after it has been transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Extents;
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return Around(Vector3.Transform(Center, m), reach);
    }
}
