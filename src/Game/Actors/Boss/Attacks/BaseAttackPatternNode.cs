namespace Torvik.Game.Actors;

/// <summary>A box of an attack graph.</summary>
public abstract class BaseAttackPatternNode : Node
{
    /// <summary>A battle may begin here.</summary>
    public bool isStartNode;

    public override Vector2 MinSize => new(200, 200);

    public override bool AutoLayout => true;

    public override bool AllowRecursion => true;
}
