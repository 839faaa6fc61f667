namespace Torvik.Game.Economy;

/// <summary>A booster of the store's catalogue.</summary>
public sealed class PowerUpData
{
    public string name = "";
    public string id = "";
    public string description = "";
    /// <summary>In coins.</summary>
    public int cost;
    public float drop;
    /// <summary>The metres that a head start carries the runner.</summary>
    public int goal;
    /// <summary>How many the player owned when the table was read.</summary>
    public int count;
}
