namespace Torvik.Engine.Ui;

/// <summary>Where a canvas lies in the picture.</summary>
public enum CanvasLayer
{
    /// <summary>Behind the scene's content.</summary>
    Backdrop,

    /// <summary>Over the world.</summary>
    Interface,

    /// <summary>Above everything. Its input, tweens and scrolling go on while the game is suspended.</summary>
    Overlay,
}

/// <summary>Shows the widgets beneath its object and gives them input. Canvas units are their world x and y.</summary>
public sealed class UiCamera : Component, IView
{
    public const float Width = 1080;
    public const float Height = 1920;

    const int RanksPerPlacement = 10_000;

    public static readonly UiRect Canvas = UiRect.Around(Vector2.Zero, new Vector2(Width, Height));

    public CanvasLayer Placement { get; set => HitWatch.Set(ref field, value); } = CanvasLayer.Interface;

    /// <summary>The order among canvases of the same placement.</summary>
    public int Depth { get; set => HitWatch.Set(ref field, value); }

    /// <summary>Window pixels to one canvas unit: the whole canvas always fits.</summary>
    public static float PixelsPerUnit => Math.Max(Math.Min(Display.Width / Width, Display.Height / Height), 1e-3f);

    /// <summary>The order among all views. World cameras lie around 0.</summary>
    internal int Rank => Depth + Placement switch
    {
        CanvasLayer.Backdrop => -RanksPerPlacement,
        CanvasLayer.Interface => RanksPerPlacement,
        _ => 2 * RanksPerPlacement,
    };

    float IView.Depth => Rank;

    /// <summary>Makes an empty canvas. An overlay or a backdrop is kept across scenes.</summary>
    public static SceneObject Create(string name, CanvasLayer placement = CanvasLayer.Interface, int depth = 0)
    {
        var root = new SceneObject(name) { Layer = Camera.CanvasLayer };
        root.Add(new UiCamera { Placement = placement, Depth = depth });
        if (placement != CanvasLayer.Interface) root.KeepAcrossScenes();
        return root;
    }

    /// <summary>From the pixels of touches, y up, to canvas units.</summary>
    public static Vector2 ToCanvas(Vector2 pixel) => (pixel - new Vector2(Display.Width, Display.Height) / 2) / PixelsPerUnit;

    public static Vector2 ToPixels(Vector2 point) => point * PixelsPerUnit + new Vector2(Display.Width, Display.Height) / 2;

    /// <summary>A transform as the canvas sees it, with z dropped.</summary>
    internal static Matrix3x2 PoseOf(Transform transform)
    {
        var world = transform.WorldMatrix;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    void IView.Draw(DrawList frame) => Host.State<Painter>().Paint(this, frame);

    protected override void OnEnable()
    {
        Host.State<Canvases>().Add(this);
        Visuals.Current.Views.Add(this);
    }

    protected override void OnDisable()
    {
        Host.State<Canvases>().Remove(this);
        Visuals.Current.Views.Remove(this);
    }
}
