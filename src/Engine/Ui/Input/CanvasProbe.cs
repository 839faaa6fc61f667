namespace Torvik.Engine.Ui;

/// <summary>A hit area with a canvas point at which a click would reach it.</summary>
public readonly record struct ClickTarget(HitArea Area, Vector2 Point);

/// <summary>A drawn widget or a hit area that takes clicks, and the rectangle of the canvas that it holds, cut to its clip.</summary>
public readonly record struct CanvasPlace(Component Piece, UiRect Place);

/// <summary>What a player could see and hit on the canvases right now.</summary>
public static class CanvasProbe
{
    // Shares of an area's visible part at which a click is tried, the middle first.
    static readonly float[] Samples = [0.5f, 0.1f, 0.9f];

    static ReadOnlySpan<CanvasItem> Items => Host.State<Canvases>().Flatten();

    /// <summary>The topmost hit area at a canvas point.</summary>
    public static HitArea? HitTest(Vector2 point) => Host.State<Canvases>().HitTest(point);

    /// <summary>Every area that is neither hidden, clipped nor covered, the topmost last.</summary>
    public static List<ClickTarget> Targets()
    {
        var items = Items.ToArray();
        List<ClickTarget> targets = [];
        foreach (var item in items)
        {
            if (item.Component is not HitArea area) continue;

            var shown = area.Bounds.Transformed(item.Pose).Intersect(item.Clip);
            targets.AddRange(Samples.SelectMany(_ => Samples,
                (x, y) => new ClickTarget(area, shown.Min + shown.Size * new Vector2(x, y)))
                .Where(target => HitTest(items, target.Point) == area).Take(1));
        }
        return targets;
    }

    /// <summary>
    /// What a player sees in front and can click: each drawn widget or model and each hit area that is not covered, from the
    /// topmost input blocker that is drawn, such as a popup's dimmer or a screen's backdrop, up: what lies beneath it is out of
    /// play. The topmost is last.
    /// </summary>
    public static List<CanvasPlace> InFront()
    {
        var items = Items.ToArray();
        int bottom = Array.FindLastIndex(items, item => item.Component is InputBlocker { Enabled: true } blocker && IsDrawn(blocker.Object));
        List<CanvasPlace> places = [];
        for (int i = Math.Max(bottom, 0); i < items.Length; i++)
        {
            var item = items[i];
            if (item.Component is Widget { Alpha: > 0 } widget && item.Alpha > 0) Add(widget.Bounds);
            else if (item.Component is HitArea area && Samples.Any(x => Samples.Any(y => Takes(area, x, y)))) Add(area.Bounds);
            else if (item.Component is Renderer { Enabled: true } model && item.Alpha > 0) Add(Flat(model.Bounds), world: true);

            void Add(UiRect bounds, bool world = false)
            {
                var shown = (world ? bounds : bounds.Transformed(item.Pose)).Intersect(item.Clip);
                if (!shown.IsEmpty) places.Add(new CanvasPlace(item.Component, shown));
            }

            bool Takes(HitArea area, float x, float y)
            {
                var shown = area.Bounds.Transformed(item.Pose).Intersect(item.Clip);
                return !shown.IsEmpty && HitTest(items, shown.Min + shown.Size * new Vector2(x, y)) == area;
            }
        }
        return places;
    }

    static bool IsDrawn(SceneObject cover) => cover.Get<Widget>() is { } widget && widget.GetType() != typeof(Widget);

    // A model among the widgets stands in canvas units, so its box seen from the front is its place.
    static UiRect Flat(Bounds bounds) => new(new Vector2(bounds.Min.X, bounds.Min.Y), new Vector2(bounds.Max.X, bounds.Max.Y));

    /// <summary>The widgets of a kind that are drawn, covered or not, the topmost last.</summary>
    public static List<T> Visible<T>() where T : Widget =>
    [
        .. from item in Items.ToArray()
           let widget = item.Component as T
           where widget is { Alpha: > 0 } && !widget.Bounds.Transformed(item.Pose).Intersect(item.Clip).IsEmpty
           select widget,
    ];

    public static List<Label> VisibleLabels() => Visible<Label>().FindAll(label => label.Text != "");

    /// <summary>The object that the back key would click.</summary>
    public static SceneObject? BackTarget()
    {
        var items = Items;
        Transform? blocker = null;
        for (var i = items.Length - 1; i >= 0 && TakesInput(items[i]); i--)
        {
            var component = items[i].Component;
            if (component is InputBlocker) blocker ??= component.Transform;
            else if (component is BackAction && (blocker == null || Holds(component.Transform, blocker))) return component.Object;
        }
        return null;
    }

    static HitArea? HitTest(ReadOnlySpan<CanvasItem> items, Vector2 point)
    {
        for (var i = items.Length - 1; i >= 0 && TakesInput(items[i]); i--)
        {
            if (items[i].Component is HitArea area && items[i].Covers(area.Bounds, point)) return area;
            if (items[i].Component is InputBlocker blocker) return blocker.Get<HitArea>() is { Enabled: true } own ? own : null;
        }
        return null;
    }

    static bool TakesInput(in CanvasItem item) => !Host.IsSuspended || item.Camera.Placement == CanvasLayer.Overlay;

    // A popup's own dimmer does not hide the back action on the popup itself.
    static bool Holds(Transform ancestor, Transform? node) => node != null && (node == ancestor || Holds(ancestor, node.Parent));
}
