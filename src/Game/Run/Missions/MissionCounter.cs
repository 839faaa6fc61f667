/*
 * Pairs a way to read one number from the player's record with a way to restart it.
 * MissionFamily.Count calls Read and MissionFamily.Begin calls Clear; a null Clear means that
 * drawing a mission leaves the number as it stands. The counters hold no numbers themselves, so
 * families that share one also share its progress, and clearing it for one mission restarts the
 * other.
 */
namespace Torvik.Game.Run;

/// <summary>Something in the player's record that missions count, and the way to start it afresh, if there is one.</summary>
public sealed record MissionCounter(Func<DataManager, int> Read, Action<DataManager>? Clear = null)
{
    public static readonly MissionCounter
        Jumps = new(d => d.GetJumpCount(), d => d.SetJumpCount(0)),
        LeftJumps = new(d => d.GetLeftJumpCount(), d => d.SetLeftJumpCount(0)),
        MiddleJumps = new(d => d.GetCentreJumpCount(), d => d.SetCentreJumpCount(0)),
        RightJumps = new(d => d.GetRightJumpCount(), d => d.SetRightJumpCount(0)),
        RunJumps = new(d => d.JumpCount_OneRun, d => d.JumpCount_OneRun = 0),
        Slides = new(d => d.GetSlideCount(), d => d.SetSlideCount(0)),
        LeftSlides = new(d => d.GetLeftSlideCount(), d => d.SetLeftSlideCount(0)),
        MiddleSlides = new(d => d.GetCentreSlideCount(), d => d.SetCentreSlideCount(0)),
        RightSlides = new(d => d.GetRightSlideCount(), d => d.SetRightSlideCount(0));

    /// <summary>
    /// Families with unlike names meet here: Slide_#_pots and Strafe_Manhole_# both count Pots, and
    /// Jump_#_Bulls and Jump_Taxi_# both count Taxis.
    /// </summary>
    public static readonly MissionCounter
        Pipes = new(d => d.SlidePipeCount, d => d.SetSlidePipeCount(0)),
        Pots = new(d => d.SlidePotCount, d => d.SetSlidePotCount(0)),
        Signals = new(d => d.signalAvoidedCount, d => d.SetSignalAvoidedCount(0)),
        Taxis = new(d => d.TaxiJumpCount, d => d.SetTaxiJumpCount(0)),
        Cars = new(d => d.jumpCarCount, d => d.SetJumpCarCount(0));

    /// <summary>
    /// RunCoins has no Clear, so coins already picked up in the run count for a mission drawn
    /// during it. Clearing BestPlusRunCoins resets only the stored part of its sum. SpentCoins is
    /// cleared by spending the negative total, 700 spent being offset by -700, which works only
    /// while SpentCoinOnShopping adds its argument to that total.
    /// </summary>
    public static readonly MissionCounter
        LeftCoins = new(d => d.GetLeftCoins(), d => d.SetLeftCoins(0)),
        MiddleCoins = new(d => d.GetCentreCoins(), d => d.SetCentreCoins(0)),
        RightCoins = new(d => d.GetRightCoins(), d => d.SetRightCoins(0)),
        MagnetCoins = new(d => d.GetMagnetCoins(), d => d.SetMagnetCoins(0)),
        FlightCoins = new(d => d.GetWingsCoins(), d => d.SetWingsCoins(0)),
        Coins = new(d => d.TotalCollectedCoins, d => d.SetCollectedCoinsForMission(0)),
        RunCoins = new(d => d.levelCoins),
        BestPlusRunCoins = new(d => d.TotalMissionCoins + d.levelCoins, d => d.SetTotalCoinsForMission(0)),
        SpentCoins = new(d => d.GetTotalSpentCoins(), d => d.SpentCoinOnShopping(-d.GetTotalSpentCoins()));

    /// <summary>
    /// The Pick_# and Collect_ families share these: after 3 doublers towards Pick_4_DCB, drawing
    /// Collect_Double_1 puts both back to 0.
    /// </summary>
    public static readonly MissionCounter
        Doublers = new(d => d.GetNumOfDoubleCoinPowerUpsCollectedForMission(), d => d.SetNumOfDoubleCoinPowerUpsCollectedForMission(0)),
        Magnets = new(d => d.GetNumOfMagnetPowerUpsCollectedForMission(), d => d.SetNumOfMagnetPowerUpsCollectedForMission(0)),
        Shields = new(d => d.GetNumOfShieldPowerUpsCollectedForMission(), d => d.SetNumOfShieldPowerUpCollectedForMission(0)),
        Boosts = new(d => d.GetNumOfSpeedPowerUpsCollectedForMission(), d => d.SetNumOfSpeedPowerUpsCollectedForMission(0)),
        MegaCoins = new(d => d.numOfMegaCoinsCollected_ForMission, d => d.SetNumOfMegaCoinsCollected_ForMission(0)),
        JetPacks = new(d => d.TotalJetpackCollectedForMission, d => d.TotalJetpackCollectedForMission = 0),
        Letters = new(d => d.GetDailyLettersCount(), d => d.SetDailyLettersCount(0)),
        HeadStarts = new(d => d.GetUsedHeadStartCount(), d => d.SetUsedHeadStartCount(0)),
        MegaHeadStarts = new(d => d.GetUsedMegaHeadStartCount(), d => d.SetUsedMegaHeadStartCount(0)),
        SpentTokens = new(d => d.GetFeatherSync(), d => d.SetFeatherSync(0));

