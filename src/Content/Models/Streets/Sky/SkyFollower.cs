namespace Torvik.Content;

/// <summary>Keeps a backdrop around the main camera, after that has moved. Of several, the last one enabled shows.</summary>
[UpdateOrder(1000)] // After every camera has taken its place in this step.
sealed class SkyFollower : Component
{
    const float BackdropDistance = 330;

    public required Atmosphere atmosphere;
    public required MeshRenderer backdrop;

    static List<SkyFollower> Skies => Host.State<List<SkyFollower>>();

    protected override void OnEnable() => Skies.Add(this);

    protected override void OnDisable() => Skies.Remove(this);

    protected override void OnLateUpdate()
    {
        backdrop.Enabled = Skies[^1] == this;
        if (backdrop.Enabled) Follow();
    }

    /// <summary>Keeps the backdrop that shows around the main camera, which the picture's own correction has moved since.</summary>
    internal static void FollowTheCamera()
    {
        if (Skies is [.., var showing] && showing.backdrop.Enabled) showing.Follow();
    }

    void Follow()
    {
        if (Camera.Main is not { } camera) return;

        camera.Atmosphere = atmosphere;

        // The horizon sinks and rises with the curved world, and the skyline must stay on it.
        var bend = new Lens
        {
            NearCurve = ShaderGlobals.GetVector(ShaderGlobals.NearCurve),
            FarCurve = ShaderGlobals.GetVector(ShaderGlobals.FarCurve),
        };
        float slope = camera.Curved ? bend.BendAt(atmosphere.FogEnd).Y / atmosphere.FogEnd : 0;
        Transform.Position = camera.Transform.Position + Vector3.Up * (slope * BackdropDistance);
        Transform.Rotation = Quaternion.Identity;
    }
}
