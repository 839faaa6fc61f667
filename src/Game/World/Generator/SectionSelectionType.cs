namespace Torvik.Game.World;

/// <summary>How the track moves from one section to another.</summary>
public enum SectionSelectionType { ProbabilityRandom, ProbabilityLoop, Linear, None }
