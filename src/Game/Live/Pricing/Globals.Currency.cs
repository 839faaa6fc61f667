namespace Torvik.Game.Ui;

public static partial class Globals
{
    /// <summary>The currencies that an item can be priced in; a value's name is its key in the price list.</summary>
    public enum CurrencyPricingTool
    {
        Tokens,
        Coins,
    }
}
