/*
 * Builds three street pieces that stand over water. FishingQuay, Bridge and LighthousePoint are
 * the entry points: each calls Causeway first, with a seed of its own, for the pavement, sea,
 * railing and lamps, and then adds what sets the piece apart. Hut and Boat take a number and
 * return a builder action for Put, so one routine yields several colourings. No state is kept
 * between calls; the geometry goes into the builder that is passed in.
 */
using static Torvik.Content.StreetColors;
using static Torvik.Content.StreetFurniture;
using static Torvik.Content.StreetGround;
using static Torvik.Content.StreetShapes;

namespace Torvik.Content;

/// <summary>The causeway over the bay: boats, huts on stilts, the bridge and the lighthouse.</summary>
static class Harbour
{
    /// <summary>
    /// Afloat is the step from pavement level to sea level. Boats get it in an At after Put, which
    /// brings the hull down to the water.
    /// </summary>
    const float Quay = 5, Afloat = SeaLevel - PavementHeight;

    static readonly Color Shallows = Color.Hex("#5FE0DC"), Deep = Color.Hex("#2E9FE6");

    public static void FishingQuay(MeshBuilder m)
    {
        Causeway(m, seed: 0);
        Palms(m);
        m.Gateway(SignText.Harbour, Cobalt, Teal.Shaded()).At(0, 0, -24);
        // The huts stand at z = -10, 5 and 20. With yaw 0 the 6.4 wide deck centred on 8.2 begins
        // at 8.2 - 3.2 = 5, flush with the edge of the quay.
        for (int i = 0; i < 3; i++) m.Put(Hut(i), 8.2f, i * 15 - 10, yaw: 0);
        m.Put(Boat(0), -9, -6, yaw: 50).At(0, Afloat, 0);
        m.Put(Boat(2), -10, 18, yaw: -40).At(0, Afloat, 0);
        m.Put(Crates, 4.2f, -7);
        m.Put(Stall(2), -4.1f, 3);
    }

    public static void Bridge(MeshBuilder m)
    {
        const float Girder = 4.2f, HalfSpan = 26, Rise = 11.6f;
        Causeway(m, seed: 1);
        m.Group(side =>
        {
            side.Tube(Paths.Trace(13, t => OnArch((2 * t - 1) * HalfSpan)), 0.45f, Coral, sides: 5);
            side.Group(pier =>
            {
                pier.Box(1.5f, 3.4f, 2.4f, Ivory, bevel: 0.15f).ShadeGround(1.4f);
                pier.Box(1.56f, 0.26f, 2.46f, Cobalt).At(0, 0.7f, 0);
                pier.Box(1.72f, 0.3f, 2.62f, Coral, bevel: 0.08f).At(0, 1.75f, 0);
            }).At(Girder + 0.1f, 0, HalfSpan - 0.4f).MirrorZ();
            // The hangers take their height from OnArch, so they end at the arch tube: about 5.1
            // at z = 20 and 12 at z = 0.
            for (float z = -20; z <= 20; z += 4) side.Post(0.06f, OnArch(z).Y, Cream, sides: 3).At(Girder, 0, z);
        }).MirrorX();
        for (float z = -12; z <= 12; z += 8)
        {
            m.Box(2 * Girder, 0.45f, 0.45f, Coral).At(0, OnArch(z).Y, z);
            m.CastShade(-3, 3, 0.5f).At(0, 0, z + 5);
            // A rod runs from this beam on one side to the next beam on the other, and its mirror
            // image completes the cross. The beam at z = 12 has no successor, hence the test.
            if (z < 12) m.Rod(OnArch(z), OnArch(z + 8) with { X = -Girder }, 0.13f, Cream).MirrorX();
        }

        m.Put(Steamer, 15, 12, yaw: 65).At(0, Afloat, 0);
        m.Put(Boat(1), -10, -4, yaw: -60).At(0, Afloat, 0);
        m.Put(Boat(3), -14, 22, yaw: 70).At(0, Afloat, 0);

        // A parabola: 0.4 at z = -26 and 26, and 0.4 + 11.6 = 12 at the middle. Tube, hangers,
        // beams and braces all read it, so a change of Rise or HalfSpan moves them together.
        static Vector3 OnArch(float z) => new(Girder, 0.4f + Rise * (1 - z * z / (HalfSpan * HalfSpan)), z);
    }

