/*
 * Strings decorations over the road and builds the named gateways. Festoon does the work for
 * Bunting and Lanterns: it hangs the rope, calls back for an item at each knot and sets the poles.
 * Gateway stands alone but takes its arch from the same Paths.Hanging curve.
 */
using static Torvik.Content.StreetColors;

namespace Torvik.Content;

/// <summary>What crosses the road, above the camera.</summary>
static class Overhead
{
    /// <summary>A rope between two poles, with something hung at each knot. A skew moves its right end ahead.</summary>
    public static Shape Festoon(this MeshBuilder m, float halfSpan, float skew, int knots, Func<MeshBuilder, int, Shape> hang) =>
        m.Group(line =>
        {
            const float Height = 9, Sag = 0.8f, ShadowAhead = 4.4f;
            Vector3 from = new(-halfSpan, Height, -skew), to = new(halfSpan, Height, skew);
            line.Tube(Paths.Hanging(from, to, Sag, steps: 6), 0.025f, Iron, sides: 3);
            // One step more than there are knots, with both end points cut off, keeps items away
            // from the poles.
            foreach (var (i, knot) in Paths.Hanging(from, to, Sag, knots + 1)[1..^1].Index())
            {
                // The callback draws around the origin and downwards from y = 0, since the result
                // is moved to the knot afterwards.
                hang(line, i).At(knot);
                // Only items above the road get a shadow, laid at road level and shifted along z.
                if (MathF.Abs(knot.X) < Streets.RoadWidth / 2) line.GroundShade(0.6f, 0.8f, 0.2f).At(knot.X, 0, knot.Z + ShadowAhead);
            }

            foreach (var end in new[] { from, to }) line.Post(0.06f, Height + 0.1f, Timber, sides: 4).At(end with { Y = 0 });
        });

    /// <summary>
    /// The flag count follows the span: 4.6 gives 12 and 4 gives 10, the fraction being cut off.
    /// Flags 0.6 wide then hang about 0.7 apart without overlapping.
    /// </summary>
    public static Shape Bunting(this MeshBuilder m, float halfSpan, float skew, Color[] colors) => m.Festoon(
        halfSpan, skew, (int)(halfSpan * 2.7f),
        (line, i) => line.Polygon([(-0.3f, 0), (0.3f, 0), (0, -0.7f)], colors.Cycle(i)).Glow(0.4f).TwoSided());

    public static Shape Lanterns(this MeshBuilder m, float halfSpan) => m.Festoon(halfSpan, 0, 6, (line, i) =>
        line.Lathe([(0, -0.85f), (0.3f, -0.5f), (0.3f, -0.28f), (0, 0)], Cream, sides: 5)
            .Gradient(Butter, Cloths.Cycle(i)).Glow(0.7f));

    /// <summary>An arch on two striped pillars that carries a name.</summary>
    public static Shape Gateway(this MeshBuilder m, SignText name, Color color, Color board) => m.Group(gate =>
    {
        const float Half = 4.1f, Spring = 7.4f;
        gate.Group(pillar =>
        {
            pillar.Block(0.9f, 1.1f, 0.9f, color).Gradient(color.Shaded(), color);
            pillar.Post(0.27f, Spring, color, sides: 6).Stripes(Axis3.Y, 7, color, Cream);
            pillar.Onion(0.5f, Sunflower, sides: 6).At(0, Spring, 0);
        }).At(Half, 0, 0).MirrorX();
        // A negative sag bows the curve upwards, from 7.1 at the pillars to 8.6 in the middle. The
        // ends lie below the pillar tops, which hides them.
        gate.Tube(Paths.Hanging(new(-Half, Spring - 0.3f, 0), new(Half, Spring - 0.3f, 0), sag: -1.5f), 0.2f, color, sides: 4);
        gate.Signboard(name, 3.7f, board, Cream).At(0, 9.1f, -0.25f);
    });
}
