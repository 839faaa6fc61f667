namespace Torvik.Game.World;

/// <summary>What a start node begins: an ordinary run, the boss arena, the way out of it, or the tutorial.</summary>
public enum StartNodeType { Regular, PortalEntry, PortalExit, FTUE }

/// <summary>A node that the walk enters by a jump, not through a connection.</summary>
public sealed class PlatformGroupStart : BasePlatformGroupNode
{
    public StartNodeType nodeType;
    public readonly Port toNextOUT, fromNextIN;

    public PlatformGroupStart()
    {
        toNextOUT = OutputPort(new PlatformGroupForwardType());
        fromNextIN = InputPort(new PlatformGroupBackType());
    }

    public override string Title => "Platform Group Start";

    public override string Identifier => "platformGroupStart";

    public override Vector2 MinSize => new(300, 60);

    protected override Port ForwardExits => toNextOUT;

    protected override PlatformNodeType ExportedType => nodeType switch
    {
        StartNodeType.PortalEntry => PlatformNodeType.PortalEntry,
        StartNodeType.PortalExit => PlatformNodeType.PortalExit,
        StartNodeType.FTUE => PlatformNodeType.FTUE,
        _ => PlatformNodeType.Start,
    };

    public override BasePlatformGroupNode? Input(int inputValue) => inputValue == Next ? getTargetNode(toNextOUT) : null;

    public override Node OnDuplicate(Vector2 pos) => DuplicateWithSequence(pos);
}
