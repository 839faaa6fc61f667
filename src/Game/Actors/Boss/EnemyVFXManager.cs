namespace Torvik.Game.Actors;

/// <summary>The effects of the boss that fights: adds his battle gear and the flashes of his shots.</summary>
public sealed class EnemyVFXManager : OmbaraVFXManager
{
    /// <summary>Shown for the length of a battle.</summary>
    public required SceneObject[] bossfightAttachments;

    /// <summary>The flash of a shot in the left, middle and right lane; each plays whenever it is switched on.</summary>
    public required SceneObject[] projectileSpawnEffects;

    public override void ResetParticles()
    {
        base.ResetParticles();
        foreach (var flash in projectileSpawnEffects) flash.SetActive(false);
    }

    public void ShowReviveEffect() => reviveEffect.Replay();

    public void PlayProjectileSpawnEffect(int index) => projectileSpawnEffects.ElementAtOrDefault(index)?.Replay();
}
