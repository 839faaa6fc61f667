using System.Collections.Concurrent;
using static Torvik.Content.HeroColors;
using static Torvik.Game.Economy.Add_On_Rewards;

namespace Torvik.Content;

/// <summary>The seven pieces of armour of heroes 1 to 3. Each hero's set has its own metal, gem and ornament.</summary>
public static class AddOns
{
    static readonly Style[] Styles =
    [
        new(Color.Hex("#A8571F"), Teal, Outlines.Star(1, 0.62f, 4), Points: 5),
        new(Steel.Darker(0.18f), Blue, Outlines.Circle(0.9f, 6), Points: 7),
        new(Gold, Pink, Outlines.Star(1.1f, 0.65f, 8), Points: 9),
    ];

    static readonly Piece[] Pieces =
    [
        new(eAddOns.CROWN, bones => [bones.Head], Crown),
        new(eAddOns.BRACELET, bones => bones.Forearms, (m, style) => Band(m, style, 0.07f, 0.085f, 3).At(0, -0.065f, 0)),
        new(eAddOns.BOTTOM_PIECE, bones => [bones.Hips], Tassets),
        new(eAddOns.BOOTS, bones => bones.Feet, Boot),
        new(eAddOns.BELTS, bones => [bones.Chest], (m, style) => Band(m, style, 0.21f, 0.075f, 6).Scale(1, 1, 0.92f).At(0, 0.075f, 0)),
        new(eAddOns.CHEST_PIECE, bones => [bones.Chest], Breastplate),
        new(eAddOns.ANKLET, bones => bones.Shins, Anklet),
    ];

    static readonly ConcurrentDictionary<(int, eAddOns), Mesh> Meshes = new();

    public static SceneObject Model(int character, eAddOns addOn) =>
        Showpiece.Of(MeshOf(character, Pieces.First(each => each.Kind == addOn)));

    /// <summary>Hangs a hero's set on him, hidden. A hero without one gets an empty list.</summary>
    internal static List<CharacterAdonsCustomization.AdOnGameObject> Hang(int character, Skeleton bones)
    {
        if (!((LittleVellioManager.Character)character).HasAddOns()) return [];

        var set = Pieces.Select(piece => new CharacterAdonsCustomization.AdOnGameObject
        {
            adontype = piece.Kind,
            m_Object = [.. Skeleton.Hang(piece.Joints(bones), MeshOf(character, piece)).Select(part => part.Object)],
        }).ToList();
        foreach (var part in set.SelectMany(addOn => addOn.m_Object)) part.SetActive(false);
        return set;
    }

    /// <summary>Models every hero's set and its coarse copies, so that building the game scene models none. Any thread may call it.</summary>
    internal static void MakeModels()
    {
        foreach (int character in Enumerable.Range(1, Styles.Length))
        {
            foreach (var piece in Pieces) MeshOf(character, piece).AwaitCoarse();
        }
    }

    static Mesh MeshOf(int character, Piece piece) => Meshes.GetOrAdd((character, piece.Kind), _ =>
        MeshBuilder.Make(piece.Kind.ToString(), m => m.Group(all => piece.Model(all, Styles[character - 1])).Gloss()));

    static Shape Jewel(MeshBuilder m, Style style, float size) => m.Group(jewel =>
    {
        jewel.Polygon(style.Ornament, Cream).Turn(0, 180, 0).At(0, 0, 0.1f);
        jewel.Sphere(0.55f, style.Gem, 4).Faceted().Glow(0.3f);
    }).Scale(size);

    static Shape Band(MeshBuilder m, Style style, float radius, float height, int jewels) => m.Group(band =>
    {
        float edge = height / 2, inside = radius - 0.015f;
        band.Lathe([(inside, -edge), (radius, -edge), (radius, edge), (inside, edge), (inside, -edge)],
            style.Metal, radius > 0.1f ? 14 : 8);
        Jewel(band, style, height * 0.5f).At(0, 0, radius).Around(jewels);
    });

    static void Crown(MeshBuilder m, Style style)
    {
        Band(m, style, 0.305f, 0.06f, 4);
        m.Cone(0.05f, 0.13f, style.Metal, 4).On(0.025f).Scale(1, 1, 0.4f).Turn(12, 0, 0).At(0, 0, 0.29f).Around(style.Points);
        Jewel(m, style, 0.07f).At(0, 0.05f, 0.32f);
        m.All().Turn(-14, 0, 0).At(0, 0.335f, -0.015f);
    }

    static void Tassets(MeshBuilder m, Style style) => m.Group(plate =>
    {
        plate.Extrude([(-0.065f, 0), (-0.07f, -0.11f), (0, -0.16f), (0.07f, -0.11f), (0.065f, 0)], 0.016f, style.Metal);
        plate.Polygon(style.Ornament, style.Gem).Scale(0.035f).Turn(0, 180, 0).At(0, -0.085f, 0.011f);
    }).Turn(-24, 0, 0).At(0, 0.05f, 0.19f).Around(style.Points).Scale(1, 1, 0.92f);

    static void Boot(MeshBuilder m, Style style)
    {
        m.Dome(0.095f, style.Metal, 10).Scale(1, 1.15f, 1.66f).At(0, -0.075f, 0.045f);
        m.Cone(0.075f, 0.09f, style.Metal, 8, topRadius: 0.088f);
        m.Extrude([(0, 0), (0.15f, 0.09f), (0.1f, 0), (0.06f, -0.03f)], 0.014f, style.Gem).Turn(0, 75, 0).At(0.085f, -0.01f, 0).MirrorX();
    }

    static void Breastplate(MeshBuilder m, Style style)
    {
        m.Lathe([(0.18f, 0.11f), (0.2f, 0.13f), (0.198f, 0.2f), (0.178f, 0.27f), (0.12f, 0.325f)], style.Metal, 14).Scale(1, 1, 0.92f);
        Jewel(m, style, 0.06f).At(0, 0.175f, 0.185f).MirrorZ();
        m.Dome(0.09f, style.Metal, 8).Turn(0, 0, -35).At(0.2f, 0.275f, 0).MirrorX();
    }

    static void Anklet(MeshBuilder m, Style style)
    {
        m.Torus(0.078f, 0.018f, style.Metal, 8, 4).At(0, -0.075f, 0);
        m.Sphere(0.02f, style.Gem, 4).At(0, -0.095f, 0.092f).Around(style.Points);
    }

    /// <summary>One hero's metal, gem and ornament, and how many times a crown or a band repeats its spikes and gems around.</summary>
    sealed record Style(Color Metal, Color Gem, (float X, float Y)[] Ornament, int Points);

    /// <summary>One piece of armour: the bones it is worn on and the model made for each of them.</summary>
    sealed record Piece(eAddOns Kind, Func<Skeleton, SceneObject[]> Joints, Action<MeshBuilder, Style> Model);
}
