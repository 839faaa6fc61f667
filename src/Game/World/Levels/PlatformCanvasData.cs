namespace Torvik.Game.World;

/// <summary>The track graph.</summary>
public sealed class PlatformCanvasData : CanvasData
{
    public List<int> portalStartNodeIndices = [];
    public List<PlatformGroupNodeData> nodes = [];

    public override int GetNextNode(int activeNode) => nodes[activeNode].GetNextNode();

    public override void Clear()
    {
        base.Clear();
        nodes.Clear();
        portalStartNodeIndices.Clear();
    }

    /// <summary>The index of the first node of a type, or -1.</summary>
    public int IndexOf(PlatformNodeType type) => nodes.FindIndex(node => node.nodetype == type);
}
