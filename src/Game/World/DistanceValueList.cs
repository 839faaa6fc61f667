namespace Torvik.Game.World;

/// <summary>A value that changes with the distance run. Lookups only search forward: reset it before a new run.</summary>
public sealed class DistanceValueList
{
    /// <summary>The segments, in ascending order of distance.</summary>
    public List<DistanceValue> values = [];

    /// <summary>Whether the curve repeats after its last end distance.</summary>
    public bool loop;

    /// <summary>The distance from which a looping curve repeats.</summary>
    public float loopBackToValue;

    int lastEndDistanceIndex;
    int[] endDistances = [];
    int loopBackToIndex;

    public DistanceValueList(bool loop = false) => this.loop = loop;

    public DistanceValueList(DistanceValue value) => values.Add(value);

    public void init()
    {
        endDistances = [.. values.Select(value => value.endDistance)];
        reset();
        for (int i = 0; i < endDistances.Length; i++)
        {
            if (endDistances[i] <= loopBackToValue) loopBackToIndex = i;
        }
    }

    public void reset() => lastEndDistanceIndex = 0;

    public int count() => values.Count;

    public float getValue(float distance)
    {
        if (values.Count == 0) return 0;

        int period = values[^1].endDistance;
        if (loop && period > 0 && distance >= period)
        {
            distance %= period;
            lastEndDistanceIndex = loopBackToIndex;
        }

        for (int i = lastEndDistanceIndex; i < endDistances.Length; i++)
        {
            if (endDistances[i] < distance) continue;
            lastEndDistanceIndex = i;
            return values[i].getValue(distance);
        }
        return values[^1].getValue(distance);
    }

    /// <summary>The same lookup; the name only labels the call.</summary>
    public float getValue(float distance, string name) => getValue(distance);

    public void getMinMaxValue(out float min, out float max)
    {
        min = float.MaxValue;
        max = float.MinValue;
        foreach (var segment in values)
        {
            float end = segment.useEndDistance ? segment.endValue : segment.startValue;
            min = Math.Min(min, Math.Min(segment.startValue, end));
            max = Math.Max(max, Math.Max(segment.startValue, end));
        }
    }
}
