namespace Torvik.Game.Economy;

/// <summary>
/// The test before every purchase: when the balance is short, the player is told by how much and nothing changes.
/// Prices come from downloaded files and replies too, and one below 0, which would pay the buyer, sells nothing; nor is
/// anything sold whose goods the balance or stock that receives them cannot take in full, for the price would buy less.
/// </summary>
public static class Checkout
{
    public static bool RequireCoins(int price, Goods? goods = null) =>
        Require(InsufficientType.Coins, price, DataManager.instance.GetTotalCoins(), goods);

    public static bool RequireTokens(int price, Goods? goods = null) =>
        Require(InsufficientType.Tokens, price, DataManager.instance.GetReviveCount(), goods);

    /// <summary>Takes the coins when there are enough, and counts them as spent in the store.</summary>
    public static bool TryPayCoins(int price, string reason, Goods? goods = null)
    {
        if (!RequireCoins(price, goods)) return false;

        DataManager.instance.adjustTotalCoins(-price, reason);
        DataManager.instance.SpentCoinOnShopping(price);
        return true;
    }

    static bool Require(InsufficientType currency, int price, int balance, Goods? goods)
    {
        if (price < 0)
        {
            Log.Warning($"A price of {price} {currency} is below 0, so nothing is sold.");
            return false;
        }

        if (goods is { } bought && !Amounts.TakesInFull(bought.Held, bought.Added))
        {
            Log.Warning($"{bought.What}: {bought.Held} held cannot take {bought.Added} more, so nothing is sold.");
            return false;
        }

        long shortfall = (long)price - balance;
        if (shortfall > 0) GUIManager.instance.ShowInsufficientCurrencyPopup(currency, (int)Math.Min(shortfall, int.MaxValue), false);
        return shortfall <= 0;
    }
}
