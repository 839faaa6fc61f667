/*
 * Adds two tests to the general rules: the last platform must be permitted by each placement rule,
 * and the object must share a lane slot with the spawn data.
 */
namespace Torvik.Game.World;

/// <summary>Appearance rules of something that stands in a lane.</summary>
public class CollidableAppearanceRules : AppearanceRules
{
    public List<PlatformPlacementRule> avoidPlatforms = [];

    public override void assignIndexToObject(InfiniteObject infiniteObject, int index)
    {
        base.assignIndexToObject(infiniteObject, index);
        PlatformPlacementRule.Assign(avoidPlatforms, infiniteObject, index);
    }

    public override bool canSpawnObject(float distance, ObjectSpawnData spawnData)
    {
        int platform = infiniteObjectHistory.getLastLocalIndex(ObjectType.Platform);
        // The masks need one common bit: 011 against 110 passes, 011 against 100 does not.
        return base.canSpawnObject(distance, spawnData)
            && avoidPlatforms.TrueForAll(rule => rule.canSpawnObject(platform))
            && (((CollidableObject)thisInfiniteObject).getSlotPositionsMask() & spawnData.slotPositions) != 0;
    }
}
