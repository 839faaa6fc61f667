/*
 * Models the obstacles of the road, one method for each, by adding shapes to the MeshBuilder it is
 * given. The methods keep no state and do not call one another, so each can be changed alone,
 * though the low ones share LowWidth. The ground is y = 0, and On sets a shape's lowest point at a
 * height, which is how parts are stacked. Warning signs mostly face -z. Stacked parts overlap a
 * little and flat signs stand slightly clear of the surface behind them, which keeps gaps and
 * flicker away.
 */
using static Torvik.Content.PropColors;

namespace Torvik.Content;

/// <summary>Road works and street furniture. Low and solid means jump, clear air beneath means slide, tall means go round.</summary>
static class Barriers
{
    /// <summary>What is jumped spans nearly the whole lane, in metres, so that it reads as solid at a distance.</summary>
    const float LowWidth = 1.42f;

    /// <summary>Fat bollards shoulder to shoulder on one plinth, so that from afar they read as one solid block.</summary>
    public static void Bollards(MeshBuilder m)
    {
        m.Box(LowWidth, 0.22f, 0.62f, Concrete, bevel: 0.05f).On().ShadeGround(0.2f);
        // The posts start at 0.2, inside the plinth that ends at 0.22. They are 0.5 thick but only
        // 0.46 apart, so neighbours merge and no road shows between them.
        m.Lathe([(0.25f, 0.2f), (0.24f, 0.78f), (0.17f, 0.9f), (0, 0.95f)], Red, sides: 10)
            .Stripes(Axis3.Y, 5, Red, White).Glow(0.3f).At(-0.46f, 0, 0).Repeat(3, 0.46f, 0, 0);
        m.Beacon(Yellow).At(0, 1, 0);
        m.Shadow(2.1f, 1.4f);
    }

    /// <summary>Three cones on one rubber mat: a row that fills the lane, not two spikes with the road between them.</summary>
    public static void Cones(MeshBuilder m)
    {
        m.Box(LowWidth, 0.1f, 0.62f, Ink.Lighter(0.25f), bevel: 0.04f).On();
        // Foot and cone are grouped so that Repeat copies them as a pair to x = -0.46, 0 and 0.46.
        m.Group(cone =>
        {
            cone.Box(0.5f, 0.08f, 0.5f, Orange.Darker(0.2f), bevel: 0.03f).On(0.1f);
            cone.Cone(0.25f, 0.8f, Orange, sides: 10, topRadius: 0.06f).On(0.17f).Stripes(Axis3.Y, 5, Orange, White).Glow(0.35f);
        }).At(-0.46f, 0, 0).Repeat(3, 0.46f, 0, 0);
        m.Shadow(2.1f, 1.4f);
    }

    /// <summary>A solid low block before an open manhole.</summary>
    public static void ManholeGuard(MeshBuilder m)
    {
        // The taper keeps the full width and narrows only the depth, from 0.58 to about 0.35 at
        // the top.
        m.Box(LowWidth, 0.5f, 0.58f, Red, bevel: 0.06f).Taper(1, 0.6f).On().ShadeGround(0.3f);
        m.WarningBoard(LowWidth, 0.42f, 0.32f, Red).On(0.48f);
        m.Beacon(Yellow).At(0.56f, 0.98f, 0).MirrorX();
        m.Disc(0.48f, Steel).Turn(90, 0, 0).At(0, 0.05f, 0.85f);
        // The dark disc lies 0.01 above the steel one, or it would be hidden; the difference in
        // radius leaves a rim of 0.09.
        m.Disc(0.39f, Night).Turn(90, 0, 0).At(0, 0.06f, 0.85f);
        m.Shadow(2.1f, 1.4f);
    }

    /// <summary>A thin bar, low enough to jump and high enough to slide under.</summary>
    public static void Hurdle(MeshBuilder m)
    {
        // The leg is tilted before On, so that its lowest corner after the turn touches the
        // ground. The two mirrors then make four legs that lean in pairs.
        m.Box(0.12f, 0.88f, 0.12f, Yellow).Turn(16, 0, 0).On().At(0.62f, 0, -0.13f).MirrorX().MirrorZ();
        // The board fills 0.62 to 0.92. Raising it makes the jump harder to believe and lowering
        // it closes the space for a slide.
        m.WarningBoard(LowWidth, 0.3f, 0.2f, Red).On(0.62f);
        m.Beacon(Yellow).At(0.62f, 1.02f, 0).MirrorX();
        m.Shadow(1.9f, 0.9f, 0.3f);
    }

