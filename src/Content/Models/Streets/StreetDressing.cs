/*
 * Builds three sets of festival decorations, each a mesh that is made once, on first use, and then
 * shared by the scenery objects that the Add methods create. A set is modelled about z = 0, with
 * Poles first and the hangings between them. The step that moves all of it to PoleZ and mirrors it
 * then gives two rows, so whatever must appear only once has to come after that step.
 */
using static Torvik.Content.StreetColors;

namespace Torvik.Content;

/// <summary>Festival decorations. Each is one mesh that fits every piece, whose kerbs are kept clear for its poles.</summary>
public static class StreetDressing
{
    /// <summary>
    /// The poles stand just behind the kerb, whose back is at 3.28.
    /// </summary>
    const float PoleX = 3.5f, PoleZ = 14, PoleHeight = 9;

    static readonly Color Saffron = Color.Hex("#FF9933"), FlagGreen = Color.Hex("#2FA043"), Crimson = Color.Hex("#D8344F");

    static readonly Lazy<Mesh> Flags = Model("Flags", FlagPoles), Pots = Model("Pots", HangingPots);
    static readonly Lazy<Mesh> Garlands = Model("Garlands", Marigolds);

    /// <summary>For Independence Day: flags and tricolour bunting.</summary>
    public static SceneObject AddFlags(SceneObject parent) => parent.AddScenery("Flags", Flags.Value);

    /// <summary>For Janmashtami: pots of curd hung high over the road.</summary>
    public static SceneObject AddPots(SceneObject parent) => parent.AddScenery("Pots", Pots.Value);

    /// <summary>For Ganesha's festival: marigolds, his image over the road and patterns on the pavement.</summary>
    public static SceneObject AddGarlands(SceneObject parent) => parent.AddScenery("Garlands", Garlands.Value);

    /// <summary>Models the decorations, so that building the game scene models none. Any thread may call it.</summary>
    internal static void MakeModels() => _ = (Flags.Value, Pots.Value, Garlands.Value);

    /// <summary>
    /// Lazy runs the builder under a lock by default, so threads that ask at the same time get the
    /// same mesh.
    /// </summary>
    static Lazy<Mesh> Model(string name, Action<MeshBuilder> model) => new(() => MeshBuilder.Make(name, model));

    static void Poles(MeshBuilder m, params Color[] bands) => m.Group(pole =>
    {
        pole.Post(0.11f, PoleHeight, Cream, sides: 4).Stripes(Axis3.Y, 6, bands);
        pole.Onion(0.22f, Sunflower, sides: 4).At(0, PoleHeight, 0);
    }).At(PoleX, 0, 0).MirrorX();

    static void FlagPoles(MeshBuilder m)
    {
        Poles(m, Cream);
        m.Bunting(PoleX, 0, [Saffron, Color.White, FlagGreen]);
        m.Group(flag =>
        {
            // Bands stack upwards, so green comes first, at the bottom. The four quads across give
            // the cloth the points it needs to wave.
            foreach (var (i, band) in new[] { FlagGreen, Color.White, Saffron }.Index())
                flag.Quad(0.45f, 0.4f, band).At(0.3f, i * 0.4f, 0).Repeat(4, 0.45f, 0, 0);
            // The cloth runs from x = 0.075 to 1.875. The wave is zero at its middle, 0.975, so
            // the emblem placed there stays centred on the white band.
            flag.All().Warp(p => p + Vector3.Up * 0.07f * MathF.Sin((p.X - 0.975f) * 3.5f)).TwoSided();
            flag.Polygon(Outlines.Star(0.19f, 0.13f, 8), Iron).At(0.975f, 0.4f, -0.03f).MirrorZ();
        }).Glow(0.5f).At(PoleX, 6, 0).MirrorX();
        m.All().At(0, 0, PoleZ).MirrorZ();
    }

    static void HangingPots(MeshBuilder m)
    {
        Poles(m, Cobalt, Sunflower);
        // Hangers 1, 4 and 7 are pots and the others are pennants. A pot of radius 0.45 is 0.81
        // high, so at -0.82 its rim hangs just below the line. The paint limits are scaled too:
        // 0.27 to 0.54 is the belly, and above 0.68 is the neck.
        m.Festoon(PoleX, 0, 9, (line, i) => i % 3 == 1
            ? line.Pot(0.45f, Brick).PaintFaces(p => p.Y > 0.68f ? Color.White : p.Y is > 0.27f and < 0.54f ? Sunflower : Brick)
                .Glow(0.3f).At(0, -0.82f, 0)
            : line.Polygon([(0, 0), (0.22f, -0.45f), (0, -0.8f), (-0.22f, -0.45f)], Teal)
                .Gradient(Cobalt, Lime).Glow(0.4f).TwoSided());
        m.All().At(0, 0, PoleZ).MirrorZ();
    }

