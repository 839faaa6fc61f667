/*
 * Handles what the runner picks up and what the player buys with coins. A coin passes through two
 * calls: coinCollected() returns its worth at the touch, and coinCollected(int) later adds that
 * worth to the counters. Power-ups go through activatePowerUp, which ends the running one,
 * prepares the scene and then tells the power-up manager and the player. Purchases go through
 * TryPay, and the item is granted only when it returns true.
 */
namespace Torvik.Game.Run;

// Coins, power-ups and festival items, and the coin purchases of the older store screen.
public sealed partial class GameManager
{
    const int MegaCoinValue = 100;
    const float ScoreBoosterMultiplier = 2;
    const float ScoreBoosterSeconds = 4;
    /// <summary>
    /// Both keys hold lifetime totals in the preferences; under a new name the count would start
    /// again from 0.
    /// </summary>
    const string PotsKey = "maktiCollected";
    const string SweetsKey = "modakCollected";

    /// <summary>Festival pots picked up, ever.</summary>
    public int maktiCollected
    {
        get => Prefs.GetInt(PotsKey, 0);
        set => CountFestivalItem(PotsKey, value);
    }

    /// <summary>Festival sweets picked up, ever.</summary>
    public int modakCollected
    {
        get => Prefs.GetInt(SweetsKey, 0);
        set => CountFestivalItem(SweetsKey, value);
    }

    /// <summary>
    /// Takes the new total, not an increment, and stores it before the animation starts.
    /// </summary>
    static void CountFestivalItem(string key, int count)
    {
        Prefs.SetInt(key, count);
        TopLeftPanel.instance.AnimateFillLevel();
    }

    /// <summary>A coin was touched; returns its worth, which is fixed now although it is credited later.</summary>
    public int coinCollected()
    {
        PlaySound(SoundEffects.NanCollected);
        return powerUpManager.activePowerUp switch
        {
            PowerUpTypes.Matki => festivalsConfig.data.matkiData.matkiModeCoinMultiplier,
            PowerUpTypes.DoubleCoin => 2,
            _ => 1,
        };
    }

    /// <summary>Credits coins to the run and to the missions' counters.</summary>
    public void coinCollected(int coinValue)
    {
        // Only the sign of the lane counts: above 0 is right, below 0 left, and 0 the centre.
        int lane = (int)playerController.currentSlotPosition;
        if (lane > 0) dataManager.SetRightCoins(dataManager.GetRightCoins() + coinValue);
        else if (lane < 0) dataManager.SetLeftCoins(dataManager.GetLeftCoins() + coinValue);
        else dataManager.SetCentreCoins(dataManager.GetCentreCoins() + coinValue);

        // These counters come on top of the lane's. A coin worth 1 credited during JetPack adds 1
        // to its lane, 1 to the wings and 1 to the run. The power-up is checked at crediting, not
        // at the touch.
        if (powerUpManager.isPowerUpActive(PowerUpTypes.CoinMagnet)) dataManager.SetMagnetCoins(dataManager.GetMagnetCoins() + coinValue);
        if (powerUpManager.isPowerUpActive(PowerUpTypes.JetPack)) dataManager.SetWingsCoins(dataManager.GetWingsCoins() + coinValue);

        dataManager.addToCoins(coinValue);
        dataManager.UpdateCollectedCoinsForMission(coinValue);
    }

    /// <summary>
    /// Counts the mega coin but only returns its worth; the caller has to credit it. Unlike a plain
    /// coin, it is worth 100 under any power-up.
    /// </summary>
    public int megaCoinCollected()
    {
        dataManager.IncrementTotalMegaNaansCollected();
        PlaySound(SoundEffects.DoubleNan);
        return MegaCoinValue;
    }

    /// <summary>Starts a power-up in place of the running one, or switches one's effects off.</summary>
    public void activatePowerUp(PowerUpTypes powerUpType, bool activate)
    {
        // Switching off skips this block, so the power-up manager is not told; only the player's
        // effects end.
        if (activate)
        {
            powerUpManager.deactivatePowerUp();
            // The booster bypasses the power-up manager and works through the score multiplier
            // alone.
            if (powerUpType == PowerUpTypes.ScoreBooster)
            {
                BoostScore();
            }
            else
            {
                PrepareFor(powerUpType);
                powerUpManager.activatePowerUp(powerUpType);
            }
        }

        playerController.activatePowerUp(powerUpType, activate);
    }

    // It has no timer: the next run's reset ends it.
    void BoostScore()
    {
        dataManager.scoreMult = ScoreBoosterMultiplier;
        TopLeftPanel.instance.Multiplier.Require<TweenScale>().Enabled = true;
    }

    public IEnumerator<Wait> RemoveScoreMultiplier()
    {
        // Counted from when the routine starts; the multiplier is then set to 1 outright, whatever
        // it was.
        yield return Wait.Seconds(ScoreBoosterSeconds);
        dataManager.scoreMult = 1;
    }

    /// <summary>
    /// Runs before the manager's general activation, so a head start's distance is handed over
    /// first. Types not listed need no preparation.
    /// </summary>
    void PrepareFor(PowerUpTypes type)
    {
        switch (type)
        {
            case PowerUpTypes.SpeedIncrease:
                enemy.RunClose();
                break;
            case PowerUpTypes.HeadStart:
                powerUpManager.activatePowerUpHeadStart(type, dataManager.GetHeadStartPowerupDistance());
                break;
            case PowerUpTypes.MegaHeadStart:
                powerUpManager.activatePowerUpHeadStart(type, dataManager.GetMegaHeadStartPowerupDistance());
                break;
            case PowerUpTypes.JetPack:
                RightPanel.DisableAll();
                guiManager.inGameRightPanel_MegaHeadStart.SetActive(false);
                guiManager.inGameRightPanel_HeadStart.SetActive(false);
                guiManager.inGameRightPanel_ScoreBooster.SetActive(false);
                break;
        }
    }

    public void upgradePowerUp(PowerUpTypes powerUpType)
    {
        if (TryPay(dataManager.getPowerUpCost((int)powerUpType), $"Upgrade_{powerUpType}")) dataManager.upgradePowerUp((int)powerUpType);
    }

    public void purchaseCharacter(int character)
    {
        if (!TryPay(dataManager.getCharacterCost(character), "IAP_Character")) return;

        dataManager.purchaseCharacter(character);
        // A bought character is also selected at once; a failed payment returns before either
        // step.
        selectCharacter(character);
    }

    public void selectCharacter(int character)
    {
        if (dataManager.getSelectedCharacter() != character) dataManager.setSelectedCharacter(character);
    }

    // A negative cost marks what is not for sale.
    bool TryPay(int cost, string reason)
    {
        // A price equal to the balance is accepted: 500 coins buy an item at 500, but 499 do not.
        // A negative cost must stop here, as subtracting it would add coins.
        if (cost < 0 || dataManager.GetTotalCoins() < cost) return false;

        dataManager.adjustTotalCoins(-cost, reason);
        dataManager.SpentCoinOnShopping(cost);
        return true;
    }
}
