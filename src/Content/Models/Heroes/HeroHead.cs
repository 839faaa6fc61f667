using static Torvik.Content.HeroColors;

namespace Torvik.Content;

/// <summary>The round head that all heroes share, modelled about the neck.</summary>
static class HeroHead
{
    public const float Radius = 0.25f, Middle = 0.21f, EyeHeight = 0.2f;
    const float Widening = 1.08f;

    /// <summary>Keeps the face bright when the sun is behind it.</summary>
    const float FaceGlow = 0.45f;

    public static readonly Mesh Skull = MeshBuilder.Make("Skull", m =>
    {
        m.Sphere(Radius, Skin, 18).Scale(Widening, 0.95f, 1).At(0, Middle, 0).Glow(FaceGlow);
        m.Ellipsoid(0.08f, 0.11f, 0.06f, Skin, 8).Turn(0, 20, -10).At(0.275f, 0.17f, 0.02f).MirrorX().Glow(FaceGlow);
        m.Dome(Radius + 0.016f, Hair, 18).Turn(-52, 0, 0).Scale(Widening, 0.97f, 1).At(0, Middle, -0.004f);
        foreach (float yaw in (float[])[140, 166, 194, 220]) Lock(m, yaw, -32, 0.11f, 0.15f, (yaw - 180) / 3);
        Lock(m, 70, 12, 0.07f, 0.17f, 0).MirrorX();
        Lock(m, -28, 42, 0.18f, 0.13f, -18);
        Lock(m, 6, 45, 0.17f, 0.14f, -24);
        Lock(m, 44, 37, 0.17f, 0.12f, -35);
    });

    /// <summary>Nose, cheeks, brows and grin, drawn without an outline.</summary>
    public static readonly Mesh Features = MeshBuilder.Make("Features", m =>
    {
        m.Ellipsoid(0.058f, 0.044f, 0.06f, Color.Lerp(Skin, Blush, 0.5f), 8).OnFace(0, -14).Glow(FaceGlow);
        m.Ellipsoid(0.085f, 0.05f, 0.02f, Blush, 8).OnFace(41, -21, -0.003f).MirrorX().Glow(FaceGlow);
        m.Tube([new(-0.038f, 0.006f, 0), new(0, 0.011f, 0.003f), new(0.04f, -0.01f, -0.002f)], 0.011f, Hair, 4, 0.007f)
            .OnFace(23, 20).MirrorX();
        Mouth(Outlines.Arc(0.068f, 180, 360, 8), Wine, 0.003f);
        Mouth([(-0.056f, -0.004f), (0.056f, -0.004f), (0.048f, -0.022f), (-0.048f, -0.022f)], Color.White, 0.006f);
        Mouth(Outlines.Arc(0.03f, 0, 180, 5, y: -0.062f), Blush, 0.006f);

        // Cut into strips, so that it can be wrapped round the chin with its corners turned up.
        void Mouth((float, float)[] outline, Color color, float lift) =>
            m.Polygon(outline, color).Turn(0, 180, 0).Cut(0.03f, Axis3.X).Cut(0.03f, Axis3.Y)
                .Warp(p => new Vector3(p.X, p.Y * 0.85f + 3.2f * p.X * p.X, p.Z - 2 * (p.X * p.X + p.Y * p.Y))).OnFace(0, -25, lift)
                .Glow(FaceGlow);
    });

    public static readonly Mesh Eyes = MakeEyes(lashes: false), LashedEyes = MakeEyes(lashes: true);

    /// <summary>Lays a shape that faces +z on the head, so many degrees round and up from between the eyes.</summary>
    public static Shape OnFace(this Shape shape, float round, float up, float lift = 0) =>
        shape.At(0, 0, Radius + lift).Turn(-up, round, 0).Scale(Widening, 0.95f, 1).At(0, Middle, 0);

    static Shape Lock(MeshBuilder m, float round, float up, float width, float height, float slant) =>
        m.Ellipsoid(width, height, 0.06f, Hair, 6).Turn(0, 0, slant).OnFace(round, up);

    // About their own middle, so that a blink can squeeze them.
    static Mesh MakeEyes(bool lashes) => MeshBuilder.Make("EyePair", m =>
    {
        foreach (int side in Joints.Sides)
        {
            m.Group(eye =>
            {
                eye.Ellipsoid(0.118f, 0.148f, 0.03f, Ink, 12).At(0, 0.004f, -0.003f);
                eye.Ellipsoid(0.108f, 0.134f, 0.04f, Color.White, 12).Glow(0.6f);
                eye.Ellipsoid(0.086f, 0.112f, 0.026f, Leather, 10).At(-side * 0.009f, -0.004f, 0.013f);
                eye.Ellipsoid(0.06f, 0.08f, 0.02f, Ink, 8).At(-side * 0.009f, -0.002f, 0.02f);
                eye.Ellipsoid(0.028f, 0.03f, 0.012f, Color.White, 6).At(0.012f - side * 0.009f, 0.022f, 0.028f).Glow();
                if (lashes) eye.Cone(0.014f, 0.06f, Ink, 4).Turn(0, 0, -side * 55).At(side * 0.06f, 0.055f, 0);
            }).OnFace(side * 22, -2, -0.004f).At(0, -EyeHeight, 0);
        }
    });
}
