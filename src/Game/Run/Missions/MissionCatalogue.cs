/*
 * Maps mission ids to the rules that count, test and describe them. The rows of Families are
 * expanded into ids once, when the class is first used, and FamilyOf then looks a mission up by
 * its exact id. A rule holds no progress of its own: it reads the player's record through its
 * MissionCounter each time it is asked, and Begin restarts that counter when the mission is drawn.
 * The goal comes with the mission, so a number inside an id does not set it.
 */
using static Torvik.Game.Run.MissionCounter;
using static Torvik.Game.Run.MissionFamily.Moment;
using Character = Torvik.Game.Economy.LittleVellioManager.Character;

namespace Torvik.Game.Run;

/// <summary>The rule behind every mission id.</summary>
public static class MissionCatalogue
{
    /// <summary>
    /// A pattern yields one id per number, so "Jump_#" gives Jump_20 to Jump_120; a row without
    /// numbers is itself the id. ScalesWithLevel divides the count: at progression level 4, 1999
    /// metres count as 1999 / 5 = 399, and a goal of 400 needs 2000. Collect_Coins_# shows a
    /// different remainder during a run: with a goal of 500, 300 coins stored and 120 in the run,
    /// 80 remain while it is active and 200 otherwise. Beat_#_FriendScore takes a next score of 0
    /// as no friend, so it cannot be met then and reports NoCount.
    /// </summary>
    static readonly MissionFamily[] Families =
    [
        new("Jump_#", Jumps, 20, 45, 70, 95, 120) { When = InRun },
        new("Jump_#_Left", LeftJumps, 25, 50, 75, 100, 125) { When = InRun },
        new("Jump_#_Middle", MiddleJumps, 40, 65, 90, 115, 140) { When = InRun },
        new("Jump_#_Right", RightJumps, 30, 55, 80, 105, 130) { When = InRun },
        new("Jump_#_OneRun", RunJumps, 35, 60, 85, 110, 135) { When = InRun },
        new("Slide_#", Slides, 20, 40, 60, 80, 100) { When = InRun },
        new("Slide_#_Left", LeftSlides, 25, 45, 65, 85, 105) { When = InRun },
        new("Slide_#_Middle", MiddleSlides, 35, 55, 75, 95, 115) { When = InRun },
        new("Slide_#_Right", RightSlides, 30, 50, 70, 90, 110) { When = InRun },

        new("Slide_#_woods", Pipes, 10, 15, 20, 25, 30),
        new("Slide_#_pots", Pots, 10, 15, 20, 25, 30),
        new("Jump_#_Bulls", Taxis, 10, 15, 20, 25, 30),
        new("Slide_Pipe_#", Pipes, 5, 6, 8, 10, 20) { HidesProgress = true },
        new("Slide_Pipe_#_Duplicate", Pipes, 5, 10, 20) { HidesProgress = true },
        new("Strafe_Manhole_#", Pots, 10, 20) { HidesProgress = true },
        new("Strafe_Signal_#", Signals, 5, 10, 20) { HidesProgress = true },
        new("Jump_Taxi_#", Taxis, 5, 10, 20) { HidesProgress = true },
        new("Jump_Car_#", Cars, 6, 10) { HidesProgress = true, SkipOnly = true },
        new("Destroy_Box_#", new(_ => 0), 10, 20) { SkipOnly = true, IsMet = (_, _, _) => false, Remaining = Unstated },

        new("Collect_#C_Left", LeftCoins, 100, 150, 200, 250, 300),
        new("Collect_#C_Middle", MiddleCoins, 100, 150, 200, 250, 300),
        new("Collect_#C_Right", RightCoins, 100, 150, 200, 250, 300),
        new("PickCoins_#_Magnet", MagnetCoins, 50, 100, 150, 200, 250),
        new("Pick_#C_Wings", FlightCoins, 100, 200, 300, 400, 500),
        new("Collect_#C_Coins", Coins, 300, 600, 900, 1200, 1500) { When = InRun },
        new("Collect_#C_Single", RunCoins, 100, 300, 500, 700, 900),
        new("OneShot_Coins_#", RunCoins, 100, 500, 1000) { HidesProgress = true },
        new("OneShot_Coins_#_Duplicate", RunCoins, 100, 500, 1000) { HidesProgress = true },
        new("Collect_Coins_#", BestPlusRunCoins, 100, 500, 1000)
        {
            When = InRun,
            HidesProgress = true,
            Remaining = (d, count, goal) => goal - (GameManager.instance.gameActive ? count : d.TotalMissionCoins),
        },
        new("Exactly_#_Coins", RunCoins with { Clear = BestPlusRunCoins.Clear }, 100, 300, 500, 700, 900)
        {
            // Judged only once the run is over, so passing 100 on the way to 120 does not complete
            // a goal of 100. Too many coins show the whole goal as left, since the next run starts
            // over: 60 coins leave 40, but 120 leave 100.
            When = OutOfRun,
            IsMet = (_, coins, goal) => coins == goal,
            Remaining = (_, coins, goal) => coins > goal ? goal : goal - coins,
        },
        new("Spend_#_Coins", SpentCoins, 500, 1000, 1500, 2000, 2500),
        new("Spend_Coins_#", SpentCoins, 1000, 2000, 3000) { HidesProgress = true },

        new("Pick_#_DCB", Doublers, 4, 9, 14, 19, 24),
        new("Pick_#_Magnet", Magnets, 1, 6, 11, 16, 21),
        new("Pick_#_Shield", Shields, 3, 8, 13, 18, 23),
        new("Pick_#_SpeedB", Boosts, 5, 10, 15, 20, 25),
        new("Pick_#_Mcoin", MegaCoins, 2, 7, 12, 17, 22),
        new("Pick_#_Wings", JetPacks, 6, 11, 16, 21, 26),
        new("Pick_#_Letters", Letters, 6, 8, 10, 12, 14),
        new("Collect_Double_#", Doublers, 1, 2, 3) { HidesProgress = true },
        new("Collect_Magnet_#", Magnets, 1, 2, 3) { HidesProgress = true },
        new("Collect_Shield_#", Shields, 1, 2, 3) { HidesProgress = true },
        new("Collect_Speed_#", Boosts, 1, 2, 3) { HidesProgress = true },
        new("Collect_MegaCoin_#", MegaCoins, 1, 2, 3) { HidesProgress = true },
        new("Use_#_Headstart", HeadStarts, 2, 3, 4, 5, 6),
        new("Use_#_Mega", MegaHeadStarts, 2, 3, 4, 5, 6),
        new("Use_#_Feathers", SpentTokens, 3, 6, 9, 12, 15),

        new("Unlock_#_Mystery", FreeBoxes, 2, 3, 4, 5, 6),
        new("Buy_#_Mystery", BoughtBoxes, 3, 4, 5, 6, 7),
        new("Complete_#_Challenge", Words, 2, 4, 6, 8, 10),
        new("Complete_#_ChallengeRow", Words, 3, 4, 5, 6, 7) { When = InRun },
        new("Complete_#_Laps", Laps, 3, 6, 9, 12, 15) { SkipOnly = true },
        new("Play_#_games", Runs, 3, 6, 9, 12, 15),
        new("Play_Game_#", Runs, 3, 5, 8) { HidesProgress = true },
        new("Play_Game_#_Duplicate", Runs, 3, 5, 8) { HidesProgress = true },
        new("Skip_1_Mission#", Skips, 1, 2, 3, 4, 5),
        Upgrade("Upgrade_Double", DoublerUpgrades),
        Upgrade("Upgrade_Magnet", MagnetUpgrades),
        Upgrade("Upgrade_Shield", ShieldUpgrades),
        Upgrade("Upgrade_Speed", BoostUpgrades),

        new("Beat_1_OwnScore", NewBests) { When = InRun, Remaining = (d, _, _) => d.getHighScore() < 1 ? null : BelowBest(d) },
        new("Beat_#_OwnScore", NewBests, 2, 3, 4, 5) { When = InRun, Remaining = (d, _, _) => BelowBest(d) },
        new("Beat_#_FriendScore", Score, 1, 2, 3, 4, 5)
        {
            HidesProgress = true,
            IsMet = (d, score, _) => d.NextFriendsScore != 0 && score >= d.NextFriendsScore,
            Remaining = (d, score, _) => d.NextFriendsScore == 0 ? MissionFamily.NoCount : d.NextFriendsScore - score,
        },

        new("Stay_#_Same", Seconds, 10, 20, 30, 40, 50) { Remaining = (_, _, goal) => goal },
        new("Survive_#_SingleRun", Seconds, 30, 50, 70, 90, 110),
        new("Run_Time_#", Seconds, 100, 200, 300) { HidesProgress = true },

        new("Run_#", Metres, 2000, 5000, 8000, 11000, 14000) { When = InRun, ScalesWithLevel = true, RestartsDistances = true },
        new("Run_#_OneRun", RunMetres, 1000, 2000, 3000, 4000, 5000) { When = InRun, ScalesWithLevel = true, RestartsDistances = true },
        new("Run_#_NoCoins", CoinlessMetres, 500, 1500, 2500, 3500, 4500) { When = InRun, ScalesWithLevel = true },
        new("Run_#_NoPowerups", UnaidedMetres, 3000, 4000, 5000, 6000, 7000) { When = InRun, ScalesWithLevel = true },
        new("Run_Space_#", RunMetres, 1000, 2500, 5000) { When = InRun, HidesProgress = true, RestartsDistances = true },
        RunAs("Run_3000_Character", Character.VELLIO),
        RunAs("Run_6000_Character", Character.WARRIOR_VELLIO) with { SkipOnly = true },
        RunAs("Run_9000_Character", Character.VELLIO_MIGHTY),
        RunAs("Run_12000_Character", Character.VELLIO_SUPREME),
        RunAs("Run_15000_Character", Character.SARVI),
        FinishBetween("Finish_500_Game", 500, 800),
        FinishBetween("Finish_1000_Game", 1000, 1300),
        FinishBetween("Finish_1500_Game", 1500, 1800),
        FinishBetween("Finish_2000_Game", 2000, 2300),
        FinishBetween("Finish_2500_Game", 2500, 3300),
        FinishBetween("Finish_game_1", 500, 800),
        FinishBetween("Finish_game_2", 1200, 1400),
        FinishBetween("Finish_game_3", 1900, 2000),
    ];

