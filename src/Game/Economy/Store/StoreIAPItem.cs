namespace Torvik.Game.Economy;

/// <summary>A card that shows an item of the pricing catalogue. A card that a list does not use is left as <c>new()</c>.</summary>
public sealed class StoreIAPItem
{
    /// <summary>The amounts, in the order that the card's list states; a card may show fewer.</summary>
    public Label[] quantityLabels = [];
    /// <summary>The discount, on <see cref="offerImage"/>; neither shows without one.</summary>
    public Label? offerLabel;
    public Sprite? offerImage;
    /// <summary>Further words about the discount, emptied without one.</summary>
    public Label[] additionalLabels = [];
    /// <summary>The card's own object, a child of its grid.</summary>
    public SceneObject? objCard;

    /// <summary>The item's name in the catalogue, set by the card's list.</summary>
    public string name = "";
    /// <summary>Null until the catalogue has arrived, and when it has no such item.</summary>
    public PricingItem? item;

    public int Coins => item?.GetAmount(Globals.CurrencyPricingTool.Coins) ?? 0;

    public int Tokens => item?.GetAmount(Globals.CurrencyPricingTool.Tokens) ?? 0;

    /// <summary>The head starts of the log-in reward.</summary>
    public int HeadStarts => item?.GetExtraAmount(nameof(PricingItem.Extra_1)) ?? 0;

    /// <summary>Takes the item from the catalogue and shows its discount.</summary>
    public void Load(string itemName)
    {
        name = itemName;
        item = PricingPlugin.Instance.GetItem(name);
        if (offerLabel == null) return;

        bool discounted = item is { IsOnDiscount: true };
        offerLabel.Text = discounted ? $"{item!.Discount}" : "";
        offerImage?.Enabled = discounted;
        if (discounted) return;

        foreach (var label in additionalLabels) label.Text = "";
    }

    /// <summary>Fills the amounts in order; without an item they stay blank.</summary>
    public void ShowAmounts(params object?[] amounts)
    {
        foreach (var (label, amount) in quantityLabels.Zip(amounts)) label.Text = item == null ? "" : $"{amount}";
    }
}
