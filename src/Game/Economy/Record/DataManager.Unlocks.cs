/*
 * Holds the lasting purchases and answers what the next one costs. Power-up levels are cached in
 * an array that LoadPowerUpLevels fills at start, while upgrades and hero ownership are read from
 * the secure store on each call. Titles, prices and prefabs come from StaticData. The purchase
 * methods only record ownership or a level; taking the coins is left to the caller.
 */
namespace Torvik.Game.Economy;

// What the player has bought for good: power-up levels, upgrades and heroes.
public sealed partial class DataManager
{
    /// <summary>The price of something that is owned, or at its top level.</summary>
    public const int NotForSale = -1;
    /// <summary>
    /// Relies on None coming after the real types in the enumeration: its value sizes the level
    /// array and ends the loading loop, so a type placed after it would have no slot.
    /// </summary>
    public const int PowerUpTypeCount = (int)PowerUpTypes.None;

    const float PowerUpSeconds = 16;

    public int[] currentPowerupLevel = new int[PowerUpTypeCount];
    public int highLightedCharacter;

    public int GetHeadStartPowerupDistance() => Prefs.GetInt(Keys.HeadStartDistance, 750);
    public void SetHeadStartPowerupDistance(int distance) => Prefs.SetInt(Keys.HeadStartDistance, distance);

    public int GetMegaHeadStartPowerupDistance() => Prefs.GetInt(Keys.MegaHeadStartDistance, 1500);
    public void SetMegaHeadStartPowerupDistance(int distance) => Prefs.SetInt(Keys.MegaHeadStartDistance, distance);

    public int GetHoverBoardPowerupDistance() => Prefs.GetInt(Keys.HoverBoardDistance, 750);
    public void SetHoverBoardPowerupDistance(int distance) => Prefs.SetInt(Keys.HoverBoardDistance, distance);

    public int getPowerUpLevel(int powerUpType) => currentPowerupLevel[powerUpType];
    /// <summary>
    /// The same length for each type and level; the argument has no effect.
    /// </summary>
    public float getPowerUpLength(int powerUpType) => PowerUpSeconds;
    public string getPowerUpTitle(int powerUpType) => staticData.getPowerUpTitle(powerUpType);
    public string getPowerUpDescription(int powerUpType) => staticData.getPowerUpDescription(powerUpType);
    public SceneObject getPowerUpPrefab(int powerUpType) => staticData.getPowerUpPrefab(powerUpType);

    public int getPowerUpCost(int powerUpType)
    {
        int level = getPowerUpLevel(powerUpType);
        // The current level selects the price of the next step. Callers must test for NotForSale
        // before charging, since spending a cost of -1 would add a coin.
        return level >= staticData.totalPowerUpLevels ? NotForSale : staticData.getPowerUpCost(powerUpType, level);
    }

    /// <summary>
    /// Increments first, so the new level is what gets saved: 2 becomes 3 in both places. The top
    /// level is not checked here; getPowerUpCost tells whether a step is left.
    /// </summary>
    public void upgradePowerUp(int powerUpType) => Prefs.SetInt(Keys.PowerUp(powerUpType), ++currentPowerupLevel[powerUpType]);

    public int GetUpgradeLevel(string id) => GetSecure(Keys.Upgrade(id));
    public void SetUpgradeLevel(string id, int level) => SetSecure(Keys.Upgrade(id), level);

    /// <summary>
    /// Only a stored 1 means owned. OnStart purchases character 0, which is also the default
    /// selection, so that selection is an owned one.
    /// </summary>
    public bool OwnsCharacter(int character) => GetSecure(Keys.CharacterPurchased(character)) == 1;
    public void purchaseCharacter(int character) => SetSecure(Keys.CharacterPurchased(character), 1);
    public int getCharacterCost(int character) => OwnsCharacter(character) ? NotForSale : staticData.getCharacterCost(character);

    public int getSelectedCharacter() => GetInt(Keys.SelectedCharacter);

    public void setSelectedCharacter(int character)
    {
        // A character that is not owned is ignored without notice, and the earlier selection
        // stays.
        if (OwnsCharacter(character)) Prefs.SetInt(Keys.SelectedCharacter, character);
    }

    /// <summary>
    /// The highlight is kept in memory only and needs no ownership, unlike the selection.
    /// </summary>
    public int GetHighLightedCharacter() => highLightedCharacter;
    public void SetHighLightedCharacter(int character) => highLightedCharacter = character;

    public int getCharacterCount() => staticData.characterCount;
    public string getCharacterTitle(int character) => staticData.getCharacterTitle(character);
    public string getCharacterDescription(int character) => staticData.getCharacterDescription(character);
    public SceneObject getCharacterPrefab(int character) => staticData.getCharacterPrefab(character);
    public SceneObject? getChaseObjectPrefab() => staticData.getChaseObjectPrefab();

    void LoadPowerUpLevels()
    {
        bool atLeastOne = GameManager.instance.enableAllPowerUps;
        for (int type = 0; type < PowerUpTypeCount; type++)
        {
            int level = GetInt(Keys.PowerUp(type));
            // The raised level goes into the array only. With the flag on, a stored 0 counts as 1
            // and the store keeps 0 until an upgrade saves 2; a stored 3 stays 3.
            currentPowerupLevel[type] = level == 0 && atLeastOne ? 1 : level;
        }
    }
}
