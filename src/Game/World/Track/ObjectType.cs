namespace Torvik.Game.World;

/// <summary>The kinds of track object; <see cref="Last"/> is their count.</summary>
public enum ObjectType { Platform, Scene, Obstacle, PowerUp, Coin, Word, Collectible, FestivalItem, specialObstacle, Last }
