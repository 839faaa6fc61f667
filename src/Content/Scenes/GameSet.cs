namespace Torvik.Content;

/// <summary>What every piece of the game scene is built onto. Each piece sets its own fields of the two hubs.</summary>
/// <param name="Canvas">The interface camera's object; screens and popups are its children.</param>
public sealed record GameSet(SceneBuilder Scene, SceneObject Canvas, GameManager Game, GUIManager Gui)
{
    /// <summary>Puts a manager on an object of its own.</summary>
    public T Add<T>(T manager) where T : Component => Scene.Add(manager);
}
