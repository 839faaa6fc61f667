/*
 * Counts the runner's jumps, slides, distances and time for statistics and missions. The direction
 * counts and the totals work on the store itself. The obstacle counts and most mission distances
 * answer from a field, and their setters write field and store together. LoadMoves, called by
 * InitMissionsData, fills fields from the store and has to come before anything is added to them,
 * or the next write would replace the stored total with a smaller one.
 */
namespace Torvik.Game.Economy;

// What the runner has done: jumps, slides, distances and time.
public sealed partial class DataManager
{
    /// <summary>
    /// Unlike the obstacle counts below, this one is not stored when it is set, but only by Save.
    /// </summary>
    public int JumpCount_OneRun;
    public int TaxiJumpCount;
    public int jumpCarCount;
    public int SlidePipeCount;
    public int SlidePotCount;
    public int signalAvoidedCount;
    public int manholeStrafeCount;

    /// <summary>
    /// Has no key: it lives in memory alone and starts at 0 whenever the record is created.
    /// </summary>
    public float totalMovedDistanceForMission;
    public float cumulativeDistanceForMission;
    public float CumulativeDistanceMovedForMission_NoCoins;
    public float CumulativeDistanceMovedForMission_NoPowerUps;
    public float CumulativeDistanceMoved_LifeTime;

    /// <summary>The sum of all run distances; stored by <see cref="UpdateRunDistance"/>.</summary>
    public int RunDistance_Pref { get; set; }

    public int GetJumpCount() => GetInt(Keys.JumpCount);
    public void SetJumpCount(int count) => Prefs.SetInt(Keys.JumpCount, count);

    public int GetCentreJumpCount() => GetInt(Keys.CentreJumpCount);
    public void SetCentreJumpCount(int count) => Prefs.SetInt(Keys.CentreJumpCount, count);

    public int GetLeftJumpCount() => GetInt(Keys.LeftJumpCount);
    public void SetLeftJumpCount(int count) => Prefs.SetInt(Keys.LeftJumpCount, count);

    public int GetRightJumpCount() => GetInt(Keys.RightJumpCount);
    public void SetRightJumpCount(int count) => Prefs.SetInt(Keys.RightJumpCount, count);

    public int GetSlideCount() => GetInt(Keys.SlideCount);
    public void SetSlideCount(int count) => Prefs.SetInt(Keys.SlideCount, count);

    public int GetCentreSlideCount() => GetInt(Keys.CentreSlideCount);
    public void SetCentreSlideCount(int count) => Prefs.SetInt(Keys.CentreSlideCount, count);

    public int GetLeftSlideCount() => GetInt(Keys.LeftSlideCount);
    public void SetLeftSlideCount(int count) => Prefs.SetInt(Keys.LeftSlideCount, count);

    public int GetRightSlideCount() => GetInt(Keys.RightSlideCount);
    public void SetRightSlideCount(int count) => Prefs.SetInt(Keys.RightSlideCount, count);

    public int GetJumpCount_OneRun() => JumpCount_OneRun;
    public void SetJumpCount_OneRun(int count) => JumpCount_OneRun = count;

    public int GetTaxiJumpCount() => TaxiJumpCount;
    /// <summary>
    /// The inner assignment updates the field and passes the same value on to the store, so the two
    /// cannot drift apart. The other setters of this shape work alike.
    /// </summary>
    public void SetTaxiJumpCount(int count) => Prefs.SetInt(Keys.TaxiJumps, TaxiJumpCount = count);

    public int GetJumpCarCount() => jumpCarCount;
    public void SetJumpCarCount(int count) => Prefs.SetInt(Keys.CarJumps, jumpCarCount = count);

    public int GetSlidePipeCount() => SlidePipeCount;
    public void SetSlidePipeCount(int count) => Prefs.SetInt(Keys.PipeSlides, SlidePipeCount = count);

    public int GetSlidePotCount() => SlidePotCount;
    public void SetSlidePotCount(int count) => Prefs.SetInt(Keys.PotSlides, SlidePotCount = count);

    public int GetSignalAvoidedCount() => signalAvoidedCount;
    public void SetSignalAvoidedCount(int count) => Prefs.SetInt(Keys.SignalsAvoided, signalAvoidedCount = count);

    public int GetManholeStrafeCount() => manholeStrafeCount;
    public void SetManholeStrafeCount(int count) => Prefs.SetInt(Keys.ManholeStrafes, manholeStrafeCount = count);

