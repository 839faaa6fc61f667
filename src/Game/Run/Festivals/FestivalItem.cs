namespace Torvik.Game.Run;

/// <summary>Counts towards the festival's meter when touched. Not for power-up pickups, which count themselves.</summary>
public sealed class FestivalItem : CollidableObject
{
    protected override void OnTriggerEnter(Collider other)
    {
        var game = GameManager.instance;
        if (game.activeFestival == Festival.Ganesha) game.modakCollected++;
        else if (game.activeFestival == Festival.Janmasthami) game.maktiCollected++;

        AudioManager.instance.playSoundEffect(SoundEffects.Letters);
    }
}
