/*
 * Names the entries under which the other parts of the class keep the player's record, in the
 * plain preferences and in the secure store. A constant may be renamed freely, but a changed text
 * no longer finds what players have already saved. The texts therefore stay as they are, including
 * their mixed capitals, underscores and misspellings. The methods at the end build keys that carry
 * a number or an id. The keys for a hero's add-on pieces and stage are built elsewhere, by
 * AddOnsKey and StageKey.
 */
namespace Torvik.Game.Economy;

public sealed partial class DataManager
{
    /// <summary>The names under which the record is stored: a file format, each spelt here alone, odd ones too.</summary>
    public static class Keys
    {
        /// <summary>Set once the legacy entries have been moved into the current form.</summary>
        public const string Migrated = "FirstTimeLaunch";

        // The balances; those of the secure store are decimal text.
        public const string Coins = "Coins";
        public const string EarnedCoins = "totalearnedcoins";
        public const string SpentCoins = "SpentCoins";
        /// <summary>
        /// The migration treats this key apart from the rest: where there is no old value it writes
        /// StartingTokens instead of 0.
        /// </summary>
        public const string Tokens = "reviveCount";
        /// <summary>
        /// The text has nothing in common with the constant's name, so look for the text when
        /// inspecting stored data and for the constant when searching the code.
        /// </summary>
        public const string TokensSpent = "FeatherSync";
        public const string HeadStarts = "headStartCount";
        public const string MegaHeadStarts = "megaHeadStartCount";
        public const string ScoreBoosters = "scoreBoosterCount";
        public const string HoverBoards = "hoverBoardCount";
        /// <summary>
        /// The missing letter belongs to the key; spelling it properly would leave the stored count
        /// behind.
        /// </summary>
        public const string Shields = "ShielCount";
        public const string SpeedBoosts = "SpeedBoost";
        public const string Magnets = "Magnet";
        public const string CoinDoublers = "CoinDoubler";

        // Scores.
        public const string RunNumber = "RunNumber";
        public const string HighScore = "HighScore";
        public const string UnsubmittedHighScore = "UnsubmittedHighScore";
        public const string BeatYourOwnScoreCount = "BeatYourOwnScoreCount";
        /// <summary>
        /// This key and the next are also in LegacyKeys, so the migration writes both, as 0 where
        /// no old value exists.
        /// </summary>
        public const string ScoreOnPause = "_OnPauseScore_";
        public const string CoinsOnPause = "_OnPauseCoins_";

        // Levels, stars and mission counters.
        public const string PlayCountForMission = "PlayCount_Mission";
        /// <summary>
        /// Save writes this key and the four below it from fields in memory. The setters shown for
        /// them change only the field, so the stored value lags until Save runs.
        /// </summary>
        public const string TotalSkippedMission = "TotalSkippedMission";
        public const string NextFriendsScore = "NextFriendsScore";
        public const string AdRemoval = "AdRemoval";
        public const string JumpCount_OneRun = "JumpCount_OneRun";
        public const string TotalJetpackCollectedForMission = "TotalJetpackCollectedForMission";
        /// <summary>
        /// Mirrored in the field progressionLevel. Write it through SetProgressionLevel, because
        /// once the field is filled a direct change to the store goes unnoticed.
        /// </summary>
        public const string ProgressionLevel = "progressionLevel";
        /// <summary>
        /// May be stored below 0, since UpdateStarCount lets the tally go into debt.
        /// </summary>
        public const string EarnedStars = "earnedStars";
        public const string MissionsCompleted = "missions_completed";
        /// <summary>
        /// Differs from the key above only by its ending. That one counts all completed missions
        /// and is moved by the migration; this one counts towards the next level and is not in
        /// LegacyKeys. Both are read through the secure store.
        /// </summary>
        public const string MissionsCompletedTowardsLevel = "missions_completed_new";
        public const string MissionSetCount = "MissionSetCount";
        public const string PlayCount = "PlayCount";
        /// <summary>
        /// The underscore at the end is part of the key, and GetLapcount uses the text as it
        /// stands, with nothing appended.
        /// </summary>
        public const string LapCount = "LapCount_";
        public const string LapCountForMission = "LapCountForMission";
        public const string BeatTotalFriendsCount = "BeatTotalFriendsCount";

