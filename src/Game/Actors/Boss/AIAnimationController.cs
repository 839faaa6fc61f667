namespace Torvik.Game.Actors;

/// <summary>Names the triggers of the boss's state machine.</summary>
public sealed class AIAnimationController : Component
{
    /// <summary>Has every trigger below and the float "Speed", which starts at 1; "Run" must be reachable from every state.</summary>
    public required Animator animator;

    protected override void OnStart() => GameManager.instance.onPauseGame += GamePaused;

    public void GamePaused(bool paused) => animator.SetFloat("Speed", paused ? 0 : 1);

    public void Trigger(string id) => animator.SetTrigger(id);

    public void Strafe(bool right) => Trigger(right ? "RightStrafe" : "LeftStrafe");

    public void Jump() => Trigger(Rng.Range(0, 100) <= 50 ? "Jump2" : "Jump1");

    public void TriggerSlide() => Trigger("Slide");

    public void TriggerRun() => Trigger("Run");

    public void TriggerTaunt() => Trigger("TurnToCamera");

    public void TriggerTurnFront() => Trigger("TurnBack");

    public void TriggerBossFightInstance() => Trigger("BossFightInstance");

    public void TriggerBattleMode() => Trigger("BattleMode");

    public void TriggerAttackAllLanes() => Trigger("Attack1");

    public void TriggerHitReaction() => Trigger("Damaged");

    public void TriggerFlyAway() => Trigger("FlyAway");

    public void TriggerDeadState() => Trigger("Dead");

    public void TriggerRevive() => Trigger("Revive");
}
