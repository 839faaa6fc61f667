namespace Torvik.Engine.Scenes;

/// <summary>A named thing in a scene: a transform, components and children.</summary>
public sealed partial class SceneObject : Entity
{
    /// <summary>Ends the name of every copy, after the name of what it was copied from.</summary>
    public const string CloneSuffix = "(Clone)";

    bool ignoresSuspension;

    /// <summary>Makes a live object, or an inert one under a template or while a scene is being built.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, parent, Stage.Current.NewRootState)
    {
    }

    internal SceneObject(string name, SceneObject? parent, RootState state)
    {
        Name = name;
        Stage = Stage.Current;
        Transform = new Transform(this);
        RootState = state;
        Layer = parent?.Layer ?? 0;
        Transform.Link(parent?.Transform);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    /// <summary>A new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public SceneObject? Parent => Transform.Parent?.Object;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>This object and all beneath it go on being stepped while the host is suspended.</summary>
    public bool IgnoresSuspension
    {
        get => ignoresSuspension || Parent is { IgnoresSuspension: true };
        set => ignoresSuspension = value;
    }

    internal Stage Stage { get; }
    internal RootState RootState { get; set; }

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? RootState >= RootState.Live);

    /// <summary>Starts a template: a tree that can be read and copied but runs no hooks and is never drawn or touched.</summary>
    public static SceneObject Template(string name) => new(name, null, RootState.Template);

    public SceneObject AddChild(string name) => new(name, this);

    public SceneObject AddChild(string name, Vector3 localPosition) => new(name, this) { Transform = { LocalPosition = localPosition } };

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;

        HitWatch.ChangedWithParent(Transform);
        ContentWatch.Moved(Transform);
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Destroys this object at the end of the step, with the children that it has then.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void Destroy(float afterSeconds) => Stage.DelayedCalls.Add(null, Destroy, afterSeconds);

    /// <summary>Keeps the tree that this object is in when another scene loads.</summary>
    public void KeepAcrossScenes()
    {
        var root = Transform.Root.Object;
        if (root.RootState == RootState.Live) root.RootState = RootState.Kept;
    }

    /// <summary>A live copy, created and enabled by the time it is returned, at the same local pose.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Wake(Cloner.Copy(this), parent);

    public SceneObject Clone(Vector3 position, Quaternion rotation)
    {
        var copy = Cloner.Copy(this);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        return Wake(copy, null);
    }

    public override string ToString() => Name;

    internal void CopyFlagsFrom(SceneObject original) =>
        (Layer, Tag, ActiveSelf, ignoresSuspension) = (original.Layer, original.Tag, original.ActiveSelf, original.ignoresSuspension);

    /// <summary>Brings the tree in line with its flags, and runs the hooks that follow.</summary>
    internal void RefreshActive()
    {
        if (ActiveInHierarchy == ShouldBeActive) return;

        var changed = Stage.RentList();
        Spread(changed);
        if (ActiveInHierarchy) Stage.Wake(changed);
        else Stage.Sleep(changed);
        Stage.ReturnList(changed);
    }

    /// <summary>Passes a change of activity down the tree, collecting the components that it reaches.</summary>
    internal void Spread(List<Component> reached)
    {
        if (ActiveInHierarchy == ShouldBeActive) return;

        ActiveInHierarchy = !ActiveInHierarchy;
        reached.AddRange(components);
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Object.Spread(reached);
    }

    SceneObject Wake(SceneObject copy, SceneObject? parent)
    {
        copy.RootState = Stage.NewRootState;
        copy.Transform.Link(parent?.Transform);
        copy.RefreshActive();
        return copy;
    }
}

/// <summary>What a tree is, as told by its root.</summary>
enum RootState { Template, Building, Live, Kept }
