namespace Torvik.Engine.Rendering;

/// <summary>Flat outlines to extrude or spin. Join them with <c>[.. a, (x, y), .. b]</c>.</summary>
public static class Outlines
{
    /// <summary>Part of a circle about (x, y), in degrees anticlockwise from +x, both ends included.</summary>
    public static (float X, float Y)[] Arc(float radius, float from, float to, int steps, float x = 0, float y = 0) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi((from + (to - from) * i / steps) / 180))
            .Select(angle => (x + angle.CosPi * radius, y + angle.SinPi * radius)),
    ];

    public static (float X, float Y)[] Circle(float radius, int sides = 16) => Arc(radius, 90, 450, sides)[..^1];

    public static (float X, float Y)[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Circle(1, 2 * points).Select((p, i) => i % 2 == 0 ? (p.X * radius, p.Y * radius) : (p.X * innerRadius, p.Y * innerRadius))];

    /// <summary>A round-topped doorway standing on y = 0.</summary>
    public static (float X, float Y)[] Arch(float width, float height, int steps = 6) =>
        [(-width / 2, 0), (width / 2, 0), .. Arc(width / 2, 0, 180, steps, y: height - width / 2)];

    public static (float X, float Y)[] RoundedRectangle(float width, float height, float radius, int steps = 3)
    {
        float x = width / 2 - radius, y = height / 2 - radius;
        return
        [
            .. Arc(radius, 0, 90, steps, x, y), .. Arc(radius, 90, 180, steps, -x, y),
            .. Arc(radius, 180, 270, steps, -x, -y), .. Arc(radius, 270, 360, steps, x, -y),
        ];
    }

    /// <summary>A smooth line through the points, with this many steps between each two.</summary>
    public static (float X, float Y)[] Smooth((float X, float Y)[] points, int steps = 3) =>
        [.. Paths.Smooth([.. points.Select(p => new Vector3(p.X, p.Y, 0))], steps).Select(p => (p.X, p.Y))];
}
