/*
 * Passes cues to the state machine as numbers, flags and triggers; with no Animator they have no
 * effect. Flags sent through playOnce are cleared by the class itself, after a moment or, for the
 * backward death, once its state is reached. Flags set directly, such as the catch hold, stay up
 * until another call lowers them.
 */
namespace Torvik.Game.Actors;

// The cues that only a state machine answers.
public sealed partial class PlayerAnimation
{
    const string HoldOnCatch = "HoldonCatch";
    const string GetUp = "Reset";
    const string FacesFront = "bTurnFront";
    const float PeepEntrySeconds = 0.5f;

    public void SetValue(string name, float value) => thisAnimator?.SetFloat(name, value);

    public void SetAnimationStateTo(string trigger) => thisAnimator?.SetTrigger(trigger);

    public void SetBikeMode(int i) => thisAnimator?.SetInt("BikeMode", i);

    public void ReturnToRunState() => playOnce(returnToRunState);

    public void fly(bool active) => thisAnimator?.SetBool(flyAnimationName, active);

    public void EnableHoverBoardMode(bool active) => thisAnimator?.SetBool("OnSkateBoard", active);

    public void PlayTruckJump() => playOnce(truckJumpAnimationName);

    public void Deflect() => SetAnimationStateTo(deflect1);

    public void TriggerPounceAttackSequence() => SetAnimationStateTo("PounceAttack");

    public void StartMatkiCrash() => SetAnimationStateTo("MatkiCrash");

    public void PlayBackwardDeath()
    {
        Collapse();
        playOnce(backwardDeathAnimationName);
    }

    /// <summary>
    /// Lowering the flag also ends the routine that playOnce started for it, which waits only while
    /// the flag is up.
    /// </summary>
    public void DisableBackwardDeath() => thisAnimator?.SetBool(backwardDeathAnimationName, false);

    public void PlayOnSpotDeath()
    {
        Collapse();
        SetAnimationStateTo("OnSpotDeath");
    }

    public void PlayCarCrash()
    {
        SetValue("Speed", 0);
        playOnce(carCrashAnimationName);
    }

    /// <summary>
    /// Reads the flag that playOnce raises for about 0.1 s, so it answers for that pulse and not
    /// for the length of the clip.
    /// </summary>
    public bool isCarCrashAnimPlaying() => thisAnimator?.GetBool(carCrashAnimationName) ?? false;

    public void PlayCatchAnimation() => thisAnimator?.SetBool(HoldOnCatch, true);

    public void DisableHoldOnCatch() => thisAnimator?.SetBool(HoldOnCatch, false);

    public void MoveToIdleFromCatch()
    {
        DisableHoldOnCatch();
        SetAnimationStateTo(GetUp);
    }

    public void StartWickedAnimation()
    {
        // TurnFront leaves this flag up, so it is lowered before the trigger lest an earlier turn
        // carry over.
        thisAnimator?.SetBool(FacesFront, false);
        SetAnimationStateTo(TurnToCameraAnimationName);
    }

    public void TurnFront() => thisAnimator?.SetBool(FacesFront, true);

    public void PeepEntry() => StartRoutine(Peep());

    public void PeepExit() => playOnce("PeepExit");

    /// <summary>
    /// Raises the catch hold for both deaths, which lasts until DisableHoldOnCatch or
    /// MoveToIdleFromCatch lowers it.
    /// </summary>
    void Collapse()
    {
        // The trigger is fired at every start, and would end this death at once if no transition had used it.
        thisAnimator?.ResetTrigger(GetUp);
        SetValue("Speed", 0);
        PlayCatchAnimation();
    }

    IEnumerator<Wait> Peep()
    {
        SetAnimationStateTo("Peepentry");
        // The loop's trigger follows by the clock, whatever state the machine has reached by then.
        yield return Wait.Seconds(PeepEntrySeconds);
        SetAnimationStateTo("PeepLoop");
    }
}