    public static void LighthousePoint(MeshBuilder m)
    {
        Causeway(m, seed: 2);
        Palms(m);
        m.Put(Lighthouse, -9.5f, 8, yaw: 0);
        m.Put(Boat(5), 9, -10, yaw: -55).At(0, Afloat, 0);
        m.Put(Boat(4), 11, 16, yaw: 50).At(0, Afloat, 0);
        m.Put(Hut(3), -8.2f, -16, yaw: 0);
        m.Put(Bench, 4.3f, 3);
        m.Put(Crates, -4.2f, -8);
        m.Bunting(4.6f, 0, [Cobalt, Cream, Coral, Sunflower]);
    }

    static void Causeway(MeshBuilder m, int seed)
    {
        m.Pavement(Quay, Color.Hex("#F4EEDF"), Color.Hex("#CFE3EA"));
        m.Group(side =>
        {
            // The water starts one unit inside the quay's edge, so no gap shows there. Both strips
            // use the same blend at x = 16, which hides the seam.
            side.Strip(Quay - 1, 16, SeaLevel, Shallows, Color.Lerp(Shallows, Deep, 0.7f), spacing: 8).Glow(0.3f);
            side.Strip(16, Far, SeaLevel, Color.Lerp(Shallows, Deep, 0.7f), Deep, spacing: 8).Glow(0.3f);
            side.Block(0.26f, 1, 0.26f, Ivory, PavementHeight).At(Quay - 0.13f, 0, 0).AlongPiece(4);
            // Each rail is 4 long and repeats every 4, so neighbours touch and their end faces can
            // be dropped, as is the face away from the road.
            side.Block(0.1f, 0.1f, 4, Cobalt, y: 0.6f).Without(Vector3.Forward, Vector3.Back, Vector3.Right)
                .Repeat(2, 0, 0.38f, 0).At(Quay - 0.13f, 0, 0).AlongPiece(4);
        }).MirrorX();

        for (int i = 0; i < 70; i++)
        {
            // Squaring reach crowds the glints towards the quay: 0.5 gives 7.5 + 9 = 16.5, not
            // 25.5. Those farther out are also scaled up.
            float reach = Scatter(i, seed), x = Sides.Cycle(i) * (7.5f + 36 * reach * reach);
            m.Polygon([(-1, 0), (0, 0.3f), (1, 0), (0, -0.3f)], Pane.Lighter(0.7f)).Glow(0.6f).Scale(0.7f + reach).Turn(90, 0, 0)
                .At(x, SeaLevel + 0.08f, i * 0.78f - 27);
        }

        foreach (int side in Sides)
        {
            m.Put(Lamp, side * 3.6f, side * 9);
            // The seed moves these distant boats so that the pieces differ: 26 out for seed 0, 30
            // for seed 1 and 34 for seed 2.
            m.Put(Boat(seed + side + 1), side * (26 + 4 * seed), side * (seed * 14 - 14), yaw: 80).At(0, Afloat, 0);
            // The outline is a single wing. MirrorX has to come before Turn and At, so that the
            // second wing joins the first and both tilt as one.
            m.Polygon([(0, 0), (0.4f, 0.3f), (0.9f, 0.1f), (0.4f, 0.15f), (0, -0.14f)], Color.White).Glow().MirrorX()
                .Turn(0, 0, side * 14).At(side * 6.5f, 9.5f + side, seed * 9 - 10).Repeat(2, side * 1.8f, 1.1f, 3);
        }
    }

    static void Palms(MeshBuilder m)
    {
        for (int i = 0; i < 6; i++) m.Put(Greenery.Palm, Sides.Cycle(i) * 4.55f, i * 8.6f - 19.5f, scale: 0.95f + 0.2f * Scatter(i));
    }

    static Action<MeshBuilder> Hut(int number) => m =>
    {
        Color wall = new[] { Teal, Butter, Coral, Ivory }.Cycle(number), roof = number % 2 == 0 ? Brick : Cobalt;
        m.Block(6.4f, 0.25f, 6, Sandstone, y: -0.25f);
        m.Post(0.16f, 2, Timber, sides: 4).At(2.8f, -2.1f, -2.8f).MirrorX().MirrorZ();
        m.Extrude([(-2.1f, 0), (2.1f, 0), (2.1f, 3), (0, 4.7f), (-2.1f, 3)], 4.2f, wall).Gradient(wall.Shaded(), wall.Lighter(0.15f));
        // The gable rises 1.7 over a half width of 2.1, a slope of 39 degrees, which is the turn
        // used here. Change the profile above and this angle and position must follow.
        m.Box(3.3f, 0.2f, 4.7f, roof).Turn(0, 0, -39).At(1.22f, 3.83f, 0).MirrorX();
        // Around(4) fits because the hut is 4.2 square, which puts all four walls 2.1 from the
        // centre.
        m.ShutteredWindow(roof).At(0, 0.7f, -2.1f).Around(4);
        m.Signboard(number % 2 == 0 ? SignText.Fish : SignText.Tea, 1.7f, Cream, Iron).At(0, 3.05f, -2.18f);
    };

