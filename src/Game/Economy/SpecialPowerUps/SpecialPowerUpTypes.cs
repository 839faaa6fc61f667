namespace Torvik.Game.Economy;

/// <summary>The kinds of equipment that the player owns, upgrades and uses in runs.</summary>
public enum SpecialPowerUpTypes { HoverBoard, HeadStart, MegaHeadStart, None }
