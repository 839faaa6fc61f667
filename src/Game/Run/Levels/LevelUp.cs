namespace Torvik.Game.Run;

/// <summary>What the level-up from one level asks and pays.</summary>
public sealed class LevelUp
{
    int numberOfStarsRequired;
    int bonusCoins;

    public int GetNumberOfStars() => numberOfStarsRequired;

    public void SetNumberOfStars(int stars) => numberOfStarsRequired = stars;

    public int GetBonusCoins() => bonusCoins;

    public void SetBonusCoins(int coins) => bonusCoins = coins;
}
