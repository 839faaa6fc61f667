namespace Torvik.Game.Actors;

/// <summary>A point at which the villain jeers.</summary>
public sealed class TauntTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.AI) AudioManager.instance.playSoundEffect(SoundEffects.Taunt);
    }
}
