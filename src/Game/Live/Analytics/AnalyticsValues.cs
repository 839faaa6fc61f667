namespace Torvik.Game.Live;

/// <summary>How a boss fight ended. Like the enumerations below, it is reported by name.</summary>
public enum A_BossFightStatus { Success, Failed }

/// <summary>The legal text that the player opened.</summary>
public enum A_LegalStage { EULA, Disclaimer, TermsConditions, PrivacyPolicy }

/// <summary>The store tab that the player opened.</summary>
public enum A_ShopStages { Store, Boosters, Upgrades }

/// <summary>The main-menu button that the player pressed.</summary>
public enum A_HomeTap
{
    None, Me, Home, Play, Shop, Settings, DailyChallenge, Missions, Leaderboard, Spin_Wheel, GPGS, WatchVideo, MoreGames, Gift_Box,
}
