namespace Torvik.Game.World;

/// <summary>Which way a platform slopes along the run.</summary>
public enum PlatformSlope { None, Up, Down }
