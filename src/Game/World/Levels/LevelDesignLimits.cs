/*
 * Checks the counts and cross-references of a level design against its own lists and the template
 * pools, and describes each breach as text. Faults first rules out empty entries, then filters the
 * pairs that Limits yields down to those that do not hold. Evaluation is lazy, so a caller that
 * takes only the first fault, as LevelDesignHelper does on loading, stops there. No faults means
 * the design is accepted.
 */
namespace Torvik.Game.World;

/// <summary>Finds everything in a level design that the generator or the boss could not play with the given templates.</summary>
/// <param name="placeOf">Where a layout was made, for the faults about it; by default its name.</param>
public sealed class LevelDesignLimits(LevelDesign design, InfiniteObjectManager pools, Func<PlatformData, string>? placeOf = null)
{
    /// <summary>
    /// The fault text in Limits spells this number out, so the two change together.
    /// </summary>
    const int WindowCount = 5;
    const int LaneCount = 3;

    PlatformCanvasData Track => design.platformCanvasData;

    OmbaraCanvasData Boss => design.ombaraCanvasData;

    public IEnumerable<string> Faults()
    {
        IEnumerable<object?>[] lists = [design.platformDatas, design.rangedSpawnDatas, design.obstacleGroupData, Track.nodes, Boss.nodes];
        // Has to come before Limits, which reads members of each entry: a null there would throw a
        // NullReferenceException, and ReadConfigured catches only JsonException.
        if (lists.Any(list => list.Contains(null))) return ["A list holds an empty entry."];
        return Limits().Where(limit => !limit.Holds).Select(limit => limit.Fault);
    }

    IEnumerable<(bool Holds, string Fault)> Limits()
    {
        yield return (design.rangedSpawnDatas.Count >= WindowCount, "There are fewer than five distance windows.");
        yield return (SomeWithin(Track.startNodeIndices, Track.nodes.Count), "The start nodes are missing or do not exist.");
        yield return (SomeWithin(Track.portalStartNodeIndices, Track.nodes.Count), "The portal entries are missing or do not exist.");
        // IndexOf gives -1 when the type is absent, and LevelDesignHelper later uses the result
        // directly as a list index.
        yield return (Track.IndexOf(PlatformNodeType.PortalExit) >= 0, "There is no portal exit.");
        yield return (Track.IndexOf(PlatformNodeType.FTUE) >= 0, "There is no tutorial node.");
        yield return (SomeWithin(Boss.startNodeIndices, Boss.nodes.Count), "The boss's start nodes are missing or do not exist.");

        foreach (var node in Track.nodes)
        {
            yield return (node.IsComplete(), $"Node {node.name} lacks a platform or its scenery.");
            yield return (Within(node.platforms, design.platformDatas.Count), $"Node {node.name} names an unknown layout.");
            yield return (Within(node.scenes, pools.scenes.Length), $"Node {node.name} names unknown scenery.");
            // A node with no exits passes here, since the portal exit and the tutorial get theirs
            // during a run; BlockerNodeCheck looks for the other dead ends.
            yield return (ExitsExist(node, Track.nodes.Count), $"Node {node.name} leads to an unknown node.");
        }
        foreach (var node in Boss.nodes)
        {
            yield return (node.patterns.Count > 0 && node.patterns.All(CanFire), $"Boss node {node.name} has no volley or a broken one.");
            yield return (ExitsExist(node, Boss.nodes.Count), $"Boss node {node.name} leads to an unknown node.");
        }
        foreach (var group in design.obstacleGroupData)
        {
            yield return (SomeWithin(group.obstacles, pools.obstacles.Length), $"Group {group.groupIndex} lacks a real member.");
        }
        foreach (var layout in design.platformDatas)
        {
            // A number that matches a group counts as the group, even if a template has the same
            // index. With a group 100, the obstacles 3 and 100 leave only 3 to check against the
            // pool.
            var templates = layout.obstacles.Where(obstacle => design.FindGroup(obstacle) == null);
            // Surplus positions are allowed; only an obstacle or coin group without one is a
            // fault.
            bool placed = layout.obstaclePositions.Count >= layout.obstacles.Count
                && layout.coinGroupPositions.Count >= layout.coinGroups.Count;
            if (!Within(templates, pools.obstacles.Length)) yield return (false, $"{Place(layout)}: it names an unknown obstacle.");
            if (!Within(layout.coinGroups, pools.coins.Length)) yield return (false, $"{Place(layout)}: it names an unknown coin group.");
            if (!placed) yield return (false, $"{Place(layout)}: it lacks a position.");
        }
    }

    string Place(PlatformData layout) => placeOf?.Invoke(layout) ?? $"Layout {layout.name}";

    /// <summary>
    /// A null volley or null distance fails the pattern instead of throwing. The lanes accept one
    /// value more than there are templates: with 4 templates, 0 to 4.
    /// </summary>
    bool CanFire(OmbaraAttackPattern? volley) =>
        volley is { distance.Length: >= LaneCount }
        && Within([(int)volley.left, (int)volley.mid, (int)volley.right], pools.specialObstacles.Length + 1);

    static bool ExitsExist(NodeData node, int nodeCount) => Within(node.forwardExitNodes.Concat(node.reversedExitNodes), nodeCount);

    static bool SomeWithin(List<int> indices, int count) => indices.Count > 0 && Within(indices, count);

    /// <summary>
    /// An empty list passes, which is why SomeWithin adds its own count test.
    /// </summary>
    static bool Within(IEnumerable<int> indices, int count) => indices.All(index => index >= 0 && index < count);
}
