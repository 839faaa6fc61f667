namespace Torvik.Engine.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>Thickens an outline in x and y, which may be concave, to a depth along z. See <see cref="Outlines"/>.</summary>
    public Shape Extrude((float X, float Y)[] outline, float depth, Color color, float bevel = 0)
    {
        var points = Anticlockwise(outline);
        var inset = points.Select((point, i) => point - Mitre(points, i) * bevel).ToArray();
        var shape = NewShape();
        Fill(shape, inset, -depth / 2, facing: -1, color);
        Fill(shape, inset, depth / 2, facing: 1, color);

        for (int edge = 0; edge < points.Length; edge++)
        {
            // Rows: the front face's rim, both ends of the wall, the back face's rim.
            shape.AddSheet(1, 3, (end, row) =>
            {
                int index = (edge + end) % points.Length;
                float side = row < 2 ? -1 : 1;
                var outward = new Vector3(EdgeNormal(points, edge, end, closed: true), 0);
                return row is 0 or 3
                    ? new Vertex(new(inset[index], side * depth / 2), new(0, 0, side), default, color)
                    : new Vertex(new(points[index], side * (depth / 2 - bevel)), outward, default, color);
            });
        }

        return shape;
    }

    /// <summary>A flat outline that faces -z: the cheapest window, flag or painted shape.</summary>
    public Shape Polygon((float X, float Y)[] outline, Color color)
    {
        var shape = NewShape();
        Fill(shape, Anticlockwise(outline), 0, facing: -1, color);
        return shape;
    }

    static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        var all = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        var points = all.Where((point, i) => Vector2.Distance(point, all[(i + 1) % all.Length]) > 1e-5f).ToArray();
        if (points.Select((point, i) => Turning(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0) Array.Reverse(points);
        return points;
    }

    static Vector2 Mitre(Vector2[] points, int corner)
    {
        Vector2 before = Outward(points, corner + points.Length - 1), after = Outward(points, corner);
        return (before + after) / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
    }

    /// <summary>Positive when the way through three points turns left.</summary>
    static float Turning(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    // Ear clipping. An outline that crosses itself may have no ear left; it is then clipped anywhere.
    static void Fill(Shape shape, Vector2[] outline, float z, float facing, Color color)
    {
        Vector2 min = outline.Aggregate(Vector2.Min), max = outline.Aggregate(Vector2.Max);
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = CornerAt(ear);
            shape.AddFace(VertexAt(a), VertexAt(b), VertexAt(c));
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turning(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c
                    && Turning(a, b, p) >= 0 && Turning(b, c, p) >= 0 && Turning(c, a, p) >= 0);
        }

        Vertex VertexAt(Vector2 p) => new(new(p, z), new(0, 0, facing), new Vector2(p.X - min.X, max.Y - p.Y) / (max - min), color);
    }
}
