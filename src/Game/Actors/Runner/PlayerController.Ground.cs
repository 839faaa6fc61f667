namespace Torvik.Game.Actors;

// Standing, jumping and falling.
public sealed partial class PlayerController
{
    /// <summary>From the capsule's centre to his feet, and a hair more.</summary>
    const float FloorReach = 0.6501f;

    /// <summary>Above this height a fall is the end of a flight or the drop from a roof jump, and is faster.</summary>
    const float HighFall = 2;

    const float LowFallFactor = 0.5f;

    static readonly int platformLayer = LayerMask.Of(Layers.Platform);
    static readonly int floorLayer = LayerMask.Of(Layers.Floor);

    /// <summary>The upward speed at take-off, in m/s.</summary>
    public required float jumpHeight;

    /// <summary>In m/s², negative.</summary>
    public required float gravity;

    /// <summary>The size of <see cref="gravity"/>, positive: it is restored from this at the start of a run and after a flight.</summary>
    public required float jumpDownwardForce;

    /// <summary>How far above a platform, in metres, still counts as standing on it; with 0 rounding leaves him airborne.</summary>
    public required float hitdistance;

    /// <summary>Stands in for a <see cref="jumpHeight"/> of 0.</summary>
    public float jumpForce;

    /// <summary>Whether the track's jump points make him jump by themselves.</summary>
    public bool autoJump;

    public float rocketFallSpeed = 1;
    public float hoverBoardJumpOffset = 1.4f;

    /// <summary>Where the ground ray begins, from his feet.</summary>
    public Vector3 rayCastOrigin = new(0, 1.4f, 0.2f);

    public bool isJumping, isFalling, onGround;

    /// <summary>The platform under him.</summary>
    public PlatformObject? platformObject;

    float jumpSpeed;
    bool isJumpPending;

    /// <summary>Spares him the first step of a fall, so that a seam between two platforms does not drop him.</summary>
    bool skipFrame;

    public float jumpLandTime { get; private set; }

    public bool inAir() => !onGround;

    public float GetPlatformHeight() => platformObject.IsAlive() ? platformObject.Transform.Position.Y : -1;

    /// <summary>Whether the platform under him is a turn or, with false, a slope.</summary>
    public bool abovePlatform(bool aboveTurn) =>
        platformObject.IsAlive() && (aboveTurn ? platformObject.IsTurn : platformObject.slope != PlatformSlope.None);

    public void jump(bool fromTrigger)
    {
        if (!TakeOff(fromTrigger, jumpHeight + (IsHoverboardActive ? hoverBoardJumpOffset : 0))) return;
        if (isSliding) playerAnimation.jumpFromSlide();
        else playerAnimation.jump();

        Data.SetJumpCount(Data.GetJumpCount() + 1);
        Data.JumpCount_OneRun++;
        if (currentSlotPosition < 0) Data.SetLeftJumpCount(Data.GetLeftJumpCount() + 1);
        else if (currentSlotPosition > 0) Data.SetRightJumpCount(Data.GetRightJumpCount() + 1);
        else Data.SetCentreJumpCount(Data.GetCentreJumpCount() + 1);
    }

    /// <summary>A jump from a launcher, with an upward speed in m/s.</summary>
    public void AutoJump(bool fromTrigger, float jumpVelocity, AutoJumperType jumperType)
    {
        if (!TakeOff(fromTrigger, jumpVelocity)) return;
        if (jumperType == AutoJumperType.SkateRamp) playerAnimation.PerformLowStunt();
        else if (jumperType == AutoJumperType.Trampoline) playerAnimation.PerformHighStunt();
    }

    bool TakeOff(bool fromTrigger, float speed)
    {
        if (jumpHeight <= 0 || !onGround || IsOnHeadStart) return false;
        if (fromTrigger && !(autoJump || IsUnstoppable || Hub.godMode)) return false;
        jumpSpeed = speed;
        isJumpPending = isJumping = true;
        return true;
    }

    void ResetJump()
    {
        jumpSpeed = 0;
        isJumping = isJumpPending = false;
        onGround = true;
        jumpLandTime = Clock.Time;
        platformObject = null;
    }

    /// <summary>Looks for the ground and returns this step's upward speed in m/s.</summary>
    float FindVerticalSpeed()
    {
        // The ray looks one step ahead, since the world will have moved by the time he is drawn.
        bool overPlatform = FindPlatform(Transform.Position + rayCastOrigin + Generator.delta, out var hit);
        bool overFloor = !overPlatform && CastDown(Transform.Position + capsuleCollider.Center, floorLayer, out hit);

        float speed = 0;
        if (overPlatform && hit.Distance <= rayCastOrigin.Y + hitdistance) speed = StandOnPlatform(hit.Point.Y);
        else if (overFloor && hit.Distance <= FloorReach) Stand();
        else speed = MoveThroughAir(overGround: overPlatform || overFloor);

        float height = Transform.Position.Y;
        if (!(overPlatform || overFloor) || hit.Point.Y <= height + speed * Clock.Delta) return speed;
        isJumpPending = false;
        return (hit.Point.Y - height) / Clock.Delta;
    }

    bool CastDown(Vector3 origin, int layers, out RayHit hit) => Casts.Ray(origin, -Transform.Up, out hit, mask: layers);

    bool FindPlatform(Vector3 origin, out RayHit hit)
    {
        if (!CastDown(origin, platformLayer, out hit)) return false;
        var platform = hit.Transform.Get<PlatformObject>() ?? hit.Transform.Parent?.Get<PlatformObject>();
        if (platform != null && platform != platformObject)
        {
            platformObject = platform;
            checkForCurvedPlatform();
        }
        return true;
    }

    void Stand()
    {
        onGround = true;
        isFalling = false;
        playerAnimation.ReturnToRunState();
    }

    float StandOnPlatform(float surface)
    {
        Stand();
        skipFrame = true;
        if (isSliding && abovePlatform(aboveTurn: false))
        {
            StopRoutine(nameof(doSlide));
            stopSlide(force: true);
        }
        if (!isJumping)
        {
            Transform.Position = Transform.Position.WithY(surface);
            return 0;
        }

        onSlideParticleSystem.Object.SetActive(false);
        if (isJumpPending)
        {
            onGround = false;
            return StepJump();
        }
        EndJump();
        if (Enabled && Hub.gameActive) playerAnimation.run();
        groundCollisionParticleSystem.Play();
        return 0;
    }

    float MoveThroughAir(bool overGround)
    {
        float speed = 0;
        if (isJumping)
        {
            isJumpPending = false;
            speed = StepJump();
        }
        else if (!skipFrame)
        {
            isFalling = true;
            speed = gravity * (Transform.Position.Y > HighFall ? rocketFallSpeed : LowFallFactor) * (IsBoosted ? 2 : 1);
        }

        if (!skipFrame && !overGround) platformObject = null;
        skipFrame = onGround = false;
        return speed;
    }

    /// <summary>A step of the arc moves him at the speed he had before gravity acts.</summary>
    float StepJump()
    {
        float speed = jumpSpeed;
        jumpSpeed += gravity * Clock.Delta;
        isFalling = jumpSpeed < -jumpHeight;
        return speed;
    }

    void EndJump()
    {
        isJumping = false;
        jumpLandTime = Clock.Time;
    }
}
