/*
 * Holds what the kinds of track node share: the editing of the two index lists, and their export.
 * A subclass names its exit ports and its exported type, and ToData turns these and copies of the
 * lists into plain data. The selection methods either write an index into a list or use it to find
 * the node to copy from.
 */
namespace Torvik.Game.World;

/// <summary>An authored node of the track graph: a sequence of layouts, each with its scenery.</summary>
public abstract class BasePlatformGroupNode : Node
{
    /// <summary>The input values that ask for the previous and for the next node.</summary>
    public const int Back = -1, Next = -2;

    public List<int> platforms = [];
    public List<int> scenes = [];

    public override Vector2 MinSize => new(200, 200);

    public override bool AutoLayout => true;

    public override bool AllowRecursion => true;

    protected abstract PlatformNodeType ExportedType { get; }

    /// <summary>
    /// Null means that this kind of node has no such exits: ToData then exports an empty list, and
    /// the availability check is false.
    /// </summary>
    protected virtual Port? ForwardExits => null;

    protected virtual Port? ReversedExits => null;

    public Type GetObjectType() => GetType();

    public abstract BasePlatformGroupNode? Input(int inputValue);

    public bool IsBackAvailable() => IsAvailable(ReversedExits);

    public bool IsNextAvailable() => IsAvailable(ForwardExits);

    public virtual BasePlatformGroupNode PassAhead(int inputValue) => this;

    public static bool IsAvailable(Port? port) => port is { IsConnected: true };

    public static BasePlatformGroupNode? getTargetNode(Port? port) => port?.Target as BasePlatformGroupNode;

    public PlatformGroupNodeData ToData() => new()
    {
        name = name,
        forwardExitNodes = Exits(ForwardExits),
        reversedExitNodes = Exits(ReversedExits),
        nodetype = ExportedType,
        platforms = [.. platforms],
        scenes = [.. scenes],
    };

    public void OnPlatformSelection(int searchIndex, int index) => platforms[index] = searchIndex;

    public void OnSceneSelection(int searchIndex, int index) => scenes[index] = searchIndex;

    /// <summary>Takes the layouts and the scenery of another node of the canvas.</summary>
    public void OnLoadDataSelection(int searchIndex) => CopySequence(Sibling(searchIndex));

    public void OnLoadPlatformSelection(int searchIndex) => platforms = [.. Sibling(searchIndex).platforms];

    /// <summary>Takes another node's scenery, keeping one layout for each piece.</summary>
    public void OnLoadSceneSelection(int searchIndex)
    {
        var other = Sibling(searchIndex);
        // Two own layouts against five pieces of scenery gain three entries of 0, so layout 0
        // fills the gap. Six against five are dropped for the other node's layouts.
        if (platforms.Count > other.scenes.Count) platforms = [.. other.platforms];
        else platforms.AddRange(new int[other.scenes.Count - platforms.Count]);
        scenes = [.. other.scenes];
    }

    protected Node DuplicateWithSequence(Vector2 pos)
    {
        // Subclasses call this from their own OnDuplicate, so calling that override here instead
        // of the base method would recurse without end.
        var copy = (BasePlatformGroupNode)base.OnDuplicate(pos);
        copy.CopySequence(this);
        return copy;
    }

    void CopySequence(BasePlatformGroupNode other)
    {
        platforms = [.. other.platforms];
        scenes = [.. other.scenes];
    }

    /// <summary>
    /// The index counts all nodes of the canvas, and the cast throws for one that is not a track
    /// node.
    /// </summary>
    BasePlatformGroupNode Sibling(int index) => (BasePlatformGroupNode)Canvas.nodes[index];

    List<int> Exits(Port? port) => port == null ? [] : [.. Canvas.IndicesBehind(port)];
}
