namespace Torvik.Game.Actors;

/// <summary>Turns a runner's moves into animation and sound, through the state machine or the clip player on its object.</summary>
/// <remarks>It updates before the runner, so a flag that he pulses in every step is never seen cleared.</remarks>
[UpdateOrder(-20)]
public sealed partial class PlayerAnimation : Component
{
    const float PulseSeconds = 0.1f;
    const float MoveFadeSeconds = 0.1f;
    const float StrafeFadeSeconds = 0.05f;

    // The clips play at the base rate at the base pace, in m/s, and half as fast again for each 7 m/s more.
    const float BasePace = 13;
    const float BaseRate = 1.1f;
    const float RatePerPace = 0.5f / 7;

    /// <summary>True for a state machine, false for a clip player with clips named as below.</summary>
    public required bool useTrelvo;

    /// <summary>The seconds in which he blends back into running, which also end a slide.</summary>
    public required float runTransitionTime;

    /// <summary>With two or more variants of a stunt, its bag must hold their indices.</summary>
    public int highStuntCount = 1, lowStuntCount = 1;

    public ShuffleData highStuntIndices = new(), lowStuntIndices = new();

    /// <summary>With a clip player, the rate of the run clip at the lowest and at the highest speed.</summary>
    public float slowRunSpeed = 1, fastRunSpeed = 1;

    // The names of parameters and clips.
    public string highStunt = "HighStunt", lowStunt = "LowStunt";
    public string highStuntTrigger = "PlayHighStunt", lowStuntTrigger = "PlayLowStunt";
    public string runAnimationName = "Run", idleAnimationName = "Idle", flyAnimationName = "Fly";
    public string runJumpAnimationName1 = "RunJump1", runJumpAnimationName2 = "RunJump2";
    public string runSlideAnimationName1 = "RunSlide1", runSlideAnimationName2 = "RunSlide2";
    public string runRightStrafeAnimationName = "RunRightStrafe", runLeftStrafeAnimationName = "RunLeftStrafe";
    public string flyRightStrafeAnimationName = "FlyRightStrafe", flyLeftStrafeAnimationName = "FlyLeftStrafe";
    public string returnToRunState = "OnGround";
    public string backwardDeathAnimationName = "BackwardDeath", carCrashAnimationName = "CarCrash";
    public string truckJumpAnimationName = "TruckJump", TurnToCameraAnimationName = "TurnToCamera", deflect1 = "Deflect1";

    // All pulses are equally long, so they end in the order in which they began.
    readonly Queue<(string Flag, double EndTime)> pulses = new();

    Animator? thisAnimator;
    ClipPlayer? thisAnimation;

    protected override void OnCreate() => init();

    protected override void OnEnable()
    {
        DisablePlayerShadow(GraphicsTier.IsLowEnd);
        if (GameManager.instance.IsAlive()) GameManager.instance.onPauseGame += onPauseGame;
    }

    protected override void OnDisable()
    {
        if (GameManager.instance.IsAlive()) GameManager.instance.onPauseGame -= onPauseGame;
    }

    protected override void OnUpdate()
    {
        while (pulses.TryPeek(out var pulse) && pulse.EndTime <= Clock.RealTime)
        {
            pulses.Dequeue();
            thisAnimator?.SetBool(pulse.Flag, false);
        }
    }

    public void init()
    {
        if (useTrelvo)
        {
            thisAnimator = Require<Animator>();
            return;
        }
        thisAnimator = Get<Animator>();
        thisAnimation = Require<ClipPlayer>();
        SetUpClips(WrapMode.Loop, 0, runAnimationName);
        SetUpClips(WrapMode.Once, 1, runRightStrafeAnimationName, runLeftStrafeAnimationName);
        SetUpClips(WrapMode.Hold, 1, runJumpAnimationName1, runJumpAnimationName2, runSlideAnimationName1, runSlideAnimationName2);
        SetUpClips(WrapMode.Hold, 2, backwardDeathAnimationName, truckJumpAnimationName, carCrashAnimationName);
        SetUpClips(WrapMode.Loop, 3, idleAnimationName);
    }

    public void reset()
    {
        thisAnimation?.Play(idleAnimationName);

        // A new run starts on his feet: the crash he lay in belongs to the run before.
        if (thisAnimator?.Machine.StateNames.Contains(idleAnimationName) == true) thisAnimator.Play(idleAnimationName);
        if (!useTrelvo) return;
        SetValue("Speed", 0);
        thisAnimator?.Speed = BaseRate;
    }

