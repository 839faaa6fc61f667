namespace Torvik.Game.Social;

/// <summary>What the first social log-in pays.</summary>
public readonly record struct LoginReward(int Coins, int Tokens, int HeadStarts)
{
    public const string ClaimedKey = "FbClaim";

    /// <summary>The price list arrives a moment after the menu, or much later from a slow server.</summary>
    public static bool IsKnown => PricingPlugin.Instance.IsInitialized;

    public static LoginReward Read() => PricingPlugin.Instance.GetItem("FB_REWARD") is { } item
        ? new LoginReward(
            item.GetPrice_Int(Globals.CurrencyPricingTool.Coins),
            item.GetPrice_Int(Globals.CurrencyPricingTool.Tokens),
            int.TryParse(item.Extra_1, out int headStarts) ? headStarts : 0)
        : default;
}
