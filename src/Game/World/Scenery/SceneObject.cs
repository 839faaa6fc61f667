namespace Torvik.Game.World.Scenery;

/// <summary>The scenery beside one platform, dressed for the festival. Other code calls it by its alias, ScenePiece.</summary>
public sealed class SceneObject : InfiniteObject
{
    const float DecorationDelay = 0.2f;
    const float DiwaliDelay = 0.5f;

    /// <summary>The piece's size in metres; zero takes it from the renderer.</summary>
    public Vector3 overrideSize;

    /// <summary>Added to the piece's size.</summary>
    public Vector3 centerOffset;

    /// <summary>Shown on Independence Day only.</summary>
    public Engine.Scenes.SceneObject[] flags = [];

    /// <summary>Shown at Janmashtami only.</summary>
    public Engine.Scenes.SceneObject[] janmashtamiDecorations = [];

    /// <summary>Copied from the linked platform by the appearance rules.</summary>
    public bool sectionTransition;

    public override void init()
    {
        base.init();
        objectType = ObjectType.Scene;
    }

    /// <summary>Leaving the pool switches the whole tree on, with the decorations of every festival.</summary>
    public override void activate()
    {
        base.activate();
        Decorate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Show(flags, false);
    }

    protected override void OnEnable()
    {
        StopRoutine(nameof(ControlDecorations));
        StartRoutine(nameof(ControlDecorations), ControlDecorations());
    }

    public IEnumerator<Wait> HandleDiwaliObjects(bool DiwaliOn)
    {
        yield return Wait.Seconds(DiwaliDelay);
        foreach (var child in Transform.Children)
        {
            var part = child.Object;
            if (part.Name.Contains("star_") || part.Name.Contains("lamp_stick"))
            {
                if (part.Get<Renderer>() is { } renderer) renderer.Enabled = DiwaliOn;
            }
            else if (part.Name.Contains("anar")) part.SetActive(DiwaliOn && !GraphicsTier.IsLowEnd);
            else if (part.Name == "Diwali_Banner" && GameManager.instance.IsDiwaliOn()) part.SetActive(true);
        }
    }

    IEnumerator<Wait> ControlDecorations()
    {
        yield return Wait.Seconds(DecorationDelay);
        Decorate();
    }

    void Decorate()
    {
        var festival = GameManager.instance.IsAlive() ? GameManager.instance.activeFestival : Festival.None;
        Show(flags, festival == Festival.IndependenceDay);
        Show(janmashtamiDecorations, festival == Festival.Janmasthami);
    }

    static void Show(Engine.Scenes.SceneObject[] decorations, bool shown)
    {
        foreach (var decoration in decorations) decoration.SetActive(shown);
    }
}
