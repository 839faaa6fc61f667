namespace Torvik.Game.Social;

/// <summary>The rankings of the score server.</summary>
public enum LeaderBoardType { Daily, Weekly, Global, Friends }
