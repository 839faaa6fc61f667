namespace Torvik.Game.Economy;

// Levels, stars and the counters that missions are judged on.
public sealed partial class DataManager
{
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
        megaHeadStartCount = headStartCount = scoreBoosterCount = numOfMysteryBoxCollected = 0;
        PlayCountForMission = GetInt("PlayCount_Mission");
        TotalSkippedMission = GetInt("TotalSkippedMission");
        NextFriendsScore = GetInt("NextFriendsScore");
        AdRemoval = GetInt("AdRemoval");
        LoadMoves();
        LoadPickups();
        countersLoaded = true;
    }

    /// <summary>Stores the few counters that change in memory only.</summary>
    public void Save()
    {
        // A record that never started holds zeros, which must not replace the player's counts.
        if (!countersLoaded) return;

        Prefs.SetInt("JumpCount_OneRun", JumpCount_OneRun);
        Prefs.SetInt("TotalJetpackCollectedForMission", TotalJetpackCollectedForMission);
        Prefs.SetInt("TotalSkippedMission", TotalSkippedMission);
        Prefs.SetInt("NextFriendsScore", NextFriendsScore);
        Prefs.SetInt("AdRemoval", AdRemoval);
    }

    public int GetProgressionLevel() => progressionLevel != -1 ? progressionLevel : progressionLevel = GetInt("progressionLevel");
    public void SetProgressionLevel(int level) => Prefs.SetInt("progressionLevel", progressionLevel = level);
    public void IncrementProgressionLevel() => SetProgressionLevel(GetProgressionLevel() + 1);

    public int GetStarCount() => earnedStars = GetInt("earnedStars");
    public void UpdateStarCount(int addition) => Prefs.SetInt("earnedStars", earnedStars = Amounts.Balance(earnedStars, addition));

    public int GetTotalMissionsCompleted() => GetSecure("missions_completed");
    public void IncrementMissionsCompleted() => AddSecure("missions_completed", 1);

    /// <summary>Missions completed towards the next level.</summary>
    public int GetCurrentMissionsCompleted() => GetSecure("missions_completed_new");
    public void IncrementCurrentMissionsCompleted(int count) => AddSecure("missions_completed_new", count);

    public int GetMissionSetCount() => GetInt("MissionSetCount");
    public void SetMissionSetCount(int count) => Prefs.SetInt("MissionSetCount", count);

    public int GetTotalSkippedMission() => TotalSkippedMission;
    public void SetTotalSkippedMission(int count) => TotalSkippedMission = count;

    public int getPlayCount() => GetInt("PlayCount");
    public void SetPlayCount(int count) => Prefs.SetInt("PlayCount", count);

    public int getPlayCountForMission() => PlayCountForMission;
    public void SetPlayCountForMission(int count) => Prefs.SetInt("PlayCount_Mission", PlayCountForMission = count);

    public int GetLapcount() => GetInt("LapCount_");
    public void SetLapcount(int count) => Prefs.SetInt("LapCount_", count);

    public int GetLapCountForMission() => GetInt("LapCountForMission");
    public void SetLapCountForMission(int count) => Prefs.SetInt("LapCountForMission", count);

    public int GetBeatTotalFriendsCount() => GetInt("BeatTotalFriendsCount");
    public void SetBeatTotalFriendsCount(int count) => Prefs.SetInt("BeatTotalFriendsCount", count);

    public int GetNextFriendsScore() => NextFriendsScore;
    public void SetNextFriendsScore(int friendsScore) => NextFriendsScore = friendsScore;
}
