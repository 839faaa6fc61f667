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
        foreach (var (index, row) in XmlTable.Rows(table, "Upgrade").Index())
        {
            var upgrade = new UpgradeDataItem();
            upgrade.setProductName(row.Cell("Name"));
            upgrade.setProductID(row.Cell("Id"));
            upgrade.setProductDescription(row.Cell("Description"));
            upgrade.SetCurrentUpgradeLevel();

            var cells = row.Elements().ToArray();
            for (int level = 0; level < UpgradeDataItem.UPGRADE_LEVELS; level++)
            {
                int cell = FirstCostCell + level * CellsPerLevel;
                upgrade.setCost(level, cells[cell].Value);
                upgrade.setDuration(level, int.Parse(cells[cell + 1].Value));
            }

            UpgradeData.instance.upgradeDataItem[index] = upgrade;
        }
    }
}
