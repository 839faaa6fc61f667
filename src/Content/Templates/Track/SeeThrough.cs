namespace Torvik.Content;

/// <summary>Thins a tall obstacle to a ghost while it stands between the camera and the runner.</summary>
sealed class SeeThrough : Component
{
    const float GhostOpacity = 0.12f, OpacityPerStep = 0.3f;

    /// <summary>Metres to the side within which it is in the line of sight.</summary>
    const float InLine = 1.1f;

    /// <summary>A runner this far above its foot is on a roof, and in plain view.</summary>
    const float RoofLevel = Trucks.RoofHeight - 0.3f;

    /// <summary>Metres from its origin to the point that the runner must have passed.</summary>
    public float reach;

    MeshRenderer[] parts = null!;
    float opacity = 1;

    protected override void OnCreate() => parts = Object.GetAllInChildren<MeshRenderer>(includeInactive: true);

    protected override void OnEnable() => Show(1);

    protected override void OnLateUpdate()
    {
        if (!PlayerController.instance.IsAlive()) return;

        var runner = PlayerController.instance.Transform.Position - Transform.Position;
        bool hides = runner.Z > reach && MathF.Abs(runner.X) < InLine && runner.Y < RoofLevel;
        float wanted = hides ? GhostOpacity : 1;
        if (opacity != wanted) Show(Maths.MoveTowards(opacity, wanted, OpacityPerStep));
    }

    void Show(float share)
    {
        opacity = share;
        foreach (var part in parts) part.Color = Color.White.WithAlpha(share);
    }
}
