namespace Torvik.Engine.Ui;

/// <summary>Something visible on a canvas, with all that it inherits from the objects above it.</summary>
struct CanvasItem : IComparable<CanvasItem>
{
    public Component Component;
    public UiCamera Camera;
    public Matrix3x2 Pose;

    /// <summary>What a sinking button adds to the pose of the picture.</summary>
    public Matrix3x2 Squash;

    public UiRect Clip;
    public float Alpha;
    public SpriteLook Look;
    public int PanelDepth, Depth, TreeOrder;

    public readonly int CompareTo(CanvasItem other) =>
        (Camera.Rank, PanelDepth, Depth, TreeOrder).CompareTo((other.Camera.Rank, other.PanelDepth, other.Depth, other.TreeOrder));

    public readonly bool Covers(UiRect bounds, Vector2 point) =>
        Clip.Contains(point) && Matrix3x2.Invert(Pose, out var toLocal) && bounds.Contains(Vector2.Transform(point, toLocal));
}
