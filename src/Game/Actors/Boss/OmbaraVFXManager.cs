namespace Torvik.Game.Actors;

/// <summary>A boss's hit, levitation and revive effects, frozen while the game is paused.</summary>
public class OmbaraVFXManager : Component
{
    /// <summary>Every particle system of the boss.</summary>
    public required Particles[] particleSystems;

    /// <summary>Each plays whenever it is switched on.</summary>
    public required SceneObject hitEffect, leviationEffect, reviveEffect;

    /// <summary>Unpaused seconds from the finishing blow to the revive effect.</summary>
    public float reviveEffectDelay = 5;

    float reviveEffectTimer;

    protected override void OnStart() => GameManager.instance.onPauseGame += GamePaused;

    public void GamePaused(bool paused)
    {
        foreach (var particles in particleSystems)
        {
            if (paused && particles.IsPlaying) particles.Pause();
            else if (!paused && particles.IsPaused) particles.Play();
        }
    }

    public virtual void ResetParticles()
    {
        hitEffect.SetActive(false);
        leviationEffect.SetActive(false);
        reviveEffect.SetActive(false);
        foreach (var particles in particleSystems) particles.Stop();
        reviveEffectTimer = 0;
        StopRoutine(nameof(CountToRevive));
    }

    public void PlayHitEffect(bool play) => Switch(hitEffect, play);

    public void PlayLeviationEffect(bool play) => Switch(leviationEffect, play);

    /// <summary>Shows the revive effect after its delay; a count under way goes on.</summary>
    public void PlayReviveEffect()
    {
        StopRoutine(nameof(CountToRevive));
        StartRoutine(nameof(CountToRevive), CountToRevive());
    }

    IEnumerator<Wait> CountToRevive()
    {
        while (reviveEffectTimer < reviveEffectDelay)
        {
            yield return Wait.Frame;
            if (!GameManager.instance._gamePaused) reviveEffectTimer += Clock.Delta;
        }

        reviveEffectTimer = 0;
        reviveEffect.Replay();
    }

    static void Switch(SceneObject effect, bool play)
    {
        effect.SetActive(false);
        effect.SetActive(play);
    }
}
