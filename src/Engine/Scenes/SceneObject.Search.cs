namespace Torvik.Engine.Scenes;

// Finding objects and components anywhere in the scene.
public sealed partial class SceneObject
{
    /// <summary>The tops of all trees in the scene, templates left out.</summary>
    public static IEnumerable<SceneObject> Roots => Stage.Current.Roots.Where(root => root.RootState >= RootState.Live);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var root in Stage.Current.Roots)
        {
            if (root.FindActiveBelow(name) is { } found) return found;
        }

        return null;
    }

    public static T? FindComponent<T>(bool includeInactive = false) where T : class =>
        Searchable(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static T[] FindComponents<T>(bool includeInactive = false) where T : class =>
        [.. Searchable(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>This object and everything beneath it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Transform.Children.SelectMany(child => child.Object.SelfAndDescendants()).Prepend(this);

    static IEnumerable<SceneObject> Searchable(bool includeInactive) => Roots.Where(root => includeInactive || root.ActiveSelf);

    SceneObject? FindActiveBelow(string name)
    {
        if (!ActiveInHierarchy) return null;

        var found = Name == name ? this : null;
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            found = Transform.GetChild(i).Object.FindActiveBelow(name);
        }
        return found;
    }
}
