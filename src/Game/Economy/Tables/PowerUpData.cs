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

    public void setProductID(string productId) => id = productId;

    public string getProductName() => name;
    public void setProductName(string productName) => name = productName.ToUpperInvariant();

    public string getDescription() => description;
    public void setProductDescription(string text) => description = text;

    public int getCost() => cost;
    public void setCost(int coins) => cost = coins;

    public float getDrop() => drop;
    public void setDrop(float value) => drop = value;

    public int getGoal() => goal;
    public void setGoal(int metres) => goal = metres;

    public int getCurrentStatus() => count;
    public void setCurrentStatus(int owned) => count = owned;
}
