/*
 * Holds the player's level, stars and mission counters, and starts and saves the in-memory side of
 * the record. Some values are read from the store at each call, some have a copy that is written
 * through at once, and a few change in memory until Save stores them. InitMissionsData has to run
 * before the copies are used, since their getters do not consult the store. When adding a counter,
 * choose one of these ways and extend the loading and Save to match.
 */
namespace Torvik.Game.Economy;

// Levels, stars and the counters that missions are judged on.
public sealed partial class DataManager
{
    /// <summary>
    /// Has to stay higher than the level an upgrade can reach, because the starting levels below
    /// rely on it to mean that no mission has begun.
    /// </summary>
    const int AboveEveryUpgradeLevel = 10;

    /// <summary>The player's level, from 0; -1 until it is first read.</summary>
    public int progressionLevel = -1;
    public int earnedStars;
    public int TotalSkippedMission;
    public int PlayCountForMission;
    public int NextFriendsScore;

    // The levels at which the upgrade missions began; none counts as done until its mission has set one.
    public int doubleCoinUpgradeLevelForMission = AboveEveryUpgradeLevel;
    public int speedUpgradeLevelForMission = AboveEveryUpgradeLevel;
    public int magnetUpgradeLevelForMission = AboveEveryUpgradeLevel;
    public int shieldUpgradeLevelForMission = AboveEveryUpgradeLevel;

    bool countersLoaded;

    /// <summary>Loads every counter that has a copy in memory.</summary>
    public void InitMissionsData()
    {
        ReAssignTotalCoins();
        SpentCoins = GetTotalSpentCoins();
        // These four start from zero in memory, whatever the store holds.
        megaHeadStartCount = headStartCount = scoreBoosterCount = numOfMysteryBoxCollected = 0;
        PlayCountForMission = GetInt(Keys.PlayCountForMission);
        TotalSkippedMission = GetInt(Keys.TotalSkippedMission);
        NextFriendsScore = GetInt(Keys.NextFriendsScore);
        AdRemoval = GetInt(Keys.AdRemoval);
        LoadMoves();
        LoadPickups();
        // Set last, so that if loading breaks off with an exception, Save still refuses to write
        // half-loaded counters.
        countersLoaded = true;
    }

    /// <summary>Stores the few counters that change in memory only.</summary>
    public void Save()
    {
        // A record that never started holds zeros, which must not replace the player's counts.
        if (!countersLoaded) return;

        Prefs.SetInt(Keys.JumpCount_OneRun, JumpCount_OneRun);
        Prefs.SetInt(Keys.TotalJetpackCollectedForMission, TotalJetpackCollectedForMission);
        Prefs.SetInt(Keys.TotalSkippedMission, TotalSkippedMission);
        Prefs.SetInt(Keys.NextFriendsScore, NextFriendsScore);
        Prefs.SetInt(Keys.AdRemoval, AdRemoval);
    }

    /// <summary>
    /// The first call reads the store and later ones answer from the field. The mark for unread is
    /// -1 because 0 is a real level.
    /// </summary>
    public int GetProgressionLevel() =>
        progressionLevel != -1 ? progressionLevel : progressionLevel = GetInt(Keys.ProgressionLevel);
    public void SetProgressionLevel(int level) => Prefs.SetInt(Keys.ProgressionLevel, progressionLevel = level);
    public void IncrementProgressionLevel() => SetProgressionLevel(GetProgressionLevel() + 1);

    public int GetStarCount() => earnedStars = GetInt(Keys.EarnedStars);
    /// <summary>
    /// Adds to the copy in memory, not to the stored number, so GetStarCount must have filled the
    /// copy first. The result may go below 0: 3 stars and an addition of -5 store -2.
    /// </summary>
    public void UpdateStarCount(int addition) =>
        Prefs.SetInt(Keys.EarnedStars, earnedStars = Amounts.Tally(earnedStars, addition));

    public int GetTotalMissionsCompleted() => GetSecure(Keys.MissionsCompleted);
    public void IncrementMissionsCompleted() => AddSecure(Keys.MissionsCompleted, 1);

    /// <summary>Missions completed towards the next level.</summary>
    public int GetCurrentMissionsCompleted() => GetSecure(Keys.MissionsCompletedTowardsLevel);
    public void IncrementCurrentMissionsCompleted(int count) => AddSecure(Keys.MissionsCompletedTowardsLevel, count);

    public int GetMissionSetCount() => GetInt(Keys.MissionSetCount);
    public void SetMissionSetCount(int count) => Prefs.SetInt(Keys.MissionSetCount, count);

    public int GetTotalSkippedMission() => TotalSkippedMission;
    /// <summary>
    /// Changes memory only; Save stores it.
    /// </summary>
    public void SetTotalSkippedMission(int count) => TotalSkippedMission = count;

    public int getPlayCount() => GetInt(Keys.PlayCount);
    public void SetPlayCount(int count) => Prefs.SetInt(Keys.PlayCount, count);

    public int getPlayCountForMission() => PlayCountForMission;
    public void SetPlayCountForMission(int count) => Prefs.SetInt(Keys.PlayCountForMission, PlayCountForMission = count);

    public int GetLapcount() => GetInt(Keys.LapCount);
    public void SetLapcount(int count) => Prefs.SetInt(Keys.LapCount, count);

    public int GetLapCountForMission() => GetInt(Keys.LapCountForMission);
    public void SetLapCountForMission(int count) => Prefs.SetInt(Keys.LapCountForMission, count);

    public int GetBeatTotalFriendsCount() => GetInt(Keys.BeatTotalFriendsCount);
    public void SetBeatTotalFriendsCount(int count) => Prefs.SetInt(Keys.BeatTotalFriendsCount, count);

    public int GetNextFriendsScore() => NextFriendsScore;
    public void SetNextFriendsScore(int friendsScore) => NextFriendsScore = friendsScore;
}
