/*
 * Times the boss's volleys and turns each attack pattern into projectiles. While he is in battle,
 * OnLateUpdate calls StepVolleys, which counts time and asks NextPattern for the next entry once
 * patternDuration has passed. SpawnPattern then fills the three lanes from the pool and launches
 * the shots. The two indices hold the place in the graph between volleys, and activePattern keeps
 * the last good pattern.
 */
namespace Torvik.Game.Actors;

// The walk over the attack graph. Only a reset rewinds it, so a later fight goes on where the last one stopped.
public sealed partial class AIBrain
{
    const float RestingPatternSeconds = 2;
    const float StabDelaySeconds = 0.9f;
    const int MostStabs = 2;

    /// <summary>Shots appear this many metres in front of him, at this world height.</summary>
    public float projectileBattlePointOffset = 1, dishesHeight = 0.5f;

    /// <summary>Stated by the graph; a battle has no time-out.</summary>
    public float battleTimeLimit = 60;

    /// <summary>Seconds from the last volley to the next.</summary>
    public float patternDuration = RestingPatternSeconds;

    public string activeNodeName = "";

    /// <summary>
    /// Minus one matches no node, so the next lookup begins at a start node.
    /// </summary>
    int activeNodeIndex = -1;
    int internalIndex = -1;
    OmbaraAttackPattern? activePattern;
    float attackTimer;

    static OmbaraCanvasData AttackGraph => LevelDesignHelper.instance.levelDesign.ombaraCanvasData;

    void ResetVolleys()
    {
        patternDuration = RestingPatternSeconds;
        activeNodeIndex = -1;
        internalIndex = -1;
    }

    void StepVolleys()
    {
        if (!GameManager.instance.gameActive || currentHealth <= 0) return;

        // Time counts only while the game is active and he has health, so a beaten boss fires
        // nothing more.
        attackTimer += Clock.Delta;
        if (attackTimer < patternDuration) return;

        attackTimer = 0;
        if (NextPattern() is { } next)
        {
            activePattern = next;
            patternDuration = next.duration;
        }

        // Null until a lookup has succeeded; the timer is already back at zero, so the next try
        // waits a full patternDuration.
        if (activePattern is null) return;

        animationController.TriggerAttackAllLanes();
        SpawnPattern(activePattern);
    }

    /// <summary>Null where the graph is faulty; the last volley is then repeated.</summary>
    OmbaraAttackPattern? NextPattern()
    {
        var graph = AttackGraph;
        // A node's patterns run in order before the walk moves on. With two patterns,
        // internalIndex goes 0, 1, then 2, which is past the end, so the next node starts at 0.
        if (graph.nodes.ElementAtOrDefault(activeNodeIndex) is not { } current)
        {
            // The first volley, or the walk has left the graph.
            activeNodeIndex = graph.startNodeIndices.Count > 0 ? graph.GetStartNode() : -1;
            internalIndex = 0;
        }
        else if (++internalIndex >= current.patterns.Count)
        {
            activeNodeIndex = graph.GetNextNode(activeNodeIndex);
            internalIndex = 0;
        }

        // An index outside the graph stays stored, so the following call takes the first branch
        // above and starts over.
        if (graph.nodes.ElementAtOrDefault(activeNodeIndex) is not { } node)
        {
            Log.Error($"The attack graph has no such node. Culprit is activeNodeIndex {activeNodeIndex}");
            return null;
        }

        activeNodeName = node.name;
        var pattern = node.patterns.ElementAtOrDefault(internalIndex);
        if (pattern is null) Log.Error($"The attack node {node.name} has no such pattern. Culprit is internalIndex {internalIndex}");
        return pattern;
    }

    void SpawnPattern(OmbaraAttackPattern pattern)
    {
        Play(SoundEffects.OmbaraAttackSfx);
        int redShots = 0;
        for (int lane = -1; lane <= 1; lane++)
        {
            var kind = pattern.KindIn(lane);
            if (Spawn(kind) is not { } projectile) continue;

            // Lanes -1, 0 and 1 read entries 0, 1 and 2; a missing entry gives a fall distance of
            // 0.
            SetUpProjectile(projectile, lane, pattern.distance.ElementAtOrDefault(lane + 1));
            if (kind != EnemyAttackTypes.Green) redShots++;
        }

        if (enemyType != EnemyAIType.Tarbo) return;

        // Three red shots give two stabs, one gives one; they start together, so their sounds
        // coincide.
        for (int stab = 0; stab < Math.Min(redShots, MostStabs); stab++) StartRoutine(Stab());
    }

    static EnemyProjectile? Spawn(EnemyAttackTypes current)
    {
        // Kinds outside this range leave the lane empty.
        if (current is < EnemyAttackTypes.SmallRed or > EnemyAttackTypes.Green) return null;

        // The pool index is the enum value less one, so the pool's order must follow the enum's.
        var projectile = (EnemyProjectile)InfiniteObjectManager.instance.objectFromPool((int)current - 1, ObjectType.specialObstacle);
        TrackwrightUtility.ActiveRecursively(projectile.Transform, true);
        return projectile;
    }

    void SetUpProjectile(EnemyProjectile projectile, int index, float fallDistance)
    {
        // Shots start one metre apart, whatever the lane width; the lane's own x is passed
        // separately. With the default values, z is 24 - 1 = 23, on the runner's side of him.
        var origin = new Vector3(index, dishesHeight, motor.battlePoint - projectileBattlePointOffset);
        projectile.Launch(origin, LaneWidth * index, fallDistance);
        vFXManager.PlayProjectileSpawnEffect(index + 1);
    }

    static IEnumerator<Wait> Stab()
    {
        // Counts only frames in which the game is active and not paused, so a pause holds the
        // sound back; ResetAI cancels it.
        for (float waited = 0; waited < StabDelaySeconds;)
        {
            yield return Wait.Frame;
            if (GameManager.instance is { _gamePaused: false, gameActive: true }) waited += Clock.Delta;
        }

        Play(SoundEffects.StabbingSFX);
    }
}
