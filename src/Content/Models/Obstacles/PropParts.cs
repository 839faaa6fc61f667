using static Torvik.Content.PropColors;

namespace Torvik.Content;

/// <summary>Parts that several props share. Flat ones face -z, towards the runner.</summary>
static class PropParts
{
    /// <summary>A pair of wheels on the ground, their outer faces this far from the middle.</summary>
    public static Shape Axle(this MeshBuilder m, float radius, float halfWidth, Color hub) => m.Group(wheel =>
    {
        wheel.Cylinder(radius, 0.26f, Ink, sides: 9).Without(Vector3.Down).Turn(-90, 0, 0).At(0, 0, 0.13f);
        wheel.Disc(radius * 0.55f, hub, sides: 7).At(0, 0, -0.01f);
    }).Turn(0, -90, 0).At(halfWidth, radius, 0).MirrorX();

    /// <summary>A side view, with x along the road, given a width.</summary>
    public static Shape Profile(this MeshBuilder m, (float Z, float Y)[] outline, float width, Color color, float bevel = 0) =>
        m.Extrude(outline, width, color, bevel).Turn(0, -90, 0);

    public static Shape Pane(this MeshBuilder m, float width, float height) =>
        m.Polygon(Outlines.RoundedRectangle(width, height, 0.07f, steps: 1), Cyan).Gradient(Blue.Darker(0.3f), Cyan.Lighter(0.4f))
            .Glow(0.4f);

    /// <summary>A board with slanting warning stripes.</summary>
    public static Shape WarningBoard(this MeshBuilder m, float width, float height, float depth, Color color, int stripes = 7) =>
        m.Box(width, height, depth, color).Turn(0, 0, 35).Stripes(Axis3.X, stripes, color, White).Turn(0, 0, -35).Glow(0.25f);

    /// <summary>A chevron that points up.</summary>
    public static Shape Chevron(this MeshBuilder m, float width, Color color) =>
        m.Polygon([(0, 0.34f), (0.5f, -0.06f), (0.5f, -0.34f), (0, 0.04f), (-0.5f, -0.34f), (-0.5f, -0.06f)], color).Scale(width)
            .Glow(0.5f);

    public static Shape Beacon(this MeshBuilder m, Color color) => m.Sphere(0.1f, color, sides: 6).Glow();

    /// <summary>Two cartoon eyes under scowling brows.</summary>
    public static Shape Scowl(this MeshBuilder m, float size) => m.Group(eye =>
    {
        eye.Disc(0.5f, White, sides: 8).Glow(0.5f);
        eye.Disc(0.25f, Ink, sides: 6).At(-0.08f, -0.05f, -0.05f);
        eye.Quad(1.2f, 0.34f, Ink).Turn(0, 0, 20).At(0, 0.45f, -0.1f);
    }).At(0.6f, 0, 0).MirrorX().Scale(size);
}
