/*
 * Builds the road mesh for a district. Of draws surface, markings, drains and kerb for the half at
 * positive x, mirrors all of it, and only then adds the litter and manholes, which choose their
 * own sides. Flat layers are kept apart by small heights: patches at half of MarkLift, markings at
 * MarkLift, grit and petals at one and a half.
 */
using static Torvik.Content.StreetColors;
using static Torvik.Content.StreetShapes;

namespace Torvik.Content;

/// <summary>The road's surface, markings and kerbs.</summary>
static class RoadModel
{
    const float Edge = Streets.RoadWidth / 2, Lane = Streets.LaneWidth, KerbWidth = 0.3f, KerbHeight = 0.24f, MarkLift = 0.015f;

    static readonly Color Asphalt = Color.Hex("#565B73");

    /// <summary>
    /// Indexed by the numeric value of District, as is Strewn. Both need an entry for each value,
    /// in the same order, or the lookup fails or picks another district's colours.
    /// </summary>
    static readonly (Color Light, Color Dark)[] Kerbs =
        [(Sunflower, Color.Hex("#2B2D42")), (Cream, Brick), (Cream, Leaf), (Cream, Cobalt)];

    static readonly Color[][] Strewn = [[Marigold, Butter], [Rose, Sandstone], [Blossom, Lime], [Sandstone, Pane]];

    public static Mesh Of(District district) => MeshBuilder.Make($"{district}Road", m =>
    {
        // Traffic has worn the middle of each lane pale.
        Color worn = Color.Hex("#697092"), seam = Color.Hex("#606685");
        (float X, Color Color)[] across =
            [(0, worn), (Lane / 2, seam), (Lane, worn), (Lane * 1.55f, Asphalt), (Edge + 0.1f, Asphalt.Shaded(0.35f))];
        // Pairs each point with its successor, so five points make four strips that share colours
        // at their edges. Lane centres, at 0 and Lane, are pale, and the seam between them is
        // darker.
        foreach (var (inner, outer) in across.Zip(across[1..])) m.Strip(inner.X, outer.X, 0, inner.Color, outer.Color);

        m.Floor(0.1f, 2, Cream).At(Lane / 2, MarkLift, 0).AlongPiece(4);
        m.Strip(Lane * 1.6f, Lane * 1.6f + 0.08f, MarkLift, Cream.Shaded(0.15f), Cream.Shaded(0.15f));
        m.Group(Drain).At(Edge - 0.26f, MarkLift, 1).AlongPiece(28);

        var (light, dark) = Kerbs[(int)district];
        // Two stones of length 2 fill the repeat of 4, so light and dark alternate without gaps.
        m.Group(pair =>
        {
            KerbStone(pair, light).At(0, 0, -1);
            KerbStone(pair, dark).At(0, 0, 1);
        }).AlongPiece(4);
        // Mirrors everything built so far. Anything symmetric belongs above this line; what is
        // added below appears once.
        m.All().MirrorX();
        Litter(m, Strewn[(int)district]);
        m.Group(Manhole).At(-Lane, MarkLift, -11);
        m.Group(Manhole).At(Lane, MarkLift, 17);
    });

    /// <summary>Patches, grit and petals: too faint to be taken for obstacles, but they show the speed.</summary>
    static void Litter(MeshBuilder m, Color[] strewn)
    {
        for (int i = 0; i < 18; i++)
        {
            var outline = Outlines.RoundedRectangle(0.5f + 0.4f * Scatter(i, 1), 0.7f + Scatter(i, 2), 0.12f, steps: 1);
            // i * 2 % 3 - 1 visits the lanes in the order left, right, middle.
            m.Polygon(outline, Color.Hex(i % 2 == 0 ? "#6C7395" : "#616787")).Turn(90, 0, 0)
                .At((i * 2 % 3 - 1) * Lane + 0.4f * Scatter(i, 3) - 0.2f, MarkLift / 2, i * 3.05f - 26);
        }

        for (int i = 0; i < 72; i++)
        {
            bool isGrit = i % 3 > 0;
            // Petals gather at the kerb because across is squared: 0.5 puts one only 0.225 from
            // the outer limit. Grit spreads evenly up to 2.3 from the middle.
            float across = Scatter(i, 4), x = Sides.Cycle(i) * (isGrit ? 2.3f * across : Edge - 0.1f - 0.9f * across * across);
            // Sides alternate with i, so a colour chosen by i alone would stick to one side.
            // Dividing by 6 gives two petals in a row the same colour, one on each side.
            m.Polygon(Outlines.Circle(0.07f, 6), isGrit ? Color.Hex("#7C83A6") : strewn.Cycle(i / 6))
                .Scale(isGrit ? 0.55f : 0.7f, isGrit ? 0.7f : 1.3f, 1).Turn(90, i * 47, 0).At(x, MarkLift * 1.5f, i * 0.77f - 27.6f);
        }
    }

    static void Manhole(MeshBuilder m)
    {
        m.Polygon(Outlines.Circle(0.4f, 12), Asphalt);
        m.Polygon(Outlines.Circle(0.33f, 12), Asphalt.Lighter(0.2f)).At(0, 0, -0.005f);
        m.Polygon(Outlines.Star(0.26f, 0.15f, 6), Asphalt).At(0, 0, -0.01f);
        // The cover is modelled upright and then laid flat, which turns the -z offsets into
        // height. All reaches everything in the builder, so call this through Group and not on the
        // road itself.
        m.All().Turn(90, 0, 0);
    }

    /// <summary>
    /// Starts MarkLift below the road to leave no slit, and still ends at KerbHeight. The outer
    /// side and the ends, where stones touch, are left out.
    /// </summary>
    static Shape KerbStone(MeshBuilder m, Color color) => m
        .Block(KerbWidth, KerbHeight + MarkLift, 2, color, y: -MarkLift).At(Edge + KerbWidth / 2, 0, 0)
        .Without(Vector3.Right, Vector3.Forward, Vector3.Back);

    static void Drain(MeshBuilder m)
    {
        m.Floor(0.4f, 0.9f, Asphalt.Lighter(0.25f));
        m.Floor(0.3f, 0.12f, Asphalt.Shaded(0.8f)).At(0, 0.01f, -0.26f).Repeat(3, 0, 0, 0.26f);
    }
}
