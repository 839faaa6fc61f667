namespace Torvik.Game.Economy;

/// <summary>A pack of coins that is sold for tokens, at the price on its card of the store.</summary>
public sealed record CoinPack(string ItemName, int StoreCard, string ReportName)
{
    public static readonly CoinPack Chest = new("CHEST_OF_COINS", 6, "store_coins_chest");
    public static readonly CoinPack Pile = new("PILE_OF_COINS", 7, "store_coins_pile");
    public static readonly CoinPack Stack = new("STACK_OF_COINS", 8, "store_coins_stack");

    /// <summary>From the largest down, as both lists of cards have them.</summary>
    public static readonly CoinPack[] All = [Chest, Pile, Stack];

    public StoreIAPItem Card => StorePanel.instance.IAPItems[StoreCard];

    /// <summary>False while the catalogue has not arrived, when the pack cannot be bought.</summary>
    public bool IsPriced => Card.item != null;

    /// <summary>
    /// The tokens that the pack costs, as the catalogue prices it: a price too large for a balance costs the most one holds,
    /// and one below 0 stays so and sells nothing, rather than give the coins away.
    /// </summary>
    public int Price => Card.item?.GetPrice_Int(Globals.CurrencyPricingTool.Tokens) ?? 0;

    /// <summary>Exchanges the tokens for the coins, or tells the player how many tokens are missing.</summary>
    public bool TryBuy(string source)
    {
        if (!IsPriced || !Checkout.RequireTokens(Price, new Goods(ItemName, DataManager.instance.GetTotalCoins(), Card.Coins)))
            return false;

        DataManager.instance.UpdateReviveCount(-Price);
        DataManager.instance.adjustTotalCoins(Card.Coins, source);
        return true;
    }
}
