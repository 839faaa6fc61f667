namespace Torvik.Game.World;

/// <summary>Bends the world as it recedes, and eases from one bend to another during a run.</summary>
public sealed class CurvatureController : Component
{
    const float SPEED_FACTOR = 200;

    /// <summary>The four bends, in the order of <see cref="CurveTypes"/>.</summary>
    public required List<CurveConfig> curveConfigs;

    /// <summary>Whether <see cref="staticCurveConfig"/> holds throughout, in place of the four.</summary>
    public bool staticCurve = true;

    public CurveConfig staticCurveConfig = new();
    public CurveTypes activeCurve;

    /// <summary>With 200 the near curve closes the gap to its bend at a rate of one whole gap a second.</summary>
    public float curveSpeed = 10;

    /// <summary>The seconds between two changes.</summary>
    public float minWaitTime = 25, maxWaitTime = 35;

    /// <summary>The near curve in force. Only x and y follow the bends; z and w stay as they are set here.</summary>
    public Vector4 nearCurve;

    // The directions in which the two middle bends are left.
    readonly ShuffleData left = DirectionBag(), right = DirectionBag();

    float waitTime;
    float timer;

    CurveConfig ActiveConfig => staticCurve ? staticCurveConfig : curveConfigs[(int)activeCurve];

    static bool IsRunning =>
        GameManager.instance is { _gamePaused: false, shouldPlayerRun: true, gameActive: true } && PlayerController.instance.Enabled;

    protected override void OnStart()
    {
        waitTime = Rng.Range(minWaitTime, maxWaitTime);
        Ease(1);
    }

    protected override void OnUpdate()
    {
        if (staticCurve || !IsRunning) return;
        Ease(Clock.Delta * curveSpeed / SPEED_FACTOR);
        timer += Clock.Delta;
        if (timer < waitTime) return;

        waitTime = Rng.Range(minWaitTime, maxWaitTime);
        timer = 0;
        activeCurve += activeCurve switch
        {
            CurveTypes.RightTop => 1,
            CurveTypes.RightBottom => right.GetNextShuffledValue(),
            CurveTypes.LeftBottom => left.GetNextShuffledValue(),
            _ => -1,
        };
    }

    /// <summary>Shows the active bend exactly as it was authored, for previews.</summary>
    public void SetCurve() => Publish(ActiveConfig.nearCurve);

    void Ease(float fraction)
    {
        nearCurve = Maths.Lerp(nearCurve, ActiveConfig.nearCurve, fraction) with { Z = nearCurve.Z, W = nearCurve.W };
        Publish(nearCurve);
    }

    void Publish(Vector4 near)
    {
        ShaderGlobals.SetVector(ShaderGlobals.NearCurve, near);
        ShaderGlobals.SetVector(ShaderGlobals.FarCurve, ActiveConfig.farCurve);
    }

    static ShuffleData DirectionBag() => new() { collection = [-1, 1, -1, 1, -1, 1] };
}
