namespace Torvik.Game.Actors;

/// <summary>The inside of a pit.</summary>
public sealed class DeathTrigger : PlayerTrigger
{
    protected override void OnPlayerEnter(PlayerController player) => GameManager.instance.gameOver(GameOverType.Pit, true, null, true);
}
