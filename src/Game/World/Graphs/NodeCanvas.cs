namespace Torvik.Game.World;

/// <summary>An authored graph: nodes in a fixed order, joined through their ports.</summary>
public abstract class NodeCanvas : Asset
{
    /// <summary>A node's position in this list is its index in exported data.</summary>
    public readonly List<Node> nodes = [];

    public abstract string CanvasName { get; }

    /// <summary>Appends a node, running its creation hook before <paramref name="setUp"/>.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Node, new()
    {
        var node = new T();
        Adopt(node);
        setUp?.Invoke(node);
        return node;
    }

    /// <summary>The indices of the nodes that a port leads to; -1 for a node of another canvas.</summary>
    public IEnumerable<int> IndicesBehind(Port port) => port.connections.Select(other => nodes.IndexOf(other.body));

    internal void Adopt(Node node)
    {
        nodes.Add(node);
        node.JoinCanvas(this);
    }
}
