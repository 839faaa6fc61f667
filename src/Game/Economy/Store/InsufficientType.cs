namespace Torvik.Game.Economy;

/// <summary>The currency that a purchase was short of.</summary>
public enum InsufficientType { Tokens, Coins }
