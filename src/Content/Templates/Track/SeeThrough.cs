namespace Torvik.Content;

/// <summary>Thins an obstacle, a coin or the chaser to a ghost while it stands between the camera and the runner, or holds the camera.</summary>
[UpdateOrder(950)] // After the camera has moved in this step.
public sealed class SeeThrough : Component
{
    /// <summary>Metres around the drawn box within which the camera counts as inside.</summary>
    const float Margin = 0.6f;

    /// <summary>What is left of it while it is in the way; a coin vanishes, a solid thing stays as a ghost.</summary>
    public float ghostOpacity = 0.12f;

    /// <summary>Opacity lost or regained in a step. A coin goes at once: it comes at the camera too fast to fade.</summary>
    public float fadePerStep = 0.3f;

    MeshRenderer[] parts = null!;
    float opacity = 1;

    protected override void OnCreate() => parts = Object.GetAllInChildren<MeshRenderer>(includeInactive: true);

    protected override void OnEnable() => Show(1);

    protected override void OnLateUpdate()
    {
        if (!PlayerController.instance.IsAlive() || CameraController.instance is not { } camera) return;

        Span<Vector3> room = stackalloc Vector3[RunnerSight.Count];
        var body = RunnerSight.Of(PlayerController.instance, room);
        float wanted = IsInTheWay(camera.Transform.Position, body) ? ghostOpacity : 1;
        if (opacity != wanted) Show(Maths.MoveTowards(opacity, wanted, fadePerStep));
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
