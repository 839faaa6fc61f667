namespace Torvik.Game.Economy;

/// <summary>A power-up that can be upgraded, with its price and its seconds at each level.</summary>
public sealed class UpgradeDataItem
{
    /// <summary>Level 0, where nothing is bought, counts as one.</summary>
    public const int UPGRADE_LEVELS = 6;
    public const int TopLevel = UPGRADE_LEVELS - 1;

    public string id = "";
    public string name = "";
    public string description = "";
    /// <summary>Entry k is the price of reaching level k.</summary>
    public readonly string[] cost = new string[UPGRADE_LEVELS];
    public readonly int[] duration = new int[UPGRADE_LEVELS];
    /// <summary>The stored level as it was last read.</summary>
    public int currentUpgradeLevel;

    public int getUpgradelevel() => currentUpgradeLevel = DataManager.instance.GetUpgradeLevel(id);

    public void SetCurrentUpgradeLevel() => getUpgradelevel();

    public void incrementUpgradeLevel()
    {
        int level = DataManager.instance.GetUpgradeLevel(id);
        if (level < TopLevel) DataManager.instance.SetUpgradeLevel(id, level + 1);
    }

    /// <summary>The price of the next level; "-1" at the top.</summary>
    public string getCost() => currentUpgradeLevel < TopLevel ? cost[currentUpgradeLevel + 1] : "-1";
    public string getCost(int index) => cost[index];
    public void setCost(int index, string price) => cost[index] = price;

    /// <summary>The power-up's seconds at the present level.</summary>
    public int getDuration() => currentUpgradeLevel < UPGRADE_LEVELS ? duration[currentUpgradeLevel] : 0;
    public int GetDuration(int i) => duration[i];
    public void setDuration(int index, int seconds) => duration[index] = seconds;

    public string getProductName() => name;
    public void setProductName(string productName) => name = productName.ToUpperInvariant();

    public void setProductID(string productId) => id = productId;

    public string getDescription() => description;
    public void setProductDescription(string text) => description = text;
}