    public void idle()
    {
        if (useTrelvo) return;
        init();
        thisAnimation?.Play(idleAnimationName);
    }

    public void run()
    {
        if (thisAnimation != null)
        {
            thisAnimation.CrossFade(runAnimationName, runTransitionTime, stopAll: true);
            return;
        }
        ReadOnlySpan<string> moves =
            ["ShopIdle", runSlideAnimationName1, runJumpAnimationName1, runSlideAnimationName2, runJumpAnimationName2];
        foreach (string move in moves) thisAnimator?.SetBool(move, false);
    }

    /// <summary>Sets the pace from a speed in m/s and from its place, 0 to 1, between the lowest and the highest.</summary>
    public void setRunSpeed(float speed, float t)
    {
        thisAnimation?[runAnimationName].Speed = Maths.Lerp(slowRunSpeed, fastRunSpeed, t);
        if (!useTrelvo) return;
        SetValue("Speed", speed);
        thisAnimator?.Speed = BaseRate + (speed - BasePace) * RatePerPace;
    }

    public void strafe(bool right) => Move(right ? runRightStrafeAnimationName : runLeftStrafeAnimationName, StrafeFadeSeconds);

    public void Flystrafe(bool right)
    {
        Move(right ? flyRightStrafeAnimationName : flyLeftStrafeAnimationName, StrafeFadeSeconds);
        if (useTrelvo) Get<PlayerController>()?.WingsStrafe(right);
    }

    public void jump()
    {
        if (useTrelvo) PlayJumpSound();
        Move(useTrelvo && Rng.Range(0, 2) == 0 ? runJumpAnimationName2 : runJumpAnimationName1, MoveFadeSeconds);
    }

    public void jumpFromSlide() => Move(runJumpAnimationName1, MoveFadeSeconds);

    public void slide() => Slide(runSlideAnimationName1);

    public void slideFromJump() => Slide(runSlideAnimationName2);

    public void PerformHighStunt() => Stunt(highStunt, highStuntTrigger, highStuntCount, highStuntIndices);

    public void PerformLowStunt() => Stunt(lowStunt, lowStuntTrigger, lowStuntCount, lowStuntIndices);

    /// <summary>Sets a flag for a moment; the backward death's stays set until its state is reached.</summary>
    public void playOnce(string eventName)
    {
        if (thisAnimator == null) return;
        thisAnimator.SetBool(eventName, true);
        if (eventName == backwardDeathAnimationName) StartRoutine(ClearOnceReached(thisAnimator, eventName));
        else pulses.Enqueue((eventName, Clock.RealTime + PulseSeconds));
    }

    /// <summary>Shows or hides the flat shadow planes.</summary>
    public void DisablePlayerShadow(bool a)
    {
        foreach (var child in Transform.Children)
        {
            if (GraphicsTier.IsShadowPlane(child)) child.Get<MeshRenderer>()?.Enabled = a;
        }
    }

    public void onPauseGame(bool paused)
    {
        float rate = paused ? 0 : 1;
        thisAnimator?.Speed = rate;
        foreach (var clip in thisAnimation?.States ?? []) clip.Speed = rate;
    }

    void SetUpClips(WrapMode wrap, int layer, params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
        {
            if (name == "") continue;
            thisAnimation![name].Wrap = wrap;
            thisAnimation[name].Layer = layer;
        }
    }

    void Move(string name, float fadeSeconds)
    {
        if (thisAnimation != null) thisAnimation.CrossFade(name, fadeSeconds);
        else playOnce(name);
    }

    void Slide(string trigger)
    {
        if (thisAnimation != null)
        {
            thisAnimation.CrossFade(runSlideAnimationName1, MoveFadeSeconds);
            return;
        }
        PlayInRun(SoundEffects.SlideSound);
        SetAnimationStateTo(trigger);
    }

    void Stunt(string parameter, string trigger, int variants, ShuffleData bag)
    {
        PlayJumpSound();
        SetValue(parameter, variants > 1 ? bag.GetNextShuffledValue() + 1 : 1);
        SetAnimationStateTo(trigger);
    }

    void PlayJumpSound()
    {
        if (!Name.Contains("Ombhara_Villain")) PlayInRun(SoundEffects.Jump_Sound);
    }

    static void PlayInRun(SoundEffects sound)
    {
        if (GameManager.instance.gameActive) AudioManager.instance.playSoundEffect(sound);
    }

    static IEnumerator<Wait> ClearOnceReached(Animator animator, string state)
    {
        do yield return Wait.Frame;
        while (animator.StateName != state && animator.GetBool(state));
        animator.SetBool(state, false);
    }
}
