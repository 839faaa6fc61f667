/*
 * Fills StoreData's booster and clothes arrays from the tables, matching each row to an entry by
 * its position. Boosters then take the numbers owned from DataManager and two prices from
 * SpecialPowerUpManager, so both must exist first, as must the arrays. PowerUp and Cloth turn one
 * row into one record and touch no shared state, which lets XmlTable also run them as a check
 * before play.
 */
using System.Xml.Linq;

namespace Torvik.Game.Economy;

/// <summary>Reads the booster and clothes tables into the store's catalogue.</summary>
public static class StoreXMLReader
{
    public static void ReadPowerUpXML()
    {
        var boosters = StoreData.instance.powerUpData;
        string table = XmlTable.InPlayersLanguage("GD_PowerUp_ROW", "GD_PowerUp_Arabic_ROW");
        foreach (var (index, booster) in XmlTable.Readable(table, "Power", PowerUp)) boosters[index] = booster;

        var record = DataManager.instance;
        // Taken after the loop, which puts new objects into the array; earlier references would
        // leave counts and prices on replaced ones.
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
        var prices = StoreData.instance.customizationData;
        foreach (var (index, clothes) in XmlTable.Readable("GD_Customization_Full", "Cloths", Cloth)) prices[index] = clothes;
    }

    /// <summary>
    /// Throws at a missing or non-numeric cell, so the whole row is passed over and its old entry
    /// stays intact.
    /// </summary>
    internal static PowerUpData PowerUp(XElement row)
    {
        var booster = new PowerUpData();
        booster.setProductName(row.Cell("Name"));
        booster.setProductID(row.Cell("Id"));
        booster.setProductDescription(row.Cell("Description"));
        booster.setCost(row.Whole("Cost"));
        booster.setDrop(row.Fraction("Drop"));
        booster.setGoal(row.Whole("Goal"));
        return booster;
    }

    internal static CustomizationData Cloth(XElement row) => new() { price = row.Whole("ClothCost") };
}
