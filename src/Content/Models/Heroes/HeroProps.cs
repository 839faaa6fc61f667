using static Torvik.Content.HeroColors;

namespace Torvik.Content;

/// <summary>The things that a hero holds, wears for a while or flies with.</summary>
static class HeroProps
{
    /// <summary>Hangs from the shoulders.</summary>
    public static readonly Mesh Parachute = MeshBuilder.Make("Canopy", m =>
    {
        m.Lathe([(0, 0.42f), (0.6f, 0.28f), .. Outlines.Arc(0.95f, 0, 90, 4).Select(p => (p.X, p.Y * 0.6f))], Cream, 16)
            .PaintFaces(p => (int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * 8) % 2 == 0 ? Orange : Cream).At(0, 1.25f, 0);
        m.Tube([new(0.16f, 0, 0.1f), new(0.66f, 1.25f, 0.66f)], 0.008f, Cream, 3).Around(4);
    });

    /// <summary>The long scarf of the finishing move, streaming from the neck.</summary>
    public static readonly Mesh Streamer = MeshBuilder.Make("StreamerCloth", m => m
        .Tube(Paths.Trace(12, t => new(0.35f * t + 0.1f * t * Motion.Wave(1.5f * t), 0.05f + 0.2f * t, -0.12f - 1.1f * t)),
            0.05f, Orange, 5, 0.015f)
        .MirrorX());

    /// <summary>Lies on the back of a hero who flies face down, with its nozzles towards -z.</summary>
    public static readonly Mesh JetPack = MeshBuilder.Make("JetPack", m =>
    {
        m.Group(tank =>
        {
            tank.Capsule(0.095f, 0.42f, Red, 10).Stripes(Axis3.Y, 5, Red, Red, Cream).Gloss();
            tank.Cone(0.09f, 0.1f, Slate, 8, topRadius: 0.05f).At(0, -0.23f, 0);
        }).Turn(90, 0, 0).At(0.1f, 0, 0).MirrorX();
    });

    /// <summary>The right wing, from its root.</summary>
    public static readonly Mesh Wing = MeshBuilder.Make("Wing", m =>
    {
        m.Extrude([(0, -0.14f), (0.3f, -0.2f), (0.38f, -0.13f), (0.58f, -0.24f),
            (0.63f, -0.15f), (0.92f, -0.22f), (0.72f, 0.08f), (0, 0.16f)],
            0.04f, Cream, 0.012f).Stripes(Axis3.X, 5, Cream, Cream, Teal, Cream, Orange).Turn(90, 0, 0);
        m.Tube([new(0, 0, 0.16f), new(0.72f, 0, 0.08f), new(0.92f, 0, -0.22f)], 0.032f, Gold, 5, 0.018f).Gloss();
    });

    public static readonly Mesh Magnet = MeshBuilder.Make("Magnet", m =>
    {
        m.Tube([new(0.13f, 0.12f, 0), .. Outlines.Arc(0.13f, 0, -180, 6).Select(p => new Vector3(p.X, p.Y, 0)), new(-0.13f, 0.12f, 0)],
            0.06f, Red, 8).Gloss();
        m.Cylinder(0.062f, 0.09f, Steel, 8).At(0.13f, 0.165f, 0).MirrorX().Gloss();
    });

    public static readonly Mesh StunStars = MeshBuilder.Make("Stars", m => m
        .Extrude(Outlines.Star(0.11f, 0.055f), 0.05f, Gold, 0.012f).Turn(35, 0, 0).At(0, 0, 0.38f).Around(4).Glow(0.5f));

    public static readonly Mesh Bubble = MeshBuilder.Make("Bubble", m => m.Sphere(0.88f, SkyBlue.WithAlpha(0.16f), 20).Glow(0.8f));

    /// <summary>A crescent of light, upright and facing the camera.</summary>
    public static readonly Mesh Slash = MeshBuilder.Make("Crescent", m => m
        .Polygon([.. Outlines.Arc(1.3f, -10, 190, 14), .. Outlines.Arc(1.25f, 178, 2, 14, y: -0.3f)], Cream).Gradient(Orange, Cream));

    /// <summary>The festival's clay pot, big enough to sit in.</summary>
    public static readonly Mesh Pot = MeshBuilder.Make("Pot", m =>
    {
        m.Lathe(Outlines.Smooth([(0, -0.3f), (0.42f, -0.17f), (0.58f, 0.12f), (0.46f, 0.38f), (0.36f, 0.46f)]), Clay, 16)
            .Stripes(Axis3.Y, 9, Clay, Clay, Clay, Cream, Wine, Cream, Clay, Clay, Clay);
        m.Cylinder(0.37f, 0.04f, Cream, 14).At(0, 0.46f, 0);
        m.Torus(0.4f, 0.06f, Clay, 16, 6).At(0, 0.48f, 0);
        m.Sphere(0.065f, Orange, 6).At(0, 0.36f, 0.5f).Around(8);
        m.Sphere(0.065f, Gold, 6).At(0, 0.33f, 0.52f).Turn(0, 22.5f, 0).Around(8);
    });
}
