namespace Torvik.Game.Economy;

/// <summary>Names the kinds of reward that boxes, wheels and offers give.</summary>
public static class PowerUpDataManager
{
    /// <summary>The numbers are used in configuration files.</summary>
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
        /// <summary>Tokens.</summary>
        PREMIUM_CURRENCY,
        /// <summary>Caps towards unlocking a character.</summary>
        CAP,
        MAX,
    }
}
