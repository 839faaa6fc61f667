/*
 * Narrows the general rules by matching the platform's transition flag to the spawn data and, for
 * a transition, its section pair.
 */
namespace Torvik.Game.World;

/// <summary>Appearance rules of a platform: transition platforms appear between sections, and only there.</summary>
public sealed class PlatformAppearanceRules : AppearanceRules
{
    public override bool canSpawnObject(float distance, ObjectSpawnData spawnData)
    {
        var platformObject = (PlatformObject)thisInfiniteObject;
        if (!base.canSpawnObject(distance, spawnData) || platformObject.sectionTransition != spawnData.sectionTransition) return false;
        // The lists pair up by position: from [1, 2] and to [2, 3] allow 1 to 2 and 2 to 3, but
        // not 1 to 3. An empty fromSection allows any change.
        return !spawnData.sectionTransition
            || platformObject.fromSection.Count == 0
            || platformObject.fromSection.Zip(platformObject.toSection).Contains((spawnData.prevSection, spawnData.section));
    }
}
