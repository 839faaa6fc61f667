namespace Torvik.Game.Run;

/// <summary>What ended a run.</summary>
public enum GameOverType { Wall, JumpObstacle, DuckObstacle, Pit, Quit }
