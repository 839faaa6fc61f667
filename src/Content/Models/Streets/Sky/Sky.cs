namespace Torvik.Content;

/// <summary>The skies of the town and of the arena. Each follows the main camera and gives it its light and fog.</summary>
public static class Sky
{
    static readonly Lazy<Mesh> TownMesh = new(TownSky.Model), GalaxyMesh = new(GalaxySky.Model);

    static readonly Material Starlight = new()
    {
        Name = "Starlight", Unlit = true, Fogged = false, Curved = false, Blend = Blend.Alpha, Order = -100,
    };

    public static Atmosphere Town { get; } = new() { Name = "Town", FogStart = 40, FogEnd = 120 };

    public static Atmosphere Arena { get; } = new()
    {
        Name = "Arena",
        Zenith = ArenaModel.Night,
        Sky = Color.Hex("#3A1480"),
        Horizon = Color.Hex("#24104F"),
        Sunlight = new(1.04f, 0.98f, 1.06f),
        Skylight = new(0.76f, 0.74f, 1.05f),
        Bounce = new(0.85f, 0.5f, 0.9f),
    };

    /// <summary>Clouds, hills and a far skyline.</summary>
    public static SceneObject Add(SceneObject parent)
    {
        var sky = Make(parent, "Sky", TownMesh.Value, Material.Backdrop, Town);
        sky.SetActive(true);
        return sky;
    }

    /// <summary>Stars, nebulae and planets. It starts inactive, and takes the other sky's place while it is active.</summary>
    public static SceneObject Galaxy(SceneObject parent) => Make(parent, "Galaxy", GalaxyMesh.Value, Starlight, Arena);

    internal static void MakeModels() => _ = (TownMesh.Value, GalaxyMesh.Value);

    /// <summary>Sets something flat, drawn with one unit to the degree, on the sky at a bearing.</summary>
    internal static Shape OnSky(this Shape shape, float bearing, float elevation, float distance) =>
        shape.Scale(distance * Maths.Deg2Rad).At(0, 0, distance).Turn(-elevation, bearing, 0);

    static SceneObject Make(SceneObject parent, string name, Mesh mesh, Material material, Atmosphere atmosphere)
    {
        var sky = parent.AddChild(name);
        sky.SetActive(false);
        var backdrop = sky.Add(new MeshRenderer { Mesh = mesh, Material = material });
        sky.Add(new SkyFollower { atmosphere = atmosphere, backdrop = backdrop });
        return sky;
    }
}
