namespace Torvik.Game.Economy;

// What the outfit being tried on costs, and its purchase.
public sealed partial class StoreViewCustomCharacter
{
    /// <summary>The total's panel and the buy button, shown while something unbought is applied.</summary>
    public required SceneObject storeClothPriceBG, storeClothBuyButton;
    /// <summary>The three grids of item buttons.</summary>
    public required ClothesGrid ShirtsGridParent, PantsGridParent, ShoesGridParent;
    /// <summary>
    /// The tabs' icons, which take the chosen item's picture. Each has a child "Tag" with a label "TagLabel" as its child.
    /// </summary>
    public required Sprite shirtsButton, pantsButton, shoesButton;

    /// <summary>In coins; 0 for an item that is bought.</summary>
    public int Shirtcost, Pantcost, shoecost, totalcost;

    static bool IsOutfitBought => Array.TrueForAll(OutfitSlot.All, slot => slot.IsAppliedBought);

    public int GetShirtPrice(int row) => OutfitSlot.PriceInRow(row);
    public int SetShirtPrice(int row) => SetCost(ref Shirtcost, GetShirtPrice(row));

    public int GetPantPrice(int row) => OutfitSlot.PriceInRow(row);
    public int SetPantPrice(int row) => SetCost(ref Pantcost, GetPantPrice(row));

    public int GetShoePrice(int row) => OutfitSlot.PriceInRow(row);
    public int SetSoePrice(int row) => SetCost(ref shoecost, GetShoePrice(row));

    /// <summary>Prices whatever is applied and not bought.</summary>
    public void PriceAppliedItems()
    {
        SetShirtPrice(OutfitSlot.Shirt.OwedPriceRow());
        SetPantPrice(OutfitSlot.Pant.OwedPriceRow());
        SetSoePrice(OutfitSlot.Shoes.OwedPriceRow());
    }

    public void CalculateTotalPrice()
    {
        totalcost = Shirtcost + Pantcost + shoecost;
        GUIManager.instance.storeClothPriceTag.ShowNumber(totalcost);
    }

    public void ResetConstimeCosts()
    {
        Shirtcost = Pantcost = shoecost = totalcost = 0;
        foreach (var slot in OutfitSlot.All) ShowTag(slot, null);
    }

    public void DisplayOrHidePriceAndBuyButton()
    {
        storeClothPriceBG.SetActive(!IsOutfitBought);
        storeClothBuyButton.SetActive(!IsOutfitBought);
    }

    public void UpdateGlowOnSelected()
    {
        ShirtsGridParent.RefreshMarks();
        PantsGridParent.RefreshMarks();
        ShoesGridParent.RefreshMarks();
    }

    /// <summary>Buys the applied items, or offers more coins and notes that the player wants to come back here.</summary>
    public bool TryBuyOutfit(string reason)
    {
        if (DataManager.instance.GetTotalCoins() < totalcost)
        {
            GUIManager.instance.shouldGetBackToClothsStore = true;
            GUIManager.instance.ShowBuyMoreCoinsPopup();
            return false;
        }

        DataManager.instance.adjustTotalCoins(-totalcost, reason);
        foreach (var slot in OutfitSlot.All) slot.MarkBought(slot.Applied);
        StoreData.instance.ShowCoinBalance();
        ResetConstimeCosts();
        TakeSnapshot();
        return true;
    }

    public Sprite TabOf(OutfitSlot slot) =>
        slot == OutfitSlot.Shirt ? shirtsButton : slot == OutfitSlot.Pant ? pantsButton : shoesButton;

    /// <summary>Hangs a price on a tab, or takes it off.</summary>
    public void ShowTag(OutfitSlot slot, int? price)
    {
        var tag = TabOf(slot).Transform.Find("Tag")!;
        tag.Object.SetActive(price != null);
        if (price is { } coins) tag.Find("TagLabel")!.Object.Require<Label>().ShowNumber(coins);
    }

    int SetCost(ref int cost, int price)
    {
        cost = price;
        CalculateTotalPrice();
        return price;
    }
}