    /// <summary>
    /// The clear space ends at 1.02, where the striped board begins; the orange panel continues
    /// from its top at 1.3, so nothing above looks open.
    /// </summary>
    public static void HighBoard(MeshBuilder m)
    {
        m.Cylinder(0.06f, 2.2f, White, sides: 6).On().Stripes(Axis3.Y, 7, Ink, Yellow).At(0.64f, 0, 0).MirrorX();
        m.Box(0.2f, 0.12f, 0.55f, Ink).On().At(0.64f, 0, 0).MirrorX();
        m.Box(1.36f, 0.85f, 0.16f, Orange, bevel: 0.05f).On(1.3f).Glow(0.25f);
        m.WarningBoard(1.42f, 0.28f, 0.22f, Red).On(1.02f);
        m.Chevron(0.85f, White).Turn(0, 0, 180).At(0, 1.72f, -0.1f);
        m.Beacon(Yellow).At(0.64f, 2.24f, 0).MirrorX();
        m.Shadow(1.9f, 0.9f, 0.3f);
    }

    /// <summary>
    /// The pipe is modelled upright and then laid along z. Keep comes after the move to y = 0.56,
    /// so it trims what would reach below the ground.
    /// </summary>
    public static void Pipe(MeshBuilder m)
    {
        m.Group(pipe =>
        {
            pipe.Lathe([(0.7f, -0.5f), (0.66f, -0.48f), (0.66f, 0.8f), (0.57f, 0.8f)], Concrete);
            // The bore runs from top to bottom, opposite to the outer shell, so that its surface
            // faces inwards.
            pipe.Lathe([(0.57f, 0.8f), (0.57f, -0.8f)], Ink.Lighter(0.3f));
            // Alternates the colours in twelve sectors of 30 degrees: at 45 degrees, 1.125 * 12 is
            // 13.5, cut to 13, which is odd and white. Adding 1 keeps the number positive; without
            // it the sectors on both sides of 0 would round to 0 and merge into one wide band.
            pipe.Lathe([(0.57f, -0.8f), (0.72f, -0.8f), (0.72f, -0.5f), (0.66f, -0.5f)], Red)
                .PaintFaces(p => (int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * 12) % 2 == 0 ? Red : White).Glow(0.25f);
        }).Turn(90, 0, 0).At(0, 0.56f, 0).Keep(Axis3.Y, from: 0);
        m.Box(1.3f, 0.9f, 0.4f, Orange, bevel: 0.06f).On(1.26f).At(0, 0, -0.55f).Glow(0.25f);
        m.Chevron(0.85f, White).Turn(0, 0, 180).At(0, 1.72f, -0.77f);
        m.Shadow(2.1f, 2.4f);
    }

    public static void Hoarding(MeshBuilder m)
    {
        m.Box(1.36f, 0.45f, 0.7f, Ink, bevel: 0.05f).On().Stripes(Axis3.X, 5, Yellow, Ink);
        m.WarningBoard(1.3f, 1.8f, 0.4f, Red, stripes: 9).On(0.45f);
        m.Box(1.4f, 0.14f, 0.5f, Ink, bevel: 0.04f).On(2.22f);
        // This disc, the red one and the bar each stand 0.02 nearer to -z than the one before,
        // starting from the board's face at -0.2. That order decides what covers what.
        m.Disc(0.52f, White, sides: 14).Glow(0.4f).At(0, 1.4f, -0.22f);
        m.Disc(0.45f, Red, sides: 14).Glow(0.4f).At(0, 1.4f, -0.24f);
        m.Quad(0.62f, 0.17f, White).Glow(0.5f).At(0, 1.4f, -0.26f);
        m.Shadow(2.1f, 1.5f);
    }

