namespace Torvik.Game.Actors;

/// <summary>What the boss fires at a lane. The shot templates of the pool are in this order, without <see cref="None"/>.</summary>
public enum EnemyAttackTypes { None, SmallRed, LargeRed, Green }
