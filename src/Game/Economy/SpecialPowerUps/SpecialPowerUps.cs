namespace Torvik.Game.Economy;

/// <summary>Whether the player owns an item of equipment.</summary>
public enum SpecialPowerUpSelectionStates { locked, unLocked }

/// <summary>One hover board, head start or mega head start.</summary>
public sealed class SpecialPowerUps
{
    /// <summary>Also the preference key of its level, so it must differ from every other key.</summary>
    public string name = "";
    public string displayName = "";
    public string description = "";
    public SpecialPowerUpTypes powerUpType;
    public int unlockCost;
    /// <summary>Entry k is the price in coins of reaching level k; entry 0 is never charged.</summary>
    public float[] upgradeCost = [];
    /// <summary>Seconds, by level.</summary>
    public float[] upgradeDuration = [];
    /// <summary>The power-up that a hover board starts as well.</summary>
    public PowerUpTypes linkedPowerUp;
    public int currentLevel;
    public SpecialPowerUpSelectionStates status;

    public bool IsUnlocked() => status == SpecialPowerUpSelectionStates.unLocked;

    public int TopLevel() => Math.Max(Math.Min(upgradeCost.Length, upgradeDuration.Length) - 1, 0);

    public bool IsFullyUpgraded() => currentLevel >= TopLevel();

    public int NextLevelPrice() => (int)upgradeCost[currentLevel + 1];
}
