namespace Torvik.Game.Actors;

// Sliding, and the shapes of his capsule.
public sealed partial class PlayerController
{
    const float COLLIDER_HEIGHT_DO_SLIDE = 0.65f;
    const float COLLIDER_HEIGHT_NORMAL = 1.3f;
    const float VehicleLength = 2.5f;

    static readonly Vector3 COLLIDER_CENETR_DO_SLIDE = new(0, 0.3f, 0);
    static readonly Vector3 COLLIDER_CENETR_NORMAL = new(0, 0.65f, 0);

    /// <summary>In seconds; the animation's run transition is added to it. 0 disables sliding.</summary>
    public required float slideDuration;

    /// <summary>No slide starts above this height.</summary>
    public float minHeightForSlide = 3;

    public bool isSliding;

    readonly CoroutineData slideData = new();

    public bool isSlideGoingOn() => isSliding;

    /// <summary>Slides; in the air this also ends the jump and drops him.</summary>
    public void slide()
    {
        if (!Hub.gameActive || (!Hub.shouldPlayerRun && onGround)) return;
        if (Transform.Position.Y > minHeightForSlide || slideDuration <= 0 || isSliding) return;

        isSliding = true;
        Data.SetSlideCount(Data.GetSlideCount() + 1);
        if (currentSlotPosition < 0) Data.SetLeftSlideCount(Data.GetLeftSlideCount() + 1);
        else if (currentSlotPosition > 0) Data.SetRightSlideCount(Data.GetRightSlideCount() + 1);
        else Data.SetCentreSlideCount(Data.GetCentreSlideCount() + 1);

        if (onGround)
        {
            onSlideParticleSystem.Object.Replay();
            playerAnimation.slide();
        }
        else
        {
            EndJump();
            playerAnimation.slideFromJump();
        }
        capsuleCollider.Height = COLLIDER_HEIGHT_DO_SLIDE;
        capsuleCollider.Center = COLLIDER_CENETR_DO_SLIDE;
        slideData.duration = slideDuration;
        StartRoutine(nameof(doSlide), doSlide());
    }

    /// <summary>He stands up even after a crash, or a revive would bring him back crouched.</summary>
    public void stopSlide(bool force)
    {
        isSliding = false;
        RestoreCapsule();
        if (force && Hub.gameActive && !Hub.isReviveActive) playerAnimation.run();
    }

    /// <summary>Lays the capsule along the run, around a vehicle.</summary>
    public void UpdateColliderWhenPowerupActivated()
    {
        capsuleCollider.Axis = Vector3.Forward;
        capsuleCollider.Height = VehicleLength;
    }

    public void ResetColliderWhenPowerupDeactivated()
    {
        capsuleCollider.Axis = Vector3.Up;
        RestoreCapsule();
    }

    IEnumerator<Wait> doSlide()
    {
        if (Transform.Position.Y < minHeightForSlide)
        {
            slideData.startTime = Clock.Time;
            yield return Wait.Seconds(slideData.duration);
            if (Enabled && Hub.gameActive)
            {
                playerAnimation.run();
                yield return Wait.Seconds(playerAnimation.runTransitionTime);
            }
        }
        stopSlide(force: false);
    }

    void ResetSlide()
    {
        StopRoutine(nameof(doSlide));
        slideData.duration = 0;
        isSliding = false;
        ResetColliderWhenPowerupDeactivated();
    }

    void RestoreCapsule()
    {
        capsuleCollider.Height = COLLIDER_HEIGHT_NORMAL;
        capsuleCollider.Center = COLLIDER_CENETR_NORMAL;
    }
}
