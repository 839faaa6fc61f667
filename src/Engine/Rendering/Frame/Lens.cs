namespace Torvik.Engine.Rendering;

/// <summary>How a pass sees: view space has +x right, +y up and +z ahead. In perspective, the half size is that at 1 m.</summary>
public readonly record struct Lens(Matrix4x4 View, Vector2 HalfSize, float Near, float Far, bool IsPerspective)
{
    /// <summary>The distance into the bend at which the curve vectors are measured; data/shaders/common.glsl agrees.</summary>
    const float BendUnit = 100;

    public Vector4 NearCurve { get; init; }
    public Vector4 FarCurve { get; init; }

    /// <summary>To clip space with depth from -1 to 1. This is the one place where handedness changes.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var scale = Vector2.One / HalfSize;
            float sum = (Far + Near) / (Far - Near), step = 2 / (Far - Near);
            var (z, w) = IsPerspective
                ? (new Vector4(0, 0, sum, 1), new Vector4(0, 0, -step * Far * Near, 0))
                : (new Vector4(0, 0, step, 0), new Vector4(0, 0, -sum, 1));
            return Matrix4x4.Create(Vector4.UnitX * scale.X, Vector4.UnitY * scale.Y, z, w);
        }
    }

    /// <summary>
    /// Where a point in world space is seen, from -1 to 1 across the picture, the world's bend included; z is its distance ahead.
    /// </summary>
    public Vector3 Seen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new Vector3(OnFilm(new Vector3(seen.AsVector2() + BendAt(seen.Z), seen.Z)), seen.Z);
    }

    /// <summary>Where a point in view space, bent already where it bends, is seen, from -1 to 1 across the picture.</summary>
    public Vector2 OnFilm(Vector3 seen) => seen.AsVector2() / (HalfSize * seen.Z);

    /// <summary>How far the curved world moves what is this far ahead.</summary>
    public Vector2 BendAt(float depth)
    {
        float squared = SquaredReach(depth);
        return (NearCurve.AsVector2() + FarCurve.AsVector2() * squared) * squared;
    }

    /// <summary>The least and the most that the curved world moves anything between these depths, on each axis.</summary>
    public (Vector2 Least, Vector2 Most) BendBetween(float near, float far)
    {
        // The two terms may pull opposite ways, but each alone is monotonic in depth.
        float first = SquaredReach(near), last = SquaredReach(far);
        Vector2 nearTerm = NearCurve.AsVector2(), farTerm = FarCurve.AsVector2();
        return (Vector2.Min(nearTerm * first, nearTerm * last) + Vector2.Min(farTerm * first * first, farTerm * last * last),
            Vector2.Max(nearTerm * first, nearTerm * last) + Vector2.Max(farTerm * first * first, farTerm * last * last));
    }

    /// <summary>Whether any of a box in view space can be in the picture.</summary>
    public bool Sees(Bounds box, bool curved)
    {
        var (min, max) = box;
        if (max.Z < Near || min.Z > Far) return false;

        Vector2 low = min.AsVector2(), high = max.AsVector2();
        if (curved)
        {
            var (least, most) = BendBetween(min.Z, max.Z);
            (low, high) = (low + least, high + most);
        }

        var edge = IsPerspective ? HalfSize * max.Z : HalfSize;
        return low.X <= edge.X && high.X >= -edge.X && low.Y <= edge.Y && high.Y >= -edge.Y;
    }

    /// <summary>Whether a box in view space spans less than this share of the picture's half height. Flat pictures show all large.</summary>
    public bool SeesSmall(Bounds box, float share) =>
        IsPerspective && box.Size.Length() < share * HalfSize.Y * MathF.Max(box.Center.Z, Near);

    /// <summary>Whether surfaces that face within some degrees of a direction turn their backs on the eye, all over the picture.</summary>
    public bool SeesOnlyFromBehind(Vector3 facing, float spread)
    {
        const float RoomForTheBend = 10;
        float toCorner = IsPerspective ? MathF.Atan(HalfSize.Length()) : 0;
        return Vector3.Normalize(facing).Z > MathF.Sin(MathF.Min(toCorner + (spread + RoomForTheBend) * Maths.Deg2Rad, MathF.PI / 2));
    }

    float SquaredReach(float depth)
    {
        float reach = MathF.Max(0, depth - NearCurve.Z) / BendUnit;
        return reach * reach;
    }
}
