namespace Torvik.Game.Economy;

/// <summary>The stored state of the shirt, the pant or the shoes: what is bought, what is applied and how it looks.</summary>
public sealed class OutfitSlot(string boughtKey, string appliedKey, string? meshKey, string materialKey, int[] priceRows)
{
    /// <summary>The price row of an item that costs nothing.</summary>
    public const int NoPriceRow = -1;

    public static readonly OutfitSlot Shirt =
        new("ShirtBought_", "CurrentAppliedShirt", "ShirtNum", "ShirtMatNum", [NoPriceRow, 4, 4, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13]);

    public static readonly OutfitSlot Pant =
        new("PantBought_", "CurrentAppliedPant", "PantNum", "PantMatNum", [NoPriceRow, 14, 15, 16, 17, 18, 19, 20, 21]);

    public static readonly OutfitSlot Shoes =
        new("ShoesBought_", "CurrentAppliedShoes", null, "ShoeMatNum", [NoPriceRow, 22, 23, 24]);

    public static readonly OutfitSlot[] All = [Pant, Shirt, Shoes];

    /// <summary>The bought flags' keys, made once: the menu's hero asks after them every step.</summary>
    readonly string[] boughtKeys = [.. priceRows.Select((_, id) => boughtKey + id)];

    /// <summary>The id of the item that is worn or being tried on.</summary>
    public int Applied
    {
        get => Prefs.GetInt(appliedKey, 0);
        set => Prefs.SetInt(appliedKey, value);
    }

    /// <summary>The number of the mesh shown, or -1 for none. Shoes have only one.</summary>
    public int MeshNumber
    {
        get => meshKey == null ? 0 : Prefs.GetInt(meshKey, 0);
        set
        {
            if (meshKey != null) Prefs.SetInt(meshKey, value);
        }
    }

    public int MaterialNumber
    {
        get => Prefs.GetInt(materialKey, 0);
        set => Prefs.SetInt(materialKey, value);
    }

    public bool IsAppliedBought => IsBought(Applied);

    public bool IsBought(int id) => id == 0 || Prefs.GetInt(BoughtKey(id), 0) == 1;

    public void MarkBought(int id) => Prefs.SetInt(BoughtKey(id), 1);

    string BoughtKey(int id) => id >= 0 && id < boughtKeys.Length ? boughtKeys[id] : boughtKey + id;

    /// <summary>The item's row of the clothes table, counted from 1.</summary>
    public int PriceRow(int id) => id >= 0 && id < priceRows.Length ? priceRows[id] : NoPriceRow;

    /// <summary>The row of what the applied item still costs.</summary>
    public int OwedPriceRow() => IsAppliedBought ? NoPriceRow : PriceRow(Applied);

    public int PriceOf(int id) => PriceInRow(PriceRow(id));

    public static int PriceInRow(int row) => row == NoPriceRow ? 0 : StoreData.instance.customizationData[row - 1].getPrice();
}
