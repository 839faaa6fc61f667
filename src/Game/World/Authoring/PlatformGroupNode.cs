/*
 * One pair of ports faces earlier nodes and one faces later nodes, and the outgoing port of each
 * pair supplies the exported exits. Input steps along the forward connections in either direction,
 * while the back connection only decides whether a step back is allowed.
 */
namespace Torvik.Game.World;

/// <summary>The author's note on whether a node stands alone or belongs with its neighbours.</summary>
public enum TransitionNodeType { Solo, Combined }

/// <summary>An ordinary node of the track graph.</summary>
public sealed class PlatformGroupNode : BasePlatformGroupNode
{
    /// <summary>
    /// ToData does not carry this: Solo and Combined are both exported as Transition.
    /// </summary>
    public TransitionNodeType nodeType;
    public readonly Port fromPreviousIN, toPreviousOut, toNextOUT, fromNextIN;

    public PlatformGroupNode()
    {
        fromPreviousIN = InputPort(new PlatformGroupForwardType());
        toPreviousOut = OutputPort(new PlatformGroupBackType());
        toNextOUT = OutputPort(new PlatformGroupForwardType());
        fromNextIN = InputPort(new PlatformGroupBackType());
    }

    public override string Title => "Platform Group Node";

    public override string Identifier => "platformGroupNode";

    public override Vector2 MinSize => new(300, 60);

    protected override Port ForwardExits => toNextOUT;

    protected override Port ReversedExits => toPreviousOut;

    protected override PlatformNodeType ExportedType => PlatformNodeType.Transition;

    /// <summary>
    /// Only Back is checked for a connection first, and values other than Back and Next give null.
    /// </summary>
    public override BasePlatformGroupNode? Input(int inputValue) => inputValue switch
    {
        Back when IsBackAvailable() => getTargetNode(fromPreviousIN),
        Next => getTargetNode(toNextOUT),
        _ => null,
    };

    public override Node OnDuplicate(Vector2 pos) => DuplicateWithSequence(pos);
}