    public float GetTotalDistMovedForMission() => totalMovedDistanceForMission;
    public void SetTotalDistanceMovedForMission(float distance) => totalMovedDistanceForMission = distance;

    public float GetCumulativeDistanceMovedForMission() => cumulativeDistanceForMission;
    public void SetCumulativeDistanceMovedForMission(float distance) =>
        Prefs.SetFloat(Keys.RunDistanceForMission, cumulativeDistanceForMission = distance);

    public float GetCumulativeDistanceMovedForMission_NoCoins() => CumulativeDistanceMovedForMission_NoCoins;
    public void SetCumulativeDistanceMovedForMission_NoCoins(float distance) =>
        Prefs.SetFloat(Keys.RunDistanceForMission_NoCoins, CumulativeDistanceMovedForMission_NoCoins = distance);

    public float GetCumulativeDistanceMovedForMission_NoPowerUps() => CumulativeDistanceMovedForMission_NoPowerUps;
    public void SetCumulativeDistanceMovedForMission_NoPowerUps(float distance) =>
        Prefs.SetFloat(Keys.RunDistanceForMission_NoPowerUps, CumulativeDistanceMovedForMission_NoPowerUps = distance);

    public float GetCumulativeDistanceMoved_LifeTime() => CumulativeDistanceMoved_LifeTime;
    public void SetCumulativeDistanceMoved_LifeTime(float distance) =>
        Prefs.SetFloat(Keys.LifetimeDistanceForMission, CumulativeDistanceMoved_LifeTime = distance);

    public int GetTotalDistanceCovered() => GetInt(Keys.DistanceCovered);
    /// <summary>
    /// Adds to the stored total at once, so the caller passes only the metres that are new, not a
    /// running sum.
    /// </summary>
    public void UpdateTotalDistanceCovered(int addition) => AddInt(Keys.DistanceCovered, addition);

    public int GetLongestRun() => GetInt(Keys.LongestRun);
    public void UpdateLongestRun(int newRun) => KeepLargest(Keys.LongestRun, newRun);

    public int GetRunOnlyDistance() => RunDistance_Pref;
    /// <summary>
    /// Changes memory only, and keeps the sum between 0 and the largest int: 30 with an addition of
    /// -50 gives 0, and 2147483600 with 100 more stops at 2147483647 instead of wrapping round to a
    /// negative distance.
    /// </summary>
    public void UpdateOnlyDistance(int addition) => RunDistance_Pref = Amounts.Balance(RunDistance_Pref, addition);
    /// <summary>
    /// The separate step that makes the sum last. Save does not include it, so metres added since
    /// the last call here are lost when the game closes.
    /// </summary>
    public void UpdateRunDistance() => Prefs.SetInt(Keys.OnlyDistanceCovered, RunDistance_Pref);

    public int GetTotalTimePlayerSurvived() => GetInt(Keys.SecondsSurvived);
    /// <summary>
    /// Adds the whole of timeSurvived on each call, so calling twice for the same stretch counts it
    /// twice. The cast drops the fraction: 59.9 seconds add 59.
    /// </summary>
    public void UpdateTotalTimePlayerSurvived() => AddInt(Keys.SecondsSurvived, (int)timeSurvived);

    void LoadMoves()
    {
        JumpCount_OneRun = GetInt(Keys.JumpCount_OneRun);
        TaxiJumpCount = GetInt(Keys.TaxiJumps);
        jumpCarCount = GetInt(Keys.CarJumps);
        SlidePipeCount = GetInt(Keys.PipeSlides);
        SlidePotCount = GetInt(Keys.PotSlides);
        signalAvoidedCount = GetInt(Keys.SignalsAvoided);
        manholeStrafeCount = GetInt(Keys.ManholeStrafes);
        // Distances are floats, so they are read with GetFloat and an explicit 0 for a player who
        // has none yet.
        CumulativeDistanceMoved_LifeTime = Prefs.GetFloat(Keys.LifetimeDistanceForMission, 0);
        CumulativeDistanceMovedForMission_NoPowerUps = Prefs.GetFloat(Keys.RunDistanceForMission_NoPowerUps, 0);
        // UpdateRunDistance later overwrites the entry with this property. If 5000 metres were
        // stored and not loaded here, a run of 200 would leave 200 instead of 5200.
        RunDistance_Pref = GetInt(Keys.OnlyDistanceCovered);
    }
}