    public static void Signal(MeshBuilder m)
    {
        m.Box(1.3f, 1.05f, 0.8f, Yellow, bevel: 0.07f).On().Stripes(Axis3.X, 5, Yellow, Ink).Taper(0.85f, 0.8f).ShadeGround(0.5f);
        m.Box(1, 1.5f, 0.2f, Yellow, bevel: 0.06f).On(1.05f).Glow(0.2f);
        m.Box(0.66f, 1.36f, 0.42f, Ink, bevel: 0.08f).On(1.1f);
        // The index sets both height and glow: green at 1.36 does not glow, amber at 1.78 has
        // half, and red at 2.2 shines fully.
        foreach (var (i, lamp) in new[] { Green.Darker(0.3f), Amber, Color.Hex("#FF4A4A") }.Index())
            m.Disc(0.18f, lamp).Glow(i / 2f).At(0, 1.36f + 0.42f * i, -0.23f);
        m.Shadow(2.1f, 1.6f);
    }

    /// <summary>The stump of a flyover's pillar, with its rods still showing.</summary>
    public static void Pillar(MeshBuilder m)
    {
        m.Box(1.34f, 0.9f, 1.1f, Yellow, bevel: 0.06f).On().Stripes(Axis3.Y, 3, Yellow, Ink);
        m.Box(1.15f, 1.25f, 0.9f, Concrete, bevel: 0.08f).On(0.9f).ShadeUnder(2.15f, 0.4f);
        m.WarningBoard(1.34f, 0.32f, 1.1f, Red).On(2.1f);
        m.Cylinder(0.035f, 0.3f, Wood, sides: 4).On(2.4f).At(0.35f, 0, 0.25f).MirrorX().MirrorZ();
        // Mirroring the slanted bar while it is still centred on the origin makes a cross, which
        // then moves as one to the pillar's front.
        m.Quad(0.95f, 0.2f, Red).Turn(0, 0, 45).MirrorX().Glow(0.3f).At(0, 1.48f, -0.47f);
        m.Shadow(2.2f, 2);
    }

    public static void Crate(MeshBuilder m)
    {
        m.Box(1.12f, 0.7f, 0.84f, Wood).On().Stripes(Axis3.Y, 5, Wood.Lighter(0.35f), Wood).ShadeGround(0.3f);
        m.Box(0.11f, 0.74f, 0.11f, Wood.Darker(0.2f)).On().At(0.54f, 0, 0.4f).MirrorX().MirrorZ();
        // Three fruits and their mirror images make six. Their centres are only 0.07 above the
        // rim, so they look sunk into a full crate.
        m.Sphere(0.18f, Orange, sides: 6).Gradient(Orange, Yellow).At(-0.32f, 0.77f, 0.19f).Repeat(3, 0.32f, 0, 0).MirrorZ();
    }

    public static void Trampoline(MeshBuilder m)
    {
        // The faces are painted while the ring is centred on the axis, since the sectors are
        // measured by angle around it.
        m.Torus(0.6f, 0.11f, Blue, sides: 12, tubeSides: 5).Glow(0.4f)
            .PaintFaces(p => (int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * 12) % 2 == 0 ? Green : Green.Lighter(0.55f)).At(0, 0.2f, 0);
        m.Disc(0.52f, Blue, sides: 12).Glow(0.5f).Turn(90, 0, 0).At(0, 0.27f, 0);
        m.Polygon(Outlines.Star(0.4f, 0.18f), Yellow).Glow().Turn(90, 0, 0).At(0, 0.29f, 0);
        m.Cylinder(0.05f, 0.2f, Steel, sides: 4).On().At(0.55f, 0, 0).Around(6);
        // Two arrows, at 0.62 and 0.88, stand upright beyond the ring to show the way up.
        m.Chevron(0.5f, Green.Lighter(0.3f)).Glow().At(0, 0.62f, 0.6f).Repeat(2, 0, 0.26f, 0);
        m.Shadow(1.9f, 1.9f);
    }

    public static void Kicker(MeshBuilder m)
    {
        m.Profile([(-0.7f, 0), (1.3f, 0), (1.3f, 0.5f)], 1.3f, Green, bevel: 0.02f).Glow(0.3f);
        // The ramp rises 0.5 over 2, about 14 degrees, so an arrow turned by 76 instead of 90 lies
        // along it. The step of 0.14 up for 0.56 ahead has the same slope; change the profile and
        // both must follow.
        m.Chevron(0.95f, White).Turn(76, 0, 0).At(0, 0.14f, -0.25f).Repeat(3, 0, 0.14f, 0.56f);
        m.Shadow(1.9f, 2.8f).At(0, 0, 0.4f);
    }
}
