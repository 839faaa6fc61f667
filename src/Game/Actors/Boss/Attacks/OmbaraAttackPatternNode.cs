/*
 * Holds a run of volleys as one box of the attack graph, linked forwards and backwards by an input
 * and an output for each direction, and fills itself from another box through one shared copy
 * step.
 */
namespace Torvik.Game.Actors;

/// <summary>An authored run of volleys.</summary>
public sealed class OmbaraAttackPatternNode : BaseAttackPatternNode
{
    public readonly Port fromPreviousIN, toPreviousOut, toNextOUT, fromNextIN;

    public int Id;
    public EnemyAIType enemyType;
    public List<OmbaraAttackPattern> patterns = [];

    public OmbaraAttackPatternNode()
    {
        // The types pair the ports across nodes: toNextOUT matches another node's fromPreviousIN,
        // and toPreviousOut its fromNextIN.
        fromPreviousIN = InputPort(new AttackPatternForwardType());
        toNextOUT = OutputPort(new AttackPatternForwardType());
        fromNextIN = InputPort(new AttackPatternBackType());
        toPreviousOut = OutputPort(new AttackPatternBackType());
    }

    public override string Title => "Attack Pattern Node";

    public override string Identifier => "OmbaraAttackPatternNode";

    public override Vector2 MinSize => new(320, 60);

    public override Node OnDuplicate(Vector2 pos)
    {
        var copy = (OmbaraAttackPatternNode)base.OnDuplicate(pos);
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Takes over the volleys of another node of the canvas.</summary>
    public void OnLoadDataSelection(int searchIndex) => CopyFrom((OmbaraAttackPatternNode)Canvas.nodes[searchIndex]);

    /// <summary>
    /// Leaves Id, isStartNode and the ports as they are.
    /// </summary>
    void CopyFrom(OmbaraAttackPatternNode source)
    {
        enemyType = source.enemyType;
        // Clones each volley, its distance array included, so that editing one node's volleys does
        // not change the other's.
        patterns = source.patterns.ConvertAll(pattern => new OmbaraAttackPattern(pattern));
    }
}
