/*
 * Steers the villain between three lanes, lets him jump and fall, and paces his run. Each update
 * first answers obstacles, then casts a ray down to settle onGround and the vertical speed, then
 * moves him sideways and up or down in one step. changeSlots and jump set the target, speeds and
 * flags that this move reads, so currentSlotPosition names the lane he is making for, not the one
 * his body is in. The late update sets the animation's speed from the player's distance.
 */
namespace Torvik.Game.Actors;

/// <summary>Moves a villain runner as the player moves. His object also carries a capsule and a <see cref="PlayerAnimation"/>.</summary>
public sealed partial class AICharacterController : Component
{
    /// <summary>
    /// Standing, Middle is 0.65 above his feet, so the ray down from it measures 0.65 on the
    /// ground; the extra 0.0001 leaves room for rounding.
    /// </summary>
    const float GroundReach = 0.6501f;
    const float FirstStrafeSpeed = 10;
    const float SecondStrafeDelay = 0.25f;
    const float RestingPace = 17;
    static readonly int platformLayer = LayerMask.Of(Layers.Platform), floorLayer = LayerMask.Of(Layers.Floor);

    /// <summary>Paces his animation by the distance that the player has run.</summary>
    public required DistanceValueList forwardSpeeds;

    /// <summary>The top speed sideways and the speed of take-off, in metres per second.</summary>
    public float horizontalSpeed = 15;
    public int jumpHeight = 10;

    /// <summary>
    /// An acceleration during a jump, but the fixed falling speed when he is in the air without
    /// one.
    /// </summary>
    public float gravity = -30;
    public bool onGround, isJumping;

    PlayerAnimation playerAnimation = null!;
    CapsuleCollider capsule = null!;
    Vector3 startPosition, targetPosition;
    Quaternion startRotation;
    float minForwardSpeed, maxForwardSpeed;
    float currentHorizontalDisp;
    float jumpSpeed;
    int currentSlotPosition;
    /// <summary>
    /// Holds onGround false from take-off until the ray no longer finds ground within GroundReach;
    /// without it the first step would land him again.
    /// </summary>
    bool isJumpPending;

    /// <summary>He was on the ground a step ago, so he does not yet fall.</summary>
    bool skipFrame;

    static GameManager Hub => GameManager.instance;

    Vector3 Middle => Transform.Position + capsule.Center;

    protected override void OnCreate()
    {
        playerAnimation = Require<PlayerAnimation>();
        playerAnimation.init();
        capsule = Require<CapsuleCollider>();
        (startPosition, startRotation) = (Transform.Position, Transform.Rotation);
        forwardSpeeds.init();
        forwardSpeeds.getMinMaxValue(out minForwardSpeed, out maxForwardSpeed);
        Hub.onPauseGame += gamePaused;
        // Comes last, since it needs the capsule, the animation and the start pose.
        reset();
    }

    protected override void OnDestroy()
    {
        Hub.onPauseGame -= gamePaused;
        Log.Info("Destroying CharacterController");
    }

    public void reset()
    {
        // A waiting second strafe or slide would otherwise act on him after the reset.
        StopAllRoutines();
        (Transform.Position, Transform.Rotation) = (startPosition, startRotation);
        SetSliding(false);
        (onGround, isJumping, isJumpPending) = (true, false, false);
        AimAt(0);
        playerAnimation.reset();
        forwardSpeeds.reset();
        playerAnimation.MoveToIdleFromCatch();
    }

    public bool inAir() => !onGround;

    public int getCurrentSlotPosition() => currentSlotPosition;

    public void Run() => playerAnimation.setRunSpeed(1, 1);

    public void ResetAnimationSpeed() => playerAnimation.setRunSpeed(RestingPace, 0);

    public void StartIdleAnim() => playerAnimation.MoveToIdleFromCatch();

    public void TurnFront()
    {
        VillainAIController.IsVillainStanding = false;
        playerAnimation.TurnFront();
    }

    public void StartWickedAnimation(bool isstanding)
    {
        VillainAIController.IsVillainStanding = isstanding;
        playerAnimation.StartWickedAnimation();
    }

    /// <summary>
    /// Clamped, so a step outwards from lane 1 or -1 leaves him where he is.
    /// </summary>
    public void changeSlots(bool right) => changeSlots(Math.Clamp(currentSlotPosition + (right ? 1 : -1), -1, 1));

