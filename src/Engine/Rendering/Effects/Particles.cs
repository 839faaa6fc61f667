namespace Torvik.Engine.Rendering;

/// <summary>
/// A spray of sprites that face the camera. Playing, pausing, stopping and clearing reach the systems beneath it too.
/// </summary>
/// <remarks>Lengths are in the object's own units, so scaling it scales the effect.</remarks>
public sealed partial class Particles : Renderer
{
    bool emitting;
    bool burstDue;
    float elapsed;
    float owed;

    public bool PlayOnEnable { get; set; } = true;
    public bool Loop { get; set; }

    /// <summary>Seconds of emission, and the period of the bursts when looping.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles at the start of each period.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }
    public int MaxParticles { get; set; } = 256;

    /// <summary>True while it emits or its last particles live, unless it is paused.</summary>
    public bool IsPlaying => !IsPaused && (emitting || Count > 0);
    public bool IsPaused { get; private set; }
    public int Count { get; private set; }

    /// <summary>Resumes a paused system, and starts one that is not emitting.</summary>
    public void Play() => ForTree(Transform, static system => system.Start());

    public void Pause() => ForTree(Transform, static system => system.IsPaused |= system.IsPlaying);

    /// <summary>Ends the emission; the particles live out their time.</summary>
    public void Stop() => ForTree(Transform, static system => system.emitting = system.IsPaused = false);

    public void Clear() => ForTree(Transform, static system => system.Count = 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Start();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        emitting = IsPaused = false;
        Count = 0;
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying) return;

        Move(Clock.Delta);
        if (!emitting) return;

        owed += Rate * Clock.Delta + (burstDue ? Burst : 0);
        Emit((int)owed);
        owed %= 1;

        elapsed += Clock.Delta;
        burstDue = elapsed >= Duration;
        if (burstDue) (elapsed, emitting) = (0, Loop);
    }

    static void ForTree(Transform root, Action<Particles> action)
    {
        if (root.Object.Get<Particles>() is { } system) action(system);
        for (int i = 0; i < root.ChildCount; i++) ForTree(root.GetChild(i), action);
    }

    void Start()
    {
        if (!Object.ActiveInHierarchy) return;
        if (!emitting && !IsPaused) (emitting, burstDue, elapsed, owed) = (true, true, 0, 0);
        IsPaused = false;
    }
}
