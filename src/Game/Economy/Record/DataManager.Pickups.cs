/*
 * Keeps the pickup counters of the player record: lifetime totals, bests of one run and the
 * separate counters for missions. Some counts are mirrored in public fields, which LoadPickups
 * fills from the store, all but the mystery box count, which its getter reads afresh. Counts
 * without a field go to the preference store on each call. The speed, doubler and shield totals
 * use the secure store and the other counts plain preferences, so the getter, setter and loader of
 * a key must agree on the form. When a run ends, gameOver passes its coins to adjustMissionCoins
 * and has the mega naan best updated.
 */
namespace Torvik.Game.Economy;

// What the runner has picked up: coins, power-ups, mega coins and mystery boxes.
public sealed partial class DataManager
{
    /// <summary>
    /// Copy of the stored mission coin count. Its getter answers from this field alone, so a value
    /// written straight to the store stays unseen until LoadPickups runs again.
    /// </summary>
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

    public int GetLeftCoins() => GetInt(Keys.LeftCoins);
    public void SetLeftCoins(int count) => Prefs.SetInt(Keys.LeftCoins, count);

    public int GetRightCoins() => GetInt(Keys.RightCoins);
    public void SetRightCoins(int count) => Prefs.SetInt(Keys.RightCoins, count);

    public int GetCentreCoins() => GetInt(Keys.CentreCoins);
    public void SetCentreCoins(int count) => Prefs.SetInt(Keys.CentreCoins, count);

    public int GetMagnetCoins() => GetInt(Keys.MagnetCoins);
    public void SetMagnetCoins(int count) => Prefs.SetInt(Keys.MagnetCoins, count);

    public int GetWingsCoins() => GetInt(Keys.WingsCoins);
    public void SetWingsCoins(int count) => Prefs.SetInt(Keys.WingsCoins, count);

    public int GetCollectedCoinsForMission() => TotalCollectedCoins;
    /// <summary>
    /// The assignment inside the argument changes field and store together; setting only one of
    /// them would let the getter and the next load disagree.
    /// </summary>
    public void SetCollectedCoinsForMission(int amount) => Prefs.SetInt(Keys.CoinsForMission, TotalCollectedCoins = amount);
    /// <summary>
    /// Adds to the field, not to the stored value, so LoadPickups must have run first; otherwise
    /// the sum starts from 0 and replaces the saved count. A negative amount lowers the count, but
    /// not below 0.
    /// </summary>
    public void UpdateCollectedCoinsForMission(int amount) =>
        SetCollectedCoinsForMission(Amounts.Balance(TotalCollectedCoins, amount));

    public int GetTotalCoinsForMission() => TotalMissionCoins;
    public void SetTotalCoinsForMission(int count) => Prefs.SetInt(Keys.MostCoinsInARun, TotalMissionCoins = count);

    public void adjustMissionCoins(int amount)
    {
        // Only a strictly larger run is written: with a best of 300, a run of 250 or 300 changes
        // nothing and one of 420 becomes the new best.
        if (amount > TotalMissionCoins) SetTotalCoinsForMission(amount);
    }

    /// <summary>Also stores the count, against which the setter measures its difference.</summary>
    public int GetNumOfMagnetPowerUpsCollected()
    {
        // Writes the field over the stored count, so a call before LoadPickups would store 0, and
        // the setter would then take the whole lifetime total as newly collected.
        Prefs.SetInt(Keys.MagnetPickups, numOfMagnetPowerUpsCollected);
        return numOfMagnetPowerUpsCollected;
    }

    /// <summary>Sets the lifetime count and raises the mission's counter by as much as that grew.</summary>
    public void SetNumOfMagnetPowerUpsCollected(int num)
    {
        // Must be read before the store is overwritten below, or the difference would be 0. With
        // 10 stored and num 12, added is 2 and a mission counter of 3 becomes 5. The subtraction
        // is done in long so that extreme values cannot wrap round.
        long added = (long)num - GetInt(Keys.MagnetPickups);
        SetNumOfMagnetPowerUpsCollectedForMission(Amounts.Balance(GetNumOfMagnetPowerUpsCollectedForMission(), added));
        Prefs.SetInt(Keys.MagnetPickups, numOfMagnetPowerUpsCollected = num);
    }

    public int GetNumOfSpeedPowerUpsCollected() => numOfSpeedPowerUpsCollected;

    /// <summary>Sets the lifetime count and raises the mission's counter by as much as that grew.</summary>
    public void SetNumOfSpeedPowerUpsCollected(int num)
    {
        // Same steps as for magnets, but the lifetime count is in the secure store while the
        // mission's counter is a plain preference. A num below the stored count gives a negative
        // difference, which lowers the mission's counter, at most to 0.
        long added = (long)num - GetSecure(Keys.SpeedPickups);
        SetNumOfSpeedPowerUpsCollectedForMission(Amounts.Balance(GetNumOfSpeedPowerUpsCollectedForMission(), added));
        SetSecure(Keys.SpeedPickups, numOfSpeedPowerUpsCollected = num);
    }

    public int GetNumOfDoublePowerUpsCollected() => numOfDoublePowerUpsCollected;

    /// <summary>Sets the lifetime count and the mission's counter alike.</summary>
    public void SetNumOfDoublePowerUpsCollected(int num)
    {
        SetSecure(Keys.DoublerPickups, numOfDoublePowerUpsCollected = num);
        SetNumOfDoubleCoinPowerUpsCollectedForMission(num);
    }

