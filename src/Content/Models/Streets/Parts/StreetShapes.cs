namespace Torvik.Content;

/// <summary>Shapes without the faces that nobody sees from the road, and the placing of things beside it.</summary>
static class StreetShapes
{
    public const float PavementHeight = 0.2f;

    public static readonly int[] Sides = [-1, 1];

    /// <summary>Stands a model, made facing -z, on the pavement. It faces the road unless given a yaw.</summary>
    public static Shape Put(this MeshBuilder m, Action<MeshBuilder> model, float x, float z, float? yaw = null, float scale = 1) =>
        m.Group(model).Apply(
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, yaw ?? 90 * MathF.Sign(x), 0))
            * Matrix4x4.CreateTranslation(x, PavementHeight, z));

    /// <summary>A box that stands at a height, open beneath.</summary>
    public static Shape Block(this MeshBuilder m, float width, float height, float depth, Color color, float y = 0) =>
        m.Box(width, height, depth, color).Without(Vector3.Down).On(y);

    /// <summary>A box that juts out towards -z from a wall at z = 0.</summary>
    public static Shape Ledge(this MeshBuilder m, float width, float height, float reach, Color color, float y) =>
        m.Box(width, height, reach, color).Without(Vector3.Forward).At(0, y + height / 2, -reach / 2);

    /// <summary>A round post, open at both ends.</summary>
    public static Shape Post(this MeshBuilder m, float radius, float height, Color color, int sides = 5) =>
        m.Lathe([(radius, 0), (radius, height)], color, sides);

    public static Shape Rod(this MeshBuilder m, Vector3 from, Vector3 to, float radius, Color color) =>
        m.Tube([from, to], radius, color, sides: 3);

    /// <summary>A bulging dome with a point, standing on y = 0.</summary>
    public static Shape Onion(this MeshBuilder m, float radius, Color color, int sides = 8) =>
        m.Lathe([(0.85f, 0), (1, 0.35f), (0.85f, 0.8f), (0.4f, 1.2f), (0.07f, 1.45f), (0, 2)], color, sides)
            .Paint(p => p.Y > 1.4f ? StreetColors.Sunflower : color.Shaded(0.25f * (1 - p.Y / 1.4f))).Scale(radius);

    /// <summary>The outline of a pointed doorway standing on y = 0.</summary>
    public static (float X, float Y)[] PointedArch(float width, float height)
    {
        float half = width / 2, spring = height - width * 0.6f, shoulder = height - width * 0.26f;
        return [(-half, 0), (half, 0), (half, spring), (half * 0.72f, shoulder), (0, height), (-half * 0.72f, shoulder), (-half, spring)];
    }

    /// <summary>A repeatable number from 0 to 1: scenery looks the same in every game and draws on no run's chance.</summary>
    public static float Scatter(int number, int salt = 0) => Maths.Repeat(MathF.Sin(number * 12.9898f + salt * 78.233f) * 437.585f, 1);
}
