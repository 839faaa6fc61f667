namespace Torvik.Engine.Physics;

/// <summary>Marks its object as the owner of the colliders beneath it. Nothing is simulated.</summary>
public sealed class Body : Component;
