namespace Torvik.Game.World;

/// <summary>A point of a node at which connections begin or end.</summary>
public sealed class Port(Node body, PortType type, bool isOutput)
{
    public readonly Node body = body;
    public readonly PortType type = type;
    public readonly bool isOutput = isOutput;

    /// <summary>The ports at the other ends, in the order in which they were joined.</summary>
    public readonly List<Port> connections = [];

    public bool IsConnected => connections.Count > 0;

    /// <summary>The node at the other end of the first connection.</summary>
    public Node? Target => IsConnected ? connections[0].body : null;

    /// <summary>Joins an output to an input of the same type; joining them again changes nothing.</summary>
    public void ConnectTo(Port other)
    {
        if (isOutput == other.isOutput || type.Identifier != other.type.Identifier)
        {
            throw new ArgumentException($"These ports of {body.name} and {other.body.name} do not fit together.");
        }
        if (connections.Contains(other)) return;
        connections.Add(other);
        other.connections.Add(this);
    }

    public void Disconnect()
    {
        foreach (var other in connections) other.connections.Remove(this);
        connections.Clear();
    }
}
