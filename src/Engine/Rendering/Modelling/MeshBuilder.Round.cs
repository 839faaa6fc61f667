namespace Torvik.Engine.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>An outline that turns by more than about 50 degrees has a hard edge there.</summary>
    const float CreaseCosine = 0.64f;

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public Shape Lathe((float Radius, float Y)[] profile, Color color, int sides = 12) => Spin(profile, color, Divided(sides));

    Shape Spin((float Radius, float Y)[] profile, Color color, int sides)
    {
        var points = Array.ConvertAll(profile, point => new Vector2(point.Radius, point.Y));
        bool closed = Vector2.Distance(points[0], points[^1]) < 1e-5f;
        if (closed) points[^1] = points[0];

        var shape = NewShape();
        for (int i = 0; i < points.Length - 1; i++)
        {
            shape.AddSheet(sides, 1, (side, end) =>
            {
                var point = points[i + end];
                var normal = EdgeNormal(closed ? points.AsSpan(..^1) : points, i, end, closed);
                if (point.X < 1e-5f && MathF.Abs(normal.Y) > 0.85f) normal = new Vector2(0, MathF.Sign(normal.Y));

                // The seam is at +z, so the middle of a texture faces -z.
                var (sin, cos) = float.SinCosPi(2f * (side % sides) / sides);
                var uv = new Vector2((float)side / sides, 1 - (i + end) / (points.Length - 1f));
                return new Vertex(
                    new(-sin * point.X, point.Y, cos * point.X), new(-sin * normal.X, normal.Y, cos * normal.X), uv, color);
            });
        }

        return shape;
    }

    public Shape Sphere(float radius, Color color, int sides = 12)
    {
        sides = Divided(sides);
        return Spin(Outlines.Arc(radius, -90, 90, Math.Max(3, sides * 2 / 3)), color, sides);
    }

    /// <summary>A sphere stretched to this full width, height and depth.</summary>
    public Shape Ellipsoid(float width, float height, float depth, Color color, int sides = 12) =>
        Sphere(0.5f, color, sides).Scale(width, height, depth);

    /// <summary>The top half of a sphere, standing on y = 0 and open beneath.</summary>
    public Shape Dome(float radius, Color color, int sides = 12)
    {
        sides = Divided(sides);
        return Spin(Outlines.Arc(radius, 0, 90, Math.Max(2, sides / 3)), color, sides);
    }

    /// <summary>A flat round that faces -z.</summary>
    public Shape Disc(float radius, Color color, int sides = 10) => Polygon(Outlines.Circle(radius, Divided(sides)), color);

    public Shape Cylinder(float radius, float height, Color color, int sides = 12, float bevel = 0)
    {
        float top = height / 2, inner = radius - bevel;
        return bevel > 0
            ? Lathe([(0, -top), (inner, -top), (radius, bevel - top), (radius, top - bevel), (inner, top), (0, top)], color, sides)
            : Lathe([(0, -top), (radius, -top), (radius, top), (0, top)], color, sides);
    }

    /// <summary>A cone with its point up, or with a flat top of the given radius.</summary>
    public Shape Cone(float radius, float height, Color color, int sides = 12, float topRadius = 0) =>
        Lathe([(0, -height / 2), (radius, -height / 2), (topRadius, height / 2), (0, height / 2)], color, sides);

    /// <summary>A level ring; the radius reaches to the middle of its tube.</summary>
    public Shape Torus(float radius, float tubeRadius, Color color, int sides = 16, int tubeSides = 8) =>
        Lathe(Outlines.Arc(tubeRadius, 0, 360, tubeSides, x: radius), color, sides);

    /// <summary>An upright capsule of this full height.</summary>
    public Shape Capsule(float radius, float height, Color color, int sides = 12)
    {
        var end = new Vector3(0, MathF.Max(1e-3f, height / 2 - radius), 0);
        return Limb(-end, end, radius, radius, color, sides);
    }

    /// <summary>A capsule between two points, with a radius at each.</summary>
    public Shape Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 10)
    {
        sides = Divided(sides);
        int steps = Math.Max(2, sides / 3);
        var profile =
            Outlines.Arc(fromRadius, -90, 0, steps).Concat(Outlines.Arc(toRadius, 0, 90, steps, y: Vector3.Distance(from, to)));
        return Spin([.. profile], color, sides).Turn(Swing(Vector3.UnitY, Vector3.Normalize(to - from))).At(from);
    }

    /// <summary>A pipe along a path, closed at both ends: wires, rails, tails. See <see cref="Paths"/>.</summary>
    public Shape Tube(Vector3[] path, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        sides = Divided(sides);
        var turns = new Quaternion[path.Length];
        var (turn, heading) = (Quaternion.Identity, Vector3.UnitZ);
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 before = path[Math.Max(i - 1, 0)], after = path[Math.Min(i + 1, path.Length - 1)];
            var next = Vector3.Normalize((after - path[i]).Normalized + (path[i] - before).Normalized);
            turns[i] = turn = Swing(heading, next) * turn;
            heading = next;
        }

        var shape = NewShape();
        shape.AddSheet(sides, path.Length - 1, Ring);
        shape.AddFan(Cap(0, -Vector3.UnitZ));
        shape.AddFan(Cap(path.Length - 1, Vector3.UnitZ));
        return shape;

        Vertex Ring(int side, int index)
        {
            float along = index / (path.Length - 1f);
            var (sin, cos) = float.SinCosPi(2f * (side % sides) / sides);
            var normal = Vector3.Transform(new Vector3(sin, cos, 0), turns[index]);
            return new Vertex(
                path[index] + normal * float.Lerp(radius, endRadius ?? radius, along), normal, new((float)side / sides, along), color);
        }

        Vertex[] Cap(int index, Vector3 facing) =>
            [.. Enumerable.Range(0, sides).Select(side => Ring(side, index) with { Normal = Vector3.Transform(facing, turns[index]) })];
    }

    /// <summary>The shortest turn from one unit vector to another.</summary>
    static Quaternion Swing(Vector3 from, Vector3 to)
    {
        float agreement = Vector3.Dot(from, to);
        return agreement < -0.99999f
            ? new Quaternion(1, 0, 0, 0)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + agreement));
    }

    /// <summary>The normal at the start (0) or end (1) of an anticlockwise edge, shared with a gentle neighbour.</summary>
    static Vector2 EdgeNormal(ReadOnlySpan<Vector2> points, int edge, int end, bool closed)
    {
        var own = Outward(points, edge);
        int neighbour = edge + 2 * end - 1;
        if (!closed && (neighbour < 0 || neighbour >= points.Length - 1)) return own;

        // The longer edge has the greater say, so a flat side stays flat beside its bevel.
        var other = Outward(points, neighbour + points.Length);
        var shared = own * Along(points, edge).Length() + other * Along(points, neighbour + points.Length).Length();
        return Vector2.Dot(own, other) > CreaseCosine ? Vector2.Normalize(shared) : own;
    }

    static Vector2 Along(ReadOnlySpan<Vector2> points, int edge) => points[(edge + 1) % points.Length] - points[edge % points.Length];

    static Vector2 Outward(ReadOnlySpan<Vector2> points, int edge)
    {
        var along = Along(points, edge);
        return along == Vector2.Zero ? along : Vector2.Normalize(new Vector2(along.Y, -along.X));
    }
}
