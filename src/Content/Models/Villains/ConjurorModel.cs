/*
 * Models the villain in code and assembles him on a skeleton. The body parts and the two props are
 * static meshes which the figures share, while AddTo makes a new Skeleton each time and hangs the
 * sack and the wand from its bones. Each part is modelled about its own joint, facing +Z. The
 * colours are set before the meshes because the models read them, and the chaser and the boss's
 * effects use them too.
 */
namespace Torvik.Content;

/// <summary>The villain: a lanky conjuror in violet, with a tall collar, a wand and a sack of loot.</summary>
public static class ConjurorModel
{
    internal static readonly Color Violet = Color.Hex("#7A2BE2"), Night = Color.Hex("#3A1C86"), Pink = Color.Hex("#FF3DAE");
    internal static readonly Color Gold = Color.Hex("#FFC928"), Gem = Color.Hex("#35D6FF"), Ink = Color.Hex("#1B1F4B");
    internal static readonly Color Pale = Color.Hex("#FFF3A6"), Red = Color.Hex("#E63946");
    static readonly Color Skin = Color.Hex("#D8C3F0"), Burlap = Color.Hex("#E0B068");

    /// <summary>How far the collar's wings come forward, in metres at one metre out.</summary>
    const float CollarCup = 0.75f;

    /// <summary>
    /// The limb meshes repeat these lengths: the arm ends at -0.36, the thigh at -0.48 and the shin
    /// at -0.44. Change a length in both places, or the limb no longer meets the next joint.
    /// </summary>
    static readonly Puppet Parts = new(
        new Proportions(
            Ankle: 0.1f, Shin: 0.44f, Thigh: 0.48f, HipWidth: 0.1f,
            ShoulderWidth: 0.25f, ShoulderHeight: 0.5f, NeckHeight: 0.62f, UpperArm: 0.36f),
        MeshBuilder.Make("Robe", Robe),
        MeshBuilder.Make("ConjurorChest", Chest),
        MeshBuilder.Make("ConjurorHead", Head),
        MeshBuilder.Make("ConjurorArm", m => m.Limb(Vector3.Zero, new(0, -0.36f, 0), 0.075f, 0.058f, Violet, 8)),
        MeshBuilder.Make("ConjurorForearm", Forearm),
        MeshBuilder.Make("ConjurorThigh", m => m.Limb(Vector3.Zero, new(0, -0.48f, 0), 0.07f, 0.055f, Night, 8)),
        MeshBuilder.Make("ConjurorShin", Shin));

    /// <summary>
    /// The tied neck is the origin, so the sack hangs from the point where Prop places it, and the
    /// closing turn tilts everything about that neck.
    /// </summary>
    static readonly Mesh Sack = MeshBuilder.Make("Sack", m =>
    {
        m.Lathe(Outlines.Smooth([(0, -0.72f), (0.27f, -0.66f), (0.36f, -0.42f), (0.24f, -0.14f), (0.09f, 0), (0.19f, 0.13f)], 2), Burlap)
            .Gradient(Color.Hex("#C08A44"), Burlap);
        m.Torus(0.1f, 0.035f, Red, 10, 5);
        m.Cylinder(0.17f, 0.05f, Gold, 12, 0.015f).Turn(90, 0, 0).At(0, -0.42f, -0.35f).Gloss();
        m.Polygon(Outlines.Star(0.11f, 0.05f), Red).At(0, -0.42f, -0.38f);
        m.Dome(0.18f, Gold, 8).Scale(1, 0.4f, 1).At(0, 0.11f, 0).Glow(0.3f);
        m.Cylinder(0.085f, 0.03f, Gold, 8).Turn(60, 0, 0).At(0, 0.16f, 0.07f).Around(3).Gloss().Glow(0.3f);
        m.All().Turn(24, 0, -14);
    });

