/*
 * Builds the pickup meshes once, when the class is first initialised, and keeps them in read-only
 * fields for sharing. Most go through Make, which runs the model's own steps and then gives the
 * whole result a common gloss and glow; Coin goes straight to MeshBuilder and keeps only the glow
 * set in Medal. Medal also forms the core of MegaCoin, and Doubler reuses the finished Coin mesh.
 * Static fields are initialised in the order written, so Coin has to stay above Doubler.
 */
using static Torvik.Content.PropColors;

namespace Torvik.Content;

/// <summary>All that can be picked up, as plain meshes about a metre across, centred on the origin and facing -z.</summary>
public static class PickupModels
{
    public static readonly Mesh Coin = MeshBuilder.Make("Coin", m => Medal(m, sides: 12));

    public static readonly Mesh MegaCoin = Make("MegaCoin", m =>
    {
        Medal(m, sides: 20);
        m.Torus(0.39f, 0.045f, Pink, sides: 20, tubeSides: 4).Turn(90, 0, 0);
        // Scaling comes after the pink rim is added, so that the rim grows with the medal.
        m.All().Scale(1.6f);
    });

    public static readonly Mesh Token = Make("Token", m =>
        m.Lathe([(0, -0.45f), (0.5f, 0.14f), (0.27f, 0.42f), (0, 0.42f)], Cyan, sides: 6).Faceted()
            .Gradient(Blue.Lighter(0.15f), Cyan.Lighter(0.5f)));

    public static readonly Mesh Magnet = Make("Magnet", m =>
    {
        (float, float)[] outline =
        [
            (0.46f, 0.2f), .. Outlines.Arc(0.46f, 0, -180, 8), (-0.46f, 0.2f),
            (-0.18f, 0.2f), .. Outlines.Arc(0.18f, -180, 0, 5), (0.18f, 0.2f),
        ];
        // The outline is one closed U: round the outer curve from right to left, across the tip,
        // and back along the inner curve.
        m.Extrude(outline, 0.28f, Red, bevel: 0.04f);
        m.Box(0.3f, 0.26f, 0.3f, White, bevel: 0.04f).At(0.32f, 0.32f, 0).MirrorX();
        m.All().Turn(0, 0, -30);
    });

    public static readonly Mesh Doubler = Make("Doubler", m =>
    {
        // The second coin is one step right, down and nearer the viewer, so it overlaps the first.
        m.Add(Coin).At(-0.24f, 0.28f, 0.12f).Repeat(2, 0.4f, -0.1f, -0.12f);
        m.Extrude(Outlines.RoundedRectangle(0.9f, 0.58f, 0.2f), 0.12f, Green, bevel: 0.03f).At(0, -0.26f, -0.14f);
        // The panel's front face is at -0.14 - 0.06 = -0.2, so the characters sit right on it.
        // Move the panel and they must move too.
        m.Strokes('X', 0.22f, White).At(-0.19f, -0.32f, -0.2f);
        m.Strokes('2', 0.36f, White).At(0.16f, -0.26f, -0.2f);
    });

    public static readonly Mesh Boost = Make("Boost", m =>
    {
        (float, float)[] outline =
            [(0.28f, 0.55f), (-0.14f, 0.55f), (-0.36f, -0.08f), (-0.06f, -0.08f), (-0.2f, -0.6f), (0.4f, 0.18f), (0.1f, 0.18f)];
        m.Extrude(outline, 0.22f, Yellow, 0.03f).Gradient(Orange, Yellow);
    });

    public static readonly Mesh Shield = Make("Shield", m =>
    {
        (float, float)[] outline =
        [
            (0, 0.52f), (-0.44f, 0.38f), (-0.42f, -0.06f), (-0.26f, -0.36f),
            (0, -0.54f), (0.26f, -0.36f), (0.42f, -0.06f), (0.44f, 0.38f),
        ];
        m.Extrude(outline, 0.14f, White, bevel: 0.03f);
        // Each smaller layer is deeper than the one round it, 0.14, 0.22 and then 0.28, so it
        // stands out on both faces.
        m.Extrude(outline, 0.22f, Blue, bevel: 0.03f).Scale(0.8f, 0.8f, 1).Gradient(Blue, Cyan);
        m.Extrude(Outlines.Star(0.24f, 0.11f), 0.28f, Yellow);
    });

