/*
 * Passes amounts to analytics as text and changes no balance itself.
 */
namespace Torvik.Game.Economy;

/// <summary>Tells analytics of coins and tokens earned and spent.</summary>
public static class CurrencyReport
{
    public const string Coins = "coins";
    public const string Tokens = "tokens";

    public static void Earned(string currency, int amount, string source) =>
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_earn_virtual_currency(currency, amount.ToString(), source);

    /// <summary>
    /// Here the item comes before the currency, unlike in Earned; both are strings, so swapping
    /// them would still compile.
    /// </summary>
    public static void Spent(string currency, int amount, string item) =>
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_spend_virtual_currency(item, currency, amount.ToString());
}
