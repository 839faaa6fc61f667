namespace Torvik.Game.Economy;

// The one-time move of enciphered entries into the secure store's current form.
public sealed partial class DataManager
{
    const string MigratedKey = "FirstTimeLaunch";
    const int LegacyUpgrades = 5;
    const int LegacyCharacters = 5;

    static IEnumerable<string> LegacyKeys() =>
    [
        "Coins", "numOfSpeedPowerUpsCollected", "numOfDoublePowerUpsCollected", "numOfShieldPowerUpsCollected", "HighScore",
        "megaHeadStartCount", "headStartCount", "reviveCount", "scoreBoosterCount", "ShielCount", "SpeedBoost", "Magnet",
        "CoinDoubler", "missions_completed", "_OnPauseScore_", "_OnPauseCoins_",
        .. Enumerable.Range(1, LegacyUpgrades).Select(id => UpgradeKey(id.ToString())),
        .. Enumerable.Range(0, LegacyCharacters).Select(CharacterKey),
    ];

    /// <summary>Once per installation, writes every legacy key: its old value, or its default where there is none.</summary>
    public void SecurePlayerprefToPlayerPref()
    {
        if (Prefs.HasKey(MigratedKey)) return;

        foreach (string key in LegacyKeys())
            SetSecure(key, SecurePlayerPrefs.GetIntForPlayerPref(key, key == "reviveCount" ? StartingTokens : 0, encryptionKey));

        Prefs.SetInt(MigratedKey, 1);
    }
}
