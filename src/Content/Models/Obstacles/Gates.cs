/*
 * Makes the arena's gateway from separate pieces: a stone ring, a translucent whirl that fills it,
 * and leaning shards at either side. Ring is already raised to CentreHeight and cut off at the
 * road, whereas Whirl is left about the origin so that Spin can turn it, and has to be raised by
 * the same height to fit. Radius ties the sizes of all three together.
 */
using static Torvik.Content.PropColors;

namespace Torvik.Content;

/// <summary>The rings through which the runner enters and leaves the arena, wide enough for the camera too.</summary>
static class Gates
{
    public const float CentreHeight = 1.9f;

    const float Radius = 3.7f;

    public static readonly Material Haze = new() { Name = "Haze", Unlit = true, Blend = Blend.Alpha, TwoSided = true };
    /// <summary>
    /// A whole turn in each loop makes the end pose match the start, so there is no jump.
    /// </summary>
    public static readonly Clip Spin = Clip.Make("Spin", 2.5f, WrapMode.Loop, c => c.Turn("", t => new(0, 0, -360 * t)));

    public static void Ring(MeshBuilder m, Color stone, Color light) => m.Group(ring =>
    {
        ring.Torus(Radius + 0.3f, 0.45f, stone, sides: 24, tubeSides: 6).Turn(90, 0, 0).Glow(0.3f);
        ring.Torus(Radius - 0.1f, 0.14f, light, sides: 24, tubeSides: 4).Turn(90, 0, 0).Glow().At(0, 0, -0.25f);
        ring.Cone(0.4f, 1.1f, light, sides: 4).Faceted().Glow(0.7f).At(0, Radius + 1.15f, 0).Around(12, Axis3.Z);
        ring.Polygon(Outlines.Star(0.3f, 0.13f), Gold).Glow().At(0, Radius + 0.35f, -0.46f).Around(12, Axis3.Z);
    }).At(0, CentreHeight, 0).Keep(Axis3.Y, from: 0);

    /// <summary>See-through arms about the origin, to be spun.</summary>
    public static void Whirl(MeshBuilder m, Color deep, Color light)
    {
        const int Steps = 8;
        // Opacity grows evenly from 0.25 at the centre to 0.8 at the rim.
        m.Lathe([(0, 0), (Radius / 2, 0), (Radius, 0)], deep, sides: 20).Turn(90, 0, 0)
            .Paint(p => deep.WithAlpha(0.25f + 0.55f * p.Length() / Radius));
        // Each arm runs out along one spiral and back along another that leads it by up to half a
        // radian, so it starts as a point and widens towards the rim. It lies 0.05 in front of the
        // disc to keep the two from flickering.
        m.Polygon([.. Edge(0), .. Edge(0.5f).Reverse()], light).Paint(p => light.WithAlpha(0.8f * p.Length() / Radius))
            .At(0, 0, -0.05f).Around(5, Axis3.Z);

        static IEnumerable<(float, float)> Edge(float lead) => Enumerable.Range(0, Steps + 1).Select(i => (float)i / Steps)
            .Select(t => (Radius * t * MathF.Cos(t * (2.2f + lead)), Radius * t * MathF.Sin(t * (2.2f + lead))));
    }

    public static void Walls(MeshBuilder m, Color stone, Color light)
    {
        foreach (var (i, height) in new[] { 3.4f, 2.5f, 1.7f }.Index())
        {
            // Shards stand at x = 4.9, 5.6 and 6.3, the later ones shorter and leaning outwards by
            // 0, 8 and 16 degrees.
            m.Lathe([(0.4f, 0), (0.6f, height * 0.7f), (0, height)], stone, sides: 5).Gradient(stone, light).Faceted().Glow(0.4f)
                .Turn(0, 30 * i, -8 * i).At(Radius + 1.2f + 0.7f * i, 0, -0.4f).MirrorX();
        }
    }
}
