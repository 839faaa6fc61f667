namespace Torvik.Game.Actors;

/// <summary>
/// Decides what the boss does. His object also carries an <see cref="AIMotor"/>, an <see cref="AIAnimationController"/>,
/// an <see cref="EnemyVFXManager"/>, a capsule and a body, and has the layer and tag "AI".
/// </summary>
[UpdateOrder(100)] // After the runner has moved the track in this step.
public sealed partial class AIBrain : Component
{
    public required EnemyAIType enemyType;

    /// <summary>Full health, at least 1; the difficulty table replaces it when it has a row for the fight.</summary>
    public required int health;

    /// <summary>The visible body, a child; hidden between runs.</summary>
    public required SceneObject internalMesh;

    public Vector3 resetPosition = new(0, -0.84f, 17);
    public float bossfightScale = 1.5f;

    public int currentHealth;
    public AIStates lastState;

    AIMotor motor = null!;
    AIAnimationController animationController = null!;
    EnemyVFXManager vFXManager = null!;

    public AIStates activeState
    {
        get;
        set => (lastState, field) = (field, value);
    }

    protected override void OnCreate()
    {
        currentHealth = health;
        motor = Require<AIMotor>();
        animationController = Require<AIAnimationController>();
        vFXManager = Require<EnemyVFXManager>();
    }

    protected override void OnEnable()
    {
        motor.ReachedClose += ReachedClose;
        motor.ReachedMidWay += ReachedBattlePoint;
        motor.ReachedDeadPoint += ReachedDeadPoint;
        motor.ReachedTutorialEnd += ReachedTutorialEnd;
        motor.ReachedVisibleRange += ReachedVisibleRange;
    }

    protected override void OnDisable()
    {
        motor.ReachedClose -= ReachedClose;
        motor.ReachedMidWay -= ReachedBattlePoint;
        motor.ReachedDeadPoint -= ReachedDeadPoint;
        motor.ReachedTutorialEnd -= ReachedTutorialEnd;
        motor.ReachedVisibleRange -= ReachedVisibleRange;
    }

    protected override void OnStart()
    {
        BossDifficultyManager.Instance.bossval = 1;
        battleTimeLimit = AttackGraph.battleTimeLimit;
    }

    protected override void OnLateUpdate()
    {
        if (GameManager.instance._gamePaused) return;

        bool isRunning = activeState is AIStates.RunFar or AIStates.RunClose or AIStates.TutorialRun;
        switch (activeState)
        {
            case AIStates.Stand or AIStates.Taunt: motor.Stand(); break;
            case AIStates.RunFar: motor.GetAway(); break;
            case AIStates.RunClose: motor.GetClose(); break;
            case AIStates.TutorialRun: motor.ReachTutorialEnd(); break;
            case AIStates.RunMidway: motor.ReachMidway(); break;
            case AIStates.Battle: StepVolleys(); break;
            case AIStates.PrePounceHit: motor.GetToPouncePoint(); break;
            case AIStates.FlyAway: motor.FlyAway(); break;
            case AIStates.Dead: motor.LyingDead(); break;
        }

        if (isRunning) Checkpath();
    }

    public void ResetAI()
    {
        StopAllRoutines();
        ShowBattleForm(false);
        vFXManager.ResetParticles();
        motor.ResetValues(fromRevive: false);
        motor.Enabled = false;
        Transform.Position = resetPosition;
        ResetVolleys();
        Heal();
        activeState = AIStates.Inactive;
        internalMesh.SetActive(false);
        animationController.TriggerRun();
    }

    public void StartRun()
    {
        motor.Enabled = true;
        internalMesh.SetActive(true);
        activeState = GameManager.instance.showTutorial ? AIStates.TutorialRun : AIStates.RunFar;
    }

    public void RunClose()
    {
        if (activeState is not (AIStates.RunMidway or AIStates.Battle)) activeState = AIStates.RunClose;
    }

    /// <summary>Obeyed even in a battle, which then cannot end: no rush may be running in the arena.</summary>
    public void RunFar() => activeState = AIStates.RunFar;

    public void GoToCenterLane() => motor.ChangeSlots(AIMotor.SlotPosition.Center);

    /// <summary>A trampoline throws him up wherever he is.</summary>
    public void ForcedJump()
    {
        motor.onGround = true;
        motor.Jump();
    }

    /// <summary>Called by a clip event.</summary>
    public void PlayLaughSFX() => Play(SoundEffects.OmbaraLaughterSfx);

    void ReachedTutorialEnd()
    {
        animationController.TriggerTaunt();
        activeState = AIStates.Taunt;
    }

    void ReachedClose()
    {
        if (activeState != AIStates.Taunt) return;

        animationController.TriggerTurnFront();
        RunFar();
    }

    static void Play(SoundEffects sound) => AudioManager.instance.playSoundEffect(sound);
}
