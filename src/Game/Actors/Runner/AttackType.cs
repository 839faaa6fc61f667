namespace Torvik.Game.Actors;

/// <summary>How the runner attacks: not at all, along a ray, or with a projectile.</summary>
public enum AttackType { None, Fixed, Projectile }
