/*
 * Assembles three lorries from shared pieces, with z running along the road and the flat roof
 * spanning 0 to RoofLength. Closed, Open and Trailer each call Cargo for the box and its rear
 * axles, add what differs at the ends, and call Finish last. Cab is modelled facing -z with its
 * front at z = 0, so Closed uses it as it stands and Open turns it round at the far end. The
 * public sizes describe the same surfaces that the meshes are built from, so the two change
 * together.
 */
using static Torvik.Content.PropColors;

namespace Torvik.Content;

/// <summary>Painted lorries. Each has its origin on the road, under the near end of its flat roof.</summary>
public static class Trucks
{
    public const float RoofHeight = 2.4f, RoofLength = 10, RampLength = 8, NoseLength = 1;

    const float Width = 1.4f, Side = Width / 2, Deck = 0.62f, CabLength = 1.5f;

    /// <summary>
    /// The angle whose tangent is rise over run: 2.4 over 8 gives about 16.7 degrees.
    /// </summary>
    public static float RampDegrees => MathF.Atan2(RoofHeight, RampLength) * Maths.Rad2Deg;

    /// <summary>It faces the runner, all grille and headlamps.</summary>
    internal static void Closed(MeshBuilder m, Color cab, Color body)
    {
        Cargo(m, CabLength, RoofLength, body, cab);
        m.Group(front => Cab(front, cab, body));
        m.Group(nose =>
        {
            nose.Box(1.3f, 0.85f, 1.1f, cab, bevel: 0.14f).On(0.45f).At(0, 0, 0.55f).Without(Vector3.Down);
            nose.Quad(0.62f, 0.52f, Steel).Stripes(Axis3.Y, 7, White, Ink).At(0, 0.9f, -0.02f);
            nose.Disc(0.14f, Yellow.Lighter(0.6f), sides: 8).Glow().At(0.46f, 0.98f, -0.02f).MirrorX();
            nose.WarningBoard(Width, 0.28f, 0.2f, Red).On(0.26f);
        }).At(0, 0, -NoseLength);
        m.Axle(0.42f, Side + 0.03f, Yellow).At(0, 0, -0.2f);
        Finish(m, -NoseLength);
    }

    /// <summary>It stands with its back to the runner and its loading ramp down.</summary>
    internal static void Open(MeshBuilder m, Color cab, Color body)
    {
        // The box stops at 8.5, and the cab, turned about z = 10, fills the rest back to that
        // point. The roof line thus keeps its full length.
        Cargo(m, 0, RoofLength - CabLength, body, cab);
        m.Group(front => Cab(front, cab, body)).Turn(0, 180, 0).At(0, 0, RoofLength);
        m.Axle(0.42f, Side + 0.03f, Yellow).At(0, 0, 1.2f);

        // The ramp's surface is the long side of the triangle, about 8.35, rather than its length
        // of 8 along the road. It is built flat about its middle, then tilted and set halfway up
        // and halfway along, so that its ends meet the road at z = -8 and the roof at z = 0.
        float slope = float.Hypot(RampLength, RoofHeight);
        m.Group(ramp =>
        {
            ramp.Floor(Width, slope, Wood).Stripes(Axis3.Z, 12, Wood.Lighter(0.3f), Wood.Lighter(0.12f));
            ramp.Box(0.12f, 0.16f, slope, Green).Without(Vector3.Down).At(Side - 0.06f, 0, 0).MirrorX();
            // Laid flat, the chevron points towards +z, which is up the ramp.
            ramp.Chevron(0.95f, White).Turn(90, 0, 0).Scale(1, 1, 1.5f).At(0, 0.04f, -2.8f).Repeat(4, 0, 0, 1.9f);
        }).Turn(-RampDegrees, 0, 0).At(0, RoofHeight / 2, -RampLength / 2);
        m.Polygon([(-RampLength, 0), (0, 0), (0, RoofHeight)], Wood.Darker(0.25f)).Turn(0, -90, 0).At(Side - 0.03f, 0, 0).MirrorX();
        Finish(m, -RampLength / 2);
    }

