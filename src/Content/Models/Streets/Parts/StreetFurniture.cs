/*
 * Models the things on the pavement from simple solids, with the ground at y = 0 and the front
 * towards -z. Most take a builder directly, while Stall returns a builder action whose number
 * picks the colours. Except for the lamp and the single pot, the models end with a soft shadow
 * from the sign sheet.
 */
using static Torvik.Content.StreetColors;

namespace Torvik.Content;

/// <summary>What stands on the pavements.</summary>
static class StreetFurniture
{
    public static void Lamp(MeshBuilder m)
    {
        m.Lathe([(0.2f, 0), (0.07f, 0.7f), (0.06f, 3.7f)], Iron, sides: 5);
        m.Lathe([(0.13f, 3.7f), (0.28f, 4.25f)], Butter, sides: 5).Glow();
        // The cap starts at 4.22, a little below the lantern's top at 4.25, so no gap shows
        // between them.
        m.Lathe([(0.38f, 4.22f), (0, 4.6f)], Iron, sides: 5);
    }

    /// <summary>A barrow with heaps of fruit or spice under a parasol.</summary>
    public static Action<MeshBuilder> Stall(int number) => m =>
    {
        // The number must not be negative, because Cycle takes a plain remainder as its index.
        var cloth = Cloths.Cycle(number);
        m.Block(1.9f, 0.45f, 1.05f, Timber.Lighter(0.15f), y: 0.5f);
        m.Quad(1.9f, 0.14f, cloth).At(0, 0.84f, -0.54f);
        m.Polygon(Outlines.Circle(0.34f, 10), Iron).At(0.55f, 0.34f, -0.55f).MirrorX().Repeat(2, 0, 0, 1.1f);
        m.Polygon(Outlines.Star(0.27f, 0.09f), Butter).At(0.55f, 0.34f, -0.57f).MirrorX();
        for (int i = 0; i < 4; i++)
        {
            var goods = new[] { Marigold, Lime, Brick, Sunflower }.Cycle(i + number);
            // The heaps stand two by two at x = -0.45 and 0.45, z = -0.23 and 0.23. They start at
            // 0.95, which is the barrow's top: 0.5 + 0.45.
            m.Lathe([(0.33f, 0.95f), (0.22f, 1.2f), (0, 1.36f)], goods, sides: 5).At(i % 2 * 0.9f - 0.45f, 0, i / 2 * 0.46f - 0.23f);
        }

        m.Post(0.035f, 2.4f, Cream, sides: 3);
        // The angle round the post becomes a number from 0 to 10, one step for each of the ten
        // sides, so the panels alternate between cloth and cream.
        m.Lathe([(1.1f, 2.05f), (1.1f, 2.2f), (0.65f, 2.55f), (0, 2.72f)], cloth, sides: 10)
            .PaintFaces(p => (int)((MathF.Atan2(p.X, p.Z) + MathF.PI) / MathF.Tau * 10) % 2 == 0 ? cloth : Cream);
        // The parasol's underside runs from the post outwards, against the direction of the
        // canopy's profile, so that it faces down.
        m.Lathe([(0, 2.4f), (1.1f, 2.1f)], cloth.Shaded(), sides: 10);
        m.GroundShade(2.8f, 1.9f);
    };

    public static void Rickshaw(MeshBuilder m)
    {
        Color body = Leaf.Lighter(0.15f), hood = Sunflower.Lighter(0.15f);
        m.Box(1.2f, 0.75f, 2, body, bevel: 0.18f).On(0.22f);
        m.Box(1.25f, 0.3f, 1.85f, hood, bevel: 0.14f).On(1.55f).At(0, 0, 0.08f);
        m.Block(1.16f, 0.8f, 0.55f, hood, y: 0.85f).At(0, 0, 0.68f);
        m.Block(1.05f, 0.75f, 0.1f, hood, y: 0.88f).At(0, 0, -0.75f);
        m.Block(0.9f, 0.2f, 1.1f, Dusk, y: 0.85f).At(0, 0, -0.1f);
        m.Quad(0.85f, 0.5f, Pane).Gradient(Cobalt, Pane).At(0, 1.27f, -0.82f);
        m.Quad(0.6f, 0.3f, Iron).Turn(0, 180, 0).At(0, 1.3f, 0.98f);
        m.Polygon(Outlines.Circle(0.13f, 6), Cream).Glow().At(0, 0.65f, -1.02f);
        // The hubs are as high as the wheels' radius, 0.26, so the tyres just touch the ground.
        foreach (var hub in new Vector3[] { new(-0.56f, 0.26f, 0.55f), new(0.56f, 0.26f, 0.55f), new(0, 0.26f, -0.85f) })
            m.Cylinder(0.26f, 0.18f, Iron, sides: 6).Turn(0, 0, 90).At(hub);
        m.GroundShade(1.9f, 2.9f, 0.5f);
    }

    public static void Pots(MeshBuilder m)
    {
        m.Pot(0.42f, Brick).At(-0.4f, 0, 0);
        m.Pot(0.3f, Teal).At(0.35f, 0, -0.15f);
        m.GroundShade(2, 1.3f);
    }

    public static Shape Pot(this MeshBuilder m, float radius, Color color) =>
        m.Lathe([(0.4f, 0), (1, 0.6f), (0.9f, 1.2f), (0.45f, 1.55f), (0.62f, 1.8f), (0, 1.7f)], color, sides: 6)
            .Gradient(color.Shaded(), color.Lighter(0.2f)).Scale(radius);

    public static void Bench(MeshBuilder m)
    {
        m.Block(1.8f, 0.1f, 0.55f, Apricot, y: 0.42f);
        m.Block(1.8f, 0.4f, 0.08f, Apricot, y: 0.62f).At(0, 0, 0.28f);
        m.Block(0.1f, 0.65f, 0.55f, Iron).At(0.85f, 0, 0.02f).MirrorX();
        m.GroundShade(2.4f, 1.1f);
    }

    public static void Crates(MeshBuilder m)
    {
        m.Box(0.9f, 0.9f, 0.9f, Sandstone, bevel: 0.06f).On().At(-0.5f, 0, 0);
        // The turn comes before the move, so the crate spins about its own middle and stays on the
        // one below, whose top is at 0.9.
        m.Block(0.6f, 0.6f, 0.6f, Teal, y: 0.9f).Turn(0, 25, 0).At(-0.5f, 0, 0);
        m.Lathe([(0.33f, 0), (0.42f, 0.45f), (0.33f, 0.9f), (0, 0.9f)], Timber, sides: 7).At(0.5f, 0, 0);
        m.GroundShade(2.6f, 1.6f);
    }
}
