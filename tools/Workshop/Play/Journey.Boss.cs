namespace Torvik.Workshop;

// The boss: into the arena, and the shots in play.
public sealed partial class Journey
{
    public static AIBrain Boss => Hub.enemy;

    /// <summary>The boss's shots that are in play.</summary>
    public static EnemyProjectile[] Shots => SceneObject.FindComponents<EnemyProjectile>();

    /// <summary>Has the arena's gate laid next, and runs unharmed until the runner has passed it.</summary>
    public Journey IntoArena()
    {
        InfiniteObjectGenerator.instance.portalRange.target = 1;
        Hub.godMode = true;
        DriveUntil(() => Hub.isBossFightActive);
        Hub.godMode = false;
        return this;
    }
}
