/*
 * Draws one template of a kind at random, weighted by its rules and probability. WireRules fills
 * three lists that run parallel by object index, and getNextObjectIndex reads them, so wiring has
 * to come first. Each draw overwrites its kind's part of probabilityCache.
 */
namespace Torvik.Game.World;

// The older way of choosing templates, by their appearance rules. The generator follows the level design instead.
public sealed partial class InfiniteObjectManager
{
    // By object index.
    List<AppearanceRules> appearanceRules = [];
    List<AppearanceProbability> appearanceProbability = [];
    float[] probabilityCache = [];

    /// <summary>A local index drawn by weight among the templates whose rules allow them here; -1 when none does.</summary>
    public int getNextObjectIndex(ObjectType objectType, ObjectSpawnData spawnData)
    {
        float distance = InfiniteObjectHistory.instance.getTotalDistance(objectType == ObjectType.Scene);
        int first = localIndexToObjectIndex(0, objectType);
        int count = Templates(objectType).Length;
        float total = 0;
        for (int i = first; i < first + count; i++)
        {
            var rules = appearanceRules[i];
            // getProbability may roll at random, so the weight is stored and the second pass sees
            // the same value that went into the total.
            probabilityCache[i] = rules.canSpawnObject(distance, spawnData)
                ? appearanceProbability[i].getProbability(distance) * rules.probabilityAdjustment(distance)
                : 0;
            total += probabilityCache[i];
        }

        float drawn = Rng.Value * total;
        int chosen = -1;
        // Weights 2, 0 and 3 with 2.5 drawn: entry 0 leaves 0.5, entry 1 is skipped, entry 2 takes
        // it below zero and is returned.
        for (int i = 0; i < count && drawn >= 0; i++)
        {
            if (probabilityCache[first + i] <= 0) continue;
            chosen = i;
            drawn -= probabilityCache[first + i];
        }
        return chosen;
    }

    void WireRules(List<InfiniteObject> templates)
    {
        appearanceRules = templates.ConvertAll(template => template.Require<AppearanceRules>());
        appearanceProbability = templates.ConvertAll(template => template.Require<AppearanceProbability>());
        probabilityCache = new float[templates.Count];
        // init sets the target index of each map back to -1, so it must precede the assignment
        // below.
        foreach (var rules in appearanceRules) rules.init();
        foreach (var probability in appearanceProbability) probability.init();
        for (int i = 0; i < templates.Count; i++)
        {
            foreach (var rules in appearanceRules) rules.assignIndexToObject(templates[i], i);
        }
    }
}
