namespace Torvik.Game.World;

/// <summary>The bends of the world. A change always goes to a neighbour in this order.</summary>
public enum CurveTypes { RightTop, RightBottom, LeftBottom, LeftTop }
