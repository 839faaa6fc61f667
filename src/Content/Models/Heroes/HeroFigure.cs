namespace Torvik.Content;

/// <summary>One hero, jointed and dressed in the first outfit, with every other garment and add-on hung on him hidden.</summary>
public sealed class HeroFigure
{
    /// <summary>The joints and props that the heroes have beyond a <see cref="Skeleton"/>.</summary>
    internal const string Eyes = "Eyes", Parachute = "Parachute", Streamer = "Streamer";

    internal static readonly string[] Scarf = ["Scarf1", "Scarf2", "Scarf3"];

    internal static readonly Proportions Size = new(
        Ankle: 0.11f, Shin: 0.16f, Thigh: 0.18f, HipWidth: 0.092f,
        ShoulderWidth: 0.185f, ShoulderHeight: 0.255f, NeckHeight: 0.35f, UpperArm: 0.13f);

    static readonly Material FaceMaterial = new() { Name = "Face", Rim = 0.05f };

    static readonly Mesh Pouch = MeshBuilder.Make("Pouch", m => m
        .Box(0.085f, 0.1f, 0.06f, Color.White, 0.02f).Turn(0, -38, 0).At(0.135f, 0.055f, -0.145f).MirrorX());

    readonly int character;
    readonly UniformDresser dresser;
    readonly List<CharacterAdonsCustomization.AdOnGameObject> addOns;

    /// <summary>A hero who idles by himself, for the menu and the store.</summary>
    public HeroFigure(int character, SceneObject? parent = null) : this(character, parent, HeroMoves.Runner)
    {
    }

    /// <summary>Without moves of his own he is left to an animator above him.</summary>
    internal HeroFigure(int character, SceneObject? parent, StateMachine? moves)
    {
        var look = HeroLook.All[character];
        this.character = character;
        Object = new SceneObject(look.Name, parent);
        var bones = Bones = new Skeleton(Object, Size);

        Skeleton.Hang(bones.Head, HeroHead.Skull);
        Skeleton.Hang(bones.Head, HeroHead.Features, FaceMaterial);
        Skeleton.Hang(bones.Head.AddChild(Eyes, Vector3.Up * HeroHead.EyeHeight), look.Eyes, FaceMaterial);
        Skeleton.Hang(bones.Chest, look.Gear);
        var kit = bones.Chest.AddChild("Kit").Add(new MeshRenderer { Material = Material.Figure });
        Skin = Skeleton.Hang(bones.Chest, Pouch);
        Skin.Texture = Uniforms.Skins[0];
        HangScarf(look.ScarfLink);
        Canopy = Prop(Parachute, HeroProps.Parachute);
        LongScarf = Prop(Streamer, HeroProps.Streamer);
        addOns = AddOns.Hang(character, bones);

        Renderer[][] shirts = [.. Wardrobe.Shirts.Select(cut => Hang(cut, bones.Chest, bones.Arms, bones.Forearms))];
        Renderer[][] pants = [.. Wardrobe.Pants.Select(cut => Hang(cut, bones.Hips, bones.Thighs, bones.Shins))];
        Shirts = [.. shirts.Select(parts => new Garment(parts))];
        Pants = [.. pants.Select(parts => new Garment(parts))];
        Shoes = new Garment([.. Skeleton.Hang(bones.Feet, Wardrobe.Shoe)]);
        Garment.WearOneOf(Shirts, 0, Wardrobe.ShirtMaterials[0]);
        Garment.WearOneOf(Pants, 0, Wardrobe.PantMaterials[0]);
        Shoes.Wear(Wardrobe.ShoeMaterials[0]);

        var headgear = Skeleton.Hang(bones.Head, look.Headgear);
        dresser = Object.Add(new UniformDresser
        {
            character = character, skin = Skin, headgear = headgear, kit = kit, shirt = shirts[0], pants = pants[0],
        });
        dresser.Dress();
        if (moves != null) Object.Add(new Animator(moves));
    }

    public SceneObject Object { get; }
    public Skeleton Bones { get; }
    public Animator Animator => Object.Require<Animator>();

    /// <summary>Give it one of <see cref="Uniforms.Skins"/>, and the hat and the uniform follow.</summary>
    public Renderer Skin { get; }

    public Garment[] Shirts { get; }
    public Garment[] Pants { get; }
    public Garment Shoes { get; }

    internal SceneObject Canopy { get; }
    internal SceneObject LongScarf { get; }

    public HeroFigure In(CharacterTypes service)
    {
        Skin.Texture = Uniforms.Skins[(int)service];
        dresser.Dress();
        return this;
    }

    public HeroFigure WithAddOns()
    {
        foreach (var part in addOns.SelectMany(addOn => addOn.m_Object)) part.SetActive(true);
        return this;
    }

    /// <summary>Shows the add-ons that the player owns, looking again each time the figure is switched on.</summary>
    public HeroFigure WithOwnedAddOns()
    {
        Object.Add(new CharacterAdonsCustomization { m_character = (LittleVellioManager.Character)character, m_List = addOns });
        return this;
    }

    static Renderer[] Hang(Wardrobe.Cut cut, SceneObject trunk, SceneObject[] upper, SceneObject[] lower) =>
        [Skeleton.Hang(trunk, cut.Trunk), .. Skeleton.Hang(upper, cut.Upper), .. Skeleton.Hang(lower, cut.Lower)];

    void HangScarf(Mesh link)
    {
        var (joint, offset) = (Bones.Chest, new Vector3(0, 0.32f, -0.16f));
        foreach (string name in Scarf)
        {
            joint = joint.AddChild(name, offset);
            joint.Transform.LocalScale = new Vector3(1.2f, 1, 1);
            Skeleton.Hang(joint, link);
            offset = Vector3.Down * HeroLook.ScarfLinkLength;
        }
    }

    SceneObject Prop(string name, Mesh mesh)
    {
        var prop = Bones.Chest.AddChild(name, Vector3.Up * Size.ShoulderHeight);
        Skeleton.Hang(prop, mesh);
        prop.SetActive(false);
        return prop;
    }
}
