namespace Torvik.Game.World;

/// <summary>The look of a vehicle, on the same object as its obstacle: body and wheel animation, and the alert when it sets off.</summary>
public sealed class MovingObjectController : Component
{
    /// <summary>The child with the state machine; its triggers are "Idle" and "Run".</summary>
    public required SceneObject Mesh;

    /// <summary>Enabled only once the vehicle drives.</summary>
    public Animator? wheelsAnimator;

    /// <summary>Shown only once the vehicle drives.</summary>
    public SceneObject? effectsParent;

    /// <summary>The particles under <see cref="effectsParent"/>.</summary>
    public Particles[] alertEffects = [];

    Animator animator = null!;
    GameManager.PauseHandler pauseHandler = null!;

    protected override void OnCreate()
    {
        animator = Mesh.Require<Animator>();
        pauseHandler = onPauseGame;
    }

    protected override void OnEnable()
    {
        if (Get<ObstacleObject>()?.Traits.ResetsScale == true) Transform.LocalScale = Vector3.One;
        if (GameManager.instance.IsAlive()) GameManager.instance.onPauseGame += pauseHandler;
        Drive(false);
    }

    protected override void OnStart()
    {
        // Placing a new copy switches its whole tree on again after the enable hook.
        Drive(false);
        animator.SetTrigger("Idle");
    }

    protected override void OnDisable()
    {
        if (GameManager.instance.IsAlive()) GameManager.instance.onPauseGame -= pauseHandler;
    }

    public void RagingBullRun()
    {
        Drive(true);
        animator.SetTrigger("Run");
    }

    public void ElephantRun() => RagingBullRun();

    public void onPauseGame(bool paused)
    {
        animator.Speed = paused ? 0 : 1;
        wheelsAnimator?.Speed = animator.Speed;
        if (effectsParent is not { ActiveSelf: true }) return;
        foreach (var effect in alertEffects)
        {
            if (paused) effect.Pause();
            else effect.Play();
        }
    }

    void Drive(bool driving)
    {
        effectsParent?.SetActive(driving);
        wheelsAnimator?.Enabled = driving;
    }
}
