/*
 * Builds the arena's sky as one mesh of flat shapes, each placed by OnSky at a bearing and an
 * elevation. The shapes go in from back to front, gas, stars, spiral and then planets, and that
 * order must hold because they share one distance and are blended. Mist is the soft disc behind
 * the gas, the spiral and the planets' glow.
 */
using static Torvik.Content.ArenaModel;
using static Torvik.Content.StreetShapes;

namespace Torvik.Content;

/// <summary>The arena's backdrop, painted from back to front. Sizes are in degrees.</summary>
static class GalaxySky
{
    const float Distance = 330;

    public static Mesh Model() => MeshBuilder.Make("Galaxy", m =>
    {
        Color[] gases = [Violet, Magenta, Violet, Ice];
        for (int i = 0; i < 36; i++)
        {
            // Bearings run from -180 to 170. The sine makes almost three whole waves on the way
            // round, so the band of gas nearly meets itself behind the camera.
            float bearing = i * 10 - 180;
            Mist(m, 13 + 9 * Scatter(i), gases.Cycle(i).WithAlpha(0.36f))
                .OnSky(bearing, 26 * MathF.Sin(bearing * 0.052f) - 4 + 8 * Scatter(i, 1), Distance);
        }

        // The camera looks ahead nearly always, so half of the stars are there.
        for (int i = 0; i < 700; i++)
        {
            var star = i % 9 == 0 ? Outlines.Star(0.6f, 0.13f, 4) : Outlines.Circle(0.07f + 0.1f * Scatter(i, 2), 4);
            m.Polygon(star, gases.Cycle(i).Lighter(0.8f))
                .OnSky((Scatter(i, 3) - 0.5f) * (i % 2 == 0 ? 60 : 360), Scatter(i, 4) * 85 - 45, Distance);
        }

        m.Group(Spiral).Scale(1, 0.55f, 1).Turn(0, 0, 22).OnSky(5, 9, Distance);
        m.Group(planet => Planet(planet, Color.Hex("#FFB85C"))).OnSky(-11, 12, Distance);
        m.Group(planet => Planet(planet, Ice)).Scale(0.6f).OnSky(14, -9, Distance);
    });

    /// <summary>
    /// Alpha falls from the centre to nothing at the rim. The middle ring of points gives the curve
    /// a step: at half the radius 0.38 of the alpha is left.
    /// </summary>
    static Shape Mist(MeshBuilder m, float radius, Color color) => m.Lathe([(1, 0), (0.5f, 0), (0, 0)], color).Turn(-90, 0, 0)
        .Paint(p => color.WithAlpha(color.A * MathF.Pow(Maths.Clamp01(1 - p.Length()), 1.4f))).Scale(radius);

    static void Spiral(MeshBuilder m)
    {
        Mist(m, 13, Magenta.WithAlpha(0.6f));
        for (int i = 0; i < 22; i++)
        {
            Mist(m, 2.4f - i * 0.05f, Color.Lerp(Magenta, Ice, i / 22f).Lighter(0.45f).WithAlpha(0.55f))
                .At(1.2f + i * 0.42f, 0, 0).Turn(0, 0, 90 * MathF.Sqrt(i)).Around(2, Axis3.Z);
        }

        Mist(m, 4, Color.White);
    }

    static void Planet(MeshBuilder m, Color color)
    {
        Mist(m, 6, color.WithAlpha(0.6f));
        // The far half of the ring goes in before the disc and the near half after it, so the
        // planet seems to sit inside.
        Ring(0);
        m.Polygon(Outlines.Circle(2.6f, 24), color).Gradient(Violet, color.Lighter(0.3f));
        Ring(180);

        void Ring(float from) => m
            .Polygon([.. Outlines.Arc(4.8f, from, from + 180, 10), .. Outlines.Arc(3.7f, from + 180, from, 10)], color.Lighter(0.6f))
            .Scale(1, 0.26f, 1).Turn(0, 0, -18);
    }
}