    /// <summary>
    /// Score has no Clear, so a mission drawn in mid-run is measured against the whole score.
    /// Seconds drops the fraction: 29.9 reads as 29 and does not yet meet a goal of 30.
    /// </summary>
    public static readonly MissionCounter
        FreeBoxes = new(d => d.GetTimerMysteryBoxOpenCount(), d => d.SetTimerMysteryBoxOpenCount(0)),
        BoughtBoxes = new(d => d.GetBoughtMysteryBoxCount(), d => d.SetBoughtMysteryBoxCount(0)),
        Words = new(d => d.GetContinuousDayForDailChallenge(), d => d.SetContinuousDayForDailChallenge(0)),
        Laps = new(d => d.GetLapCountForMission(), d => d.SetLapCountForMission(0)),
        Runs = new(d => d.PlayCountForMission, d => d.SetPlayCountForMission(0)),
        Skips = new(d => d.TotalSkippedMission, d => d.TotalSkippedMission = 0),
        NewBests = new(d => d.GetBeatYourOwnScoreCount(), d => d.SetBeatYourOwnScoreCount(0)),
        Score = new(d => d.getScore(false)),
        Seconds = new(d => (int)d.timeSurvived, d => d.ResetTimePlayerSurvived());

    /// <summary>
    /// The casts cut off the fraction, so 2999.6 reads as 2999 in Metres but as 3000 in
    /// NearestMetres. NearestMetres must follow Metres, whose value it copies while the fields are
    /// initialised in textual order, and it keeps the same Clear, so the two restart together.
    /// </summary>
    public static readonly MissionCounter
        Metres = new(d => (int)d.CumulativeDistanceMoved_LifeTime, d => d.SetCumulativeDistanceMoved_LifeTime(0)),
        // To the nearest metre, as the results show a run's distance, for the missions that state the metres to go as such.
        NearestMetres = Metres with { Read = d => (int)MathF.Round(d.CumulativeDistanceMoved_LifeTime) },
        RunMetres = new(d => (int)d.cumulativeDistanceForMission, d => d.SetCumulativeDistanceMovedForMission(0)),
        LastRunMetres = new(d => (int)d.totalMovedDistanceForMission),
        CoinlessMetres = new(d => (int)d.CumulativeDistanceMovedForMission_NoCoins, d => d.SetCumulativeDistanceMovedForMission_NoCoins(0)),
        UnaidedMetres = new(
            d => (int)d.CumulativeDistanceMovedForMission_NoPowerUps, d => d.SetCumulativeDistanceMovedForMission_NoPowerUps(0));

    /// <summary>The levels that an upgrade has gained since it was last cleared.</summary>
    public static readonly MissionCounter
        MagnetUpgrades = Upgrades(0, d => ref d.magnetUpgradeLevelForMission),
        DoublerUpgrades = Upgrades(1, d => ref d.doubleCoinUpgradeLevelForMission),
        ShieldUpgrades = Upgrades(2, d => ref d.shieldUpgradeLevelForMission),
        BoostUpgrades = Upgrades(3, d => ref d.speedUpgradeLevelForMission);

    /// <summary>
    /// Returning a reference lets one lambda serve both to read the snapshot and to overwrite it,
    /// which a Func cannot do. It needs a field, as a property has no reference to give.
    /// </summary>
    delegate ref int Snapshot(DataManager record);

    // The id comes from the table, not the upgrade list, which may not exist before the store has been opened.
    static MissionCounter Upgrades(int row, Snapshot snapshot)
    {
        // The row is a position counted from 0, so reordering the upgrade table would tie counters
        // to the wrong upgrades. The id is looked up at the first Read or Clear and then kept; if
        // the row is missing, that use and later ones throw.
        var id = new Lazy<string>(() => XmlTable.Rows("GD_Upgrades", "Upgrade").ElementAt(row).Cell("Id"));
        // Drawn at level 2 and now at 3, an upgrade reads 3 - 2 = 1; Clear moves the snapshot up
        // to 3, and it reads 0 again.
        return new(d => d.GetUpgradeLevel(id.Value) - snapshot(d), d => snapshot(d) = d.GetUpgradeLevel(id.Value));
    }
}