    static void Marigolds(MeshBuilder m)
    {
        Poles(m, Marigold, Sunflower);
        // Strands grow towards the kerbs and leave the middle of the road clear. Whole division
        // gives 2 flowers at i = 5, 3 at i = 2 and 5 at i = 0.
        m.Festoon(PoleX, 0, 11, (line, i) => Strand(line, 2 + (i - 5) * (i - 5) / 7));
        // The pattern's middle is at x = 4 and its points reach 0.7, so it starts at 3.3, just
        // behind the kerb.
        m.Group(Rangoli).At(PoleX + 0.5f, StreetShapes.PavementHeight + 0.03f, -1.5f).MirrorX();
        m.All().At(0, 0, PoleZ).MirrorZ();
        // From here on things come after the mirroring, so the beam and the image stand only at
        // the row at -PoleZ and the signboard only at the other.
        m.Box(2 * PoleX, 0.4f, 0.2f, Crimson).At(0, PoleHeight - 0.2f, -PoleZ);
        m.Group(Ganesha).Glow(0.6f).At(0, 10, -PoleZ - 0.15f);
        m.Signboard(SignText.Ganpati, 3, Crimson, Sunflower).At(0, 9.1f, PoleZ - 0.1f);
    }

    /// <summary>
    /// Flowers are 0.4 across but 0.33 apart, so they overlap into an unbroken string.
    /// </summary>
    static Shape Strand(MeshBuilder m, int flowers) => m.Group(strand =>
    {
        for (int i = 0; i < flowers; i++)
            strand.Polygon(Outlines.Circle(0.2f, 6), i % 2 == 0 ? Marigold : Sunflower).At(0, -0.15f - i * 0.33f, 0);
    }).Glow(0.6f).TwoSided();

    static void Rangoli(MeshBuilder m)
    {
        m.Polygon(Outlines.Star(0.7f, 0.5f, 8), Berry).Turn(90, 0, 0);
        // Raised by 0.015 so that the disc doesn't flicker against the star beneath it.
        m.Polygon(Outlines.Circle(0.35f, 8), Sunflower).Turn(90, 0, 0).At(0, 0.015f, 0);
    }

    /// <summary>His face and crown on a sunburst, in flat layers.</summary>
    static void Ganesha(MeshBuilder m)
    {
        var skin = Color.Hex("#FFB09A");
        // Later layers step towards the viewer, from 0 to -0.15, which keeps flat shapes from
        // fighting over the same depth. Both the distance and the order of overlap must be kept
        // when a feature is added.
        m.Polygon(Outlines.Star(1.9f, 1.6f, 12), Sunflower).TwoSided();
        m.Polygon(Outlines.Circle(1.5f), Crimson).At(0, 0, -0.03f);
        m.Polygon(Outlines.Circle(0.5f, 9), skin).Scale(0.95f, 1.2f, 1).At(0.78f, 0, -0.06f).MirrorX();
        m.Polygon(Outlines.Circle(0.32f, 7), Coral).Scale(0.95f, 1.2f, 1).At(0.8f, 0, -0.09f).MirrorX();
        m.Polygon([(0.2f, -0.3f), (0.4f, -0.3f), (0.5f, -0.8f)], Color.White).At(0, 0, -0.1f).MirrorX();
        m.Polygon(Outlines.Circle(0.58f, 10), skin).At(0, 0.02f, -0.12f);
        // The trunk curls to one side, so unlike the ears, tusks and eyes it is not mirrored.
        var trunk = Paths.Smooth([new(0, -0.2f, 0), new(-0.05f, -0.85f, 0), new(0.25f, -1.18f, 0), new(0.52f, -1, 0)], steps: 2);
        m.Tube(trunk, 0.22f, skin, sides: 4, endRadius: 0.09f).At(0, 0, -0.15f);
        m.Polygon([(-0.52f, 0.42f), (0.52f, 0.42f), (0.5f, 0.85f), (0.25f, 0.8f), (0, 1.4f), (-0.25f, 0.8f), (-0.5f, 0.85f)], Sunflower)
            .At(0, 0, -0.15f);
        m.Polygon(Outlines.Circle(0.075f, 6), Iron).At(0.26f, 0.08f, -0.15f).MirrorX();
        m.Quad(0.08f, 0.22f, Crimson).At(0, 0.26f, -0.15f);
    }
}
