namespace Torvik.Game.Actors;

/// <summary>A launcher. It throws the runner into the air; a trampoline makes the boss jump too.</summary>
public sealed class AutoJumpTrigger : Component
{
    public required AutoJumperType jumperType;

    /// <summary>The upward speed that it gives, in m/s.</summary>
    public required float jumpVelocity;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Player") PlayerController.instance.AutoJump(fromTrigger: false, jumpVelocity, jumperType);
        else if (other.Tag == "AI" && jumperType == AutoJumperType.Trampoline) GameManager.instance.enemy.ForcedJump();
    }
}