    public static readonly Mesh JetPack = Make("JetPack", m =>
    {
        m.Group(rocket =>
        {
            rocket.Lathe([(0, -0.26f), (0.19f, -0.26f), (0.21f, 0.2f), (0.14f, 0.42f), (0, 0.56f)], White, sides: 10)
                .Stripes(Axis3.Y, 5, Red, White, White, Red, Red);
            rocket.Lathe([(0, -0.62f), (0.14f, -0.36f), (0.1f, -0.26f)], Orange, sides: 6).Gradient(Orange, Yellow);
            rocket.Extrude([(0.18f, 0.05f), (0.36f, -0.34f), (0.18f, -0.24f)], 0.06f, Blue);
        }).At(0.22f, 0, 0).MirrorX();
        m.Box(0.3f, 0.22f, 0.3f, Blue, bevel: 0.04f);
    });

    /// <summary>
    /// The shift is scaled as well, so the chest ends up about 0.42 lower, not 0.52.
    /// </summary>
    public static readonly Mesh SafeBox = Make("SafeBox", m => m.Group(Chest.Closed).At(0, -0.52f, 0).Scale(0.8f));

    public static readonly Mesh Milestone = Make("Milestone", m =>
    {
        m.Extrude(Outlines.Arch(0.72f, 0.95f, steps: 8), 0.3f, White, bevel: 0.04f).Stripes(Axis3.Y, 3, White, White, Yellow)
            .At(0, -0.47f, 0);
        m.Extrude(Outlines.Star(0.24f, 0.11f), 0.36f, Red).At(0, -0.14f, 0);
    });

    public static readonly Mesh Pot = Make("Pot", m =>
    {
        var clay = Color.Hex("#FF8A2B");
        // Of the nine bands the fifth is white, which puts it round the belly.
        m.Lathe(Outlines.Smooth([(0, -0.42f), (0.34f, -0.3f), (0.45f, 0), (0.24f, 0.27f), (0.32f, 0.38f)], steps: 2), clay)
            .Stripes(Axis3.Y, 9, clay, clay, clay, clay, White, clay, clay, clay, Amber);
        m.Dome(0.28f, White, sides: 9).Scale(1, 0.6f, 1).At(0, 0.36f, 0);
    });

    public static readonly Mesh Sweet = Make("Sweet", m =>
    {
        // Sixteen sides give two to each of the eight pleats, so neighbouring corners can fall on
        // crest and trough. With eight sides every corner would have the same phase and the pleats
        // would vanish.
        m.Lathe(Outlines.Smooth([(0, -0.36f), (0.36f, -0.28f), (0.37f, 0), (0.13f, 0.28f), (0, 0.52f)], steps: 2), White, sides: 16)
            .Warp(p => p * new Vector3(Pleat(p), 1, Pleat(p))).Faceted().Gradient(White, Orange.Lighter(0.35f));
        m.Cone(0.36f, 0.08f, Green, topRadius: 0.52f).At(0, -0.38f, 0);

        // Swells and shrinks the radius between 1.1 and 0.9 times, eight times round.
        static float Pleat(Vector3 p) => 1 + 0.1f * MathF.Cos(8 * MathF.Atan2(p.X, p.Z));
    });

    static Mesh Make(string name, Action<MeshBuilder> model) => MeshBuilder.Make(name, m =>
    {
        model(m);
        m.All().Gloss(0.7f).Glow(0.35f);
    });

    /// <summary>Flat layers in place of a bevel, for there may be a hundred coins in view.</summary>
    static void Medal(MeshBuilder m, int sides)
    {
        const float Radius = 0.38f, Face = 0.07f;
        // The rim is an open band, and the two faces close it.
        m.Lathe([(Radius, -Face), (Radius, Face)], Orange.Darker(0.2f), sides).Turn(90, 0, 0).Glow(0.3f);
        m.Group(face =>
        {
            face.Disc(Radius, Gold, sides).Gradient(Gold, Yellow.Lighter(0.35f));
            // The inner disc has two sides fewer, so sides must be at least 5. Layers 0.008 apart
            // keep the flat faces from flickering through each other.
            face.Disc(Radius * 0.76f, Amber, sides - 2).Gradient(Amber, Orange.Darker(0.08f)).At(0, 0, -0.008f);
            face.Polygon(Outlines.Star(0.24f, 0.115f), Color.Hex("#FFF6BD")).At(0, 0, -0.016f);
        }).Glow(0.75f).At(0, 0, -Face).Around(2);
    }
}
