using System.Diagnostics.CodeAnalysis;

namespace Torvik.Engine.Scenes;

/// <summary>Anything in a scene that can be destroyed: an object, its transform or a component.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    internal bool IsDestroyed { get; set; }
}

/// <summary>The one test for "there, and not destroyed".</summary>
public static class EntityExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
