using System.Runtime.InteropServices;

namespace Torvik.Engine.Ui;

/// <summary>All the canvases that are switched on, flattened on demand into one list from the bottom to the top.</summary>
sealed class Canvases
{
    const float SmallestArea = 1e-6f;
    const float FaintestAlpha = 0.004f;
    const float SunkScale = 0.95f;
    const float SunkDrop = 6;

    readonly List<UiCamera> cameras = [];
    readonly List<CanvasItem> items = [];
    readonly List<UiMotion> motions = [];
    readonly List<HitCandidate> hitList = [];
    readonly List<Transform> flatAreas = [];
    int? hitListEdits;
    int walk;

    public Canvases() => Host.InputPhase += Step;

    public void Add(UiCamera camera)
    {
        cameras.Add(camera);
        HitWatch.Edited();
    }

    public void Remove(UiCamera camera)
    {
        cameras.Remove(camera);
        HitWatch.Edited();
    }

    /// <summary>
    /// The topmost hit area at a canvas point, as <see cref="CanvasProbe.HitTest(Vector2)"/> finds it. The canvases are walked
    /// again only when something that the last walk read has changed; otherwise the areas that it found are tried in turn.
    /// </summary>
    public HitArea? HitTest(Vector2 point)
    {
        if (hitListEdits != HitWatch.Edits) WalkForHits();

        bool suspended = Host.IsSuspended;
        for (var i = hitList.Count - 1; i >= 0; i--)
        {
            var candidate = hitList[i];
            if (suspended && candidate.SleepsWhileSuspended) return null;
            if (candidate.Component is HitArea area && candidate.Covers(area.Bounds, point)) return area;
            if (candidate.Component is InputBlocker blocker) return blocker.Get<HitArea>() is { Enabled: true } own ? own : null;
        }

        return null;
    }

    /// <summary>The result holds until the next call.</summary>
    public ReadOnlySpan<CanvasItem> Flatten(UiCamera? only = null)
    {
        items.Clear();
        foreach (var camera in cameras)
        {
            if (only != null && camera != only) continue;

            Collect(camera.Object,
                new CanvasItem { Camera = camera, Squash = Matrix3x2.Identity, Clip = UiCamera.Canvas, Alpha = 1 });
        }
        items.Sort();
        return CollectionsMarshal.AsSpan(items);
    }

    /// <summary>
    /// Keeps from all that is on the canvases what takes the pointer, and stamps the transforms that the walk passed and
    /// those that hold a hit area, so that a change to them is seen.
    /// </summary>
    void WalkForHits()
    {
        walk = HitWatch.NextWalk();
        var items = Flatten();
        walk = 0;

        hitList.Clear();
        foreach (var flat in flatAreas) HoldsHits(flat);
        flatAreas.Clear();
        bool belowSleeper = false;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            // The first item, from the top, that stops taking input while the game is suspended stops the test there.
            belowSleeper |= items[i].Camera.Placement != CanvasLayer.Overlay;
            if (items[i].Component is not (HitArea or InputBlocker)) continue;

            hitList.Add(new HitCandidate(items[i], belowSleeper));
            HoldsHits(items[i].Component.Transform);
        }

        hitList.Reverse();
        hitListEdits = HitWatch.Edits;
    }

    /// <summary>Stamps a transform whose pose decides what a hit area takes, and those above it.</summary>
    static void HoldsHits(Transform? holder)
    {
        for (; holder != null && holder.HoldsHitsIn != HitWatch.Walk; holder = holder.Parent) holder.HoldsHitsIn = HitWatch.Walk;
    }

    void Collect(SceneObject node, CanvasItem item)
    {
        if (walk != 0) node.Transform.WalkedIn = walk;
        item.Pose = UiCamera.PoseOf(node.Transform);
        var outerDepth = item.Depth;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiCamera camera && camera != item.Camera) return;
            if (components[i] is Widget widget) item.Depth = outerDepth + widget.Depth;
            else if (components[i].Enabled) Inherit(components[i], ref item);
        }
        if (item.Alpha < FaintestAlpha) return;

        var isFlat = Math.Abs(item.Pose.GetDeterminant()) < SmallestArea;
        for (var i = 0; i < components.Count; i++)
        {
            var isShown = components[i] is Renderer or BackAction or InputBlocker || (components[i] is Widget or HitArea && !isFlat);
            if (isShown && components[i].Enabled) items.Add(item with { Component = components[i], TreeOrder = items.Count });

            // An area hidden by its pose comes back by a change of pose, which the walk must watch for.
            if (walk != 0 && isFlat && components[i] is HitArea { Enabled: true }) flatAreas.Add(node.Transform);
        }
        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            if (node.Transform.GetChild(i).Object is { ActiveSelf: true } child) Collect(child, item);
        }
    }

    static void Inherit(Component component, ref CanvasItem item)
    {
        if (component is Panel panel)
        {
            item.Alpha *= panel.Alpha;
            item.PanelDepth += panel.Depth;
            if (panel.ClipSize is { } size) item.Clip = item.Clip.Intersect(UiRect.Around(Vector2.Zero, size).Transformed(item.Pose));
        }
        else if (component is Button button)
        {
            if (button.Look != SpriteLook.Plain) item.Look = button.Look;
            item.Squash *= Matrix3x2.CreateScale(float.Lerp(1, SunkScale, button.Sunk), item.Pose.Translation)
                * Matrix3x2.CreateTranslation(0, -SunkDrop * button.Sunk);
        }
    }

    /// <summary>A hit area or a blocker as the last walk found it, with what it needs to test a point.</summary>
    readonly struct HitCandidate
    {
        readonly UiRect clip;
        readonly Matrix3x2 toLocal;
        readonly bool isInvertible;

        public HitCandidate(in CanvasItem item, bool sleepsWhileSuspended)
        {
            (Component, SleepsWhileSuspended, clip) = (item.Component, sleepsWhileSuspended, item.Clip);
            isInvertible = Matrix3x2.Invert(item.Pose, out toLocal);
        }

        public Component Component { get; }

        /// <summary>An item of a canvas that sleeps while the game is suspended lies on or above it.</summary>
        public bool SleepsWhileSuspended { get; }

        /// <summary>As <see cref="CanvasItem.Covers"/>, with the inverse of the pose worked out once.</summary>
        public bool Covers(UiRect bounds, Vector2 point) =>
            clip.Contains(point) && isInvertible && bounds.Contains(Vector2.Transform(point, toLocal));
    }

    void Step()
    {
        Host.State<InputRouter>().Step();
        if (!Host.IsSuspended) return;

        motions.Clear();
        foreach (var camera in cameras)
        {
            if (camera.Placement == CanvasLayer.Overlay) motions.AddRange(camera.Object.GetAllInChildren<UiMotion>());
        }
        foreach (var motion in motions)
        {
            if (motion.Enabled && motion.Object.ActiveInHierarchy) motion.Advance(Clock.Delta);
        }
    }
}
