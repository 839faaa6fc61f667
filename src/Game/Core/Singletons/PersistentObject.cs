namespace Torvik.Game.Core;

/// <summary>Gives a service component an object of its own that outlives every scene.</summary>
public static class PersistentObject
{
    public static T Create<T>(string name) where T : Component, new()
    {
        var home = new SceneObject(name);
        home.KeepAcrossScenes();
        return home.Add<T>();
    }
}
