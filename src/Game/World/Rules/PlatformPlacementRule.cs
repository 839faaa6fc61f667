namespace Torvik.Game.World;

/// <summary>Allows something only on, or only off, one platform template.</summary>
public sealed class PlatformPlacementRule
{
    public required PlatformObject platform;

    /// <summary>True for only on that platform, false for anywhere else.</summary>
    public bool canSpawn;

    int platformIndex = -1;

    public bool canSpawnObject(int index) => (index == platformIndex) == canSpawn;

    /// <summary>Gives an index to the first rule that names the template; returns that platform, if any rule does.</summary>
    public static PlatformObject? Assign(List<PlatformPlacementRule> rules, InfiniteObject template, int index)
    {
        foreach (var rule in rules)
        {
            if (rule.platform != template) continue;
            rule.platformIndex = index;
            return rule.platform;
        }
        return null;
    }
}
