/*
 * Supplies the stateless arithmetic for moving values towards targets. Interpolation clamps its
 * fraction to 0 to 1, so it stays between its ends, while the stepping methods land exactly on the
 * target once it is within reach. SmoothDamp alone depends on the clock, and its caller must keep
 * the velocity from one call to the next.
 */
namespace Torvik.Engine;

/// <summary>Interpolation and steering for numbers, vectors and rotations. Angles are in degrees.</summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>
    /// Rotations less than about 0.16 degrees apart count as the same, because Acos is imprecise
    /// near 1 and gives NaN above it.
    /// </summary>
    const float SameRotationDot = 1f - 1e-6f;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector4 Lerp(Vector4 from, Vector4 to, float t) => from + (to - from) * Clamp01(t);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>
    /// An empty range would divide by zero, so it yields 0. A reversed range works: from 10 to 0,
    /// the value 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return from + (to - from) * t * t * (3f - 2f * t);
    }

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        // Floor makes negatives wrap upwards: -1 with length 5 becomes 4.
        float wrapped = value - MathF.Floor(value / length) * length;
        // Rounding can turn a tiny negative value into length itself, which lies outside the
        // range.
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>
    /// Rises to length and falls back over a period of twice that: 7 with length 5 gives 3.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        // The zero test prevents a division by zero when maxStep is negative.
        return distance <= maxStep || distance == 0f ? to : from + (to - from) * (maxStep / distance);
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        // A quaternion and its negation are the same rotation, hence Abs. For unit quaternions the
        // dot is the cosine of half the angle, hence the doubling below.
        float dot = MathF.Abs(Quaternion.Dot(a, b));
        return dot > SameRotationDot ? 0f : 2f * MathF.Acos(dot) * Rad2Deg;
    }

    public static float Angle(Vector3 a, Vector3 b)
    {
        float lengths = a.Length() * b.Length();
        // Rounding can push the cosine just past 1, where Acos gives NaN.
        return lengths == 0f ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Rad2Deg;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime)
    {
        var speed = new Vector3(velocity, 0f, 0f);
        float result = SmoothDamp(new Vector3(current, 0f, 0f), new Vector3(target, 0f, 0f), ref speed, smoothTime).X;
        velocity = speed.X;
        return result;
    }

    /// <summary>One step of a critically damped spring, which never passes its target.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime)
    {
        float omega = 2f / MathF.Max(0.0001f, smoothTime);
        float x = omega * Clock.Delta;
        // Approximates exp(-x) without calling it, and stays between 0 and 1 for any x from 0 up.
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var offset = current - target;
        var push = (velocity + omega * offset) * Clock.Delta;
        velocity = (velocity - omega * push) * decay;
        var result = target + (offset + push) * decay;
        // A positive dot means the result lies beyond the target as seen from current, so it snaps
        // there and drops the velocity, which would otherwise carry it past in the next step.
        if (Vector3.Dot(target - current, result - target) <= 0f) return result;

        velocity = Vector3.Zero;
        return target;
    }

    /// <summary>
    /// The tolerance grows with the larger value, and its fixed minimum lets numbers near zero
    /// match.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-7f);

    public static bool Approximately(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    public static bool Approximately(Quaternion a, Quaternion b) => Angle(a, b) == 0f;
}
