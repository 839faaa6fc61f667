/*
 * Makes the two meshes of the arena street: the glowing road, and the floating rocks and hoop
 * around it. Road models only the half at x >= 0 and mirrors it at the end, so anything added must
 * come before that last step. Scenery sets out twelve copies of Islet, varied by index through
 * Scatter.
 */
using static Torvik.Content.StreetShapes;

namespace Torvik.Content;

/// <summary>The villain's realm: a glowing road through space.</summary>
static class ArenaModel
{
    public static readonly Color Night = Color.Hex("#1A0B3B"), Violet = Color.Hex("#7A2BE2"), Magenta = Color.Hex("#FF3DAE");
    public static readonly Color Ice = Color.Hex("#35D6FF");

    public static Mesh Road() => MeshBuilder.Make("ArenaRoad", m =>
    {
        const float Edge = Streets.RoadWidth / 2;
        var deck = Color.Lerp(Night, Violet, 0.3f).Lighter(0.05f);
        m.Strip(0, 2.3f, 0, deck, deck);
        m.Strip(2.3f, Edge, 0, deck, Color.Lerp(Violet, Magenta, 0.4f));
        // Cross lines lie at 0.015 and lane lines at 0.025, so the lane lines win where they cross
        // and neither flickers against the deck.
        m.Floor(2.3f, 0.08f, Violet).At(1.15f, 0.015f, 0).AlongPiece(4);
        m.Floor(0.08f, 2.4f, Ice).At(Streets.LaneWidth / 2, 0.025f, 0).AlongPiece(4);
        // Blocks 4 long at a spacing of 4 meet end to end, which hides the end faces that are left
        // out.
        m.Block(0.18f, 0.16f, 4, Magenta.Lighter(0.25f)).Without(Vector3.Forward, Vector3.Back).At(Edge + 0.09f, 0, 0).AlongPiece(4);
        m.All().Glow().MirrorX();
    });

    public static Mesh Scenery() => MeshBuilder.Make("ArenaScenery", m =>
    {
        for (int i = 0; i < 12; i++)
        {
            var gem = i % 3 == 0 ? Ice : Magenta;
            float away = Scatter(i, 3);
            // One number sets distance, size and the range of height, so farther rocks are larger
            // and drift farther from road level. An away of 0.5 gives x = 10 and a scale of 1.2.
            m.Put(rock => Islet(rock, gem), Sides.Cycle(i) * (5.5f + 9 * away), i * 4.6f - 26, i * 50, 0.7f + away)
                .At(0, 9 * away * (Scatter(i, 5) - 0.4f), 0);
        }

        m.Torus(6.4f, 0.11f, Ice, sides: 28, tubeSides: 3).Turn(90, 0, 0).Gradient(Magenta, Ice).Glow().At(0, 3, 0);
    });

    static void Islet(MeshBuilder m, Color gem)
    {
        m.Lathe([(0, -2.2f), (1.1f, -0.9f), (1.5f, -0.1f), (0, 0.1f)], Violet, sides: 6).Faceted().Gradient(Night, Violet);
        Crystal();
        // Each call adds another crystal. This one is shrunk, leaned outwards and moved off centre
        // before being copied round the tall one.
        Crystal().Scale(0.55f).Turn(0, 0, -28).At(0.4f, 0, 0).Around(3);

        Shape Crystal() => m.Lathe([(0.25f, 0), (0.45f, 1.7f), (0, 2.6f)], gem, sides: 5)
            .Faceted().Gradient(Violet, gem.Lighter(0.5f)).Glow(0.55f);
    }
}