    static readonly Mesh Wand = MeshBuilder.Make("Wand", m =>
    {
        m.Tube([new(0, 0.04f, -0.08f), new(0, -0.3f, 0.36f)], 0.02f, Ink);
        m.Extrude(Outlines.Star(0.14f, 0.065f), 0.05f, Pale, 0.015f).Turn(0, 30, 0).At(0, -0.35f, 0.43f).Glow();
    });

    /// <summary>Adds him, 2.7 m tall to the tip of his hat.</summary>
    public static Skeleton AddTo(SceneObject parent)
    {
        var bones = Parts.AddTo(parent);
        Puppet.Prop(bones.Chest, Sack, new(-0.1f, 0.48f, -0.28f));
        // The hand is modelled about 0.41 m below the elbow, so the wand's grip lies within it.
        Puppet.Prop(bones.Forearms[1], Wand, Vector3.Down * 0.42f);
        return bones;
    }

    static void Robe(MeshBuilder m)
    {
        (float, float)[] skirt = [(0, -0.3f), (0.38f, -0.46f), (0.27f, -0.25f), (0.17f, 0.02f), (0, 0.04f)];
        m.Lathe(skirt, Violet, 16).Gradient(Night, Violet).Warp(Scalloped);
        // Moved to the hem before the warp, which reads the height: a ring still at y = 0 would
        // stay flat and part from the scallops.
        m.Torus(0.375f, 0.025f, Gold, 16, 4).At(0, -0.455f, 0).Warp(Scalloped);
        m.Cylinder(0.19f, 0.12f, Pink, 12, 0.03f).At(0, 0.02f, 0);
        m.Sphere(0.06f, Gem, 8).At(0, 0.02f, 0.185f).Gloss().Glow(0.4f);

        // Eight waves round the skirt, deeper the further below the waist: at y = -0.46 the hem
        // swings 0.046 m up and down, and from y = 0 upwards nothing moves.
        static Vector3 Scalloped(Vector3 p) => p + Vector3.Up * 0.1f * MathF.Min(p.Y, 0) * MathF.Cos(8 * MathF.Atan2(p.X, p.Z));
    }

    static void Chest(MeshBuilder m)
    {
        m.Lathe([(0.15f, 0), (0.17f, 0.2f), (0.24f, 0.45f), (0.2f, 0.56f), (0, 0.62f)], Violet).Scale(1, 1, 0.8f);
        // The chest swells as it rises, so each button also steps forward: they sit at y 0.17,
        // 0.28 and 0.39 with z 0.14, 0.162 and 0.184.
        m.Sphere(0.028f, Gold, 6).At(0, 0.17f, 0.14f).Repeat(3, 0, 0.11f, 0.022f).Gloss();
        m.Cone(0.1f, 0.24f, Gold, 8).Turn(0, 0, -68).At(0.31f, 0.57f, 0).MirrorX().Gloss(0.6f);

        (float X, float Y)[] wing = [(0.14f, 0), (0.4f, 0.27f), (0.66f, 0.8f), (0.3f, 0.62f)];
        (float, float)[] collar = [.. wing, (0, 0.5f), .. wing.Reverse().Select(point => (-point.X, point.Y))];
        // Cupped forward round the head, so that it stays a collar from the side and does not thin to a blade.
        m.Extrude(collar, 0.06f, Pink, 0.015f).Cut(0.22f, Axis3.X).Warp(p => p + Vector3.Forward * CollarCup * p.X * p.X)
            .Gradient(Color.Hex("#B81E86"), Pink).Turn(-20, 0, 0).At(0, 0.52f, -0.17f);
    }

