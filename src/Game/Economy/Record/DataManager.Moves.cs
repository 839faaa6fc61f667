namespace Torvik.Game.Economy;

// What the runner has done: jumps, slides, distances and time.
public sealed partial class DataManager
{
    public int JumpCount_OneRun;
    public int TaxiJumpCount;
    public int jumpCarCount;
    public int SlidePipeCount;
    public int SlidePotCount;
    public int signalAvoidedCount;
    public int manholeStrafeCount;

    public float totalMovedDistanceForMission;
    public float cumulativeDistanceForMission;
    public float CumulativeDistanceMovedForMission_NoCoins;
    public float CumulativeDistanceMovedForMission_NoPowerUps;
    public float CumulativeDistanceMoved_LifeTime;

    /// <summary>The sum of all run distances; stored by <see cref="UpdateRunDistance"/>.</summary>
    public int RunDistance_Pref { get; set; }

    public int GetJumpCount() => GetInt("JumpCount");
    public void SetJumpCount(int count) => Prefs.SetInt("JumpCount", count);

    public int GetCentreJumpCount() => GetInt("CentreJumpCount");
    public void SetCentreJumpCount(int count) => Prefs.SetInt("CentreJumpCount", count);

    public int GetLeftJumpCount() => GetInt("LeftJumpCount");
    public void SetLeftJumpCount(int count) => Prefs.SetInt("LeftJumpCount", count);

    public int GetRightJumpCount() => GetInt("RightJumpCount");
    public void SetRightJumpCount(int count) => Prefs.SetInt("RightJumpCount", count);

    public int GetSlideCount() => GetInt("SlideCount");
    public void SetSlideCount(int count) => Prefs.SetInt("SlideCount", count);

    public int GetCentreSlideCount() => GetInt("CentreSlideCount");
    public void SetCentreSlideCount(int count) => Prefs.SetInt("CentreSlideCount", count);

    public int GetLeftSlideCount() => GetInt("LeftSlideCount");
    public void SetLeftSlideCount(int count) => Prefs.SetInt("LeftSlideCount", count);

    public int GetRightSlideCount() => GetInt("RightSlideCount");
    public void SetRightSlideCount(int count) => Prefs.SetInt("RightSlideCount", count);

    public int GetJumpCount_OneRun() => JumpCount_OneRun;
    public void SetJumpCount_OneRun(int count) => JumpCount_OneRun = count;

    public int GetTaxiJumpCount() => TaxiJumpCount;
    public void SetTaxiJumpCount(int count) => Prefs.SetInt("taxiJumpCount", TaxiJumpCount = count);

    public int GetJumpCarCount() => jumpCarCount;
    public void SetJumpCarCount(int count) => Prefs.SetInt("jumpCarCount", jumpCarCount = count);

    public int GetSlidePipeCount() => SlidePipeCount;
    public void SetSlidePipeCount(int count) => Prefs.SetInt("pipeSlideCount", SlidePipeCount = count);

    public int GetSlidePotCount() => SlidePotCount;
    public void SetSlidePotCount(int count) => Prefs.SetInt("potSlideCount", SlidePotCount = count);

    public int GetSignalAvoidedCount() => signalAvoidedCount;
    public void SetSignalAvoidedCount(int count) => Prefs.SetInt("signalAvoidedCount", signalAvoidedCount = count);

    public int GetManholeStrafeCount() => manholeStrafeCount;
    public void SetManholeStrafeCount(int count) => Prefs.SetInt("manholeStrafeCount", manholeStrafeCount = count);

    public float GetTotalDistMovedForMission() => totalMovedDistanceForMission;
    public void SetTotalDistanceMovedForMission(float distance) => totalMovedDistanceForMission = distance;

    // The blank at the end of this key is part of it.
    public float GetCumulativeDistanceMovedForMission() => cumulativeDistanceForMission;
    public void SetCumulativeDistanceMovedForMission(float distance) =>
        Prefs.SetFloat("cumulativeDistanceForMission ", cumulativeDistanceForMission = distance);

    public float GetCumulativeDistanceMovedForMission_NoCoins() => CumulativeDistanceMovedForMission_NoCoins;
    public void SetCumulativeDistanceMovedForMission_NoCoins(float distance) =>
        Prefs.SetFloat("cumulativeDistanceForMission_NoCoins", CumulativeDistanceMovedForMission_NoCoins = distance);

    public float GetCumulativeDistanceMovedForMission_NoPowerUps() => CumulativeDistanceMovedForMission_NoPowerUps;
    public void SetCumulativeDistanceMovedForMission_NoPowerUps(float distance) =>
        Prefs.SetFloat("cumulativeDistanceForMission_NoPowerUps", CumulativeDistanceMovedForMission_NoPowerUps = distance);

    public float GetCumulativeDistanceMoved_LifeTime() => CumulativeDistanceMoved_LifeTime;
    public void SetCumulativeDistanceMoved_LifeTime(float distance) =>
        Prefs.SetFloat("CumulativeDistanceMoved_LifeTime", CumulativeDistanceMoved_LifeTime = distance);

    public int GetTotalDistanceCovered() => GetInt("distance_covered");
    public void UpdateTotalDistanceCovered(int addition) => AddInt("distance_covered", addition);

    public int GetLongestRun() => GetInt("longest_run");
    public void UpdateLongestRun(int newRun) => KeepLargest("longest_run", newRun);

    public int GetRunOnlyDistance() => RunDistance_Pref;
    public void UpdateOnlyDistance(int addition) => RunDistance_Pref = Amounts.Balance(RunDistance_Pref, addition);
    public void UpdateRunDistance() => Prefs.SetInt("OnlyDistance_covered", RunDistance_Pref);

    public int GetTotalTimePlayerSurvived() => GetInt("totalTimePlayerSurvived");
    public void UpdateTotalTimePlayerSurvived() => AddInt("totalTimePlayerSurvived", (int)timeSurvived);

    void LoadMoves()
    {
        JumpCount_OneRun = GetInt("JumpCount_OneRun");
        TaxiJumpCount = GetInt("taxiJumpCount");
        jumpCarCount = GetInt("jumpCarCount");
        SlidePipeCount = GetInt("pipeSlideCount");
        SlidePotCount = GetInt("potSlideCount");
        signalAvoidedCount = GetInt("signalAvoidedCount");
        manholeStrafeCount = GetInt("manholeStrafeCount");
        CumulativeDistanceMoved_LifeTime = Prefs.GetFloat("CumulativeDistanceMoved_LifeTime", 0);
        CumulativeDistanceMovedForMission_NoPowerUps = Prefs.GetFloat("cumulativeDistanceForMission_NoPowerUps", 0);
        RunDistance_Pref = GetInt("OnlyDistance_covered");
    }
}
