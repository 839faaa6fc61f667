/*
 * Plays its sound on every entry that PlayerTrigger's layer check passes; re-entry repeats it.
 */
namespace Torvik.Game.Actors;

/// <summary>Chimes as the runner passes.</summary>
public sealed class CheckPointTrigger : PlayerTrigger
{
    protected override void OnPlayerEnter(PlayerController player) => AudioManager.instance.playSoundEffect(SoundEffects.CheckPointSFX);
}