    /// <summary>
    /// Must stay below Families, because static initialisers run in textual order. Two rows that
    /// yield the same id make ToDictionary throw, and the class then fails to initialise for every
    /// caller, so each new pattern and number must give a fresh id.
    /// </summary>
    public static IReadOnlyDictionary<string, MissionFamily> ById { get; } =
        Families.SelectMany(family => family.Ids, (family, id) => (id, family)).ToDictionary();

    /// <summary>Null for an id with no rule, which only a skip completes.</summary>
    public static MissionFamily? FamilyOf(Mission? mission) => mission?.id is { } id ? ById.GetValueOrDefault(id) : null;

    /// <summary>
    /// For rules whose progress has no number worth showing; the null keeps the description as it
    /// is.
    /// </summary>
    static int? Unstated(DataManager record, int count, int goal) => null;

    /// <summary>
    /// A best of 900 and a score of 650 give 250. Past the best the result is negative, which
    /// UpdateConcatDes shows as 0; even -1 is not mistaken for NoCount there, as that case also
    /// needs "FriendScore" in the id.
    /// </summary>
    static int BelowBest(DataManager record) => record.getHighScore() - record.getScore(false);

    /// <summary>
    /// One level gained is enough, whatever the goal says. The gain is measured from a snapshot
    /// taken when the mission begins: drawn at level 3, it is met at level 4. Without a fresh
    /// snapshot after a launch, levels bought long ago could count as gained, hence
    /// RestartsAtLaunch.
    /// </summary>
    static MissionFamily Upgrade(string id, MissionCounter levelsGained) => new(id, levelsGained)
    {
        HidesProgress = true,
        RestartsAtLaunch = true,
        IsMet = (_, gained, _) => gained > 0,
        Remaining = Unstated,
    };

    /// <summary>
    /// The character is compared at the moment of the check, while the counter takes in all metres
    /// since the draw, whoever ran them. The number in the id is only part of the name; the goal
    /// decides the distance.
    /// </summary>
    static MissionFamily RunAs(string id, Character character) => new(id, NearestMetres)
    {
        When = InRun,
        RestartsDistances = true,
        IsMet = (_, metres, goal) => metres >= goal && LittleVellioManager.Instance.currentcharacter == character,
        Remaining = (d, _, goal) => (int)MathF.Round((goal - d.CumulativeDistanceMoved_LifeTime) * (d.GetProgressionLevel() + 1)),
    };

    /// <summary>
    /// Both bounds are exclusive: with 500 and 800, a run of 501 is met, but 500 and 800 are not.
    /// The count and the goal are ignored, so changing the mission table does not move the range;
    /// it is set here alone.
    /// </summary>
    static MissionFamily FinishBetween(string id, int min, int max) => new(id, LastRunMetres)
    {
        When = OutOfRun,
        HidesProgress = true,
        IsMet = (d, _, _) => d.totalMovedDistanceForMission > min && d.totalMovedDistanceForMission < max,
        Remaining = Unstated,
    };
}
