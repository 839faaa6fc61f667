/*
 * Turns the spawn history into spacings from one target template and lets its rules judge them.
 * Calls go in order: init, then assignIndexToObject for the templates, then the queries. Until the
 * target is matched and has spawned, its spacings count as endless, so it is never near.
 */
namespace Torvik.Game.World;

/// <summary>A template's rules about one other template.</summary>
public sealed class ObjectRuleMap
{
    public required InfiniteObject targetObject;
    public List<ScoreObjectCountRule> rules = [];

    int targetObjectIndex = -1;
    bool targetObjectIsScene;
    ObjectType thisObjectType;

    static InfiniteObjectHistory History => InfiniteObjectHistory.instance;

    public void init(ObjectType objectType)
    {
        // Clears any earlier match, so the indices must be assigned again after this.
        targetObjectIndex = -1;
        thisObjectType = objectType;
    }

    public void assignIndexToObject(InfiniteObject infiniteObject, int index)
    {
        if (infiniteObject != targetObject) return;
        targetObjectIndex = index;
        targetObjectIsScene = infiniteObject.getObjectType() == ObjectType.Scene;
    }

    /// <summary>
    /// A map without rules allows everything.
    /// </summary>
    public bool canSpawnObject(float distance) => rules.TrueForAll(rule => rule.canSpawnObject(distance, Measure()));

    /// <summary>The value of the first rule that applies, or <see cref="ScoreObjectCountRule.NoAdjustment"/>.</summary>
    public float probabilityAdjustment(float distance) => rules
        .Select(rule => rule.probabilityAdjustment(distance, Measure()))
        .FirstOrDefault(value => value != ScoreObjectCountRule.NoAdjustment, ScoreObjectCountRule.NoAdjustment);

    /// <summary>
    /// Scenery has a running distance of its own, so the total must be the one for the target's
    /// kind.
    /// </summary>
    public float DistanceSinceTarget() => WasTargetSpawned()
        ? History.getTotalDistance(targetObjectIsScene) - History.getSpawnDistance(targetObjectIndex)
        : float.PositiveInfinity;

    bool WasTargetSpawned() => targetObjectIndex != -1 && History.getObjectSpawnIndex(targetObjectIndex) != -1;

    ScoreObjectCountRule.Spacing Measure()
    {
        // A negative distance means that nothing of this kind has spawned yet.
        float lastOfKind = History.getLastObjectTypeSpawnDistance(thisObjectType);
        // With the type's spawn index at 12 and the target's at 9, three objects lie between; a
        // separation of 3 still counts as near.
        return new(
            SinceSameKind: lastOfKind < 0
                ? float.PositiveInfinity
                : History.getTotalDistance(thisObjectType == ObjectType.Scene) - lastOfKind,
            SinceTarget: DistanceSinceTarget(),
            ObjectsSinceTarget: WasTargetSpawned()
                ? History.getObjectTypeSpawnIndex(targetObject.getObjectType()) - History.getObjectSpawnIndex(targetObjectIndex)
                : int.MaxValue);
    }
}
