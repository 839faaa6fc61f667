namespace Torvik.Game.Actors;

/// <summary>The boss's attack graph as it is authored.</summary>
public sealed class OmbaraAttackPatternCanvas : NodeCanvas
{
    public override string CanvasName => "OmbaraAttackPatternCanvas";
}

/// <summary>The connection to a next attack.</summary>
public sealed record AttackPatternForwardType() : PortType("AttackPatternForward", Color.Green, typeof(float));

/// <summary>The connection back to an earlier attack.</summary>
public sealed record AttackPatternBackType() : PortType("AttackPatternBack", Color.Yellow);
