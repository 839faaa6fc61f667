namespace Torvik.Content;

/// <summary>
/// Thins an obstacle, a coin or the chaser to a ghost while it stands between the camera and the runner or holds the camera,
/// and away altogether while it is in the way around the runner or, passed by him, comes near the camera, where even a ghost
/// of it would tint the picture or fill a corner of it.
/// </summary>
[UpdateOrder(950)] // After the camera has moved in this step.
public sealed class SeeThrough : Component
{
    /// <summary>Metres around the drawn box within which the camera counts as inside.</summary>
    const float Margin = 0.6f;

    /// <summary>Metres around the drawn box within which the camera counts as near it, once the runner has passed it.</summary>
    const float NearTheLens = 2;

    /// <summary>What is left of it while it is in the way; a coin vanishes, a solid thing stays as a ghost.</summary>
    public float ghostOpacity = 0.12f;

    /// <summary>Opacity lost or regained in a step. A coin goes at once: it comes at the camera too fast to fade.</summary>
    public float fadePerStep = 0.3f;

    /// <summary>The most of it that may be drawn in this step, as its own framing allows, whatever else stands around it.</summary>
    public float most = 1;

    MeshRenderer[] parts = null!;
    float opacity = 1;

    protected override void OnCreate() => parts = Object.GetAllInChildren<MeshRenderer>(includeInactive: true);

    protected override void OnEnable() => Show(1);

    protected override void OnLateUpdate()
    {
        if (!PlayerController.instance.IsAlive() || CameraController.instance is not { } camera) return;

        Span<Vector3> room = stackalloc Vector3[RunnerSight.Count];
        var body = RunnerSight.Of(PlayerController.instance, room);
        // In a boss fight the arena's camera draws, and in its dives it stands metres away from the follow camera.
        var eye = camera.Drawing.Transform.Position;
        bool inTheWay = IsInTheWay(eye, body), around = inTheWay && Holds(body);
        float wanted = MathF.Min(most, around || IsPassedAndNear(eye, PlayerController.instance.Transform) ? 0 : inTheWay ? ghostOpacity : 1);

        // Around him it goes at once, or its fading ghost would cover him for a few steps as he runs into it; and it is never
        // drawn more than its framing allows, which follows the camera smoothly but not through a sudden cut.
        if (opacity != wanted) Show(around ? 0 : MathF.Min(most, Maths.MoveTowards(opacity, wanted, fadePerStep)));
    }

    /// <summary>Whether all of it lies behind the runner and the camera is near one of its parts. What lies ahead stays, to be read.</summary>
    bool IsPassedAndNear(Vector3 eye, Transform runner)
    {
        bool near = false;
        var (ahead, feet) = (runner.Forward, Vector3.Dot(runner.Position, runner.Forward));
        foreach (var part in parts)
        {
            if (!part.Enabled || !part.Object.ActiveInHierarchy || part.Mesh is null) continue;

            var box = part.Bounds;
            if (Vector3.Dot(box.Center, ahead) + Vector3.Dot(box.Extents, Vector3.Abs(ahead)) > feet) return false;
            near |= new Bounds(box.Min - new Vector3(NearTheLens), box.Max + new Vector3(NearTheLens)).Contains(eye);
        }

        return near;
    }

    /// <summary>
    /// Whether the runner's chest is within the box of one of its parts, as when he runs through a lorry after a revive. While
    /// it is in the way as well, every line to him passes through it, and even a ghost of it tints the whole picture. A lorry
    /// whose ramp he runs up does not hold him: it stays beneath his feet.
    /// </summary>
    bool Holds(ReadOnlySpan<Vector3> body)
    {
        if (body.IsEmpty || PlayerController.instance.platformObject is { } ground && ground.Transform.IsChildOf(Transform)) return false;

        foreach (var part in parts)
        {
            if (part.Enabled && part.Object.ActiveInHierarchy && part.Mesh is not null && part.Bounds.Contains(body[RunnerSight.Chest]))
                return true;
        }

        return false;
    }

    /// <summary>Whether the camera is within one of its parts, or a line from it to the runner passes through one.</summary>
    bool IsInTheWay(Vector3 eye, ReadOnlySpan<Vector3> body)
    {
        foreach (var part in parts)
        {
            if (!part.Enabled || !part.Object.ActiveInHierarchy || part.Mesh is not { } mesh) continue;

            var box = part.Bounds;
            if (new Bounds(box.Min - new Vector3(Margin), box.Max + new Vector3(Margin)).Contains(eye)) return true;

            foreach (var point in body)
            {
                if (Crosses(box, eye, point) && Matrix4x4.Invert(part.Transform.WorldMatrix, out var toMesh)
                    && mesh.FirstCrossing(Vector3.Transform(eye, toMesh), Vector3.Transform(point, toMesh)) is not null)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Whether the segment between two points passes through the box.</summary>
    internal static bool Crosses(in Bounds box, Vector3 from, Vector3 to)
    {
        float enter = 0, leave = 1;
        var along = to - from;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], step = along[axis], low = box.Min[axis], high = box.Max[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low || start > high) return false;
                continue;
            }

            float t0 = (low - start) / step, t1 = (high - start) / step;
            enter = MathF.Max(enter, MathF.Min(t0, t1));
            leave = MathF.Min(leave, MathF.Max(t0, t1));
            if (enter > leave) return false;
        }

        return true;
    }

    void Show(float share)
    {
        opacity = share;
        foreach (var part in parts) part.Color = part.Color.WithAlpha(share);
    }
}
