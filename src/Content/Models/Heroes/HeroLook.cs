using static Torvik.Content.HeroColors;

namespace Torvik.Content;

/// <summary>
/// What tells one hero from another: headgear, what is carried, the scarf's tail and the colours of the first outfit.
/// A service's look adds its kit, worn over whatever the hero carries.
/// </summary>
sealed record HeroLook(
    string Name, Mesh Headgear, Mesh Gear, Mesh ScarfLink, Mesh Eyes, Texture Shirt, Texture Pants, Mesh? Kit = null)
{
    public const float ScarfLinkLength = 0.125f;

    /// <summary>In the order of the carousel.</summary>
    public static readonly HeroLook[] All =
    [
        Make("Torvik", Orange, 0.125f, FlyingCap, _ => { }, Wardrobe.ShirtMaterials[0].Texture!, Wardrobe.PantMaterials[0].Texture!),
        Make("Warrior", Gold, 0.1f, Turban, Shield, Texture.Palette(Red, Wine, Gold), Texture.Palette(Cream, Gold, Red)),
        Make("Mighty", Red, 0.1f, Spikes, Mace, Texture.Palette(Green, Olive, Gold), Texture.Palette(Slate, Steel, Gold)),
        Make("Supreme", Violet, 0.4f, Topknot, Collar, Texture.Palette(Cream, Gold, Violet), Texture.Palette(Violet, Gold, Cream)),
        Make("Sarvi", Ice, 0.11f, Buns, Satchel, Texture.Palette(Pink, Cream, Gold), Texture.Palette(Violet, Pink, Gold))
            with { Eyes = HeroHead.LashedEyes },
    ];

    static HeroLook Make(
        string name, Color scarf, float scarfWidth, Action<MeshBuilder> headgear, Action<MeshBuilder> gear, Texture shirt, Texture pants)
    {
        var worn = MeshBuilder.Make("Gear", m =>
        {
            m.Torus(0.115f, 0.052f, scarf, 12, 6).Turn(8, 0, 0).At(0, 0.325f, 0);
            m.Extrude([(-0.085f, 0), (0, -0.11f), (0.085f, 0)], 0.03f, scarf, 0.01f).Turn(-20, 0, 0).At(0, 0.3f, 0.135f);
            m.Cylinder(0.188f, 0.055f, Leather, 14).Scale(1, 1, 0.88f).At(0, 0.075f, 0);
            m.Box(0.085f, 0.072f, 0.03f, Gold, 0.012f).At(0, 0.075f, 0.165f).Gloss();
            m.Sphere(0.052f, scarf, 8).At(0, 0.325f, -0.17f);
            gear(m);
        });
        var link = MeshBuilder.Make("ScarfLink", m =>
        {
            // Each link ends in two points that lie over the next, so the last one is a swallowtail.
            float half = scarfWidth / 2, end = -ScarfLinkLength;
            m.Extrude([(-0.8f * half, 0.02f), (-half, end - 0.055f), (0, end - 0.015f), (half, end - 0.055f), (0.8f * half, 0.02f)],
                0.026f, scarf, 0.006f).Gradient(scarf.Lighter(0.14f), scarf);
        });
        return new(name, MeshBuilder.Make("Headgear", headgear), worn, link, HeroHead.Eyes, shirt, pants);
    }

    static void FlyingCap(MeshBuilder m)
    {
        m.Dome(0.275f, Teal, 18).Scale(1.04f, 0.8f, 1).Gloss(0.2f);
        m.Tube(Paths.Trace(8, t => new(0, 0.222f * Motion.Wave(t / 2), 0.277f * Motion.Wave(t / 2 + 0.25f))), 0.017f, Cream, 4);
        m.Sphere(0.036f, Orange, 8).At(0, 0.232f, 0);
        m.Ellipsoid(0.38f, 0.036f, 0.28f, DeepTeal, 12).Turn(10, 0, 0).At(0, 0.005f, 0.235f);
        m.Lathe([(0.27f, -0.005f), (0.285f, 0), (0.278f, 0.06f), (0.26f, 0.068f)], Leather, 18).Scale(1.04f, 1, 1);
        m.Box(0.07f, 0.07f, 0.02f, Gold, 0.008f).At(0, 0.032f, -0.285f).Gloss();
        m.Group(lens =>
        {
            lens.Torus(0.062f, 0.02f, Gold, 12, 5).Gloss();
            lens.Dome(0.06f, Ice, 10).Scale(1, 0.4f, 1).Gloss().Glow(0.35f);
        }).Turn(66, 17, 0).At(0.083f, 0.095f, 0.25f).MirrorX();
        m.All().Turn(-15, 0, 0).At(0, 0.3f, -0.012f);
    }

    static void Turban(MeshBuilder m)
    {
        m.Torus(0.225f, 0.075f, Orange, 16, 6).Turn(0, 0, 13).At(0, 0.03f, 0).MirrorX();
        m.Torus(0.175f, 0.075f, Gold, 14, 6).Turn(0, 0, -8).At(0, 0.11f, 0);
        m.Dome(0.185f, Orange, 12).Scale(1, 0.75f, 1).At(0, 0.12f, 0);
        m.Sphere(0.045f, Red, 8).At(0, 0.09f, 0.275f).Gloss();
        m.Tube(Paths.Smooth([new(0, 0.1f, 0.25f), new(0, 0.27f, 0.22f), new(0, 0.37f, 0.08f)], 3), 0.018f, Cream, 6, 0.055f);
        m.Limb(new(0, 0.37f, 0.08f), new(0, 0.36f, -0.06f), 0.057f, 0.02f, Cream, 6);
        m.All().Turn(-16, 0, 0).At(0, 0.33f, -0.025f);
    }

    static void Shield(MeshBuilder m) => m.Group(shield =>
    {
        shield.Dome(0.18f, Blue, 14).Scale(1, 0.3f, 1).Gloss(0.5f);
        shield.Torus(0.18f, 0.02f, Gold, 14, 4).Gloss();
        shield.Sphere(0.026f, Gold, 6).At(0.055f, 0.045f, 0.055f).Around(4).Gloss();
    }).Turn(-90, 0, 0).At(0, 0.15f, -0.19f);

    static void Spikes(MeshBuilder m)
    {
        m.Cone(0.1f, 0.24f, Hair, 6).On(0.13f).Turn(42, 0, 0).Around(7);
        m.Cone(0.12f, 0.28f, Hair, 6).On(0.1f);
        m.Lathe([(0.255f, -0.01f), (0.275f, 0), (0.262f, 0.055f), (0.23f, 0.06f)], Red, 16).Scale(1.06f, 1, 1);
        m.Ellipsoid(0.16f, 0.06f, 0.04f, Red, 6).Turn(0, 0, -30).At(0.07f, 0, -0.28f).MirrorX();
        m.All().Turn(-18, 0, 0).At(0, 0.29f, -0.015f);
    }

    // A strap across the chest holds the mace on his back, so that from the front its head is seen to be carried.
    static void Mace(MeshBuilder m)
    {
        m.Dome(0.115f, Steel, 10).Turn(0, 0, -28).At(0.2f, 0.275f, 0).MirrorX().Gloss();
        m.Torus(0.2f, 0.017f, Leather, 18, 4).Scale(1.3f, 1, 1.05f).Turn(0, 0, -52).At(0, 0.16f, -0.005f);
        m.Group(mace =>
        {
            mace.Cylinder(0.03f, 0.62f, Leather, 8);
            mace.Sphere(0.042f, Gold, 8).At(0, -0.32f, 0).Gloss();
            mace.Cylinder(0.045f, 0.05f, Gold, 8).At(0, 0.3f, 0).Gloss();
            mace.Sphere(0.085f, Steel, 10).At(0, 0.39f, 0).Gloss();
            mace.Box(0.028f, 0.15f, 0.075f, Gold, 0.01f).At(0, 0.39f, 0.07f).Around(6).Gloss();
            mace.Cone(0.035f, 0.07f, Red, 6).On(0.47f);
        }).Turn(-8, 0, -58).At(0.08f, 0.17f, -0.2f);
    }

    static void Topknot(MeshBuilder m)
    {
        m.Ellipsoid(0.22f, 0.2f, 0.22f, Hair, 10).At(0, 0.54f, -0.05f);
        m.Torus(0.085f, 0.026f, Gold, 10, 5).Turn(-10, 0, 0).At(0, 0.475f, -0.04f).Gloss();
        m.Extrude(Outlines.Star(0.21f, 0.14f, 10), 0.025f, Gold, 0.006f).At(0, 0.56f, -0.06f).Gloss().Glow(0.3f);
    }

    static void Collar(MeshBuilder m) =>
        m.Extrude([(0, 0), (0.16f, 0), (0.25f, 0.12f), (0.06f, 0.07f)], 0.12f, Gold, 0.015f).At(0.09f, 0.27f, -0.02f).MirrorX().Gloss();

    static void Buns(MeshBuilder m)
    {
        m.Sphere(0.125f, Hair, 10).At(0.245f, 0.45f, -0.04f).MirrorX();
        m.Torus(0.085f, 0.028f, Pink, 10, 5).Turn(0, 0, -44).At(0.195f, 0.395f, -0.035f).MirrorX();
        m.Sphere(0.05f, Hair, 6).Repeat(3, 0.025f, -0.07f, 0).At(0.23f, 0.06f, -0.11f).MirrorX();
        m.Group(flower =>
        {
            flower.Sphere(0.03f, Cream, 6).At(0, 0.036f, 0).Around(5, Axis3.Z);
            flower.Sphere(0.025f, Gold, 6).At(0, 0, 0.016f);
        }).OnFace(-38, 42, 0.04f);
    }

    static void Satchel(MeshBuilder m)
    {
        m.RoundedBox(0.25f, 0.2f, 0.12f, Gold, 0.05f, 1).At(0, 0.19f, -0.18f);
        m.Extrude(Outlines.Star(0.06f, 0.03f), 0.02f, Pink).At(0, 0.18f, -0.243f);
    }
}
