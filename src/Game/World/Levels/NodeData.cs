namespace Torvik.Game.World;

/// <summary>A node of an exported graph, with the exits by which a walk may leave it.</summary>
public class NodeData
{
    public string name = "";
    public List<int> forwardExitNodes = [];
    public List<int> reversedExitNodes = [];

    /// <summary>The position in the exit list that was picked last.</summary>
    public int historyIndex = -1;

    /// <summary>A random forward exit, or else a reversed one; never the same twice in a row when there is a choice.</summary>
    public int GetNextNode()
    {
        if (IsBlocker())
        {
            Log.Error($"Node {name} Is Blocker");
            return 0;
        }
        var exits = forwardExitNodes.Count > 0 ? forwardExitNodes : reversedExitNodes;
        if (exits.Count == 1) return exits[0];
        historyIndex = DrawAnother(exits.Count, historyIndex);
        return exits[historyIndex];
    }

    public bool IsBlocker() => forwardExitNodes.Count == 0 && reversedExitNodes.Count == 0;

    /// <summary>A random position below <paramref name="count"/> that differs from the last one, if any can.</summary>
    internal static int DrawAnother(int count, int last)
    {
        int drawn;
        do drawn = Rng.Range(0, count);
        while (count > 1 && drawn == last);
        return drawn;
    }
}
