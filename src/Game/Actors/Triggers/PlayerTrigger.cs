namespace Torvik.Game.Actors;

/// <summary>A trigger volume on the track that reacts to the runner alone.</summary>
public abstract class PlayerTrigger : Component
{
    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Player) OnPlayerEnter(PlayerController.instance);
    }

    protected abstract void OnPlayerEnter(PlayerController player);
}
