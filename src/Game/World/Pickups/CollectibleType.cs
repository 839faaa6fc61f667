namespace Torvik.Game.World;

/// <summary>The collectibles; the values are the positions of their templates in the pools.</summary>
public enum CollectibleType { token, safeBox, cap }
