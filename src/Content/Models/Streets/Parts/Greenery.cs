/*
 * Models trees, shrubs and flower beds, each standing on its own origin so that callers can place,
 * turn and scale it. The three avenue trees share Tree and differ only in crown colours, while
 * Palm bends its leaves out of flat Frond outlines. Near trees add a ground shade; FarTree does
 * without one and uses few sides.
 */
using static Torvik.Content.StreetColors;

namespace Torvik.Content;

/// <summary>Trees and shrubs.</summary>
static class Greenery
{
    public static void Neem(MeshBuilder m) => Tree(m, Leaf.Shaded(0.2f), Lime);

    public static void BlossomTree(MeshBuilder m) => Tree(m, Berry, Blossom.Lighter(0.45f));

    public static void FlameTree(MeshBuilder m) => Tree(m, Coral, Sunflower);

    /// <summary>Cheap enough to plant woods of, away from the road.</summary>
    public static void FarTree(MeshBuilder m)
    {
        m.Post(0.3f, 2, Timber, sides: 3);
        m.Sphere(2.1f, Leaf, sides: 7).Gradient(Leaf.Shaded(0.35f), Lime).At(0, 3.5f, 0);
    }

    public static void Cypress(MeshBuilder m) =>
        m.Lathe([(0.3f, 0), (0.7f, 0.9f), (0.55f, 2.6f), (0, 4.6f)], Leaf, sides: 6).Gradient(Leaf.Shaded(0.45f), Lime);

    public static void Palm(MeshBuilder m)
    {
        var top = new Vector3(0, 5.6f, 0.5f);
        // Height grows evenly but the lean with t², so the trunk bends more towards the top: 0.125
        // off at half height, 0.5 at the crown. The five colour bands match the five steps of the
        // tube.
        m.Tube(Paths.Trace(5, t => new(0, top.Y * t, top.Z * t * t)), 0.22f, Timber, sides: 5, endRadius: 0.13f)
            .PaintFaces(p => (int)(p.Y / top.Y * 5) % 2 == 0 ? Timber.Lighter(0.3f) : Timber.Lighter(0.12f));
        m.Group(crown =>
        {
            Frond(crown, lift: 0.5f).Around(6);
            Frond(crown, lift: 1.05f).Scale(0.8f).Turn(0, 30, 0).Around(4);
        }).At(top);
        m.Sphere(0.3f, Timber, sides: 5).At(top + Vector3.Down * 0.2f);
        m.GroundShade(2, 2);
    }

    public static Shape Bush(this MeshBuilder m, float radius, Color flowers) => m.Group(bush =>
    {
        bush.Dome(1, Leaf, sides: 7).Gradient(Leaf.Shaded(0.4f), Lime);
        // The flower is set on the dome's front and then swung up 32 degrees about the centre, to
        // about half the dome's height. Scaling comes last, so flowers grow with the bush.
        bush.Polygon(Outlines.Circle(0.17f, 5), flowers).Glow(0.5f).At(0, 0, -0.97f).Turn(32, 0, 0).Around(5);
    }).Scale(radius);

    /// <summary>A low flowering hedge along z.</summary>
    public static void FlowerBed(MeshBuilder m, Color petals)
    {
        m.Extrude(Outlines.Arch(0.9f, 0.6f, steps: 3), 3.6f, Leaf).Gradient(Leaf.Shaded(0.3f), Color.Lerp(Leaf, Lime, 0.6f));
        for (int i = 0; i < 7; i++)
        {
            // Flowers alternate between x = -0.22 and 0.22 and run from z = -1.6 to 1.58, within
            // the hedge's length of 3.6.
            m.Polygon(Outlines.Circle(0.17f, 6), i % 3 == 0 ? Cream : petals).Glow(0.6f).Turn(40, 0, 0)
                .At(i % 2 * 0.44f - 0.22f, 0.68f, i * 0.53f - 1.6f);
        }
    }

    /// <summary>
    /// The order matters: the gradient follows the upright leaf from base to tip, Turn lays it
    /// along z, and Warp then reads z as the distance from the stem. At the tip, z = 2.3, a lift of
    /// 0.5 droops to about -0.75, while 1.05 stays up at 0.51.
    /// </summary>
    static Shape Frond(MeshBuilder m, float lift) => m
        .Polygon([(0, 0), (0.4f, 0.7f), (0.36f, 1.5f), (0, 2.3f), (-0.36f, 1.5f), (-0.4f, 0.7f)], Leaf)
        .Gradient(Leaf, Lime).Turn(90, 0, 0).Warp(p => p with { Y = lift * p.Z - 0.36f * p.Z * p.Z }).TwoSided();

    static void Tree(MeshBuilder m, Color under, Color crest)
    {
        m.Lathe([(0.34f, 0), (0.19f, 0.6f), (0.17f, 3.2f)], Timber, sides: 5).Gradient(Timber, Timber.Shaded(0.5f));
        // The gradient is applied to the group, so it runs over the whole crown and not over each
        // ball. The ground shade stays outside, or it would be recoloured and glow too.
        m.Group(crown =>
        {
            crown.Sphere(1.05f, under, sides: 8).At(0.75f, 3.6f, 0).Around(3);
            crown.Sphere(1.2f, under, sides: 10).At(0, 4.5f, 0);
        }).Gradient(under, crest).Glow(0.15f);
        m.GroundShade(3.2f, 3.2f);
    }
}
