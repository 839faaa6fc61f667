namespace Torvik.Engine.Animation;

/// <summary>A point of a curve, with the slopes on either side of it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A number as a function of time, through keys. Outside them it holds the first or the last value.</summary>
public sealed class Curve
{
    readonly List<CurveKey> keys;

    public Curve(params CurveKey[] keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        var curve = Smooth(points);
        for (int i = 0; i < curve.keys.Count; i++)
            curve.keys[i] = curve.keys[i] with { InSlope = curve.Slope(i - 1, i), OutSlope = curve.Slope(i, i + 1) };
        return curve;
    }

    /// <summary>A smooth line through the points.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points)
    {
        var curve = new Curve();
        foreach (var (time, value) in points) curve.AddKey(time, value);
        return curve;
    }

    /// <summary>Adds a key and smooths the line through it and its neighbours.</summary>
    /// <returns>Its index, or -1 if there is a key at that time already.</returns>
    public int AddKey(float time, float value)
    {
        int index = AddKey(new CurveKey(time, value));
        for (int i = Math.Max(0, index - 1); index >= 0 && i <= index + 1 && i < keys.Count; i++)
        {
            float slope = Slope(i - 1, i + 1);
            keys[i] = keys[i] with { InSlope = slope, OutSlope = slope };
        }

        return index;
    }

    public int AddKey(CurveKey key)
    {
        if (keys.Exists(each => each.Time == key.Time)) return -1;

        int index = keys.Count(each => each.Time < key.Time);
        keys.Insert(index, key);
        return index;
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0) return 0f;
        if (!(time > keys[0].Time)) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        int next = 1;
        while (keys[next].Time < time) next++;
        var (a, b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        return Maths.SmoothStep(a.Value, b.Value, t) + span * t * (1f - t) * (a.OutSlope * (1f - t) - b.InSlope * t);
    }

    float Slope(int from, int to)
    {
        var (a, b) = (keys[Math.Max(from, 0)], keys[Math.Min(to, keys.Count - 1)]);
        return a.Time == b.Time ? 0f : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
