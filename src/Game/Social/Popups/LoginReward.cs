namespace Torvik.Game.Social;

/// <summary>What the first social log-in pays.</summary>
public readonly record struct LoginReward(int Coins, int Tokens, int HeadStarts)
{
    public const string ClaimedKey = "FbClaim";

    /// <summary>The price list arrives a moment after the menu, or much later from a slow server.</summary>
    public static bool IsKnown => PricingPlugin.Instance.IsInitialized;

    public static LoginReward Read() => PricingPlugin.Instance.GetItem("FB_REWARD") is { } item
        ? new LoginReward(
            item.GetAmount(Globals.CurrencyPricingTool.Coins),
            item.GetAmount(Globals.CurrencyPricingTool.Tokens),
            item.GetExtraAmount(nameof(PricingItem.Extra_1)))
        : default;
}
