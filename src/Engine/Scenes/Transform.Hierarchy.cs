namespace Torvik.Engine.Scenes;

// Parent and children: finding, re-parenting and keeping the world pose.
public sealed partial class Transform
{
    readonly List<Transform> children = [];
    Transform? parent;

    /// <summary>Setting it keeps the world pose.</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public Transform Root => parent?.Root ?? this;
    public int ChildCount => children.Count;

    /// <summary>The live list: copy it before re-parenting in a loop.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null) return;

            HitWatch.Changed(parent);
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>A descendant by its path of names, such as "Body/Head", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (!first.SequenceEqual(child.Name)) continue;
            if ((slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found) return found;
        }

        return null;
    }

    /// <summary>The first descendant of that name at any depth.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found) return found;
        }

        return null;
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (parent?.IsChildOf(ancestor) ?? false);

    /// <summary>Becomes the last child of another transform. Oneself, a descendant or the present parent is ignored.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent is { IsDestroyed: true }) newParent = null;
        if (IsDestroyed || newParent == parent || (newParent?.IsChildOf(this) ?? false)) return;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        if (newParent is null) Object.RootState = Root.Object.RootState;
        Link(newParent);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Divide(scale, newParent?.WorldScale ?? Vector3.One, localScale);
        }

        Object.RefreshActive();
    }

    /// <summary>Moves this transform in the tree and does nothing else.</summary>
    internal void Link(Transform? newParent)
    {
        Unlink();
        parent = newParent;
        if (parent is not null)
        {
            HitWatch.Changed(parent);
            ContentWatch.Changed(parent);
            parent.children.Add(this);
        }
        else if (Object.RootState != RootState.Template) Object.Stage.Roots.Add(Object);
        MarkStale();
    }

    internal void Unlink()
    {
        HitWatch.ChangedWithParent(this);
        if (parent is null)
        {
            Object.Stage.Roots.Remove(Object);
        }
        else
        {
            ContentWatch.Changed(parent);
            parent.children.Remove(this);
        }

        parent = null;
    }
}
