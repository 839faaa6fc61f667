namespace Torvik.Engine.Physics;

/// <summary>Overlaps and sweeps of shapes.</summary>
static class Geometry
{
    const float Skin = 1e-4f;
    const int MaxIterations = 48;

    public static bool Overlap(in Shape a, in Shape b) =>
        a.Radius + b.Radius == 0f ? SweepBoxes(a, default, b, out _, out _) : Gap(a, b, out _) <= 0f;

    /// <summary>How far a shape can move along a unit direction to meet another. False if it never does, or starts inside.</summary>
    public static bool Sweep(in Shape moving, Vector3 direction, float reach, in Shape target, out float distance, out Vector3 normal)
    {
        if (moving.Radius + target.Radius == 0f)
        {
            return SweepBoxes(moving, direction, target, out distance, out normal) && distance >= 0f && distance <= reach;
        }

        // Advance to the plane that separates the two; for convex shapes that can never overshoot.
        distance = 0f;
        normal = default;
        for (int i = 0; i < MaxIterations && distance <= reach; i++)
        {
            float gap = Gap(moving with { Center = moving.Center + direction * distance }, target, out var away);
            if (gap <= Skin) return i > 0;

            normal = away;
            float closing = -Vector3.Dot(direction, away);
            if (closing <= 0f) return false;

            distance += gap / closing;
        }

        return false;
    }

    /// <summary>The distance between two surfaces, one of which is round, and the direction from the second to the first.</summary>
    static float Gap(in Shape a, in Shape b, out Vector3 away)
    {
        var offset = a.Radius > 0f ? FromSpine(a, b) : -FromSpine(b, a);
        away = offset.Normalized;
        return offset.Length() - a.Radius - b.Radius;
    }

    /// <summary>The shortest vector from a shape's box to a capsule's spine. Distance is convex along it, so halving finds it.</summary>
    static Vector3 FromSpine(in Shape round, in Shape other)
    {
        const int Halvings = 20;
        var point = round.Center;
        var half = round.Y;
        for (int i = 0; i < Halvings && half != default; i++)
        {
            float slope = Vector3.Dot(point - other.Nearest(point), round.Y);
            if (slope == 0f) break;

            half *= 0.5f;
            point += slope > 0f ? -half : half;
        }

        return point - other.Nearest(point);
    }

    /// <summary>The separating-axis test in motion: the boxes meet where their shadows overlap on every axis at once.</summary>
    static bool SweepBoxes(in Shape a, Vector3 direction, in Shape b, out float enter, out Vector3 normal)
    {
        Span<Vector3> edges = [a.X.Normalized, a.Y.Normalized, a.Z.Normalized, b.X.Normalized, b.Y.Normalized, b.Z.Normalized];
        float exit = float.PositiveInfinity;
        enter = float.NegativeInfinity;
        normal = default;
        for (int i = 0; i < edges.Length; i++)
        {
            for (int j = i; j < edges.Length; j++)
            {
                // A flat box has no third edge to stand for its face, and needs its edges as axes too.
                var axis = i == j ? edges[i] : Vector3.Cross(edges[i], edges[j]).Normalized;
                if (axis == default) continue;

                float apart = Vector3.Dot(b.Center - a.Center, axis);
                float reach = Reach(a, axis) + Reach(b, axis);
                float speed = Vector3.Dot(direction, axis);
                if (MathF.Abs(speed) < 1e-7f)
                {
                    if (MathF.Abs(apart) > reach) return false;
                    continue;
                }

                float first = (apart - MathF.CopySign(reach, speed)) / speed;
                if (first > enter) (enter, normal) = (first, speed > 0f ? -axis : axis);
                exit = MathF.Min(exit, (apart + MathF.CopySign(reach, speed)) / speed);
            }
        }

        return enter <= exit;
    }

    static float Reach(in Shape box, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(box.X, axis)) + MathF.Abs(Vector3.Dot(box.Y, axis)) + MathF.Abs(Vector3.Dot(box.Z, axis));
}
