namespace Torvik.Game.World;

/// <summary>An exported graph that can be walked: the base of the track graph and the boss's attack graph.</summary>
public abstract class CanvasData
{
    public List<int> startNodeIndices = [];

    int startNodeHistory = -1;

    /// <summary>A random start node; never the same twice in a row when there are several.</summary>
    public virtual int GetStartNode()
    {
        startNodeHistory = NodeData.DrawAnother(startNodeIndices.Count, startNodeHistory);
        return startNodeIndices[startNodeHistory];
    }

    public virtual void Clear()
    {
        startNodeIndices.Clear();
        startNodeHistory = -1;
    }

    public abstract int GetNextNode(int activeNode);
}
