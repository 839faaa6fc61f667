namespace Torvik.Game.World;

/// <summary>The runner's path and the two branches of a turn ahead; <see cref="Last"/> is their count.</summary>
public enum ObjectLocation { Center, Left, Right, Last }
