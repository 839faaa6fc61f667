namespace Torvik.Engine.Rendering;

/// <summary>Lines through space for tubes to follow.</summary>
public static class Paths
{
    /// <summary>A Catmull-Rom spline through the points, with this many steps between each two.</summary>
    public static Vector3[] Smooth(Vector3[] points, int steps = 4) => Trace((points.Length - 1) * steps, share =>
    {
        float place = share * (points.Length - 1);
        int i = (int)place;
        float t = place - i;
        Vector3 a = At(points, i - 1), b = At(points, i), c = At(points, i + 1), d = At(points, i + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    });

    /// <summary>A rope that hangs this much lower in the middle.</summary>
    public static Vector3[] Hanging(Vector3 from, Vector3 to, float sag, int steps = 8) =>
        Trace(steps, t => Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t)));

    /// <summary>The points of a function from 0 to 1, both ends included.</summary>
    public static Vector3[] Trace(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))];

    static Vector3 At(Vector3[] points, int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
