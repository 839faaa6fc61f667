namespace Torvik.Game.Actors;

/// <summary>The runner. He stays near the origin, and each step he moves the world towards himself.</summary>
/// <remarks>
/// His object, on the layer and with the tag "Player", also carries a body, an upright capsule and a <see cref="PlayerAnimation"/>.
/// The late update runs before the camera's and the boss's.
/// </remarks>
[UpdateOrder(-10)]
public sealed partial class PlayerController : Component
{
    const float StartZ = 10.5f;
    const float StartY = -0.85f;

    public static PlayerController instance = null!;

    /// <summary>How many hits come before a crash; with 0 the chaser decides.</summary>
    public int maxCollisions;

    public PlayerAnimation playerAnimation = null!;

    /// <summary>Whether a death animation holds the world still.</summary>
    public bool bDeathAnimatPlaying;

    CapsuleCollider capsuleCollider = null!;
    ProjectileManager? projectileManager;
    Vector3 startPosition;
    Quaternion startRotation;
    bool isPaused;

    static GameManager Hub => GameManager.instance;

    static InfiniteObjectGenerator Generator => InfiniteObjectGenerator.instance;

    static DataManager Data => DataManager.instance;

    static PowerUpTypes ActivePowerUp => PowerUpManager.instance.activePowerUp;

    static bool IsOnHeadStart => ActivePowerUp is PowerUpTypes.HeadStart or PowerUpTypes.MegaHeadStart;

    static bool IsBoosted => IsOnHeadStart || ActivePowerUp == PowerUpTypes.SpeedIncrease;

    /// <summary>Under these power-ups the track's triggers jump and turn for the player.</summary>
    static bool IsUnstoppable => IsBoosted || ActivePowerUp == PowerUpTypes.Invincibility;

    // The store's previews are copies too, and get no further than this.
    protected override void OnCreate()
    {
        instance = this;
        Enabled = false;
        if (Hub.IsAlive()) Hub.torvikRenderer.Add(CharacterSkin);
        HideProps();
        capsuleCollider = Require<CapsuleCollider>();
        playerAnimation = Require<PlayerAnimation>();
        playerAnimation.init();
        SetStartUpPositionAndRotation();
        if (CameraController.instance.IsAlive()) CameraController.instance.SetReferences();
    }

    protected override void OnEnable() => ResumeParticles();

    protected override void OnUpdate()
    {
        if (!Hub.shouldPlayerRun)
        {
            EnableDisablePlayer(false);
            return;
        }
        Blink();
        float verticalSpeed = FindVerticalSpeed();
        Strafe();
        Transform.Position += Vector3.Up * (verticalSpeed * Clock.Delta);

        // After a crash he only goes on until he has landed.
        if (!Hub.gameActive) Enabled = inAir();
        HoldFlightHeight();
    }

    protected override void OnLateUpdate()
    {
        if (!Hub.gameActive || !Hub.shouldPlayerRun || bDeathAnimatPlaying) return;
        FollowCurve();
        TurnTowardsTarget();
        RunForward();
    }

    protected override void OnDestroy()
    {
        RemoveReferance();
        Log.Info("Destroying PlayerController");
    }

    /// <summary>Sets up the runner who will be played. He stays disabled until <see cref="startGame"/>.</summary>
    public void init()
    {
        if (jumpHeight == 0) jumpHeight = jumpForce;
        if (gravity == 0) gravity = -MathF.Abs(jumpDownwardForce);
        foreach (var effect in powerUpEffectsList) effect?.SetActive(false);
        if (attackType == AttackType.Projectile) projectileManager = Require<ProjectileManager>();
        startPosition = Transform.Position;
        startRotation = Transform.Rotation;
        PrepareSpeeds();
        activatePowerUp(PowerUpTypes.CoinMagnet, false);
        reset();
        Enabled = false;
    }

    public void reset()
    {
        pounceAttackMode = slowDownWorld = bDeathAnimatPlaying = isPaused = false;
        HideProps();
        Hub.vellioFlightMode?.SetActive(false);
        AudioManager.instance.StopMusicFade();
        Transform.Position = startPosition;
        Transform.Rotation = targetRotation = startRotation;
        totalMoveDistance = 0;
        forwardSpeeds.reset();
        RemoveCoinsFromVellio();
        ResetJump();
        ResetSlide();
        ResetStumble();
        ResetTurns();
        ResetLane();
        projectileManager?.reset();
        playerAnimation.reset();
        playerAnimation.MoveToIdleFromCatch();
        if (TopLeftPanel.instance.IsAlive()) TopLeftPanel.instance.isPounceAttackActive = false;
    }

    public void startGame() => Enabled = true;

    public void SetStartUpPositionAndRotation()
    {
        Transform.Rotation = Quaternion.Identity;
        Transform.Position = new Vector3(0, StartY, StartZ);
        SetPlayerRunAnimation();
    }

    public void RegisterPauseEvent() => Hub.onPauseGame += gamePaused;

    public void RemoveReferance()
    {
        if (Hub.IsAlive()) Hub.onPauseGame -= gamePaused;
    }

    /// <summary>A resume that follows no pause still enables the runner: that is how a revive sets him going.</summary>
    public void gamePaused(bool paused)
    {
        slashEffect.SetFloat("Speed", paused ? 0 : 1);
        if (paused) PauseParticles();
        Enabled = !paused;
        if (paused == isPaused) return;

        isPaused = paused;
        if (isSliding) PauseTimer(nameof(doSlide), slideData, doSlide());
        if (isStumbling) PauseTimer(nameof(stumble), stumbleData, stumble());
    }

    /// <summary>Moves down with the world when it is brought back to level.</summary>
    public void transitionHeight(float amount)
    {
        Transform.Position -= Vector3.Up * amount;
        CameraController.instance.Transform.Position -= Vector3.Up * amount;
        projectileManager?.transitionHeight(amount);
    }

    public void SetPlayerRunAnimation() => playerAnimation.setRunSpeed(1, 1);

    public void Run() => SetPlayerRunAnimation();

    public void StartIdleAnim() => playerAnimation.MoveToIdleFromCatch();

    void PauseTimer(string routineName, CoroutineData timer, IEnumerator<Wait> remainder)
    {
        StopRoutine(routineName);
        if (isPaused) timer.calcuateNewDuration();
        else StartRoutine(routineName, remainder);
    }
}
