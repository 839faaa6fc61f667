namespace Torvik.Game.Economy;

/// <summary>Reads the booster and clothes tables into the store's catalogue.</summary>
public static class StoreXMLReader
{
    public static void ReadPowerUpXML()
    {
        var boosters = StoreData.instance.powerUpData;
        string table = XmlTable.InPlayersLanguage("GD_PowerUp_ROW", "GD_PowerUp_Arabic_ROW");
        foreach (var (index, row) in XmlTable.Rows(table, "Power").Index())
        {
            var booster = boosters[index] = new PowerUpData();
            booster.setProductName(row.Cell("Name"));
            booster.setProductID(row.Cell("Id"));
            booster.setProductDescription(row.Cell("Description"));
            booster.setCost(int.Parse(row.Cell("Cost")));
            booster.setDrop(float.Parse(row.Cell("Drop")));
            booster.setGoal(int.Parse(row.Cell("Goal")));
        }

        var record = DataManager.instance;
        var (headStart, megaHeadStart) = (boosters[StoreData.HeadStartRow], boosters[StoreData.MegaHeadStartRow]);
        headStart.count = record.GetHeadStartCount();
        megaHeadStart.count = record.GetMegaHeadStartCount();
        boosters[StoreData.ScoreBoosterRow].count = record.GetScoreBoosterCount();
        record.SetHeadStartPowerupDistance(headStart.goal);
        record.SetMegaHeadStartPowerupDistance(megaHeadStart.goal);

        // These two prices are configured remotely, whatever the table says.
        var prices = SpecialPowerUpManager.instance.specialPowerUpData.data;
        headStart.cost = prices.headStartPrice;
        megaHeadStart.cost = prices.megaHeadStartPrice;
    }

    public static void ReadCustomizationXML()
    {
        foreach (var (index, row) in XmlTable.Rows("GD_Customization_Full", "Cloths").Index())
            StoreData.instance.customizationData[index] = new CustomizationData { price = int.Parse(row.Cell("ClothCost")) };
    }
}
