namespace Torvik.Game.World;

/// <summary>One box of an authored graph.</summary>
public abstract class Node
{
    /// <summary>The display name; the title until the author gives another.</summary>
    public string name = "";

    /// <summary>The top left corner on the canvas.</summary>
    public Vector2 position;

    /// <summary>Ports added while authoring, such as one for each option of a choice.</summary>
    public readonly List<Port> dynamicPorts = [];

    public NodeCanvas Canvas { get; private set; } = null!;

    public abstract string Title { get; }

    public abstract string Identifier { get; }

    public virtual Vector2 MinSize => new(100, 50);

    public virtual bool AutoLayout => false;

    /// <summary>Whether the node may lie on a loop of connections.</summary>
    public virtual bool AllowRecursion => false;

    /// <summary>Adds an unconnected node of the same kind and name to the canvas; subclasses copy their content onto it.</summary>
    public virtual Node OnDuplicate(Vector2 pos)
    {
        var copy = (Node)Activator.CreateInstance(GetType())!;
        Canvas.Adopt(copy);
        copy.name = name;
        copy.position = pos;
        return copy;
    }

    /// <summary>Runs once, when the node is put on its canvas.</summary>
    protected virtual void OnCreate()
    {
    }

    protected Port InputPort(PortType type) => new(this, type, isOutput: false);

    protected Port OutputPort(PortType type) => new(this, type, isOutput: true);

    internal void JoinCanvas(NodeCanvas canvas)
    {
        Canvas = canvas;
        if (name == "") name = Title;
        OnCreate();
    }
}