    /// <summary>
    /// Shapes a hull of unit size and stretches it last. PaintFaces must run before Warp, since its
    /// limits 0.66 and 0.33 are in unit measure. The factor 1 + 2z² lifts bow and stern: 1
    /// amidships, 1.5 at z = 0.5.
    /// </summary>
    static Shape Hull(MeshBuilder m, float beam, float length, float height, Color color) => m
        .Lathe([(0.32f, 0), (0.46f, 0.65f), (0.48f, 0.66f), (0.5f, 1), (0.43f, 1), (0, 0.9f)], color, sides: 8)
        .PaintFaces(p => p.Y < 0.66f ? color : new Vector2(p.X, p.Z).Length() < 0.33f ? Sandstone : Cream)
        .Warp(p => new(p.X * beam, p.Y * height * (1 + 2 * p.Z * p.Z), p.Z * length));

    static Action<MeshBuilder> Boat(int number) => m =>
    {
        var color = Cloths.Cycle(number);
        Hull(m, 2.3f, 6, 0.9f, color);
        m.Post(0.07f, 7, Timber, sides: 3);
        // The sails are drawn in the x-y plane and then turned by 90 degrees to lie along the
        // hull, whose length runs along z.
        m.Group(sails =>
        {
            sails.Polygon([(0.15f, 1.6f), (3, 1.7f), (0.15f, 7)], Cream).Stripes(Axis3.Y, 4, Cream, color.Lighter(0.2f));
            sails.Polygon([(-0.15f, 1.7f), (-2.6f, 1.6f), (-0.15f, 6)], Ivory);
        }).Glow(0.5f).TwoSided().Turn(0, 90, 0);
        m.Lathe([(1, 0.1f), (0, 0.1f)], Pane.Lighter(0.7f), sides: 8).Scale(1.2f, 1, 2.9f).Glow(0.6f);
    };

    static void Steamer(MeshBuilder m)
    {
        Hull(m, 6, 19, 2.6f, Iron.Lighter(0.15f));
        // The decks stack by height: 2.4 + 2.4 = 4.8, then 4.8 + 1.8 = 6.6, where the funnels
        // stand.
        m.Block(3.8f, 2.4f, 9, Ivory, y: 2.4f);
        m.Block(3, 1.8f, 5.5f, Ivory, y: 4.8f);
        m.Polygon(Outlines.Circle(0.38f, 6), Cobalt).At(-3.2f, 3.9f, -0.04f).Repeat(5, 1.6f, 0, 0).OnEndWalls(3.8f, 0);
        m.Post(0.7f, 2.6f, Coral, sides: 8).Stripes(Axis3.Y, 3, Coral, Cream).At(0, 6.6f, 1.2f).MirrorZ();
    }

    static void Lighthouse(MeshBuilder m)
    {
        m.Lathe([(4.4f, -2), (3.6f, -0.2f), (2.6f, 0.4f), (0, 0.5f)], Sandstone, sides: 7).Faceted();
        m.Lathe([(2, 0.3f), (1.2f, 10.3f)], Ivory).Stripes(Axis3.Y, 5, Coral, Ivory);
        m.Lathe([(1.2f, 10), (1.9f, 10.5f), (1.9f, 10.9f), (0, 10.9f)], Iron);
        m.Post(1, 1.5f, Butter, sides: 8).Glow().At(0, 10.9f, 0);
        m.Onion(1.25f, Coral).At(0, 12.3f, 0);
        // The tower narrows from 2 to 1.2 over 10 units, or 0.08 per unit. A window 4 higher must
        // therefore move in by 0.32 to stay on the wall.
        m.ArchedWindow(0.55f, 1, Cream).At(0, 2.8f, -1.8f).Repeat(2, 0, 4, 0.32f);
        m.Bush(0.9f, Blossom).At(2.2f, 0.2f, -1.6f);
    }
}
