namespace Torvik.Game.Core;

/// <summary>The game's layers, for contacts, casts and cameras.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;
    public const int Player = 8;
    public const int AI = 9;
    public const int Platform = 10;
    public const int Floor = 11;
    public const int Wall = 12;
    public const int Obstacle = 13;
    public const int MovingObstacle = 14;
    public const int Coin = 15;
    public const int CoinMagnet = 16;
    public const int MegaCoin = 17;

    /// <summary>Pickups, letters and track triggers, which only the runner may touch.</summary>
    public const int Pickup = 18;

    /// <summary>Raised ground that only the chaser follows, such as the top of a ramp.</summary>
    public const int PlatformJump = 19;

    /// <summary>What stands or drives in the road to be run into, as casts that look out for obstacles see it.</summary>
    public static readonly int Obstacles = LayerMask.Of(Obstacle, MovingObstacle);
}
