namespace Torvik.Game.Economy;

/// <summary>What a player is offered after some hours away.</summary>
public sealed class WBOffer
{
    /// <summary>The hours away from which it applies.</summary>
    public double timeSpent;
    /// <summary>Given for a click. The first entry, which must be coins, is the amount shown.</summary>
    public List<@reward> listReward = [];
    /// <summary>The coins promised for the video.</summary>
    public int multiplierValue;
    /// <summary>The multiplier promised for the video.</summary>
    public string bonusMultiplier = "";
    /// <summary>Given for the video, in place of the other list.</summary>
    public List<@reward> listAdditionalReward = [];
}

/// <summary>One entry of a welcome-back offer.</summary>
public sealed class @reward
{
    public PowerUpDataManager.eRewardType rewardType;
    public int quantity;
}