    public void changeSlots(int target)
    {
        if (target == currentSlotPosition) return;

        bool right = target > currentSlotPosition;
        // He crosses one lane at a time. From -1 to 1 he aims at 0 now, and StrafeOn calls again
        // after 0.25 s to aim at 1.
        int next = currentSlotPosition + (right ? 1 : -1);
        if (onGround) playerAnimation.strafe(right);
        else playerAnimation.Flystrafe(right);
        currentHorizontalDisp = FirstStrafeSpeed;
        AimAt(next);
        if (next != target) StartRoutine(StrafeOn(target));
    }

    public void jump(bool fromTrigger)
    {
        if (jumpHeight <= 0 || !onGround || fromTrigger) return;

        jumpSpeed = jumpHeight;
        isJumping = isJumpPending = true;
        if (isSliding) playerAnimation.jumpFromSlide();
        else playerAnimation.jump();
    }

    protected override void OnUpdate()
    {
        Dodge();
        float rise = VerticalSpeed() * Clock.Delta;

        if (currentHorizontalDisp <= horizontalSpeed) currentHorizontalDisp++;
        // The factor is 1 when his start rotation faces along Z and 0 when it faces along X, where
        // X is not his sideways axis.
        float gap = (targetPosition.X - Transform.Position.X) * MathF.Abs((startRotation * Vector3.Right).X);
        Transform.Position += new Vector3(Maths.MoveTowards(0, gap, currentHorizontalDisp * Clock.Delta), rise, 0);
        ObeyDeveloperKeys();
    }

    protected override void OnLateUpdate()
    {
        var player = PlayerController.instance;
        if (Hub is not { gameActive: true, shouldPlayerRun: true, isReviveActive: false } || player.bDeathAnimatPlaying) return;

        float speed = forwardSpeeds.getValue(player.totalMoveDistance);
        float forwardSpeedDelta = maxForwardSpeed - minForwardSpeed;
        // With a range of 10 to 30, a speed of 20 gives 0.5. Equal ends would divide by zero, so
        // they give 1.
        playerAnimation.setRunSpeed(speed, forwardSpeedDelta == 0 ? 1 : (speed - minForwardSpeed) / forwardSpeedDelta);
    }

    IEnumerator<Wait> StrafeOn(int target)
    {
        yield return Wait.Seconds(SecondStrafeDelay);
        changeSlots(target);
    }

    void AimAt(int lane)
    {
        currentSlotPosition = lane;
        float targetSlotValue = lane == 0 ? 0 : InfiniteObjectGenerator.instance.slotDistance * lane;
        var right = startRotation * Vector3.Right;
        var middleLane = new Vector3(startPosition.X * MathF.Abs(right.Z), 0, startPosition.Z * MathF.Abs(right.X));
        targetPosition = middleLane + right * targetSlotValue;
    }

    float VerticalSpeed()
    {
        bool overGround = Casts.Ray(Middle, -Transform.Up, out var ground, mask: platformLayer)
            || Casts.Ray(Middle, -Transform.Up, out ground, mask: floorLayer);
        bool grounded = overGround && ground.Distance <= GroundReach;
        bool justLeft = skipFrame;
        skipFrame = grounded;
        onGround = grounded && !isJumpPending;
        if (onGround)
        {
            Land(ground.Point.Y);
            return 0;
        }

        isJumpPending &= grounded;
        // A jump from 10 with gravity -30 and steps of 0.02 s rises at 10, then 9.4, then 8.8.
        // Stepping off an edge gives 0 for one step, then -30.
        float speed = isJumping ? jumpSpeed : justLeft ? 0 : gravity;
        if (isJumping) jumpSpeed += gravity * Clock.Delta;
        // Keeps one step from passing through the ground: 0.3 above it, with a step of 0.02 s, the
        // limit is -15 instead of -30, which brings him exactly onto it.
        return overGround ? MathF.Max(speed, (ground.Point.Y - Transform.Position.Y) / Clock.Delta) : speed;
    }

    void Land(float height)
    {
        Transform.Position = Transform.Position.WithY(height);
        if (isJumping && Hub.gameActive) playerAnimation.run();
        isJumping = false;
    }

    void ObeyDeveloperKeys()
    {
        if (Keys.Pressed(Key.L)) changeSlots(right: false);
        if (Keys.Pressed(Key.R)) changeSlots(right: true);
        if (Keys.Pressed(Key.H)) changeSlots(-1);
        if (Keys.Pressed(Key.I)) changeSlots(1);
        if (Keys.Pressed(Key.Space)) jump(false);
        if (Keys.Pressed(Key.LeftAlt)) slide();
    }
}
