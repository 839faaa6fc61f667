namespace Torvik.Game.Economy;

/// <summary>What a purchase adds to a balance or a stock of the player's: how much of it is held, and how much more it brings.</summary>
public readonly record struct Goods(string What, int Held, long Added);
