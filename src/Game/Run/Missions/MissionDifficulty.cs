namespace Torvik.Game.Run;

/// <summary>An active mission's slot is its difficulty.</summary>
public enum MissionDifficulty { Easy, Standard, Hard, None }
