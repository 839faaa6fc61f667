namespace Torvik.Game.World;

/// <summary>The platforms of a path that no scenery covers yet, oldest first.</summary>
public sealed class PlatformDistanceDataMap
{
    const float Tolerance = 0.1f;

    readonly List<float> distances = [];
    readonly List<int> localIndexes = [];
    readonly List<int> sections = [];

    /// <summary>Notes a platform by the length of the path at its far end.</summary>
    public void addIndex(float distance, int index, int section)
    {
        distances.Add(distance);
        localIndexes.Add(index);
        sections.Add(section);
    }

    /// <summary>Drops the oldest platform if the scenery has reached its end.</summary>
    public void checkForRemoval(float distance)
    {
        if (distances.Count == 0 || distances[0] > distance + Tolerance) return;
        distances.RemoveAt(0);
        localIndexes.RemoveAt(0);
        sections.RemoveAt(0);
    }

    public int firstIndex() => localIndexes.Count > 0 ? localIndexes[0] : -1;

    public int firstSection() => sections.Count > 0 ? sections[0] : -1;

    public void reset()
    {
        distances.Clear();
        localIndexes.Clear();
        sections.Clear();
    }
}
