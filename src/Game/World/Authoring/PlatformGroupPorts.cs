namespace Torvik.Game.World;

/// <summary>A connection to a track node that may follow.</summary>
public sealed record PlatformGroupForwardType() : PortType("PlatformGroupForward", Color.Hex("#00FFFF"), typeof(float));

/// <summary>A connection back to an earlier track node, taken only where nothing leads forward.</summary>
public sealed record PlatformGroupBackType() : PortType("PlatformGroupBack", Color.Hex("#FFFF00"));
