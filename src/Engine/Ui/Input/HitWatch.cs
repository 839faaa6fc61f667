namespace Torvik.Engine.Ui;

/// <summary>
/// Tells the hit test whether anything that its list was read from has changed since it last walked the canvases. Each walk
/// stamps the transforms that it passed, and a change to a stamped one counts as an edit: a move of one that holds a hit
/// area, shown or flattened out of sight by its pose, or lies above one; or, at one that was walked or whose parent was, a
/// change of activity, of an enabled flag, of the components or of the children.
/// </summary>
static class HitWatch
{
    /// <summary>The stamp of the last walk; 0 before the first, when every transform bears it and every change counts.</summary>
    public static int Walk { get; private set; }

    /// <summary>Changes, since the process started, that might alter what a point on the canvases hits.</summary>
    public static int Edits { get; private set; }

    public static int NextWalk() => ++Walk;

    public static void Edited() => Edits++;

    /// <summary>Sets a field that the walk reads, such as a panel's depth, and counts an edit if it changes.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;

        field = value;
        Edits++;
    }

    /// <summary>For a change to a transform's children or to its object's flags and components.</summary>
    public static void Changed(Transform transform)
    {
        if (transform.WalkedIn == Walk) Edits++;
    }

    /// <summary>For a change to an object's own active flag, which its parent's walk reads.</summary>
    public static void ChangedWithParent(Transform transform)
    {
        if (transform.WalkedIn == Walk || transform.Parent?.WalkedIn == Walk) Edits++;
    }
}
