/*
 * Models a fire-breather and his drum as two separate builds, and holds the state machine that
 * animates him. He sways in a loop until the CastSpell trigger arrives, plays that clip once, then
 * blends back to swaying. Figure has its origin at the feet, so the clips tilt and squash him
 * about the point where he stands.
 */
using static Torvik.Content.PropColors;

namespace Torvik.Content;

/// <summary>A portly henchman who stands on a drum, facing -z, and breathes fire into the air.</summary>
static class FireEater
{
    public const float DrumHeight = 0.6f;

    /// <summary>
    /// Key times are fractions of a clip, so 0.14 of CastSpell comes about 0.2 seconds in. He dips
    /// forward 10 degrees while squashed, then throws himself back 18 degrees as he stretches. The
    /// last keys restore the rest pose, so the held end blends cleanly into Sway.
    /// </summary>
    public static readonly StateMachine Moves = new StateMachine()
        .Add(Clip.Make("Sway", 1.1f, WrapMode.Loop, c => c.Turn("", t => new(0, 0, 5 * Motion.Wave(t)))))
        .Add(Clip.Make("CastSpell", 1.4f, WrapMode.Hold, c => c
            .Turn("", (0, 0, 0, 0), (0.14f, -10, 0, 0), (0.26f, 18, 0, 0), (0.85f, 14, 0, 0), (1, 0, 0, 0))
            .Scale("", (0, 1, 1, 1), (0.14f, 1.2f, 0.88f, 1.2f), (0.3f, 0.94f, 1.08f, 0.94f), (1, 1, 1, 1))))
        .From("Sway", "CastSpell", 0.05f, When.On("CastSpell"))
        .From("CastSpell", "Sway", 0.2f, When.Played());

    public static void Drum(MeshBuilder m)
    {
        m.Cylinder(0.62f, DrumHeight, Red, bevel: 0.05f).On().Stripes(Axis3.Y, 5, Gold, Red, White, Red);
        m.Shadow(2, 2);
    }

    /// <summary>His feet are at the origin.</summary>
    public static void Figure(MeshBuilder m)
    {
        m.Ellipsoid(0.3f, 0.2f, 0.5f, Gold, sides: 6).On().At(0.22f, 0, -0.1f).MirrorX();
        m.Ellipsoid(1.05f, 1.1f, 0.9f, Violet, sides: 10).On(0.1f).Stripes(Axis3.Y, 5, Night, Gold, Violet, Violet, Violet);
        m.Limb(new(0.42f, 0.95f, 0), new(0.58f, 1.35f, -0.15f), 0.14f, 0.12f, Skin, sides: 6).MirrorX();
        m.Sphere(0.34f, Skin, sides: 10).At(0, 1.36f, -0.05f);
        m.Dome(0.36f, Pink, sides: 9).At(0, 1.52f, -0.03f);
        m.Scowl(0.17f).At(0, 1.42f, -0.39f);
        m.Limb(new(0.04f, 1.27f, -0.38f), new(0.32f, 1.33f, -0.33f), 0.07f, 0.03f, Ink, sides: 5).MirrorX();
    }
}
