/*
 * Supplies the parts from which house fronts, end walls and roofs are put together, as extensions
 * on the builder or on a shape. Storeys raises the body, and the others are placed against it by
 * their callers. Parts are modelled facing -z with the wall at z = 0, so small negative z offsets
 * stack layers outwards. OnEndWalls carries such a part over to the sides of a house.
 */
using static Torvik.Content.StreetColors;
using static Torvik.Content.StreetShapes;

namespace Torvik.Content;

/// <summary>What houses are made of. A house's front is the plane z = 0, and it faces -z.</summary>
static class Facades
{
    public const float Storey = 3, HouseDepth = 7;

    /// <summary>Storeys that darken towards their floors, a band between each two, and a roof terrace.</summary>
    public static void Storeys(this MeshBuilder m, float width, int floors, Color wall, Color band)
    {
        for (int floor = 0; floor < floors; floor++)
        {
            // The top band is thicker and serves as the parapet. It juts out by 0.65 in all, the
            // lower ones by 0.26; half the jut goes into the depth, so front and sides project
            // equally.
            float thickness = floor == floors - 1 ? 0.5f : 0.2f, jut = thickness * 1.3f;
            m.Ledge(width, Storey, HouseDepth, wall, floor * Storey).Without(Vector3.Up, Vector3.Down).At(0, 0, HouseDepth)
                .Gradient(wall.Shaded(floor == 0 ? 0.4f : 0.16f), wall.Lighter(0.08f));
            m.Ledge(width + jut, thickness, HouseDepth + jut / 2, band, (floor + 1) * Storey - 0.1f).At(0, 0, HouseDepth);
        }

        // The band's top is at floors * Storey + 0.4, so the terrace has to lie slightly above
        // that to be seen.
        m.Floor(width - 0.3f, HouseDepth - 0.6f, wall).Gradient(wall.Shaded(0.35f), wall.Shaded(0.1f), Axis3.X)
            .At(0, floors * Storey + 0.46f, HouseDepth / 2);
    }

    /// <summary>Puts something on both end walls, which are what a runner sees most of.</summary>
    public static Shape OnEndWalls(this Shape shape, float width, float fromFront) =>
        shape.Turn(0, -90, 0).At(width / 2, 0, fromFront).MirrorX();

    public static Shape ShutteredWindow(this MeshBuilder m, Color shutters) => m.Group(window =>
    {
        // The three layers lie 0.03 apart in depth so that they don't flicker. The shutters are
        // 1.75 wide behind a frame of 1.05, which leaves 0.35 showing on each side.
        window.Quad(1.75f, 1.3f, shutters).At(0, 0.7f, -0.04f);
        window.Quad(1.05f, 1.55f, Cream).At(0, 0.72f, -0.07f);
        window.Quad(0.36f, 1.25f, Pane).Gradient(Pane, Cobalt.Shaded()).At(0.22f, 0.72f, -0.1f).MirrorX();
    });

    public static Shape ArchedWindow(this MeshBuilder m, float width, float height, Color frame) => m.Group(window =>
    {
        // The frame is 0.35 larger and 0.12 lower than the glass, so it shows as a sill below and
        // a wider rim above.
        window.Polygon(PointedArch(width + 0.35f, height + 0.35f), frame).At(0, -0.12f, -0.04f);
        window.Polygon(PointedArch(width, height), Dusk).Gradient(Lilac.Lighter(0.15f), Dusk.Lighter(0.12f)).At(0, 0, -0.08f);
    });

    public static Shape Balcony(this MeshBuilder m, float width, Color rail) => m.Group(balcony =>
    {
        balcony.Ledge(width + 0.2f, 0.18f, 1.1f, Cream, 0);
        balcony.Ledge(width, 0.7f, 1, rail, 0.18f).Without(Vector3.Down, Vector3.Up);
        balcony.Ledge(width + 0.15f, 0.1f, 1.08f, Cream, 0.88f).Without(Vector3.Down);
        balcony.Quad(0.13f, 0.5f, Cream).At(-0.28f, 0.52f, -0.03f).Repeat(3, 0.28f, 0, 0).OnEndWalls(width, -0.5f);
        balcony.Dome(0.42f, Leaf, sides: 6).Gradient(Leaf, Lime).At(width / 2 - 0.4f, 0.98f, -0.6f).MirrorX();
    });

    /// <summary>Striped cloth that slopes from y = 0.8 at the wall down to a scalloped hem at y = 0.</summary>
    public static Shape Awning(this MeshBuilder m, float width, float reach, Color color, int stripes = 7) => m.Group(awning =>
    {
        const float Rise = 0.8f;
        // The angle is measured from the vertical, since a quad starts upright. With a reach of
        // 1.7 it is about 65 degrees.
        float stripe = width / stripes, half = stripe / 2, slope = MathF.Atan2(reach, Rise) / Maths.Deg2Rad;
        for (int i = 0; i < stripes; i++)
        {
            var cloth = i % 2 == 0 ? color : Cream;
            // Centres of the stripes from left to right: a width of 2.6 with 5 stripes gives
            // -1.04, -0.52, 0, 0.52 and 1.04. An odd count ends on the main colour at both edges,
            // matching the side panels.
            float x = half - width / 2 + i * stripe;
            awning.Quad(stripe, float.Hypot(reach, Rise), cloth).Turn(slope, 0, 0).At(x, Rise / 2, -reach / 2).TwoSided();
            awning.Polygon([(-half, 0), (-half * 0.6f, -0.28f), (half * 0.6f, -0.28f), (half, 0)], cloth).At(x, 0, -reach);
        }

        awning.Polygon([(0, Rise), (-reach, 0), (-reach, -0.2f), (0, -0.2f)], color).OnEndWalls(width, 0);
    });

    public static Shape RoofTank(this MeshBuilder m, Color color) =>
        m.Lathe([(0.7f, 0), (0.7f, 1.1f), (0.3f, 1.45f), (0, 1.5f)], color, sides: 7).Gradient(color.Shaded(), color.Lighter(0.2f));

    /// <summary>A dome on four pillars, two metres across.</summary>
    public static Shape Kiosk(this MeshBuilder m, Color stone, Color dome) => m.Group(kiosk =>
    {
        kiosk.Post(0.12f, 1.4f, stone, sides: 3).At(0.7f, 0, 0.7f).Around(4);
        // The 45 degree turn brings the corners of the four-sided eave over the pillars, which
        // stand on the diagonals.
        kiosk.Lathe([(0, 1.4f), (1.6f, 1.35f), (0.9f, 1.7f)], stone, sides: 4).Turn(0, 45, 0).Faceted();
        kiosk.Onion(0.9f, dome, sides: 7).At(0, 1.6f, 0);
    });
}
