namespace Torvik.Game.Actors;

/// <summary>A direct child of a turn platform that offers the runner a turn, once for each pass.</summary>
public sealed class TurnTrigger : PlayerTrigger
{
    bool hasTurned;

    protected override void OnEnable() => hasTurned = false;

    protected override void OnPlayerEnter(PlayerController player)
    {
        if (hasTurned) return;
        var platform = Transform.Parent!.Require<PlatformObject>();
        bool drewRight = Rng.Value <= 0.5f;
        player.turn(drewRight ? !platform.leftTurn : platform.rightTurn, fromInputManager: false);
        hasTurned = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Layer == Layers.Player) hasTurned = false;
    }
}
