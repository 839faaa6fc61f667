/*
 * Builds the town's sky as one mesh in three rings: clouds at 372 to 384, hills at 345 to 351 and
 * buildings at 320 to 324, added from far to near. Scatter varies sizes by index, so the view is
 * the same each time. Hazy colours hills and buildings by height, while Cloud paints itself.
 */
using static Torvik.Content.StreetShapes;

namespace Torvik.Content;

/// <summary>The town's backdrop, in flat layers that melt into the haze at their feet. Sizes are in degrees.</summary>
static class TownSky
{
    const float Foot = -1.5f;

    static readonly float[] CloudHeights = [12.5f, 7.5f, 24, 15, 8.5f];

    public static Mesh Model() => MeshBuilder.Make("Sky", m =>
    {
        for (int i = 0; i < 40; i++)
        {
            float size = 0.75f + 0.75f * Scatter(i, 1);
            // Neighbours differ in distance by the remainder of their number, so overlapping
            // clouds don't lie in the same plane.
            m.Group(cloud => Cloud(cloud, i)).Scale(size).OnSky(i * 9 + 3, CloudHeights.Cycle(i), 372 + i % 3 * 6);
        }

        for (int i = 0; i < 18; i++)
        {
            float height = 5 + 2.5f * Scatter(i, 2);
            var ridge = Outlines.Smooth([(-17, Foot), (-8, height * 0.6f), (-1, height), (6, height * 0.65f), (17, Foot)], steps: 2);
            Hazy(m.Polygon(ridge, default), Color.Hex("#9CC8F2"), 6).OnSky(i * 20 + 7, 0, 345 + i % 2 * 6);
        }

        for (int i = 0; i < 150; i++)
            Hazy(m.Group(building => Building(building, i)), Color.Hex("#B3B4EC"), 4.5f).OnSky(i * 2.4f, 0, 320 + i % 3 * 2);
    });

    /// <summary>
    /// Colour is pure horizon at Foot and pure layer colour at clearAt. For the buildings, y = 1.5
    /// is halfway between -1.5 and 4.5.
    /// </summary>
    static Shape Hazy(Shape shape, Color color, float clearAt) =>
        shape.Paint(p => Color.Lerp(Sky.Town.Horizon, color, Maths.InverseLerp(Foot, clearAt, p.Y)));

    static void Building(MeshBuilder m, int number)
    {
        // Half the width also scales the roof. Numbers that leave 1 or 4 when divided by 5 get a
        // flat top.
        float height = 1.4f + 2 * Scatter(number, 3), half = 0.8f + 0.5f * Scatter(number, 4);
        (float X, float Y)[] roof = (number % 5) switch
        {
            0 => [(0.8f, 0), (0.9f, 0.5f), (0.6f, 1), (0.08f, 1.35f), (0, 2), (-0.08f, 1.35f), (-0.6f, 1), (-0.9f, 0.5f), (-0.8f, 0)],
            2 => [(0.3f, 0), (0.25f, 1.6f), (0.4f, 1.7f), (0, 2.5f), (-0.4f, 1.7f), (-0.25f, 1.6f), (-0.3f, 0)],
            3 => [(0.5f, 0), (0.5f, 0.5f), (-0.2f, 0.5f), (-0.2f, 0)],
            _ => [],
        };
        m.Polygon([(-half, Foot), (half, Foot), (half, height), (-half, height)], default);
        if (roof.Length > 0) m.Polygon(roof, default).Scale(half).At(0, height, 0);
    }

    static void Cloud(MeshBuilder m, int number)
    {
        (float X, float Radius)[] puffs = [(-2.6f, 0.8f), (-1.3f, 1.25f), (0.3f, 1.7f), (1.8f, 1.1f), (2.9f, 0.65f)];
        // The arc ends 25 degrees below the puff's middle, and sin 25° is about 0.42, so puffs of
        // different radius all end near y = 0 and share a flat base.
        foreach (var (x, radius) in puffs)
            m.Polygon(Outlines.Arc(radius, -25, 205, 9, x * Sides.Cycle(number), radius * 0.42f), default);
        m.All().Paint(p => Color.Lerp(Color.Hex("#D3E9FF"), Color.White, p.Y / 1.2f));
    }
}
