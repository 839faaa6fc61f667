namespace Torvik.Engine.Rendering;

/// <summary>Paints the sheet of <see cref="SpriteShape"/>s, and finds each on it.</summary>
static class SpriteSheet
{
    const int CellPixels = 128;
    const float Feather = 0.05f;

    /// <summary>Opacity at a point from -1 to 1 with y down, in the order of the shapes.</summary>
    static readonly Func<Vector2, float>[] Shapes =
    [
        p => MathF.Pow(Ease(1 - p.Length()), 1.6f),
        p => Inside(p.Length() - 0.9f),
        p => Inside(p.Length() - 0.72f - 0.18f * MathF.Abs(MathF.Sin(3 * Angle(p)))),
        p => Inside(StarDistance(p)),
        p => MathF.Max(Inside(MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y)) - 0.98f), 0.5f * Ease(1 - p.Length() * 1.5f)),
        p => Inside(MathF.Abs(p.Length() - 0.8f) - 0.1f),
        p => Inside(MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)) - 0.85f),
        p => Ease((0.97f - p.Length()) / 0.6f),
    ];

    public static Texture Texture { get; } = new Texture(CellPixels * Shapes.Length, CellPixels) { Name = "Sprites", Mipmaps = true }
        .Paint(uv =>
        {
            float across = uv.X * Shapes.Length;
            return Color.White.WithAlpha(Shapes[(int)across](new Vector2(across % 1, uv.Y) * 2 - Vector2.One));
        });

    /// <summary>A point of a shape's cell, from (0, 0) at its top left to (1, 1).</summary>
    public static Vector2 Uv(SpriteShape shape, float x, float y) => new(((int)shape + x) / Shapes.Length, y);

    static float Inside(float distance) => Ease(0.5f - distance / Feather);

    static float Ease(float t)
    {
        t = Maths.Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    static float Angle(Vector2 p) => MathF.Atan2(p.X, -p.Y);

    // Folded into one tenth of the star, whose edge there is a straight line.
    static float StarDistance(Vector2 p)
    {
        const float Point = MathF.Tau / 5;
        float angle = MathF.Abs(Maths.Repeat(Angle(p) + Point / 2, Point) - Point / 2);
        return MathF.Max(p.Length() * MathF.Sin(angle + 0.5f) - 0.48f, p.Length() - 0.92f);
    }
}
