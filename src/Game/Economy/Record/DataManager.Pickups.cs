namespace Torvik.Game.Economy;

// What the runner has picked up: coins, power-ups, mega coins and mystery boxes.
public sealed partial class DataManager
{
    public int TotalCollectedCoins;
    /// <summary>The most coins of one run.</summary>
    public int TotalMissionCoins;
    public int numOfMagnetPowerUpsCollected;
    public int numOfSpeedPowerUpsCollected;
    public int numOfDoublePowerUpsCollected;
    public int numOfShieldPowerUpsCollected;
    public int numOfMegaCoinsCollected_ForMission;
    public int TotalJetpackCollectedForMission;
    public int numOfMysteryBoxCollected;

    public int GetLeftCoins() => GetInt("Coins_Left");
    public void SetLeftCoins(int count) => Prefs.SetInt("Coins_Left", count);

    public int GetRightCoins() => GetInt("Coins_Right");
    public void SetRightCoins(int count) => Prefs.SetInt("Coins_Right", count);

    public int GetCentreCoins() => GetInt("Coins_Centre");
    public void SetCentreCoins(int count) => Prefs.SetInt("Coins_Centre", count);

    public int GetMagnetCoins() => GetInt("Coins_Magnet");
    public void SetMagnetCoins(int count) => Prefs.SetInt("Coins_Magnet", count);

    public int GetWingsCoins() => GetInt("Coins_Wings");
    public void SetWingsCoins(int count) => Prefs.SetInt("Coins_Wings", count);

    public int GetCollectedCoinsForMission() => TotalCollectedCoins;
    public void SetCollectedCoinsForMission(int amount) => Prefs.SetInt("CollectedCoinsForMission", TotalCollectedCoins = amount);
    public void UpdateCollectedCoinsForMission(int amount) =>
        SetCollectedCoinsForMission(Amounts.Balance(TotalCollectedCoins, amount));

    public int GetTotalCoinsForMission() => TotalMissionCoins;
    public void SetTotalCoinsForMission(int count) => Prefs.SetInt("Coins_Mission", TotalMissionCoins = count);

    public void adjustMissionCoins(int amount)
    {
        if (amount > TotalMissionCoins) SetTotalCoinsForMission(amount);
    }

    /// <summary>Also stores the count, against which the setter measures its difference.</summary>
    public int GetNumOfMagnetPowerUpsCollected()
    {
        Prefs.SetInt("numOfMagnetPowerUpsCollected", numOfMagnetPowerUpsCollected);
        return numOfMagnetPowerUpsCollected;
    }

    /// <summary>Sets the lifetime count and raises the mission's counter by as much as that grew.</summary>
    public void SetNumOfMagnetPowerUpsCollected(int num)
    {
        long added = (long)num - GetInt("numOfMagnetPowerUpsCollected");
        SetNumOfMagnetPowerUpsCollectedForMission(Amounts.Balance(GetNumOfMagnetPowerUpsCollectedForMission(), added));
        Prefs.SetInt("numOfMagnetPowerUpsCollected", numOfMagnetPowerUpsCollected = num);
    }

    public int GetNumOfSpeedPowerUpsCollected() => numOfSpeedPowerUpsCollected;

    /// <summary>Sets the lifetime count and raises the mission's counter by as much as that grew.</summary>
    public void SetNumOfSpeedPowerUpsCollected(int num)
    {
        long added = (long)num - GetSecure("numOfSpeedPowerUpsCollected");
        SetNumOfSpeedPowerUpsCollectedForMission(Amounts.Balance(GetNumOfSpeedPowerUpsCollectedForMission(), added));
        SetSecure("numOfSpeedPowerUpsCollected", numOfSpeedPowerUpsCollected = num);
    }

    public int GetNumOfDoublePowerUpsCollected() => numOfDoublePowerUpsCollected;

    /// <summary>Sets the lifetime count and the mission's counter alike.</summary>
    public void SetNumOfDoublePowerUpsCollected(int num)
    {
        SetSecure("numOfDoublePowerUpsCollected", numOfDoublePowerUpsCollected = num);
        SetNumOfDoubleCoinPowerUpsCollectedForMission(num);
    }

    public int GetNumOfShieldPowerUpsCollected() => numOfShieldPowerUpsCollected;
    public void SetNumOfShieldPowerUpCollected(int num) =>
        SetSecure("numOfShieldPowerUpsCollected", numOfShieldPowerUpsCollected = num);