    static void Head(MeshBuilder m)
    {
        m.Lathe(Outlines.Smooth([(0, -0.06f), (0.11f, 0.03f), (0.2f, 0.2f), (0.215f, 0.36f), (0, 0.52f)], 2), Skin, 14).At(0, 0, 0.03f);
        m.Limb(new(0, 0.27f, 0.21f), new(0, 0.2f, 0.37f), 0.045f, 0.024f, Color.Hex("#C2A4E6"), 8);
        m.Cone(0.05f, 0.18f, Skin, 6).Turn(0, 0, -58).At(0.25f, 0.3f, 0).MirrorX();
        m.Ellipsoid(0.13f, 0.11f, 0.07f, Pale, 10).Turn(0, 22, 14).At(0.088f, 0.305f, 0.205f).MirrorX().Glow(0.5f);
        m.Sphere(0.026f, Ink, 6).At(0.08f, 0.295f, 0.236f).MirrorX().Gloss();
        m.Limb(new(0.025f, 0.335f, 0.25f), new(0.17f, 0.405f, 0.2f), 0.02f, 0.026f, Ink, 6).MirrorX();
        m.Ellipsoid(0.19f, 0.085f, 0.1f, Color.White, 10).At(0, 0.105f, 0.16f).Glow(0.3f);
        // Starts at x = 0, so that this half and its mirror image meet in the middle.
        Vector3[] whisker = [new(0, 0.18f, 0.24f), new(0.12f, 0.15f, 0.23f), new(0.26f, 0.17f, 0.19f), new(0.31f, 0.28f, 0.17f)];
        m.Tube(Paths.Smooth(whisker, 2), 0.036f, Ink, 5, 0.008f).MirrorX();
        m.Tube([new(0, 0.03f, 0.1f), new(0, -0.1f, 0.16f), new(0, -0.17f, 0.25f)], 0.05f, Ink, 5, 0.005f);

        m.Torus(0.19f, 0.085f, Violet, 14, 6).Turn(-8, 0, 0).At(0, 0.49f, 0.01f);
        Vector3[] peak = [new(0, 0.5f, 0), new(0, 0.68f, -0.03f), new(0.03f, 0.84f, -0.1f), new(0.13f, 0.9f, -0.22f)];
        m.Tube(Paths.Smooth(peak, 2), 0.21f, Violet, 10, 0.015f);
        m.Sphere(0.05f, Gold, 8).At(peak[^1]).Gloss();
        m.Ellipsoid(0.15f, 0.17f, 0.05f, Gold, 8).At(0, 0.54f, 0.27f);
        m.Sphere(0.055f, Gem, 8).At(0, 0.54f, 0.29f).Gloss().Glow(0.5f);
        // Has to come last to take in the whole head. The numbers above are at the smaller size:
        // the peak's end at 0.9 comes to 1.08 m above the neck joint.
        m.All().Scale(1.2f).At(0, 0, 0.07f);
    }

    /// <summary>
    /// One mesh serves both arms, so the hand is symmetrical: a middle finger and a mirrored pair.
    /// </summary>
    static void Forearm(MeshBuilder m)
    {
        m.Lathe([(0, -0.3f), (0.115f, -0.33f), (0.06f, -0.1f), (0.058f, 0), (0, 0.05f)], Violet, 8);
        m.Torus(0.11f, 0.022f, Gold, 8, 4).At(0, -0.33f, 0);
        m.Ellipsoid(0.14f, 0.17f, 0.1f, Skin, 8).At(0, -0.41f, 0);
        m.Tube([new(0, -0.45f, 0), new(0, -0.58f, 0.03f)], 0.024f, Skin, 4, 0.012f);
        m.Tube([new(0.045f, -0.45f, 0), new(0.08f, -0.56f, 0.03f)], 0.024f, Skin, 4, 0.012f).MirrorX();
    }

    static void Shin(MeshBuilder m)
    {
        m.Limb(Vector3.Zero, new(0, -0.44f, 0), 0.055f, 0.042f, Night, 8);
        Vector3[] slipper = [new(0, -0.46f, -0.08f), new(0, -0.47f, 0.1f), new(0, -0.46f, 0.27f), new(0, -0.34f, 0.33f)];
        m.Tube(Paths.Smooth(slipper, 2), 0.085f, Gold, 8, 0.012f).Gloss(0.5f);
        // Rounds off the open heel of the tube. It reaches 0.46 + 0.086 = 0.546 m below the knee,
        // close to the 0.54 m of shin and ankle together.
        m.Sphere(0.086f, Gold, 8).At(slipper[0]);
    }
}
