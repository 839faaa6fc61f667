/*
 * Walks the flattened canvas items and turns them into draw calls on a pass. Paint sets item, pose
 * and pass, then the widget's Draw calls back into methods such as Solid, Image, Sprite or Text,
 * whose shapes go through Corner and Triangles. Those calls thus make sense only while Paint runs.
 * The atlas supplies the pictures and is kept from frame to frame.
 */
namespace Torvik.Engine.Ui;

/// <summary>How a button shows the sprites in it.</summary>
enum SpriteLook { Plain, Lit, Grey }

/// <summary>Turns a canvas's widgets into triangles. Widgets hand it rectangles in their own space.</summary>
sealed partial class Painter : IDisposable
{
    const float HoverLight = 0.16f;
    const float LargestZoom = 4;

    readonly Atlas atlas = new();
    DrawPass pass = null!;
    CanvasItem item;
    Matrix3x2 pose;

    /// <summary>Window pixels to a unit of the widget, in coarse steps so that a tween does not redraw it all the time.</summary>
    float Density
    {
        get
        {
            // Takes the longer axis of the item's pose, leaving Squash out. The steps are half
            // doublings: 1.5 becomes about 1.41, and a scale below 1 counts as 1.
            var scale =
                Math.Max(new Vector2(item.Pose.M11, item.Pose.M12).Length(), new Vector2(item.Pose.M21, item.Pose.M22).Length());
            return UiCamera.PixelsPerUnit * Math.Clamp(MathF.Pow(2, MathF.Round(MathF.Log2(scale) * 2) / 2), 1, LargestZoom);
        }
    }

    /// <summary>The game has ended: the card may free the atlas's pages.</summary>
    public void Dispose() => atlas.Dispose();

    public void Paint(UiCamera camera, DrawList frame)
    {
        // The atlas begins a frame only at its first canvas, known by every earlier pass having a
        // perspective lens.
        if (IsFirstCanvas(frame)) atlas.BeginFrame(UiCamera.PixelsPerUnit);
        pass = frame.BeginCanvas();
        foreach (ref readonly var next in Host.State<Canvases>().Flatten(camera))
        {
            item = next;
            pose = item.Pose * item.Squash;
            if (item.Component is Renderer renderer)
            {
                pass.Clip = new ClipRect(item.Clip.Min, item.Clip.Max);
                pass.Add(renderer, item.Alpha);
            }
            else if (item.Component is Widget { Alpha: > 0 } widget)
            {
                if (HidesAllBeneath(widget, frame)) frame.DropCovered();
                Paint(widget);
            }
        }
    }

    public void Solid(UiRect area, Color color) => Image(atlas.Solid, area, color, mirrored: false);

    /// <summary>
    /// The mirrored part runs from share 1 to 0 across; Quad checks only the area for emptiness, so
    /// it is still drawn.
    /// </summary>
    public void Image(AtlasCell cell, UiRect area, Color color, bool mirrored) =>
        Quad(cell, area, mirrored ? new UiRect(Vector2.UnitX, Vector2.UnitY) : new UiRect(Vector2.Zero, Vector2.One), color, color);

    static bool IsFirstCanvas(DrawList frame) => frame.Passes.TrueForAll(static earlier => earlier.Lens.IsPerspective);

    bool HidesAllBeneath(Widget widget, DrawList frame)
    {
        if (widget is not Ui.Sprite { IsOpaque: true } || widget.Alpha * item.Alpha < 1 || pose.M12 != 0) return false;

        var (min, max) = widget.Bounds.Transformed(pose).Intersect(item.Clip);
        // Canvas coordinates start at the middle of the screen, so the shorter side counts: x from
        // -900 to 960 reaches 900. One pixel of slack is allowed.
        var reach = Vector2.Min(-min, max) + new Vector2(1 / UiCamera.PixelsPerUnit);
        return reach.X >= frame.Aspect * UiCamera.Height / 2 && reach.Y >= UiCamera.Height / 2;
    }

    void Paint(Widget widget)
    {
        // Bounds outside the clip skip the whole widget, so whatever it would draw beyond its
        // bounds goes too.
        if (widget.Bounds.Transformed(pose).Intersect(item.Clip).IsEmpty) return;

        pass.Clip = new ClipRect(item.Clip.Min, item.Clip.Max);
        widget.Draw(this);
    }

    /// <summary>Draws a part of a cell, given in shares of it from its bottom left, over an area.</summary>
    void Quad(in AtlasCell cell, UiRect area, UiRect part, Color bottom, Color top)
    {
        if (area.IsEmpty) return;

        var first = Corner(cell, area.Min, part.Min, bottom);
        var opposite = Corner(cell, area.Max, part.Max, top);
        var bottomRight = Corner(cell, new Vector2(area.Max.X, area.Min.Y), new Vector2(part.Max.X, part.Min.Y), bottom);
        var topLeft = Corner(cell, new Vector2(area.Min.X, area.Max.Y), new Vector2(part.Min.X, part.Max.Y), top);
        Triangles(cell, [first, bottomRight, opposite, first, opposite, topLeft]);
    }

    /// <summary>
    /// The item's alpha is multiplied in here, so callers pass colours without it.
    /// </summary>
    CanvasVertex Corner(in AtlasCell cell, Vector2 point, Vector2 share, Color color) =>
        new(Vector2.Transform(point, pose), cell.Uv(share), color.WithAlpha(color.A * item.Alpha));

    void Triangles(in AtlasCell cell, Span<CanvasVertex> corners)
    {
        pass.AddTriangles(cell.Texture, corners);
        if (item.Look != SpriteLook.Lit || item.Component is Label) return;

        // A lit sprite is added once more at 16% of its alpha. This overwrites the caller's
        // corners, so their colours cannot be used again.
        foreach (ref var corner in corners) corner.Color = corner.Color.WithAlpha(corner.Color.A * HoverLight);
        pass.AddTriangles(cell.Texture, corners, additive: true);
    }
}
