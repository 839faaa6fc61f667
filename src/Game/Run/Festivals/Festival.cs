namespace Torvik.Game.Run;

/// <summary>The seasonal events, switched on by remote variables.</summary>
public enum Festival { None, IndependenceDay, Janmasthami, Ganesha }
