/*
 * Builds three garden pieces. RoseWalk, FountainLawn and Fairground are the entry points: each
 * calls Grounds first, which lays lawns, trees, flower beds, lamps and benches, and passes it a
 * test that names the stretches to keep free of trees. The attractions then go into those
 * clearings, so a test and the positions placed after it have to be changed together. The
 * remaining methods each model one object around its own origin.
 */
using static Torvik.Content.Greenery;
using static Torvik.Content.StreetColors;
using static Torvik.Content.StreetFurniture;
using static Torvik.Content.StreetShapes;

namespace Torvik.Content;

/// <summary>The gardens: lawns, flowering trees, a fountain and a fair.</summary>
static class Park
{
    const float Lawn = 4.6f, Avenue = 6.2f;

    /// <summary>
    /// Grounds shifts the right side by two entries. A neem therefore faces a neem, while a blossom
    /// tree faces a flame tree.
    /// </summary>
    static readonly Action<MeshBuilder>[] Trees = [Neem, BlossomTree, Neem, FlameTree];

    public static void RoseWalk(MeshBuilder m)
    {
        Grounds(m, seed: 0, (_, _) => false);
        m.Gateway(SignText.Garden, Leaf, Berry).At(0, 0, -24);
        m.Group(RoseArch).At(0, 0, -2).Repeat(2, 0, 0, 23);
    }

    public static void FountainLawn(MeshBuilder m)
    {
        // Of the avenue trees, this drops z = -19.9, -8.7 and 2.5 on the right for the fountain,
        // and -2.5, 8.7 and 19.9 on the left for the kiosk and stall.
        Grounds(m, seed: 1, (side, z) => side > 0 ? z is > -22 and < 8 : z is > -4 and < 24);
        m.Put(Fountain, 8, 1);
        m.Put(stand => stand.Kiosk(Ivory, Coral), -8, 18, scale: 2.3f);
        m.Put(Stall(0), -5.8f, 2);
        m.Put(Balloon, 13, 20).At(0, 11, 0);
    }

    public static void Fairground(MeshBuilder m)
    {
        Grounds(m, seed: 2, (side, z) => side < 0 ? z is > -20 and < 16 : z is > -14 and < 12);
        m.Put(BigWheel, -10.5f, 10, yaw: -15);
        m.Put(Tent, 8.8f, 4);
        m.Put(Stall(2), 5.6f, -6);
        m.Put(Stall(5), -5.6f, -4);
        m.Gateway(SignText.Fair, Coral, Cobalt).At(0, 0, -22);
        m.Bunting(4, 0, Cloths).At(0, 0, 22);
    }

    static void Grounds(MeshBuilder m, int seed, Func<int, float, bool> isClearing)
    {
        m.Pavement(Lawn, Color.Hex("#F8E9C4"), Color.Hex("#EFD8A6"));
        m.Land(Lawn, Lime.Lighter(0.08f), Color.Lerp(Lime, Leaf, 0.45f));
        // The lift of 0.025 keeps these lighter strips from flickering against the land beneath.
        m.Floor(10, 4, Lime.Lighter(0.2f)).Gradient(Lime.Lighter(0.22f), Color.Lerp(Lime, Leaf, 0.3f), Axis3.X)
            .At(Lawn + 5, PavementHeight + 0.025f, 0).AlongPiece(8).MirrorX();
        foreach (int side in Sides)
        {
            for (int i = 0; i < 5; i++)
            {
                // The two rows are staggered by 5: the left one starts at -24.9, the right one at
                // -19.9.
                float z = i * 11.2f - 22.4f + side * 2.5f;
                if (!isClearing(side, z))
                    m.Put(Trees.Cycle(i + seed + side + 1), side * Avenue, z, z * 40, 1.15f + 0.35f * Scatter(i, side));
                if (side < 0 && !isClearing(side, z)) m.Group(Dapple).At(-2.2f, 0, z + 3.4f);
                var petals = new[] { Blossom, Sunflower, Lilac }.Cycle(i + seed);
                // Beds are planted in clearings too. Shifting them by 5 against the trees puts
                // each at the z of a tree across the road, between two of its own side's places.
                // Yaw 0 keeps their length along the road.
                m.Put(bed => FlowerBed(bed, petals), side * (Lawn + 0.3f), z - side * 5, yaw: 0);
            }

            for (int i = 0; i < 10; i++)
            {
                // i % 3 picks a column that starts at 14, 25 or 36, and Scatter loosens it. Only
                // trees up to x = 20 have to respect the clearings; those beyond are planted
                // regardless.
                float x = 14 + i % 3 * 11 + 6 * Scatter(i, seed), z = i * 5.4f - 25;
                if (x > 20 || !isClearing(side, z)) m.Put(FarTree, side * x, z, scale: 1.1f + 0.7f * Scatter(i, side));
            }

            m.Put(Lamp, side * 3.6f, side * 8);
            m.Put(Bench, side * 4.1f, side * -6);
        }
    }

    static void Dapple(MeshBuilder m) => m.GroundShade(2.6f, 2.6f, 0.16f).At(0.8f, 0, 0).Around(3);

