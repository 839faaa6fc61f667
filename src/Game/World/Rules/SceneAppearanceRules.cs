/*
 * Chooses between two tests by the first platform in the history. If that platform requires linked
 * scenery, only scenery linked to it may appear; otherwise only unlinked scenery that fits the
 * remaining room. The base init, the size init and the index assignment must all have run before.
 */
namespace Torvik.Game.World;

/// <summary>Appearance rules of scenery: it must suit the platform beside it and fit the track laid so far.</summary>
public sealed class SceneAppearanceRules : AppearanceRules
{
    /// <summary>The platforms that this scenery was made for.</summary>
    public List<PlatformPlacementRule> linkedPlatforms = [];

    float platformSceneWidthBuffer;
    float zSize;

    /// <summary>
    /// Separate from the parameterless init, which sets the history and the object; this one
    /// supplies the measurements for the room test.
    /// </summary>
    public void init(float buffer, float size)
    {
        platformSceneWidthBuffer = buffer;
        zSize = size;
    }

    public override void assignIndexToObject(InfiniteObject infiniteObject, int index)
    {
        base.assignIndexToObject(infiniteObject, index);
        if (PlatformPlacementRule.Assign(linkedPlatforms, infiniteObject, index) is not { } platform) return;
        // From here on the platform accepts only linked scenery.
        platform.enableLinkedSceneObjectRequired();
        ((ScenePiece)thisInfiniteObject).sectionTransition = platform.sectionTransition;
    }

    public override bool canSpawnObject(float distance, ObjectSpawnData spawnData)
    {
        if (!base.canSpawnObject(distance, spawnData)) return false;

        int first = infiniteObjectHistory.getFirstPlatformIndex();
        if (InfiniteObjectManager.instance.localIndexToInfiniteObject(first, ObjectType.Platform) is PlatformObject platform
            && platform.linkedSceneObjectRequired())
        {
            return linkedPlatforms.Exists(rule => rule.canSpawnObject(first));
        }
        // Platforms laid to 120, scenery at 100 and a buffer of 5 leave 15, so a piece 15 long
        // fits and one of 16 does not.
        float room = infiniteObjectHistory.getTotalDistance(false) - distance - (spawnData.useWidthBuffer ? platformSceneWidthBuffer : 0);
        return linkedPlatforms.Count == 0 && room >= zSize;
    }
}
