namespace Torvik.Game.World;

/// <summary>Says whether a template may appear at a distance, and how that changes its chance.</summary>
public class AppearanceRules : Component
{
    /// <summary>Templates that this one must keep away from.</summary>
    public List<ObjectRuleMap> avoidObjectRuleMaps = [];

    /// <summary>Templates whose nearness changes this one's chance.</summary>
    public List<ObjectRuleMap> probabilityAdjustmentMaps = [];

    protected InfiniteObjectHistory infiniteObjectHistory = null!;
    protected InfiniteObject thisInfiniteObject = null!;

    IEnumerable<ObjectRuleMap> AllMaps => avoidObjectRuleMaps.Concat(probabilityAdjustmentMaps);

    public virtual void init()
    {
        infiniteObjectHistory = InfiniteObjectHistory.instance;
        thisInfiniteObject = Require<InfiniteObject>();
        foreach (var map in AllMaps) map.init(thisInfiniteObject.getObjectType());
    }

    /// <summary>Tells the rules that name a template its object index.</summary>
    public virtual void assignIndexToObject(InfiniteObject infiniteObject, int index)
    {
        foreach (var map in AllMaps) map.assignIndexToObject(infiniteObject, index);
    }

    public virtual bool canSpawnObject(float distance, ObjectSpawnData spawnData) =>
        thisInfiniteObject.canSpawnInSection(spawnData.section) && avoidObjectRuleMaps.TrueForAll(map => map.canSpawnObject(distance));

    /// <summary>The factor on the template's chance, from the applying map whose target was spawned closest.</summary>
    public float probabilityAdjustment(float distance)
    {
        float closest = float.MaxValue;
        float adjustment = 1;
        foreach (var map in probabilityAdjustmentMaps)
        {
            float probability = map.probabilityAdjustment(distance);
            if (probability == ScoreObjectCountRule.NoAdjustment || map.DistanceSinceTarget() >= closest) continue;
            closest = map.DistanceSinceTarget();
            adjustment = probability;
        }
        return adjustment;
    }
}
