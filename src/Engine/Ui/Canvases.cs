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

    public Canvases() => Host.InputPhase += Step;

    public void Add(UiCamera camera) => cameras.Add(camera);

    public void Remove(UiCamera camera) => cameras.Remove(camera);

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

    void Collect(SceneObject node, CanvasItem item)
    {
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
