namespace Torvik.Game.Actors;

/// <summary>A point at which the runner jumps by himself, if a power-up or a setting lets him.</summary>
public sealed class JumpTrigger : PlayerTrigger
{
    protected override void OnPlayerEnter(PlayerController player) => player.jump(fromTrigger: true);
}
