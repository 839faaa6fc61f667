/*
 * Carries the boss through a fight by changing activeState, which OnLateUpdate turns into motor
 * movement or volleys. BattleModeOn sends him to the battle point, and the motor's arrival event
 * starts the battle. After the last hit, outside calls move him to the pounce point and then let
 * him fly away. Two more arrival events lay him down and, once the track has brought him back into
 * view, revive him with full health.
 */
namespace Torvik.Game.Actors;

// From the arena's gate to the boss's revival. The boss meter, not the brain, starts the finishing attack.
public sealed partial class AIBrain
{
    const float OmbaraOpeningSeconds = 2.5f;
    const float OthersOpeningSeconds = 3;

    public void BattleModeOn()
    {
        InfiniteObjectGenerator.instance.EnableAllObstacles(false);
        activeState = AIStates.RunMidway;
        ShowBattleForm(true);
        if (enemyType != EnemyAIType.Ombara) animationController.TriggerBossFightInstance();
    }

    void ReachedBattlePoint()
    {
        vFXManager.PlayLeviationEffect(true);
        animationController.TriggerBattleMode();
        TopLeftPanel.instance.UpdatePounceFill();
        activeState = AIStates.Battle;
        // Sets the wait before the opening volley; each pattern then brings its own duration.
        patternDuration = enemyType == EnemyAIType.Ombara ? OmbaraOpeningSeconds : OthersOpeningSeconds;
        if (enemyType == EnemyAIType.Ombara) PlayLaughSFX();
    }

    /// <summary>A deflected shot has reached him.</summary>
    public void TakeDamage()
    {
        vFXManager.PlayHitEffect(true);
        Play(SoundEffects.OmbaraHitSfx);
        // Hits after the last one still flash and sound, but must not push health below zero or
        // line the runner up again.
        if (currentHealth <= 0) return;

        currentHealth--;
        TopLeftPanel.instance.UpdatePounceFill();
        animationController.TriggerHitReaction();
        if (currentHealth > 0) return;

        // The runner is lined up for the finishing attack.
        GameManager.instance.bDisableControlsAfterCollision = true;
        PlayerController.instance.changeSlots((int)SlotPosition.Center, false);
    }

    public void PrepareForPounceHit() => activeState = AIStates.PrePounceHit;

    public void FlyAway()
    {
        // Gives back the control that TakeDamage took with the last hit.
        GameManager.instance.bDisableControlsAfterCollision = false;
        vFXManager.PlayLeviationEffect(false);
        animationController.TriggerFlyAway();
        activeState = AIStates.FlyAway;
        if (enemyType != EnemyAIType.Ombara) Play(SoundEffects.FlyAwaySfx);
    }

    public void ShowReviveEffect() => vFXManager.PlayReviveEffect();

    void ReachedDeadPoint()
    {
        animationController.TriggerDeadState();
        activeState = AIStates.Dead;
        ShowBattleForm(false);
    }

    void ReachedVisibleRange()
    {
        Play(SoundEffects.OmbaraReviveSfx);
        animationController.TriggerRevive();
        vFXManager.ShowReviveEffect();
        GUIManager.instance.ShowCallout("BossFight_NPCCallout", "Determined");
        // Standing, he drifts with the track to the near point; ReachedClose ignores that arrival
        // because he is not taunting.
        activeState = AIStates.Stand;
        Heal();
    }

    void Heal()
    {
        // Without a row the present health stays, which may come from an earlier row, as the field
        // itself is overwritten.
        health = BossDifficultyManager.Instance.BossFight()?.health ?? health;
        currentHealth = health;
    }

    void ShowBattleForm(bool show)
    {
        Transform.LocalScale = new Vector3(show ? bossfightScale : 1);
        foreach (var attachment in vFXManager.bossfightAttachments) attachment.SetActive(show);
    }
}
