/*
 * An attack starts a routine that waits out the delay and then launches a pooled shot from where
 * the runner is by then. A pause stops the routine, and the resume starts it again with the
 * duration held in fireData. The pause handler stays subscribed only from the attack until the
 * shot leaves or reset() cancels it.
 */
namespace Torvik.Game.Actors;

/// <summary>The runner's ranged attack; sits on the runner's object.</summary>
public sealed class ProjectileManager : Component
{
    /// <summary>The template of a shot.</summary>
    public required ProjectileObject projectilePrefab;

    /// <summary>Where a shot leaves, in the runner's frame.</summary>
    public Vector3 spawnPositionOffset = new(0, 0.8f, 0.5f);

    /// <summary>Seconds between two shots, and from the attack to its shot.</summary>
    public float reloadTime = 0.5f, fireDelay = 0.1f;

    readonly List<ProjectileObject> pool = [];
    readonly CoroutineData fireData = new();
    int poolIndex;
    /// <summary>
    /// Lets the first attack pass at any clock time.
    /// </summary>
    float fireTime = float.NegativeInfinity;

    public bool canFire() => Clock.Time > fireTime + reloadTime;

    public void fire()
    {
        if (!canFire()) return;

        fireTime = Clock.Time;
        fireData.duration = fireDelay;
        // Removing first keeps one subscription if an attack comes while an earlier shot still
        // waits.
        GameManager.instance.onPauseGame -= gamePaused;
        GameManager.instance.onPauseGame += gamePaused;
        StartRoutine(nameof(FireAfterDelay), FireAfterDelay());
    }

    /// <summary>Cancels a shot that has not left yet.</summary>
    public void reset()
    {
        fireData.duration = 0;
        StopRoutine(nameof(FireAfterDelay));
        GameManager.instance.onPauseGame -= gamePaused;
    }

    public void transitionHeight(float amount)
    {
        foreach (var projectile in pool)
        {
            // A shot in flight has no parent, so it must be shifted by itself; idle ones hang from
            // the runner.
            if (projectile.isActive()) projectile.transitionHeight(amount);
        }
    }

    IEnumerator<Wait> FireAfterDelay()
    {
        fireData.startTime = Clock.Time;
        yield return Wait.Seconds(fireData.duration);

        var rotation = Quaternion.Euler(projectilePrefab.Transform.EulerAngles + Vector3.UnitY * Transform.EulerAngles.Y);
        TakeFromPool().fire(Transform.Position + Transform.Rotation * spawnPositionOffset, rotation, Transform.Forward);
        GameManager.instance.onPauseGame -= gamePaused;
    }

    void gamePaused(bool paused)
    {
        StopRoutine(nameof(FireAfterDelay));
        if (paused) fireData.calcuateNewDuration();
        else StartRoutine(nameof(FireAfterDelay), FireAfterDelay());
    }

    ProjectileObject TakeFromPool()
    {
        if (pool.Count == 0 || pool[poolIndex].isActive())
        {
            var fresh = projectilePrefab.Object.Clone().Require<ProjectileObject>();
            fresh.setStartParent(Transform);
            // Inserting at the index keeps the ring in firing order: with [A, B], index 0 and A in
            // flight, C makes it [C, A, B], is taken, and A, the oldest, comes next.
            pool.Insert(poolIndex, fresh);
        }

        var projectile = pool[poolIndex];
        poolIndex = (poolIndex + 1) % pool.Count;
        return projectile;
    }
}
