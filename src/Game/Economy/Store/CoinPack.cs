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

    /// <summary>Exchanges the tokens for the coins, or tells the player how many tokens are missing.</summary>
    public bool TryBuy(string source)
    {
        if (!IsPriced || !Checkout.RequireTokens(Card.Tokens)) return false;

        DataManager.instance.UpdateReviveCount(-Card.Tokens);
        DataManager.instance.adjustTotalCoins(Card.Coins, source);
        return true;
    }
}
