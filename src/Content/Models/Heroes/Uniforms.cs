using static Torvik.Content.HeroColors;

namespace Torvik.Content;

/// <summary>The four services, by <see cref="CharacterTypes"/>. In the first, each hero keeps his or her own hat and colours.</summary>
public static class Uniforms
{
    /// <summary>Plain colours, so that they suit any white mesh.</summary>
    public static readonly Texture[] Skins = [.. ((Color[])[Khaki, Olive, Color.White, SkyBlue]).Select(color => Texture.Solid(color))];

    static readonly HeroLook[] Services =
    [
        HeroLook.All[0],
        Service(Helmet, BedRoll, Texture.Palette(Olive, Khaki, Gold), Texture.Palette(Olive.Darker(0.25f), Khaki, Leather)),
        Service(SailorCap, SailorCollar, Texture.Palette(Color.White, Denim, Gold), Texture.Palette(Color.White, Denim, Gold)),
        Service(PeakedCap, FlightJacket, Texture.Palette(SkyBlue, Denim, Gold), Texture.Palette(Ink.Lighter(0.12f), SkyBlue, Gold)),
    ];

    /// <summary>The look whose hat and colours a hero wears in the service that this skin stands for.</summary>
    internal static HeroLook Worn(int character, Texture? skin) =>
        Array.IndexOf(Skins, skin) is > 0 and var service ? Services[service] : HeroLook.All[character];

    /// <summary>Whether clothes in these colours are the issued ones, which follow the hero and the service.</summary>
    internal static bool IsIssued(Texture? colors)
    {
        foreach (var looks in (ReadOnlySpan<HeroLook[]>)[HeroLook.All, Services])
        {
            foreach (var look in looks)
            {
                if (look.Shirt == colors || look.Pants == colors) return true;
            }
        }

        return false;
    }

    static HeroLook Service(Action<MeshBuilder> cap, Action<MeshBuilder> kit, Texture shirt, Texture pants) => HeroLook.All[0] with
    {
        Headgear = MeshBuilder.Make("Headgear", m => m.Group(cap).Scale(1.05f, 1, 1).Turn(-14, 0, 0).At(0, 0.31f, -0.012f)),
        Kit = MeshBuilder.Make("Kit", kit),
        Shirt = shirt,
        Pants = pants,
    };

    /// <summary>The soldier's blanket, rolled across him from shoulder to hip, and a canteen on his belt.</summary>
    static void BedRoll(MeshBuilder m)
    {
        m.Torus(0.19f, 0.052f, Khaki, 14, 6).Scale(1.1f, 1.4f, 0.88f).Turn(0, 0, -38).At(0, 0.2f, 0);
        m.Torus(0.235f, 0.012f, Leather, 14, 4).Scale(1.1f, 1.12f, 0.86f).Turn(0, 0, -38).At(0, 0.2f, 0);
        m.Cylinder(0.058f, 0.12f, Olive.Darker(0.3f), 8, 0.02f).At(-0.205f, 0.02f, -0.05f);
        m.Cylinder(0.025f, 0.03f, Ink, 6).At(-0.205f, 0.095f, -0.05f);
    }

    /// <summary>The square flap of a sailor's collar on his back, edged in white.</summary>
    static void SailorCollar(MeshBuilder m)
    {
        m.Box(0.34f, 0.18f, 0.02f, Denim, 0.008f).Turn(-12, 0, 0).At(0, 0.235f, -0.182f);
        m.Box(0.3f, 0.016f, 0.024f, Color.White).Turn(-12, 0, 0).At(0, 0.172f, -0.196f);
        m.Box(0.016f, 0.13f, 0.024f, Color.White).Turn(-12, 0, 0).At(0.145f, 0.24f, -0.184f).MirrorX();
    }

    /// <summary>An airman's fleece collar, open at the front, his belt over one shoulder and wings on his chest.</summary>
    static void FlightJacket(MeshBuilder m)
    {
        m.Torus(0.15f, 0.048f, Cream, 16, 6).Scale(1.12f, 1, 1).Turn(10, 0, 0).At(0, 0.285f, -0.015f).Keep(Axis3.Z, to: 0.07f);
        m.Torus(0.19f, 0.02f, Leather, 14, 4).Scale(1.08f, 1.4f, 0.86f).Turn(0, 0, 36).At(0, 0.2f, 0);
        m.Extrude([(0, 0), (0.1f, 0.035f), (0.08f, 0.005f), (0.03f, -0.015f)], 0.012f, Gold).MirrorX().Gloss()
            .At(-0.085f, 0.235f, 0.158f);
    }

    static void Helmet(MeshBuilder m)
    {
        m.Lathe([(0.2f, 0), (0.33f, -0.02f), (0.33f, 0), .. Outlines.Arc(0.285f, 8, 90, 6)], Olive, 18).Scale(1, 0.88f, 1);
        m.Ellipsoid(0.13f, 0.08f, 0.03f, Khaki, 6).At(0, 0, 0.275f).Turn(-28, 36, 0).Around(5).Scale(1, 0.88f, 1);
        m.Extrude(Outlines.Star(0.065f, 0.03f), 0.02f, Gold).Turn(-24, 0, 0).At(0, 0.11f, 0.262f).Gloss();
        m.Ellipsoid(0.07f, 0.2f, 0.03f, Green, 6).On().Turn(0, 0, -25).Around(3).At(0.16f, 0.17f, -0.06f);
    }

    static void SailorCap(MeshBuilder m)
    {
        m.Cylinder(0.262f, 0.08f, Denim, 18).On(-0.01f);
        m.Lathe([(0.25f, 0.065f), (0.325f, 0.115f), (0.325f, 0.145f), (0.2f, 0.18f), (0, 0.19f)], Color.White, 18);
        m.Sphere(0.06f, Red, 8).On(0.17f);
        m.Sphere(0.032f, Gold, 6).At(0, 0.03f, 0.26f).Gloss();
        m.Box(0.05f, 0.2f, 0.015f, Denim).Turn(22, 0, 16).At(0.05f, -0.07f, -0.3f).MirrorX();
    }

    static void PeakedCap(MeshBuilder m)
    {
        m.Cylinder(0.262f, 0.09f, Ink, 18).On(-0.01f);
        m.Lathe([(0.24f, 0.02f), (0.33f, 0.12f), (0.32f, 0.15f), (0, 0.19f)], SkyBlue, 18).Turn(-8, 0, 0).At(0, 0.02f, 0.02f);
        m.Ellipsoid(0.42f, 0.035f, 0.3f, Ink, 12).Turn(16, 0, 0).At(0, -0.005f, 0.22f).Gloss();
        m.Torus(0.264f, 0.012f, Gold, 18, 4).At(0, 0.035f, 0).Gloss();
        m.Extrude([(0, -0.03f), (0.12f, 0.035f), (0, 0.02f)], 0.02f, Gold).MirrorX().Turn(30, 0, 0).At(0, 0.125f, 0.315f).Gloss();
    }
}
