namespace Torvik.Game.Actors;

/// <summary>Stays on the runner and plays its clip while the game is not paused.</summary>
public sealed class VellioTorvikFollower : Component
{
    /// <summary>Its default clip is the one played.</summary>
    public required ClipPlayer animation;

    protected override void OnUpdate()
    {
        Transform.Position = PlayerController.instance.Transform.Position;
        if (GameManager.instance._gamePaused) animation.Stop();
        else animation.Play();
    }
}
