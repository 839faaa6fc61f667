/*
 * Carries one power-up's store values in public fields, with get and set methods over the same
 * fields and no range checks.
 */
namespace Torvik.Game.Run;

/// <summary>A row of the store's power-up table.</summary>
public sealed class PowerUpData
{
    public string id = "";
    public string name = "";
    public int goal;
    public string description = "";

    /// <summary>In coins.</summary>
    public int cost;

    public float drop;
    /// <summary>
    /// Read and written as the current status by getCurrentStatus and setCurrentStatus.
    /// </summary>
    public int count;

    public void setProductID(string value) => id = value;
    public string getProductName() => name;
    /// <summary>
    /// Upper-cased by culture-free rules, so the device's language does not alter the result;
    /// writing the field directly skips this.
    /// </summary>
    public void setProductName(string value) => name = value.ToUpperInvariant();
    public int getGoal() => goal;
    public void setGoal(int value) => goal = value;
    public string getDescription() => description;
    public void setProductDescription(string value) => description = value;
    public int getCost() => cost;
    public void setCost(int value) => cost = value;
    public float getDrop() => drop;
    public void setDrop(float value) => drop = value;
    public int getCurrentStatus() => count;
    public void setCurrentStatus(int value) => count = value;
}
