/*
 * Lays a world-space point at the object's position each late update, and joins the points into a
 * strip of quads when drawn. OnLateUpdate drifts, adds and trims them; Submit walks them oldest
 * first, and EdgeAt turns each into two vertices. Age comes from a point's place in the list, so
 * its order matters.
 */
namespace Torvik.Engine.Rendering;

/// <summary>A ribbon that follows its object, narrowing and fading with age.</summary>
public sealed class Trail : Renderer
{
    /// <summary>One for each step, oldest first.</summary>
    readonly List<Vector3> points = [];

    public float Seconds { get; set; } = 0.3f;
    public float Width { get; set; } = 0.2f;
    public float EndWidth { get; set; }
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    public bool Additive { get; set; }

    /// <summary>The velocity of what has been laid: the street rushing by.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>It keeps its shape until this is cleared.</summary>
    public bool IsPaused { get; set; }

    public void Clear() => points.Clear();

    internal override void Submit(RenderQueue queue)
    {
        // A lone point has no direction, and EdgeAt would divide by zero.
        if (points.Count < 2) return;

        int first = queue.BeginSprites();
        var before = EdgeAt(0, queue);
        for (int i = 1; i < points.Count; i++)
        {
            var edge = EdgeAt(i, queue);
            queue.AddQuad(before.Left, before.Right, edge.Right, edge.Left);
            before = edge;
        }

        queue.EndSprites(first, Material, SpriteSheet.Texture, Material.Order);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Otherwise a trail enabled again elsewhere would stretch there from its old points.
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (IsPaused) return;

        for (int i = 0; i < points.Count; i++) points[i] += Drift * Clock.Delta;
        points.Add(Transform.Position);
        // Keeps one point more than the whole steps in Seconds: 0.3 at 0.016 a step gives 18, so
        // 19 stay.
        points.RemoveRange(0, Math.Max(0, points.Count - 1 - (int)(Seconds / Clock.Delta)));
    }

    (FlatVertex Left, FlatVertex Right) EdgeAt(int index, RenderQueue queue)
    {
        var lens = queue.Lens;
        // Of five points, index 0 has age 1, index 1 has 0.75 and the newest 0.
        float age = 1 - index / (points.Count - 1f);
        var center = Vector3.Transform(points[index], lens.View);
        var along =
            Vector3.TransformNormal(points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)], lens.View);
        // Square to both the travel and the line of sight, so the ribbon's width faces the eye.
        var across =
            Vector3.Cross(along, lens.IsPerspective ? center : Vector3.UnitZ).Normalized * float.Lerp(Width, EndWidth, age) / 2;
        uint color = queue.Pack(Tint * Vector4.Lerp(Vector4.One, EndColor.ToVector(), age), Additive);
        return (new(center - across, SpriteSheet.Uv(SpriteShape.Shadow, 0, 0.5f), color),
            new(center + across, SpriteSheet.Uv(SpriteShape.Shadow, 1, 0.5f), color));
    }
}
