namespace Torvik.Game.Economy;

// Coins, tokens and the power-ups in stock. Callers check before they spend; even so no balance falls below 0 or wraps
// round past the largest int, whatever amount a reply or a file names.
public sealed partial class DataManager
{
    const int StartingTokens = 5;
    const string SpendingAchievement = "Spend_Coins_50000";

    // Copies, refreshed by the operations that read or change their entries.
    public int totalCoins;
    public int SpentCoins;
    public int reviveCount;
    public int headStartCount;
    public int megaHeadStartCount;
    public int scoreBoosterCount;
    public int hoverBoardCount;

    public int GetTotalCoins() => GetBalance(Keys.Coins);

    public int GetTotalCoinsFromPref() => GetTotalCoins();

    public void ReAssignTotalCoins() => totalCoins = GetTotalCoins();

    /// <param name="amount">Negative to spend.</param>
    /// <param name="mode">Names the source or sink for whoever reads the call; it is not stored.</param>
    public void adjustTotalCoins(int amount, string mode)
    {
        totalCoins = AddSecure(Keys.Coins, amount);
        if (amount > 0) AddInt(Keys.EarnedCoins, amount);
    }

    public int GetTotalSpentCoins() => GetInt(Keys.SpentCoins);

    public int GetTotalEarnedCoins() => Amounts.Balance(GetTotalSpentCoins(), GetTotalCoins());

    /// <summary>Counts coins already taken from the balance as spent in the store.</summary>
    public void SpentCoinOnShopping(int amount)
    {
        Prefs.SetInt(Keys.SpentCoins, SpentCoins = Amounts.Balance(SpentCoins, amount));
        if (SpentCoins >= achievementManager.GetAchievement(SpendingAchievement)?.achievementGoal)
            GPGSManager.Instance.UnlockAchievement(GPGSIds.achievement_spending_spree);
    }

    /// <summary>The token balance: tokens and revives are one and the same.</summary>
    public int GetReviveCount() => reviveCount = GetBalance(Keys.Tokens, StartingTokens);

    public void UpdateReviveCount(int addition)
    {
        // The spent amount is counted whole, even when the floor below cuts the balance.
        if (addition < 0) SetFeatherSync(Amounts.Balance(GetFeatherSync(), -(long)addition));
        reviveCount = Amounts.Balance(GetReviveCount(), addition);
        SetSecure(Keys.Tokens, reviveCount);
    }

    /// <summary>Tokens spent so far.</summary>
    public int GetFeatherSync() => GetInt(Keys.TokensSpent);
    public void SetFeatherSync(int count) => Prefs.SetInt(Keys.TokensSpent, count);

    public int GetHeadStartCount() => headStartCount = GetBalance(Keys.HeadStarts);
    public void UpdateHeadStartCount(int addition) => headStartCount = AddSecure(Keys.HeadStarts, addition);

    public int GetMegaHeadStartCount() => megaHeadStartCount = GetBalance(Keys.MegaHeadStarts);
    public void UpdateMegaHeadStartCount(int addition) => megaHeadStartCount = AddSecure(Keys.MegaHeadStarts, addition);

    public int GetScoreBoosterCount() => scoreBoosterCount = GetBalance(Keys.ScoreBoosters);
    public void UpdateScoreBoosterCount(int addition) => scoreBoosterCount = AddSecure(Keys.ScoreBoosters, addition);

    public int GetHoverBoardCount() => hoverBoardCount = GetBalance(Keys.HoverBoards);
    public void UpdateHoverBoardCount(int addition) => hoverBoardCount = AddSecure(Keys.HoverBoards, addition);

    public int GetShieldCount() => GetBalance(Keys.Shields);
    public void UpdateShieldCount(int addition) => AddSecure(Keys.Shields, addition);

    public int GetSpeedBoostCount() => GetBalance(Keys.SpeedBoosts);
    public void UpdateSpeedBoostCount(int addition) => AddSecure(Keys.SpeedBoosts, addition);

    public int GetMagnetCount() => GetBalance(Keys.Magnets);
    public void UpdateMagnetCount(int addition) => AddSecure(Keys.Magnets, addition);

    public int GetCoinDoublerCount() => GetBalance(Keys.CoinDoublers);
    public void UpdateCoinDoublerCount(int addition) => AddSecure(Keys.CoinDoublers, addition);
}
