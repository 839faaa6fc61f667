/*
 * Builds the small road vehicles by adding shapes to a MeshBuilder that the caller passes in. Body
 * and Wheels are separate, which leaves a car's wheels free to turn on their own axle, while
 * Parked joins the two for a car whose wheels are fixed. The methods model with the road at y = 0
 * and the front at +z. Flat parts face -z as made, so they show at the back as they are and need a
 * half turn to show at the front.
 */
using static Torvik.Content.PropColors;

namespace Torvik.Content;

/// <summary>Small vehicles, each facing +z.</summary>
static class Cars
{
    public const float Height = 0.9f, Length = 2.2f, WheelRadius = 0.22f, Wheelbase = 1.36f;

    /// <summary>A squat, round-nosed saloon, without its wheels.</summary>
    public static void Body(MeshBuilder m, Color paint, Color roof)
    {
        m.RoundedBox(1.24f, 0.44f, Length, paint, 0.17f, steps: 1).On(0.13f).Gloss(0.6f).Glow(0.15f);
        m.Box(1.08f, 0.28f, 1.3f, Cyan).Taper(0.85f, 0.68f).Gradient(Blue.Darker(0.3f), Cyan.Lighter(0.3f)).Glow(0.4f).On(0.55f)
            .At(0, 0, -0.12f);
        m.Box(1, 0.09f, 0.98f, roof, bevel: 0.04f).On(Height - 0.09f).At(0, 0, -0.12f).Glow(0.25f);
        // One roof post is mirrored both ways about the cabin's own middle, and only then moved
        // back by 0.12 with the cabin. Moved first, the back pair would land out of line with the
        // roof.
        m.Box(0.08f, 0.32f, 0.08f, roof).Turn(-32, 0, 14).At(0.49f, 0.69f, 0.55f).MirrorX().MirrorZ().At(0, 0, -0.12f);
        m.Box(1.22f, 0.11f, 0.14f, White, bevel: 0.04f).At(0, 0.2f, Length / 2).MirrorZ();
        m.Sphere(0.13f, Yellow.Lighter(0.7f), sides: 6).Glow().At(0.4f, 0.42f, Length / 2 - 0.06f).MirrorX();
        m.Quad(0.42f, 0.15f, Steel).Stripes(Axis3.X, 7, Ink, White).Turn(0, 180, 0).At(0, 0.36f, Length / 2 + 0.01f);
        m.Box(0.22f, 0.12f, 0.08f, Color.Hex("#FF3030")).Glow().At(0.38f, 0.4f, -Length / 2 + 0.02f).MirrorX();
        m.Quad(0.32f, 0.12f, White).At(0, 0.37f, -Length / 2 - 0.01f);
        m.Shadow(2, 3.2f, 0.6f);
    }

    public static void Parked(MeshBuilder m, Color paint)
    {
        Body(m, paint, White);
        // The axle goes up by its radius so that the tyres touch the road, and the pair at z =
        // 0.68 is mirrored to -0.68.
        m.Add(Wheels()).At(0, WheelRadius, Wheelbase / 2).MirrorZ();
    }

    /// <summary>A pair of wheels about their axle.</summary>
    public static MeshBuilder Wheels()
    {
        var m = new MeshBuilder();
        // Axle stands its wheels on the ground, so they are lowered by their radius to bring the
        // axle to the origin, about which they can spin.
        m.Axle(WheelRadius, 0.66f, White).At(0, -WheelRadius, 0);
        return m;
    }

    /// <summary>One of the villain's crew, hunched in a go-kart.</summary>
    public static void Kart(MeshBuilder m)
    {
        m.Ellipsoid(1.15f, 0.55f, 2, Violet, sides: 10).Gloss().Glow(0.2f).At(0, 0.3f, 0);
        m.Torus(0.56f, 0.1f, Pink, sides: 12, tubeSides: 4).Scale(1, 1, 1.7f).Glow(0.5f).At(0, 0.22f, 0);
        m.Sphere(0.27f, Skin, sides: 9).At(0, 0.64f, -0.1f);
        m.Dome(0.28f, Orange, sides: 9).Scale(1, 0.7f, 1).Gloss().At(0, 0.74f, -0.12f);
        m.Scowl(0.15f).Turn(0, 180, 0).At(0, 0.67f, 0.18f);
        m.Sphere(0.12f, Yellow.Lighter(0.7f), sides: 6).Glow().At(0.28f, 0.42f, 0.78f).MirrorX();
        m.Shadow(2, 3, 0.6f);
    }

    public static void Rickshaw(MeshBuilder m)
    {
        m.Box(1.3f, 0.9f, 2, Green, bevel: 0.14f).On(0.25f).ShadeGround(0.6f).Glow(0.15f);
        m.RoundedBox(1.34f, 1.1f, 1.9f, Yellow, 0.3f, steps: 1).On(1.05f).Glow(0.2f);
        m.Pane(0.76f, 0.42f).At(0, 1.58f, -0.97f).MirrorZ();
        m.Polygon(Outlines.Arch(0.9f, 1.2f, steps: 4), Ink).Turn(0, -90, 0).At(0.68f, 0.7f, 0).MirrorX();
        m.Box(0.18f, 0.26f, 0.06f, Color.Hex("#FF3030")).Glow().At(0.43f, 0.8f, -1).MirrorX();
        m.Quad(0.44f, 0.2f, White).At(0, 0.78f, -1.02f);
        m.WarningBoard(1.3f, 0.18f, 0.14f, Red).At(0, 0.38f, -1);
        m.Axle(0.27f, 0.69f, White).At(0, 0, -0.55f);
        // A half width of 0.13 is half the thickness of a wheel, so the wheel and its mirror image
        // fill the same space and make the single front wheel.
        m.Axle(0.27f, 0.13f, White).At(0, 0, 0.85f);
        m.Shadow(2.1f, 3, 0.6f);
    }
}