    public int GetNumOfShieldPowerUpsCollected() => numOfShieldPowerUpsCollected;
    /// <summary>
    /// Leaves the mission's shield counter alone, which changes only through its own setter.
    /// </summary>
    public void SetNumOfShieldPowerUpCollected(int num) =>
        SetSecure(Keys.ShieldPickups, numOfShieldPowerUpsCollected = num);

    public int GetNumOfMagnetPowerUpsCollectedForMission() => GetInt(Keys.MagnetPickupsForMission);
    public void SetNumOfMagnetPowerUpsCollectedForMission(int num) => Prefs.SetInt(Keys.MagnetPickupsForMission, num);

    public int GetNumOfSpeedPowerUpsCollectedForMission() => GetInt(Keys.SpeedPickupsForMission);
    public void SetNumOfSpeedPowerUpsCollectedForMission(int num) => Prefs.SetInt(Keys.SpeedPickupsForMission, num);

    public int GetNumOfDoubleCoinPowerUpsCollectedForMission() => GetInt(Keys.DoublerPickupsForMission);
    public void SetNumOfDoubleCoinPowerUpsCollectedForMission(int num) =>
        Prefs.SetInt(Keys.DoublerPickupsForMission, num);

    public int GetNumOfShieldPowerUpsCollectedForMission() => GetInt(Keys.ShieldPickupsForMission);
    public void SetNumOfShieldPowerUpCollectedForMission(int num) => Prefs.SetInt(Keys.ShieldPickupsForMission, num);

    public int GetNumOfMegaCoinsCollected_ForMission() => numOfMegaCoinsCollected_ForMission;
    public void SetNumOfMegaCoinsCollected_ForMission(int num) =>
        Prefs.SetInt(Keys.MegaCoinsForMission, numOfMegaCoinsCollected_ForMission = num);

    public int GetTotalJetpackCollectedForMission() => TotalJetpackCollectedForMission;
    public void SetTotalJetpackCollectedForMission(int count) => TotalJetpackCollectedForMission = count;

    public int GetTotalMegaNaanCollected() => GetInt(Keys.MegaNaans);
    public void IncrementTotalMegaNaansCollected() => AddInt(Keys.MegaNaans, 1);

    public int GetMaxMegaNaansInOneRunCount() => GetInt(Keys.MegaNaansInOneRun);
    /// <summary>
    /// Reads the running count of the current run, so it has to be called before reset clears that
    /// count; gameOver does so.
    /// </summary>
    public void UpdateMaxMegaNaansInOneRunCount() => KeepLargest(Keys.MegaNaansInOneRun, megaNaansinthisRun);

    public int GetUsedHeadStartCount() => GetInt(Keys.UsedHeadStartCount);
    public void SetUsedHeadStartCount(int count) => Prefs.SetInt(Keys.UsedHeadStartCount, count);

    public int GetUsedMegaHeadStartCount() => GetInt(Keys.UsedMegaHeadStartCount);
    public void SetUsedMegaHeadStartCount(int count) => Prefs.SetInt(Keys.UsedMegaHeadStartCount, count);

    /// <summary>The boxes waiting to be opened.</summary>
    public int GetNumOfMysteryBoxCollected() => numOfMysteryBoxCollected = GetInt(Keys.WaitingMysteryBoxes);
    /// <summary>
    /// A negative num is stored as 0, in the field as well as in the store.
    /// </summary>
    public void SetNumOfMysteryBoxCollected(int num) =>
        Prefs.SetInt(Keys.WaitingMysteryBoxes, numOfMysteryBoxCollected = Math.Max(num, 0));
    /// <summary>
    /// Starts from the getter, which rereads the store, so an outdated field cannot spoil the sum.
    /// A negative count takes boxes away: 2 waiting and a count of -3 leave 0.
    /// </summary>
    public void AddWaitingMysteryBoxes(int count) =>
        SetNumOfMysteryBoxCollected(Amounts.Balance(GetNumOfMysteryBoxCollected(), count));

    public int GetTimerMysteryBoxOpenCount() => GetInt(Keys.TimerMysteryBoxOpenCount);
    public void SetTimerMysteryBoxOpenCount(int count) => Prefs.SetInt(Keys.TimerMysteryBoxOpenCount, count);

    public int GetBoughtMysteryBoxCount() => GetInt(Keys.BoughtMysteryBoxCount);
    public void SetBoughtMysteryBoxCount(int count) => Prefs.SetInt(Keys.BoughtMysteryBoxCount, count);

    /// <summary>
    /// Fills the mirror fields from the store. It has to run before code that adds to a field or
    /// writes one back, because the fields start at 0.
    /// </summary>
    void LoadPickups()
    {
        TotalCollectedCoins = GetInt(Keys.CoinsForMission);
        TotalMissionCoins = GetInt(Keys.MostCoinsInARun);
        numOfMagnetPowerUpsCollected = GetInt(Keys.MagnetPickups);
        // These three go through GetSecure because their setters write with SetSecure; a plain
        // read would not match the form in which they are saved.
        numOfSpeedPowerUpsCollected = GetSecure(Keys.SpeedPickups);
        numOfDoublePowerUpsCollected = GetSecure(Keys.DoublerPickups);
        numOfShieldPowerUpsCollected = GetSecure(Keys.ShieldPickups);
        numOfMegaCoinsCollected_ForMission = GetInt(Keys.MegaCoinsForMission);
        TotalJetpackCollectedForMission = GetInt(Keys.TotalJetpackCollectedForMission);
    }
}
