using System.Reflection;

namespace Torvik.Engine.Scenes;

// Adding components, and finding them on the object and beneath it.
public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object the component is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        HitWatch.Changed(Transform);
        ContentWatch.Changed(Transform);
        components.Add(component);
        component.CreateIfActive();
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, then depth first. Unless asked, it passes over children that are switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (includeInactive || child.ActiveSelf) found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return [.. found];
    }

    /// <summary>Adds what <see cref="GetAllInChildren"/> finds to a list of the caller's.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (includeInactive || child.ActiveSelf) child.Collect(found, includeInactive);
        }
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Calls a method by name on every component, disabled ones too. An inactive object hears nothing.</summary>
    /// <returns>Whether any component had the method.</returns>
    public bool Send(string method, object? argument = null)
    {
        if (!ActiveInHierarchy) return false;

        bool heard = false;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            var component = components[i];
            if (component.Kind.Receiver(method, argument) is not { } receiver) continue;

            heard = true;
            try
            {
                object?[]? arguments = receiver.GetParameters() is [] ? null : [argument];
                object? result = receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                if (result is IEnumerator<Wait> routine) component.StartRoutine(method, routine);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        return heard;
    }

    /// <summary>Delivers an input message to every component, disabled ones too. An inactive object hears nothing.</summary>
    public void SendInput(InputMessage message, bool flag = false, Vector2 delta = default)
    {
        if (!ActiveInHierarchy) return;

        for (int i = 0, count = components.Count; i < count; i++) components[i].Receive(message, flag, delta);
    }

    internal void SendTrigger(Hook hook, Collider other)
    {
        for (int i = 0, count = components.Count; i < count; i++) components[i].Call(hook, other: other);
    }

    internal void Remove(Component component)
    {
        HitWatch.Changed(Transform);
        ContentWatch.Changed(Transform);
        components.Remove(component);
    }
}