        // Moves and distances.
        public const string JumpCount = "JumpCount";
        public const string CentreJumpCount = "CentreJumpCount";
        public const string LeftJumpCount = "LeftJumpCount";
        public const string RightJumpCount = "RightJumpCount";
        public const string SlideCount = "SlideCount";
        public const string CentreSlideCount = "CentreSlideCount";
        public const string LeftSlideCount = "LeftSlideCount";
        public const string RightSlideCount = "RightSlideCount";
        public const string TaxiJumps = "taxiJumpCount";
        public const string CarJumps = "jumpCarCount";
        public const string PipeSlides = "pipeSlideCount";
        public const string PotSlides = "potSlideCount";
        public const string SignalsAvoided = "signalAvoidedCount";
        public const string ManholeStrafes = "manholeStrafeCount";
        /// <summary>The blank at the end is part of the key.</summary>
        public const string RunDistanceForMission = "cumulativeDistanceForMission ";
        /// <summary>
        /// Unlike the key above, this one and the next have no blank at the end.
        /// </summary>
        public const string RunDistanceForMission_NoCoins = "cumulativeDistanceForMission_NoCoins";
        public const string RunDistanceForMission_NoPowerUps = "cumulativeDistanceForMission_NoPowerUps";
        public const string LifetimeDistanceForMission = "CumulativeDistanceMoved_LifeTime";
        public const string DistanceCovered = "distance_covered";
        public const string LongestRun = "longest_run";
        /// <summary>
        /// Easily confused with DistanceCovered, which is added to directly in the store. This sum
        /// grows in RunDistance_Pref and reaches the store only through UpdateRunDistance.
        /// </summary>
        public const string OnlyDistanceCovered = "OnlyDistance_covered";
        /// <summary>
        /// Holds whole seconds, because the fraction is cut off before each addition.
        /// </summary>
        public const string SecondsSurvived = "totalTimePlayerSurvived";

        // Pickups and mystery boxes.
        public const string LeftCoins = "Coins_Left";
        public const string RightCoins = "Coins_Right";
        public const string CentreCoins = "Coins_Centre";
        public const string MagnetCoins = "Coins_Magnet";
        public const string WingsCoins = "Coins_Wings";
        public const string CoinsForMission = "CollectedCoinsForMission";
        public const string MostCoinsInARun = "Coins_Mission";
        public const string MagnetPickups = "numOfMagnetPowerUpsCollected";
        /// <summary>
        /// This key and the two below are in LegacyKeys and so are moved by the migration; the
        /// magnet's key above is not.
        /// </summary>
        public const string SpeedPickups = "numOfSpeedPowerUpsCollected";
        public const string DoublerPickups = "numOfDoublePowerUpsCollected";
        public const string ShieldPickups = "numOfShieldPowerUpsCollected";
        /// <summary>
        /// The triple s is part of this key and of the three that follow.
        /// </summary>
        public const string MagnetPickupsForMission = "numOfMagnetPowerUpsCollected_misssion";
        public const string SpeedPickupsForMission = "numOfSpeedPowerUpsCollected_misssion";
        /// <summary>
        /// The text has "DoubleCoin" where DoublerPickups has "Double", so a mission key cannot be
        /// formed by adding the ending to the plain one.
        /// </summary>
        public const string DoublerPickupsForMission = "numOfDoubleCoinPowerUpsCollected_misssion";
        public const string ShieldPickupsForMission = "numOfShieldPowerUpsCollected_misssion";
        public const string MegaCoinsForMission = "numOfMegaCoinsCollected_ForMission";
        public const string MegaNaans = "mega_naans_count";
        public const string MegaNaansInOneRun = "mega_naans_in_one_run";
        public const string UsedHeadStartCount = "UsedHeadStartCount";
        public const string UsedMegaHeadStartCount = "UsedMegaHeadStartCount";
        public const string WaitingMysteryBoxes = "numOfMysteryBoxCollected";
        public const string TimerMysteryBoxOpenCount = "TimerMysteryBoxOpenCount";
        public const string BoughtMysteryBoxCount = "BoughtMysteryBoxCount";

