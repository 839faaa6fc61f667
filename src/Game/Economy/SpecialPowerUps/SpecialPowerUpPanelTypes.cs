namespace Torvik.Game.Economy;

/// <summary>The tabs of the special power-up screen.</summary>
public enum SpecialPowerUpPanelTypes { characters, hoverBoard, headStart, megaHeadStart }
