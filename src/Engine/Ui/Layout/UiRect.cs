namespace Torvik.Engine.Ui;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Max)
{
    public static readonly UiRect Everything = new(new Vector2(-1e6f), new Vector2(1e6f));

    /// <summary>Holds no point, and adds nothing to a union.</summary>
    public static readonly UiRect Nothing = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static UiRect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public UiRect Intersect(UiRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public UiRect Union(UiRect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle around this one once it is moved, turned and scaled.</summary>
    public UiRect Transformed(in Matrix3x2 pose)
    {
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(pose.M11, pose.M12) * half.X) + Vector2.Abs(new Vector2(pose.M21, pose.M22) * half.Y);
        return Around(Vector2.Transform(Center, pose), reach * 2);
    }
}
