namespace Torvik.Game.Actors;

/// <summary>Moves the boss: across the lanes and up and down by itself, along the track as the brain asks.</summary>
public sealed partial class AIMotor : Component
{
    /// <summary>A lane, by its step from the centre.</summary>
    public enum SlotPosition { Left = -1, Center, Right }

    const float GroundTolerance = 0.1f;
    const float StandingHeight = 2, SlidingHeight = 0.65f;
    static readonly Vector3 StandingCenter = new(0, 1, 0), SlidingCenter = new(0, 0.3f, 0);
    static readonly int platformLayer = LayerMask.Of(Layers.Platform), floorLayer = LayerMask.Of(Layers.Floor);

    /// <summary>The top speed sideways, and the speed of take-off, in metres per second.</summary>
    public float horizontalSpeed = 15, jumpHeight = 5;

    public float gravity = -15;

    /// <summary>Seconds after a landing before he jumps again.</summary>
    public float repeatedJumpDelay = 0.2f;

    public float slideDuration = 0.75f;

    /// <summary>He does not slide above this world height.</summary>
    public float minHeightForSlide = 3;

    /// <summary>Added when he is put on the ground, every step: x and z must be 0.</summary>
    public Vector3 pivotOffset;

    public Vector3 rayCastOrigin = new(0, 1.4f, 0.2f);

    public SlotPosition currentSlotPosition;
    public bool onGround = true;

    float targetHorizontalPosition;
    bool isJumping;
    bool isJumpPending;
    bool isSliding;

    /// <summary>He was on the ground a step ago, so he does not yet fall.</summary>
    bool skipFrame;

    float jumpSpeed;
    float jumpLandTime;
    PlatformObject? platformObject;
    Vector3 startPosition;
    Quaternion startRotation;
    AIAnimationController animationController = null!;
    CapsuleCollider capsule = null!;

    static Vector3 TrackStep => InfiniteObjectGenerator.instance.delta;

    // The brain may reset the motor before it has started, so the pose is taken here.
    protected override void OnCreate()
    {
        animationController = Require<AIAnimationController>();
        capsule = Require<CapsuleCollider>();
        startPosition = Transform.Position;
        startRotation = Transform.Rotation;
    }

    protected override void OnStart() => Init();

    public void Init()
    {
        startPosition = Transform.Position;
        ResetValues(fromRevive: false);
        StartGame();
    }

    public void StartGame()
    {
        Enabled = true;
        GameManager.instance.onPauseGame -= GamePaused;
        GameManager.instance.onPauseGame += GamePaused;
    }

    public void GamePaused(bool paused) => Enabled = !paused;

    public void ResetValues(bool fromRevive)
    {
        StopAllRoutines();
        SetSliding(false);
        EndJump();
        isJumpPending = false;
        onGround = true;
        platformObject = null;
        if (fromRevive) return;

        currentSlotPosition = SlotPosition.Center;
        targetHorizontalPosition = 0;
        restingAt = null;
        Transform.Position = startPosition;
        Transform.Rotation = startRotation;
    }

    public SlotPosition GetCurrentSlotPosition() => currentSlotPosition;

    public bool InAir() => !onGround;

    public bool isSlideGoingOn() => isSliding;

    /// <summary>Whether he is over a turn, or else over a slope.</summary>
    public bool AbovePlatform(bool aboveTurn) =>
        platformObject is { } platform && (aboveTurn ? platform.leftTurn || platform.rightTurn : platform.slope != PlatformSlope.None);

    public void ChangeSlots(bool right) => ChangeSlots((SlotPosition)Math.Clamp((int)currentSlotPosition + (right ? 1 : -1), -1, 1));

    public void ChangeSlots(SlotPosition target)
    {
        if (target == currentSlotPosition) return;

        animationController.Strafe(target > currentSlotPosition);
        currentSlotPosition = target;
        UpdateTargetPosition();
    }

    public void UpdateTargetPosition() =>
        targetHorizontalPosition = InfiniteObjectGenerator.instance.slotDistance * (int)currentSlotPosition;

    public void Jump()
    {
        if (jumpHeight <= 0 || !onGround || isSliding || AbovePlatform(false) || Clock.Time < jumpLandTime + repeatedJumpDelay) return;

        isJumping = true;
        isJumpPending = true;
        jumpSpeed = jumpHeight;
        animationController.Jump();
    }

    public void Slide()
    {
        var game = GameManager.instance;
        if (!game.gameActive || (!game.shouldPlayerRun && onGround)) return;
        if (isSliding || slideDuration <= 0 || Transform.Position.Y > minHeightForSlide) return;

        if (!onGround) EndJump();
        animationController.TriggerSlide();
        StartRoutine(DoSlide());
    }

    IEnumerator<Wait> DoSlide()
    {
        SetSliding(true);
        if (Transform.Position.Y < minHeightForSlide) yield return Wait.Seconds(slideDuration);
        SetSliding(false);
    }

    void SetSliding(bool sliding)
    {
        isSliding = sliding;
        capsule.Height = sliding ? SlidingHeight : StandingHeight;
        capsule.Center = sliding ? SlidingCenter : StandingCenter;
    }

    void EndJump()
    {
        isJumping = false;
        jumpLandTime = Clock.Time;
    }

    protected override void OnUpdate()
    {
        var position = Transform.Position;
        var down = -Transform.Up;
        bool overPlatform = Casts.Ray(position + rayCastOrigin + TrackStep, down, out var ground, mask: platformLayer);
        if (overPlatform)
        {
            platformObject = ground.Collider.Get<PlatformObject>() ?? ground.Transform.Parent?.Get<PlatformObject>() ?? platformObject;
        }

        if (overPlatform && ground.Distance <= rayCastOrigin.Y + GroundTolerance + pivotOffset.Y)
        {
            if (!isJumping) position = position.WithY(ground.Point.Y) + pivotOffset;
            position.Y = Rise(position.Y, StepOnGround(), ground.Point.Y);
        }
        else if (overPlatform || Casts.Ray(position + Vector3.Up, down, out ground, mask: floorLayer))
        {
            position.Y = Rise(position.Y, StepInAir(), ground.Point.Y);
        }
        else
        {
            // Beyond the track's end he keeps his height: from a fall he would never come back.
            StepInAir();
            platformObject = null;
        }

        // The strafe ends exactly on the lane, for he decides nothing a hair to the left of it.
        position.X = Maths.MoveTowards(position.X, targetHorizontalPosition, horizontalSpeed * Clock.Delta);
        Transform.Position = position;
    }

    /// <summary>Returns the vertical speed.</summary>
    float StepOnGround()
    {
        skipFrame = true;
        onGround = !isJumpPending;
        if (isJumpPending) return StepJump();

        if (isJumping) EndJump();
        return 0;
    }

    /// <summary>Returns the vertical speed.</summary>
    float StepInAir()
    {
        float fallFactor = skipFrame ? 0 : PowerUpManager.instance.isPowerUpActive(PowerUpTypes.SpeedIncrease) ? 2 : 1;
        skipFrame = false;
        onGround = false;
        isJumpPending = false;
        return isJumping ? StepJump() : gravity * fallFactor;
    }

    float StepJump()
    {
        float speed = jumpSpeed;
        jumpSpeed += gravity * Clock.Delta;
        return speed;
    }

    float Rise(float height, float speed, float groundHeight)
    {
        height += speed * Clock.Delta;
        if (height >= groundHeight) return height;

        isJumpPending = false;
        return groundHeight;
    }
}
