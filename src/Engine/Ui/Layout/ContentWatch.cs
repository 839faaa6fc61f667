namespace Torvik.Engine.Ui;

/// <summary>
/// Tells a scroll view whether the tree that it last read its content from may have changed. Each read marks the
/// transforms that it passed: one whose children and components it read, and one whose activity and place it read. A
/// change to what was read of a marked transform counts as an edit. Marks stay, so a transform read once counts ever
/// after: that costs a scroll view a read it did not need, never a change that it misses.
/// </summary>
static class ContentWatch
{
    /// <summary>Changes, since the process started, that might alter the content of a scroll view.</summary>
    public static long Edits { get; private set; }

    /// <summary>For a change to a transform's children or to its object's components.</summary>
    public static void Changed(Transform transform)
    {
        if (transform.HoldsContent) Edits++;
    }

    /// <summary>For a change to a transform's local position or to its object's own active flag.</summary>
    public static void Moved(Transform transform)
    {
        if (transform.PlacesContent) Edits++;
    }
}