    /// <summary>A trailer without a cab, which lengthens the roof before it.</summary>
    internal static void Trailer(MeshBuilder m, Color trim, Color body)
    {
        Cargo(m, 0, RoofLength, body, trim);
        m.Axle(0.42f, Side + 0.03f, Yellow).At(0, 0, 1.2f);
        m.Quad(0.52f, 1.3f, trim).At(0.3f, 1.5f, -0.02f).MirrorX();
        Finish(m, 0);
    }

    static void Cab(MeshBuilder m, Color paint, Color trim)
    {
        m.Box(Width, RoofHeight - 0.45f, CabLength, paint, bevel: 0.08f).On(0.45f).At(0, 0, CabLength / 2);
        m.Pane(0.56f, 0.58f).At(0.31f, 1.66f, -0.02f).MirrorX();
        m.Pane(0.85f, 0.55f).Turn(0, -90, 0).At(Side + 0.02f, 1.66f, 0.7f).MirrorX();
        m.Box(Width + 0.04f, 0.34f, 0.25f, trim).On(2.04f).At(0, 0, -0.1f).Stripes(Axis3.X, 7, trim, White).Glow(0.2f);
        m.Polygon([(-0.1f, 0), (0.1f, 0), (0, -0.16f)], Yellow).At(-0.6f, 2.04f, -0.22f).Repeat(7, 0.2f, 0, 0);
    }

    static void Cargo(MeshBuilder m, float from, float to, Color paint, Color trim)
    {
        float length = to - from;
        // Panels are about two metres long: a box of 8.5 gets 4 and one of 10 gets 5. The length
        // must be over 1, or the count rounds to zero and the flower spacing divides by it.
        int panels = (int)MathF.Round(length / 2);
        m.Group(box =>
        {
            box.Box(Width, RoofHeight - Deck, length, paint).On(Deck).Without(Vector3.Down, Vector3.Up)
                .Gradient(paint.Darker(0.18f), paint);
            box.Floor(Width, length, trim).At(0, RoofHeight, 0);
            // An odd number of stripes in two alternating tints gives both ends of the roof the
            // same tint. The layer lies just above the trim, which shows round it as a border.
            box.Floor(Width - 0.24f, length - 0.3f, paint).Stripes(Axis3.Z, 2 * panels + 1, paint.Lighter(0.45f), paint.Lighter(0.25f))
                .At(0, RoofHeight + 0.025f, 0);
            box.Box(1.1f, 0.4f, length, Ink).On(0.25f).Without(Vector3.Down, Vector3.Up);
            box.Group(side =>
            {
                side.Quad(length, 0.22f, trim).At(0, RoofHeight - 0.11f, 0);
                side.Quad(length, 0.26f, White).At(0, Deck + 0.3f, 0);
                // The first flower sits half a panel in from the end. For a length of 10 that is
                // -4, and steps of 2 bring the fifth to 4.
                side.Group(flower =>
                {
                    flower.Polygon(Outlines.Star(0.46f, 0.26f, 4), White).Scale(1.6f, 1, 1);
                    flower.Disc(0.2f, trim, sides: 4).Scale(1.6f, 1, 1).At(0, 0, -0.02f);
                }).At((length / panels - length) / 2, 1.62f, 0).Repeat(panels, length / panels, 0, 0);
            }).Turn(0, -90, 0).At(Side + 0.02f, 0, 0).MirrorX();
        }).At(0, 0, from + length / 2);
        // The rear axles are placed from the roof's end, not the box's, so they stay at 7.7 and
        // 8.7 on each lorry.
        m.Axle(0.42f, Side + 0.03f, Yellow).At(0, 0, RoofLength - 2.3f).Repeat(2, 0, 0, 1);
    }

    static void Finish(MeshBuilder m, float from)
    {
        // The shadow is centred on the span from the given near end to the roof's end, and is 1.3
        // times as long. With from at -1 that is 14.3 long about z = 4.5.
        m.Shadow(2.5f, (RoofLength - from) * 1.3f, 0.6f).At(0, 0, (RoofLength + from) / 2);
        m.All().Cut(5);
    }
}