        // Power-up distances and heroes.
        public const string HeadStartDistance = "headStartDistance";
        public const string MegaHeadStartDistance = "megaHeadStartDistance";
        public const string HoverBoardDistance = "hoverBoardDistance";
        public const string SelectedCharacter = "SelectedCharacter";

        // Switches, badges and prompts answered.
        public const string Music = "music";
        public const string SoundEffects = "sfx";
        public const string Tutorial = "tutorial";
        public const string Language = "language";
        public const string BronzeBadge = "BronzeBadge";
        public const string SilverBadge = "SilverBadge";
        public const string GoldBadge = "GoldBadge";
        public const string PlatinumBadge = "PlatinumBadge";
        public const string RatePanel = "RateusPanel";
        public const string Feedback = "Feedback";

        // The daily word and the weekly challenge.
        public const string DailyWordDate = "_ActiveDailyChallengeDate";
        public const string DailyWord_En = "_ActiveDailyChallengeWord_En";
        public const string DailyWord_Ar = "_ActiveDailyChallengeWord_Ar";
        /// <summary>
        /// Where this entry is missing, the language is read as "Ar".
        /// </summary>
        public const string DailyWordLanguage = "_ActiveDailyChallengeLang";
        public const string DailyWordPickedUp = "_ActiveDailyChallengePickedUpWord";
        /// <summary>
        /// Switched on in the same call that adds a day to ContinuousDays, when the whole word has
        /// been picked up.
        /// </summary>
        public const string YesterdayFinished = "YesterDayFinished";
        public const string ContinuousDays = "ContinuousDayForDailChallenge";
        public const string DailyLettersCount = "DailyLettersCount";
        public const string DailyWordTimerId = "TimerId";
        public const string DailyWordDays = "TodayDayCount";
        public const string DailyWordCompleted = "IsDailyChallengeCompleted";
        /// <summary>
        /// A single entry serves all weeks, so accepting one week's challenge is not told apart
        /// from accepting another's.
        /// </summary>
        public const string WeeklyChallengeAccepted = "_WeeklyChallenge";

        // Milestones and add-on pieces.
        public const string Milestones = "MileStoneData";
        /// <summary>
        /// A JSON list. The first initialisation writes it even when empty, so the key exists
        /// before any milestone has been passed.
        /// </summary>
        public const string ClearedMilestones = "TotalMilestoneCleared";
        /// <summary>
        /// A JSON list with one entry for each pair of hero and add-on, rewritten whole by
        /// ChangeAddOnParts.
        /// </summary>
        public const string AddOnParts = "CharacterAdonsCollectionList";
        public const string UnseenRewards = "m_unseenRewards";
        /// <summary>
        /// Holds the index of the next milestone to clear, not of the last one cleared: once
        /// milestone 0 is passed, the value is 1.
        /// </summary>
        public const string LastMileStone = "LastMileStone";
        /// <summary>
        /// The metres gathered so far, stored as a float, unlike the index above. GetMileStone cuts
        /// off the fraction, so 249.9 does not yet reach a milestone at 250.
        /// </summary>
        public const string MileStone = "MileStone";

        /// <summary>The level of the power-up type with this number.</summary>
        public static string PowerUp(int powerUpType) => $"PowerUp{powerUpType}";

        /// <summary>The level of the upgrade with this id, in the secure store.</summary>
        public static string Upgrade(string id) => "upgrade_" + id;

        /// <summary>1 in the secure store when the hero with this number is owned.</summary>
        public static string CharacterPurchased(int character) => $"CharacterPurchased{character}";
    }
}
