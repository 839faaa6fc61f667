namespace Torvik.Game.World;

/// <summary>A kind of connection. Only ports with the same identifier can be joined.</summary>
public abstract record PortType(string Identifier, Color Color, Type? ValueType = null);
