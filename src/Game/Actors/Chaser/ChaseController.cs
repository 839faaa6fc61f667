namespace Torvik.Game.Actors;

/// <summary>Runs behind the player: in view at the start, after a stumble and at the catch, otherwise out of sight.</summary>
public sealed class ChaseController : Component
{
    const float CatchStep = 1;
    const float EasingRangeSquared = 0.5f;
    static readonly Vector3 CatchOffset = new(-0.1f, 0, -1.6f);
    static readonly int platformLayer = LayerMask.Of(Layers.Platform, Layers.PlatformJump, Layers.Floor);

    public static ChaseController instance = null!;

    /// <summary>Where he waits behind the menu: a world position and Euler angles.</summary>
    public required Vector3 spawnPosition, spawnRotation;

    /// <summary>His two places relative to the runner: behind the camera, and just at the runner's heels.</summary>
    public required Vector3 hiddenDistance, visibleDistance;

    /// <summary>His prop, shown once he runs.</summary>
    public required SceneObject Lirabel_Stick;

    /// <summary>Metres, and degrees, per step.</summary>
    public float moveSpeed = 0.3f, rotateSpeed = 5;

    public float smoothMoveTime = 0.05f;

    /// <summary>Seconds in view, counted from the start of the intro (3 s before the run) or from a revive.</summary>
    public float previewDuration = 7;

    /// <summary>Seconds in view after a stumble; keep it above the runner's stumble time.</summary>
    public float visibleDuration = 5;

    // Clips of the ClipPlayer on this object.
    public string runAnimationName = "Run";
    public string attackAnimationName = "Catch";
    public string snoozeAnim = "Snooze";

    public bool bGameOver;

    float startTime;
    float approachTime;
    PlayerController playerController = null!;
    Transform playerTransform = null!;
    ClipPlayer clips = null!;

    bool BelongsInView => !playerController.abovePlatform(false)
        && (isVisible() || Clock.Time < startTime + previewDuration
            || (playerController.maxCollisions != 0 && approachTime > 0) || bGameOver);

    protected override void OnCreate()
    {
        instance = this;
        clips = Require<ClipPlayer>();
        Lirabel_Stick.SetActive(false);
        GoToSpawn();
    }

    public void startGame()
    {
        playerController = PlayerController.instance;
        playerTransform = playerController.Transform;
        ResetApproachTime();
        bGameOver = false;
        Lirabel_Stick.SetActive(false);
        GameManager.instance.onPauseGame -= gamePaused;
        GameManager.instance.onPauseGame += gamePaused;
    }

    public void ApplyRunAnimation()
    {
        Lirabel_Stick.SetActive(true);
        clips.Play(runAnimationName);
    }

    public void ResetApproachTime()
    {
        approachTime = -visibleDuration;
        startTime = Clock.Time;
    }

    public void approach() => approachTime = Clock.Time;

    /// <summary>Whether a stumble has brought him close enough to end the run at the next hit.</summary>
    public bool isVisible() => Clock.Time < approachTime + visibleDuration;

    public void gameOver(GameOverType gameOverType, ObstacleObject? obstacle)
    {
        bGameOver = true;
        AudioManager.instance.playSoundEffect(SoundEffects.Oldman_accident);
        clips.Play(attackAnimationName);
    }

    public void transitionHeight(float amount) => Transform.Position += Vector3.Down * amount;

    public void reset()
    {
        GoToSpawn();
        bGameOver = false;
        GameManager.instance.onPauseGame -= gamePaused;
    }

    public void Snooze() => clips.Play(snoozeAnim);

    public void gamePaused(bool paused)
    {
        clips.Enabled = !paused;
        Enabled = !paused;
    }

    protected override void OnUpdate()
    {
        if (!GameManager.instance.shouldPlayerRun || !playerController.IsAlive()) return;

        if (BelongsInView) CloseIn();
        else Transform.Position = Maths.MoveTowards(Transform.Position, playerTransform.TransformPoint(hiddenDistance), moveSpeed);

        var heading = Quaternion.Euler(0, playerTransform.EulerAngles.Y, 0);
        Transform.Rotation = Maths.RotateTowards(Transform.Rotation, heading, rotateSpeed);
    }

    void CloseIn()
    {
        var target = playerTransform.TransformPoint(bGameOver ? CatchOffset : visibleDistance);
        var position = Transform.Position;
        var fromRest = Vector3.Zero;
        position = Vector3.DistanceSquared(position, target) < EasingRangeSquared
            ? Maths.SmoothDamp(position, target, ref fromRest, smoothMoveTime)
            : Maths.MoveTowards(position, target, bGameOver ? CatchStep : moveSpeed);

        // He stays on the ground when the runner leaves it.
        if (playerController.inAir() && Casts.Ray(position + Vector3.Up, -Transform.Up, out var ground, mask: platformLayer))
        {
            position.Y = ground.Point.Y + visibleDistance.Y;
        }

        Transform.Position = position;
    }

    void GoToSpawn()
    {
        Transform.Position = spawnPosition;
        Transform.EulerAngles = spawnRotation;
    }
}
