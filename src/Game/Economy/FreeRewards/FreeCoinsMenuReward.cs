namespace Torvik.Game.Economy;

/// <summary>Coins, tokens or caps that the main menu may offer for a video.</summary>
public sealed class FreeCoinsMenuReward
{
    public PowerUpDataManager.eRewardType Reward;
    public int Quantity;
    public int weightage;
}
