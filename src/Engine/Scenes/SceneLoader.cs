/*
 * Resolves names to indices and passes requests to the current stage's SceneDirector, which keeps
 * the scene list and makes the swap later, in LoadPending. Calling Load therefore returns with the
 * old scene still in place.
 */
namespace Torvik.Engine.Scenes;

/// <summary>The game's scenes, numbered as they were registered. A scene is only ever replaced at the end of a step.</summary>
public static class SceneLoader
{
    public static int ActiveIndex => Director.ActiveIndex;
    /// <summary>
    /// The index is -1 until a first scene has loaded.
    /// </summary>
    public static string ActiveName => ActiveIndex < 0 ? "" : Director.Scenes[ActiveIndex].Name;
    public static int Count => Director.Scenes.Count;

    static SceneDirector Director => Stage.Current.Scenes;

    public static void Register(string name, Action<SceneBuilder> build) => Director.Scenes.Add((name, build));

    public static void Load(string name) => Load(IndexOf(name));

    public static void Load(int index) => Director.Request(index, Clock.Frame);

    public static SceneLoad LoadAsync(string name) => LoadAsync(IndexOf(name));

    /// <summary>
    /// Ready one frame later than Load, which leaves the caller time to clear AllowActivation and
    /// hold the scene back.
    /// </summary>
    public static SceneLoad LoadAsync(int index) => Director.Request(index, Clock.Frame + 1);

    static int IndexOf(string name)
    {
        int index = Director.Scenes.FindIndex(scene => scene.Name == name);
        return index >= 0 ? index : throw new ArgumentException($"There is no scene \"{name}\".");
    }
}
