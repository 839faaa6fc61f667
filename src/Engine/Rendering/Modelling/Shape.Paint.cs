namespace Torvik.Engine.Rendering;

public sealed partial class Shape
{
    /// <summary>What full darkening multiplies by: shade is violet, never grey.</summary>
    static readonly Color ShadeTint = new(0.22f, 0.18f, 0.42f, 1);

    public Shape Paint(Color color) => Map(v => v with { Color = color });

    /// <summary>Colours each vertex by its position, blending between them.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Map(v => v with { Color = colorAt(v.Position) });

    /// <summary>Colours each triangle by its centre, with hard edges.</summary>
    public Shape PaintFaces(Func<Vector3, Color> colorAt) => MapFaces(face =>
    {
        var color = colorAt(face.Center);
        return face.Map(v => v with { Color = color });
    });

    /// <summary>Blends from one colour at its low end to another at its high end.</summary>
    public Shape Gradient(Color low, Color high, Axis3 axis = Axis3.Y)
    {
        var (min, max) = Extent(axis);
        return Paint(p => Color.Lerp(low, high, Maths.InverseLerp(min, max, p[(int)axis])));
    }

    /// <summary>Paints this many crisp bands across an axis, taking the colours in turn.</summary>
    public Shape Stripes(Axis3 axis, int count, params Color[] colors)
    {
        var (min, max) = Extent(axis);
        float width = (max - min) / count;
        for (int i = 1; i < count; i++) Slice(axis, min + i * width);
        return PaintFaces(p => colors[Math.Clamp((int)((p[(int)axis] - min) / width), 0, count - 1) % colors.Length]);
    }

    /// <summary>Has whatever is painted in a key colour take the matching colour of a <see cref="Texture.Palette"/> instead.</summary>
    public Shape Dye(params Color[] keys) => Map(v =>
    {
        int swatch = Array.IndexOf(keys, v.Color) + 1;
        return v with { Color = swatch == 0 ? v.Color : Color.White, Uv = new((swatch + 0.5f) / (keys.Length + 1), 0.5f) };
    });

    /// <summary>Makes it shine by itself, whatever the light: lamps and lit windows.</summary>
    public Shape Glow(float amount = 1) => Map(v => v with { Glow = amount });

    /// <summary>Gives it a highlight: metal, glass and eyes. Crisp under a material with a rim.</summary>
    public Shape Gloss(float amount = 1) => Map(v => v with { Gloss = amount });

    /// <summary>Darkens it towards the ground at y = 0, from this height down.</summary>
    public Shape ShadeGround(float height = 1, float strength = 0.35f) =>
        Slice(Axis3.Y, height).Map(v => Darken(v, strength * (1 - Maths.Clamp01(v.Position.Y / height))));

    /// <summary>Darkens it just beneath a ledge at this height.</summary>
    public Shape ShadeUnder(float ledge, float reach = 0.6f, float strength = 0.4f) =>
        Slice(Axis3.Y, ledge).Slice(Axis3.Y, ledge - reach).MapFaces(face => face.Center.Y > ledge
            ? face
            : face.Map(v => Darken(v, strength * (1 - Maths.Clamp01((ledge - v.Position.Y) / reach)))));

    static Vertex Darken(Vertex vertex, float amount) =>
        vertex with { Color = vertex.Color * Color.Lerp(Color.White, ShadeTint, amount) };
}
