namespace Torvik.Game.World;

/// <summary>The role of a node in the track graph; <see cref="FTUE"/> is the first run's tutorial.</summary>
public enum PlatformNodeType { Transition, Start, End, PortalEntry, PortalExit, FTUE }
