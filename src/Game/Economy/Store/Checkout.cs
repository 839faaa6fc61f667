namespace Torvik.Game.Economy;

/// <summary>
/// The test before every purchase: when the balance is short, the player is told by how much and nothing changes.
/// Prices come from downloaded files and replies too, and one below 0, which would pay the buyer, sells nothing.
/// </summary>
public static class Checkout
{
    public static bool RequireCoins(int price) => Require(InsufficientType.Coins, price, DataManager.instance.GetTotalCoins());

    public static bool RequireTokens(int price) => Require(InsufficientType.Tokens, price, DataManager.instance.GetReviveCount());

    /// <summary>Takes the coins when there are enough, and counts them as spent in the store.</summary>
    public static bool TryPayCoins(int price, string reason)
    {
        if (!RequireCoins(price)) return false;

        DataManager.instance.adjustTotalCoins(-price, reason);
        DataManager.instance.SpentCoinOnShopping(price);
        return true;
    }

    static bool Require(InsufficientType currency, int price, int balance)
    {
        if (price < 0)
        {
            Log.Warning($"A price of {price} {currency} is below 0, so nothing is sold.");
            return false;
        }

        long shortfall = (long)price - balance;
        if (shortfall > 0) GUIManager.instance.ShowInsufficientCurrencyPopup(currency, (int)Math.Min(shortfall, int.MaxValue), false);
        return shortfall <= 0;
    }
}
