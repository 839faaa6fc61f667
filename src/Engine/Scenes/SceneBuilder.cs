namespace Torvik.Engine.Scenes;

/// <summary>Handed to the code that builds a scene. What that code makes stays inert until it returns, and then wakes together.</summary>
public sealed class SceneBuilder
{
    internal SceneBuilder()
    {
    }

    internal List<Component> CreationOrder { get; } = [];
    internal List<Component> StartOrder { get; } = [];

    public SceneObject Add(string name) => new(name);

    /// <summary>Puts a component on a new object named after its class.</summary>
    public T Add<T>(T component) where T : Component => Add(typeof(T).Name).Add(component);

    /// <summary>The components of these classes that have been built so far, class by class.</summary>
    public Component[] OfTypes(params Type[] types)
    {
        var built = Stage.Current.Roots.Where(root => root.RootState == RootState.Building)
            .SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            .ToLookup(component => component.GetType());
        return [.. types.SelectMany(type => built[type])];
    }

    /// <summary>These are created first, in this order; the rest follow in the order of the hierarchy.</summary>
    public void CreateInOrder(params Component[] components) => CreationOrder.AddRange(components);

    /// <summary>These start first, in this order; the rest follow in the order they were created.</summary>
    public void StartInOrder(params Component[] components) => StartOrder.AddRange(components);
}
