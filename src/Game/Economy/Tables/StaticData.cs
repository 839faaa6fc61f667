namespace Torvik.Game.Economy;

/// <summary>The scene's table of power-ups and heroes: titles, templates, and costs and lengths by level.</summary>
public sealed class StaticData : Component
{
    public static StaticData instance = null!;

    /// <summary>Levels that can be bought per power-up type.</summary>
    public required int totalPowerUpLevels;
    /// <summary>16 entries each, by <see cref="PowerUpTypes"/> number.</summary>
    public required string[] powerUpTitle, powerUpDescription;
    /// <summary>16 templates, by <see cref="PowerUpTypes"/> number.</summary>
    public required SceneObject[] powerUpPrefab;
    /// <summary>Seconds, type after type, with one entry more per type than there are levels to buy.</summary>
    public required float[] powerUpLength;
    /// <summary>Coins, type after type, one entry per level to buy.</summary>
    public required int[] powerUpCost;

    public required int characterCount;
    /// <summary>Five entries each, in carousel order.</summary>
    public required string[] characterTitle, characterDescription;
    /// <summary>The five runner templates, in carousel order.</summary>
    public required SceneObject[] characterPrefab;
    public required SceneObject? chaseObjectPrefab;

    protected override void OnCreate() => instance = this;

    public int getTotalPowerUpLevels() => totalPowerUpLevels;
    public string getPowerUpTitle(int powerUpType) => powerUpTitle[powerUpType];
    public string getPowerUpDescription(int powerUpType) => powerUpDescription[powerUpType];
    public SceneObject getPowerUpPrefab(int powerUpType) => powerUpPrefab[powerUpType];
    public float getPowerUpLength(int powerUpType, int level) => powerUpLength[level + powerUpType * (totalPowerUpLevels + 1)];
    public int getPowerUpCost(int powerUpType, int level) => powerUpCost[level + powerUpType * totalPowerUpLevels];

    public string getCharacterTitle(int character) => characterTitle[character];
    public string getCharacterDescription(int character) => characterDescription[character];
    public SceneObject getCharacterPrefab(int character) => characterPrefab[character];
    public int getCharacterCost(int character) => StoreData.instance.customizationData[character].price;
    public SceneObject? getChaseObjectPrefab() => chaseObjectPrefab;
}
