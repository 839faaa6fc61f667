namespace Torvik.Game.Actors;

/// <summary>The three bosses, who differ in timing, sounds and the flight of their shots.</summary>
public enum EnemyAIType { Ombara, Tarbo, Quillo }
