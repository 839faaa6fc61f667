namespace Torvik.Game.Run;

/// <summary>Names the kinds of reward of revives, gifts and character extras.</summary>
public static class PowerUpDataManager
{
    /// <summary>Content files hold these as numbers.</summary>
    public enum eRewardType
    {
        NONE,
        COINS,
        SHIELD,
        SPEEDBOOST,
        HEADSTART,
        COIN_MAGNET,
        COIN_DOUBLER,
        SCORE_BOOSTER,
        MEGAHEADSTART,
        PREMIUM_CURRENCY,
        CAP,
        MAX,
    }
}
