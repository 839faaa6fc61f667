namespace Torvik.Game.Economy;

// The one-time move of enciphered entries into the secure store's current form.
public sealed partial class DataManager
{
    const int LegacyUpgrades = 5;
    const int LegacyCharacters = 5;

    static IEnumerable<string> LegacyKeys() =>
    [
        Keys.Coins, Keys.SpeedPickups, Keys.DoublerPickups, Keys.ShieldPickups, Keys.HighScore,
        Keys.MegaHeadStarts, Keys.HeadStarts, Keys.Tokens, Keys.ScoreBoosters, Keys.Shields, Keys.SpeedBoosts, Keys.Magnets,
        Keys.CoinDoublers, Keys.MissionsCompleted, Keys.ScoreOnPause, Keys.CoinsOnPause,
        .. Enumerable.Range(1, LegacyUpgrades).Select(id => Keys.Upgrade(id.ToString())),
        .. Enumerable.Range(0, LegacyCharacters).Select(Keys.CharacterPurchased),
    ];

    /// <summary>Once per installation, writes every legacy key: its old value, or its default where there is none.</summary>
    public void SecurePlayerprefToPlayerPref()
    {
        if (Prefs.HasKey(Keys.Migrated)) return;

        foreach (string key in LegacyKeys())
            SetSecure(key, SecurePlayerPrefs.GetIntForPlayerPref(key, key == Keys.Tokens ? StartingTokens : 0, encryptionKey));

        Prefs.SetInt(Keys.Migrated, 1);
    }
}
