namespace Torvik.Game.Actors;

/// <summary>The boss's attack graph as the level-design file holds it.</summary>
public sealed class OmbaraCanvasData : CanvasData
{
    public List<OmbaraAttackNodeData> nodes = [];

    /// <summary>Stored only: the difficulty table gives the health.</summary>
    public int ombaraHealth = 5;

    /// <summary>Coins for a won fight.</summary>
    public int reward = 1000;

    public float battleTimeLimit = 60;

    public override int GetNextNode(int activeNode) => nodes[activeNode].GetNextNode();

    public override void Clear()
    {
        base.Clear();
        nodes.Clear();
    }
}

/// <summary>A run of volleys, fired in order.</summary>
public sealed class OmbaraAttackNodeData : NodeData
{
    public bool isStartNode;
    public List<OmbaraAttackPattern> patterns = [];
}
