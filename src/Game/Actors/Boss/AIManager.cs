namespace Torvik.Game.Actors;

/// <summary>Holds several bosses, of whom one is in play.</summary>
public sealed class AIManager : Component
{
    public required AIBrain[] opponents;
    public int lastOpponent;

    public int ActiveOpponent
    {
        get;
        set => (lastOpponent, field) = (field, value);
    }

    public AIBrain GetActiveAI() => opponents[ActiveOpponent];
}
