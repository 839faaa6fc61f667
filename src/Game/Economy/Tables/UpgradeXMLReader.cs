using System.Xml.Linq;

namespace Torvik.Game.Economy;

/// <summary>Reads the upgrades table into the upgrade list.</summary>
public static class UpgradeXMLReader
{
    // After Name, Id and Description come three cells per level, found by position: its number, its cost, its seconds.
    const int FirstCostCell = 4;
    const int CellsPerLevel = 3;

    public static void ReadUpgradesXML()
    {
        string table = XmlTable.InPlayersLanguage("GD_Upgrades", "GD_Upgrades_Arabic");
        foreach (var (index, upgrade) in XmlTable.Readable(table, "Upgrade", Upgrade))
        {
            upgrade.SetCurrentUpgradeLevel();
            UpgradeData.instance.upgradeDataItem[index] = upgrade;
        }
    }

    internal static UpgradeDataItem Upgrade(XElement row)
    {
        var upgrade = new UpgradeDataItem();
        upgrade.setProductName(row.Cell("Name"));
        upgrade.setProductID(row.Cell("Id"));
        upgrade.setProductDescription(row.Cell("Description"));
        for (int level = 0; level < UpgradeDataItem.UPGRADE_LEVELS; level++)
        {
            int cell = FirstCostCell + level * CellsPerLevel;
            // The price is kept as the table writes it, and bought as a whole number.
            var price = row.CellAt(cell);
            _ = price.Whole();
            upgrade.setCost(level, price.Value);
            upgrade.setDuration(level, row.CellAt(cell + 1).Whole());
        }

        return upgrade;
    }
}
