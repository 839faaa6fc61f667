/*
 * Finds the obstacle ahead of the villain and answers it with a lane change, a jump or a slide.
 * OnUpdate calls Dodge before it works out his vertical speed, so a jump begun here lifts him in
 * the same update. A slide runs as a named routine, which a pause stops and a resume starts again
 * with the duration left in slideData.
 */
using static Torvik.Game.World.ObstacleObject.ObstacleType;

namespace Torvik.Game.Actors;

// He answers each obstacle once, when his probe first meets it.
public sealed partial class AICharacterController
{
    const float ProbeReach = 10;
    const float StandingHeight = 1.3f, SlidingHeight = 0.65f;
    static readonly Vector3 StandingCenter = new(0, 0.65f, 0), SlidingCenter = new(0, 0.3f, 0);

    /// <summary>The probe's radius, and its offset from the middle of his capsule.</summary>
    public float radius = 0.65f;
    public Vector3 placement;

    public float slideDuration = 0.75f;
    public bool isSliding;

    readonly CoroutineData slideData = new();
    Collider? lastProbed;

    public void slide()
    {
        if (!Hub.gameActive || (!Hub.shouldPlayerRun && onGround) || slideDuration <= 0 || isSliding) return;

        if (onGround) playerAnimation.slide();
        else playerAnimation.slideFromJump();
        // Ending the jump makes an air slide drop at gravity's speed, and keeps Land from playing
        // the run over it.
        isJumping = isJumpPending = false;
        SetSliding(true);
        slideData.duration = slideDuration;
        StartRoutine(nameof(Sliding), Sliding());
    }

    public void stopSlide(bool force)
    {
        SetSliding(false);
        if (force && Hub.gameActive && !Hub.isReviveActive) playerAnimation.run();
    }

    public void gamePaused(bool paused)
    {
        // A repeated pause or resume changes nothing, so one pause works out the new duration
        // once.
        if (paused != Enabled) return;

        Enabled = !paused;
        if (!isSliding) return;

        StopRoutine(nameof(Sliding));
        if (paused) slideData.calcuateNewDuration();
        else StartRoutine(nameof(Sliding), Sliding());
    }

    static bool TossCoin() => Rng.Range(0, 2) == 0;

    void Dodge()
    {
        bool meets = Casts.Sphere(Middle + placement, radius, Transform.Forward, out var hit1, radius + ProbeReach);
        var probed = meets ? hit1.Collider : null;
        bool isNew = probed != lastProbed;
        // Storing null when the way is clear makes the same collider count as new when he meets it
        // again.
        lastProbed = probed;
        if (probed is null || !isNew) return;

        var direct = probed.Get<ObstacleObject>();
        if ((direct ?? probed.Transform.Parent?.Get<ObstacleObject>()) is not { } obstacle) return;

        int lane = direct?.currentslot ?? currentSlotPosition;
        if (direct?.Traits.VillainSwerves == true) changeSlots(TossCoin());
        // In lane 0 he lets an obstacle in lane 1 pass. After a swerve from 0 to 1 an obstacle in
        // 0 is done with, but one in 1 still needs its answer.
        if (lane != currentSlotPosition) return;

        switch (obstacle.m_obstacletype)
        {
            case MUST_AVOID: changeSlots(TossCoin()); break;
            case JUMP_ONLY:
            // A lost toss fails this case, and JUMP_SLIDE goes on to the slide below.
            case JUMP_SLIDE when TossCoin(): jump(false); break;
            case SLIDE_ONLY or JUMP_SLIDE: slide(); break;
        }
    }

    IEnumerator<Wait> Sliding()
    {
        slideData.startTime = Clock.Time;
        yield return Wait.Seconds(slideData.duration);
        if (Enabled && Hub.gameActive)
        {
            // The run animation starts while the capsule is still low; he stands up after
            // runTransitionTime.
            playerAnimation.run();
            yield return Wait.Seconds(playerAnimation.runTransitionTime);
        }

        stopSlide(false);
    }

    void SetSliding(bool sliding)
    {
        isSliding = sliding;
        (capsule.Height, capsule.Center) = sliding ? (SlidingHeight, SlidingCenter) : (StandingHeight, StandingCenter);
    }
}
