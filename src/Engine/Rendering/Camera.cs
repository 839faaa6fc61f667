namespace Torvik.Engine.Rendering;

/// <summary>A perspective view of the world, looking along its object's +z. Switch it with <c>Enabled</c>.</summary>
public sealed class Camera : Component, IView
{
    /// <summary>The layer of what stands among the widgets, which the world's cameras leave out.</summary>
    public const int CanvasLayer = 5;

    /// <summary>The topmost camera that is switched on.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? top = null;
            foreach (var view in Visuals.Current.Views)
                if (view is Camera camera && (top == null || camera.Depth >= top.Depth)) top = camera;
            return top;
        }
    }

    public float Depth { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the picture's height at a depth, over that depth.</summary>
    public float HalfHeightPerDepth => MathF.Tan(FieldOfView * Maths.Deg2Rad / 2);

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 600;

    /// <summary>One bit for each layer that is seen.</summary>
    public int CullingMask { get; set; } = ~(1 << CanvasLayer);
    public Atmosphere Atmosphere { get; set; } = Atmosphere.Day;

    /// <summary>False draws over what lower views have drawn.</summary>
    public bool DrawsSky { get; set; } = true;

    /// <summary>False ignores the curved world.</summary>
    public bool Curved { get; set; } = true;
    public bool AllowHdr { get; set; }

    /// <summary>Pixels from the bottom left at which a point is seen, bend included; z is its distance ahead.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Display.Width, Display.Height, 1);

    /// <summary>As <see cref="WorldToScreen"/>, from (0, 0) to (1, 1).</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = LensFor(Display.Aspect).Seen(point);
        return new Vector3((seen.AsVector2() + Vector2.One) / 2, seen.Z);
    }

    void IView.Draw(DrawList frame)
    {
        var effect = Get<ImageEffect>();
        var pass = frame.BeginPass(LensFor(frame.Aspect), Atmosphere);
        pass.DrawsSky = DrawsSky;
        pass.Effect = effect is { Enabled: true } ? effect : null;

        foreach (var renderer in Visuals.Current.Renderers)
            if (LayerMask.Contains(CullingMask, renderer.Layer)) pass.Add(renderer);
    }

    protected override void OnEnable() => Visuals.Current.Views.Add(this);

    protected override void OnDisable() => Visuals.Current.Views.Remove(this);

    /// <summary>How it sees a picture of that width over height, bend included.</summary>
    public Lens LensFor(float aspect) => LensFor(aspect, Transform.Rotation);

    /// <summary>How it would see a picture of that width over height, bend included, turned so from where it stands.</summary>
    public Lens LensFor(float aspect, Quaternion turn)
    {
        var view = Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(turn));
        var halfSize = new Vector2(aspect, 1) * HalfHeightPerDepth;
        var lens = new Lens(view, halfSize, Near, Far, IsPerspective: true);
        if (!Curved) return lens;

        return lens with
        {
            NearCurve = ShaderGlobals.GetVector(ShaderGlobals.NearCurve),
            FarCurve = ShaderGlobals.GetVector(ShaderGlobals.FarCurve),
        };
    }
}
