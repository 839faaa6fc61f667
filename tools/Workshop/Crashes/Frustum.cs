namespace Torvik.Workshop;

/// <summary>Whether a polygon in view space reaches into what a lens sees, cut plane by plane at its edges.</summary>
static class Frustum
{
    /// <summary>Whether any of the convex polygon lies within the lens's near plane and the four sides of its picture.</summary>
    public static bool Holds(in Lens lens, ReadOnlySpan<Vector3> polygon)
    {
        Span<Vector3> a = stackalloc Vector3[polygon.Length + 5], b = stackalloc Vector3[polygon.Length + 5];
        polygon.CopyTo(a);
        int count = polygon.Length;
        var half = lens.HalfSize;
        // Each plane as the distance of a point within it: near, right, left, top, bottom.
        for (int plane = 0; plane < 5 && count > 0; plane++)
        {
            int kept = 0;
            for (int i = 0; i < count; i++)
            {
                var (from, to) = (a[i], a[(i + 1) % count]);
                float df = Inside(lens, half, plane, from), dt = Inside(lens, half, plane, to);
                if (df >= 0) b[kept++] = from;
                if ((df >= 0) != (dt >= 0)) b[kept++] = Vector3.Lerp(from, to, df / (df - dt));
            }

            b[..kept].CopyTo(a);
            count = kept;
        }

        return count > 0;
    }

    static float Inside(in Lens lens, Vector2 half, int plane, Vector3 p) => plane switch
    {
        0 => p.Z - lens.Near,
        1 => half.X * p.Z - p.X,
        2 => half.X * p.Z + p.X,
        3 => half.Y * p.Z - p.Y,
        _ => half.Y * p.Z + p.Y,
    };
}