    public int GetNumOfMagnetPowerUpsCollectedForMission() => GetInt("numOfMagnetPowerUpsCollected_misssion");
    public void SetNumOfMagnetPowerUpsCollectedForMission(int num) => Prefs.SetInt("numOfMagnetPowerUpsCollected_misssion", num);

    public int GetNumOfSpeedPowerUpsCollectedForMission() => GetInt("numOfSpeedPowerUpsCollected_misssion");
    public void SetNumOfSpeedPowerUpsCollectedForMission(int num) => Prefs.SetInt("numOfSpeedPowerUpsCollected_misssion", num);

    public int GetNumOfDoubleCoinPowerUpsCollectedForMission() => GetInt("numOfDoubleCoinPowerUpsCollected_misssion");
    public void SetNumOfDoubleCoinPowerUpsCollectedForMission(int num) =>
        Prefs.SetInt("numOfDoubleCoinPowerUpsCollected_misssion", num);

    public int GetNumOfShieldPowerUpsCollectedForMission() => GetInt("numOfShieldPowerUpsCollected_misssion");
    public void SetNumOfShieldPowerUpCollectedForMission(int num) => Prefs.SetInt("numOfShieldPowerUpsCollected_misssion", num);

    public int GetNumOfMegaCoinsCollected_ForMission() => numOfMegaCoinsCollected_ForMission;
    public void SetNumOfMegaCoinsCollected_ForMission(int num) =>
        Prefs.SetInt("numOfMegaCoinsCollected_ForMission", numOfMegaCoinsCollected_ForMission = num);

    public int GetTotalJetpackCollectedForMission() => TotalJetpackCollectedForMission;
    public void SetTotalJetpackCollectedForMission(int count) => TotalJetpackCollectedForMission = count;

    public int GetTotalMegaNaanCollected() => GetInt("mega_naans_count");
    public void IncrementTotalMegaNaansCollected() => AddInt("mega_naans_count", 1);

    public int GetMaxMegaNaansInOneRunCount() => GetInt("mega_naans_in_one_run");
    public void UpdateMaxMegaNaansInOneRunCount() => KeepLargest("mega_naans_in_one_run", megaNaansinthisRun);

    public int GetUsedHeadStartCount() => GetInt("UsedHeadStartCount");
    public void SetUsedHeadStartCount(int count) => Prefs.SetInt("UsedHeadStartCount", count);

    public int GetUsedMegaHeadStartCount() => GetInt("UsedMegaHeadStartCount");
    public void SetUsedMegaHeadStartCount(int count) => Prefs.SetInt("UsedMegaHeadStartCount", count);

    /// <summary>The boxes waiting to be opened.</summary>
    public int GetNumOfMysteryBoxCollected() => numOfMysteryBoxCollected = GetInt("numOfMysteryBoxCollected");
    public void SetNumOfMysteryBoxCollected(int num) =>
        Prefs.SetInt("numOfMysteryBoxCollected", numOfMysteryBoxCollected = Math.Max(num, 0));
    public void AddWaitingMysteryBoxes(int count) =>
        SetNumOfMysteryBoxCollected(Amounts.Balance(GetNumOfMysteryBoxCollected(), count));

    public int GetTimerMysteryBoxOpenCount() => GetInt("TimerMysteryBoxOpenCount");
    public void SetTimerMysteryBoxOpenCount(int count) => Prefs.SetInt("TimerMysteryBoxOpenCount", count);

    public int GetBoughtMysteryBoxCount() => GetInt("BoughtMysteryBoxCount");
    public void SetBoughtMysteryBoxCount(int count) => Prefs.SetInt("BoughtMysteryBoxCount", count);

    void LoadPickups()
    {
        TotalCollectedCoins = GetInt("CollectedCoinsForMission");
        TotalMissionCoins = GetInt("Coins_Mission");
        numOfMagnetPowerUpsCollected = GetInt("numOfMagnetPowerUpsCollected");
        numOfSpeedPowerUpsCollected = GetSecure("numOfSpeedPowerUpsCollected");
        numOfDoublePowerUpsCollected = GetSecure("numOfDoublePowerUpsCollected");
        numOfShieldPowerUpsCollected = GetSecure("numOfShieldPowerUpsCollected");
        numOfMegaCoinsCollected_ForMission = GetInt("numOfMegaCoinsCollected_ForMission");
        TotalJetpackCollectedForMission = GetInt("TotalJetpackCollectedForMission");
    }
}
