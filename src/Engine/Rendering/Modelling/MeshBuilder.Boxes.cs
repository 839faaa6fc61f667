namespace Torvik.Engine.Rendering;

public sealed partial class MeshBuilder
{
    static readonly float[] Signs = [-1, 1];

    /// <summary>A box of 12 triangles, or of 44 with a softly shaded bevel.</summary>
    public Shape Box(float width, float height, float depth, Color color, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, Smallest(half));
        var shape = NewShape();
        for (int axis = 0; axis < 3; axis++)
        {
            int next = (axis + 1) % 3;
            foreach (float side in Signs)
            {
                shape.AddFan(
                    [Corner(axis, side, -1, -1), Corner(axis, side, 1, -1), Corner(axis, side, 1, 1), Corner(axis, side, -1, 1)]);
                foreach (float edge in Signs)
                {
                    Vertex from = Corner(axis, side, edge, -1), to = Corner(axis, side, edge, 1);
                    shape.AddFan([from, to, Corner(next, edge, 1, side), Corner(next, edge, -1, side)]);
                }
            }
        }

        foreach (float x in Signs)
            foreach (float y in Signs)
                foreach (float z in Signs) shape.AddFace(Corner(0, x, y, z), Corner(1, y, z, x), Corner(2, z, x, y));
        return shape;

        Vertex Corner(int axis, float side, float u, float v)
        {
            var normal = Rolled(axis, side, 0, 0);
            var position = Rolled(axis, side, u, v) * (half - new Vector3(bevel)) + normal * bevel;
            return new Vertex(position, normal, BoxUv(position / half, normal), color);
        }
    }

    /// <summary>A box with truly round edges: 108 triangles with one step, 300 with two.</summary>
    public Shape RoundedBox(float width, float height, float depth, Color color, float radius, int steps = 2)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, Smallest(half));
        var shape = NewShape();
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (float side in Signs)
            {
                shape.AddSheet(2 * steps + 1, 2 * steps + 1, (u, v) =>
                {
                    var normal = Vector3.Normalize(Rolled(axis, side, Lean(u), Lean(v)));
                    var corner = Rolled(axis, side, u > steps ? 1 : -1, v > steps ? 1 : -1);
                    var position = corner * (half - new Vector3(radius)) + normal * radius;
                    return new Vertex(position, normal, BoxUv(position / half, Rolled(axis, side, 0, 0)), color);
                });
            }
        }

        return shape;

        float Lean(int line) => (line > steps ? line - steps - 1f : line - steps) / steps;
    }

    /// <summary>An upright rectangle that faces -z, towards a camera that looks down the road.</summary>
    public Shape Quad(float width, float height, Color color) => Rectangle(width, height, color, null, Vector2.Zero, Vector2.One);

    /// <summary>A level rectangle that faces up.</summary>
    public Shape Floor(float width, float length, Color color) => Quad(width, length, color).Turn(90, 0, 0);

    /// <summary>A picture, or the part of it between two corners, on a quad that faces -z. Set it 2 cm off its wall.</summary>
    /// <remarks>Each different texture in a mesh costs one more draw, so put a street's signs on one sheet.</remarks>
    public Shape Decal(float width, float height, Texture texture, Vector2? topLeft = null, Vector2? bottomRight = null) =>
        Rectangle(width, height, Color.White, texture, topLeft ?? Vector2.Zero, bottomRight ?? Vector2.One);

    /// <summary>A blob shadow that is part of the mesh, lying just above y = 0.</summary>
    public Shape Shadow(float width, float length, float strength = 0.45f) =>
        Decal(width, length, SpriteSheet.Texture, SpriteSheet.Uv(SpriteShape.Shadow, 0, 0), SpriteSheet.Uv(SpriteShape.Shadow, 1, 1))
            .Paint(BlobShadow.Ink.WithAlpha(strength)).Turn(90, 0, 0).At(0, BlobShadow.Lift, 0);

    static float Smallest(Vector3 v) => MathF.Min(v.X, MathF.Min(v.Y, v.Z));

    /// <summary>A vector given by its part along an axis and along the two that follow.</summary>
    static Vector3 Rolled(int axis, float along, float u, float v) => axis switch
    {
        0 => new(along, u, v),
        1 => new(v, along, u),
        _ => new(u, v, along),
    };

    // Each side shows the whole texture, upright as seen from outside.
    static Vector2 BoxUv(Vector3 point, Vector3 side)
    {
        var up = side.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
        return new Vector2(1 + Vector3.Dot(point, Vector3.Cross(side, up)), 1 - Vector3.Dot(point, up)) / 2;
    }

    Shape Rectangle(float width, float height, Color color, Texture? texture, Vector2 topLeft, Vector2 bottomRight)
    {
        var shape = NewShape();
        shape.AddFan([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], texture);
        return shape;

        Vertex Corner(float x, float y) =>
            new(new((x - 0.5f) * width, (0.5f - y) * height, 0), Vector3.Back,
                Vector2.Lerp(topLeft, bottomRight, new Vector2(x, y)), color);
    }
}
