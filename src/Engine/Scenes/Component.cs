namespace Torvik.Engine.Scenes;

/// <summary>A behaviour or a part of a scene object. Override the hooks that it needs.</summary>
public abstract partial class Component : Entity
{
    bool enabled = true;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;
    public string Name => Object.Name;
    public int Layer => Object.Layer;
    public string Tag => Object.Tag;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled != value && Object is { } owner) HitWatch.Changed(owner.Transform);
            enabled = value;
            if (IsCreated) Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy: between the enable and disable hooks.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal ComponentType Kind { get; private set; } = null!;
    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }

    /// <summary>One bit for each phase in whose list this component stands.</summary>
    internal int Listed { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    /// <summary>Removes this component, not its object, at the end of the step.</summary>
    public void Destroy() => Object.Stage.DestroyLater(this);

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    internal void Attach(SceneObject owner)
    {
        if (Object is not null) throw new InvalidOperationException($"{this} already belongs to an object.");

        Object = owner;
        Kind = ComponentType.Of(GetType());
    }

    /// <summary>A field-for-field copy that belongs to no object and has not lived yet.</summary>
    internal Component Blank()
    {
        var copy = (Component)MemberwiseClone();
        copy.Object = null!;
        copy.IsCreated = copy.IsStarted = copy.IsActiveAndEnabled = false;
        copy.Listed = 0;
        copy.routines = null;
        return copy;
    }

    internal void CreateIfActive()
    {
        if (IsCreated || IsDestroyed || !Object.ActiveInHierarchy) return;

        IsCreated = true;
        Call(Hook.Create);
    }

    /// <summary>Runs the enable or the disable hook if the flags call for it.</summary>
    internal void Refresh() => SetRunning(enabled && IsCreated && !IsDestroyed && Object.ActiveInHierarchy);

    internal void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled) return;

        IsActiveAndEnabled = running;
        if (running) Object.Stage.Enlist(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }

    /// <summary>The single door into component code: an exception is logged and the loop goes on.</summary>
    internal void Call(Hook hook, bool flag = false, Collider? other = null)
    {
        if (!Kind.Has(hook)) return;

        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Picture: OnPicture(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
                case Hook.TriggerStay: OnTriggerStay(other!); break;
                case Hook.TriggerExit: OnTriggerExit(other!); break;
                case Hook.AppPause: OnAppPause(flag); break;
                case Hook.AppFocus: OnAppFocus(flag); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
