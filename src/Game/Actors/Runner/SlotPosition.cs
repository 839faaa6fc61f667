namespace Torvik.Game.Actors;

/// <summary>A lane; the value times the lane width is its sideways offset.</summary>
public enum SlotPosition { Left = -1, Center = 0, Right = 1 }