    static void RoseArch(MeshBuilder m)
    {
        // The arc begins at x = 4 and ends at x = -4, the order in which the tube below joins it
        // to its two feet. Its crown is at 5.2 + 4 = 9.2.
        var hoop = Outlines.Arc(4, 0, 180, 8, y: 5.2f).Select(p => new Vector3(p.X, p.Y, 0)).ToArray();
        m.Tube([new(4, 0, 0), .. hoop, new(-4, 0, 0)], 0.13f, Ivory, sides: 4);
        m.Tube(hoop, 0.42f, Leaf, sides: 6).Gradient(Leaf, Lime).Glow(0.2f);
        foreach (var (i, (x, y)) in Outlines.Arc(4, 4, 176, 12, y: 5.2f).Index())
        {
            // The leafy tube has a radius of 0.42, so -0.46 puts the petals just in front of it,
            // and -0.5 the centres in front of the petals.
            m.Polygon(Outlines.Star(0.42f, 0.31f), i % 2 == 0 ? Blossom : Cream).Glow(0.5f).At(x, y, -0.46f);
            m.Polygon(Outlines.Circle(0.13f, 5), Marigold).Glow(0.5f).At(x, y, -0.5f);
        }
    }

    static void Fountain(MeshBuilder m)
    {
        m.Lathe([(3, 0), (3, 0.7f), (2.6f, 0.7f), (2.6f, 0.4f)], Ivory, sides: 12);
        m.Lathe([(2.6f, 0.5f), (0, 0.5f)], Pane).Paint(Teal).Glow(0.4f);
        m.Lathe([(0.6f, 0.5f), (0.3f, 1.7f), (1.5f, 2.3f), (0.25f, 2.3f), (0.2f, 3.2f), (0.8f, 3.6f), (0, 3.6f)], Ivory, sides: 8);
        // Each jet is a parabola that leaves the top bowl at 3.6, peaks near 4.8 and lands at y =
        // 0.5, the water level, 2.1 from the middle and so inside the basin.
        m.Tube(Paths.Trace(6, t => new(2.1f * t, 3.6f + 7 * t - 10.1f * t * t, 0)), 0.07f, Pane, sides: 3, endRadius: 0.16f)
            .Gradient(Pane, Color.White).Glow(0.7f).Around(6);
    }

    static void Balloon(MeshBuilder m)
    {
        Gores(m.Lathe([(0.5f, 1.6f), (2.2f, 3.8f), (2.6f, 5.2f), (2.2f, 6.6f), (1.2f, 7.4f), (0, 7.7f)], Coral), Coral);
        m.Block(0.9f, 0.7f, 0.9f, Timber);
        m.Rod(new(0.4f, 0.7f, 0), new(0.5f, 1.7f, 0), 0.03f, Iron).MirrorX();
    }

    /// <summary>
    /// The roof's rim, at 3.6, overhangs the wall at 3.2 and starts below its top, so no gap shows
    /// between them.
    /// </summary>
    static void Tent(MeshBuilder m)
    {
        Gores(m.Lathe([(3.2f, 0), (3.2f, 2.6f)], Cobalt), Cobalt);
        Gores(m.Lathe([(3.6f, 2.3f), (3.6f, 2.7f), (1.4f, 4.1f), (0, 6.2f)], Coral), Coral);
        m.Polygon(PointedArch(1.5f, 2.2f), Dusk).At(0, 0, -3.25f).Around(4);
        m.Polygon([(0, 6.1f), (1.2f, 6.5f), (0, 6.9f)], Sunflower).TwoSided().Turn(0, 90, 0);
    }

    /// <summary>Stripes a twelve-sided shape from top to bottom.</summary>
    static void Gores(Shape shape, Color color) =>
        shape.PaintFaces(p => (int)((MathF.Atan2(p.X, p.Z) + MathF.PI) / MathF.Tau * 12) % 2 == 0 ? color : Cream);

    static void BigWheel(MeshBuilder m)
    {
        const float Radius = 5.4f, Hub = 7.4f;
        m.Rod(new(3, 0, 0.5f), new(0, Hub, 0.5f), 0.25f, Cobalt).MirrorX();
        m.Torus(Radius, 0.16f, Coral, sides: 20, tubeSides: 3).Turn(90, 0, 0).At(0, Hub, 0);
        // Each strip spans the full diameter, so five of them make ten spokes. They are turned
        // about the origin first and only then raised to the hub.
        m.Quad(0.14f, 2 * Radius, Cream).TwoSided().Around(5, Axis3.Z).At(0, Hub, 0);
        m.Polygon(Outlines.Star(1.1f, 0.6f, 8), Sunflower).Glow(0.5f).At(0, Hub, -0.1f);
        foreach (var (i, (x, y)) in Outlines.Circle(Radius, 10).Index())
        {
            // Cabins are moved to their rim points and not rotated, so they hang upright all
            // round. The lowest possible floor is 7.4 - 5.4 - 1.4 = 0.6 above the ground.
            m.Lathe([(0, -1.4f), (0.6f, -1.3f), (0.7f, -0.8f), (0, -0.8f)], Cloths.Cycle(i), sides: 5).At(x, Hub + y, -0.3f);
            m.Lathe([(0.75f, -0.35f), (0, 0.1f)], Cloths.Cycle(i), sides: 5).At(x, Hub + y, -0.3f);
        }
    }
}
