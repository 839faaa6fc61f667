/*
 * Has ports only toward earlier nodes, so it exports no forward exits and can be left only by
 * Back.
 */
namespace Torvik.Game.World;

/// <summary>A dead end of the track graph, left by its back connections.</summary>
public sealed class PlatformGroupEnd : BasePlatformGroupNode
{
    public readonly Port fromPreviousIN, toPreviousOut;

    public PlatformGroupEnd()
    {
        fromPreviousIN = InputPort(new PlatformGroupForwardType());
        toPreviousOut = OutputPort(new PlatformGroupBackType());
    }

    public override string Title => "Platform Group End";

    public override string Identifier => "platformGroupEnd";

    public override Vector2 MinSize => new(250, 60);

    protected override Port ReversedExits => toPreviousOut;

    protected override PlatformNodeType ExportedType => PlatformNodeType.End;

    /// <summary>
    /// Back needs toPreviousOut to be connected, but the node returned is the one linked to
    /// fromPreviousIN. Next and other values give null.
    /// </summary>
    public override BasePlatformGroupNode? Input(int inputValue) =>
        inputValue == Back && IsBackAvailable() ? getTargetNode(fromPreviousIN) : null;
}
