namespace Torvik.Game.World;

/// <summary>Moves its object back with the track.</summary>
public sealed class SkyCoinScroller : Component
{
    protected override void OnUpdate()
    {
        if (!GameManager.instance._gamePaused) Transform.Position -= InfiniteObjectGenerator.instance.delta;
    }
}
