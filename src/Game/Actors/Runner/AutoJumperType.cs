namespace Torvik.Game.Actors;

/// <summary>The kinds of launcher that throw the runner into the air.</summary>
public enum AutoJumperType { None, Trampoline, SkateRamp }
