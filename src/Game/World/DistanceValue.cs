namespace Torvik.Game.World;

/// <summary>One segment of a curve over the distance run: a ramp between two distances, or a constant from the first on.</summary>
public sealed class DistanceValue(int startDistance, float startValue, int endDistance, float endValue, bool useEndDistance)
{
    public int startDistance = startDistance;
    public float startValue = startValue;
    public int endDistance = endDistance;
    public float endValue = endValue;
    public bool useEndDistance = useEndDistance;

    /// <summary>The value at a distance in metres; 0 outside the segment.</summary>
    public float getValue(float distance)
    {
        if (!withinDistance(distance)) return 0;
        if (!useEndDistance || endDistance == startDistance) return startValue;
        return Maths.Lerp(startValue, endValue, (distance - startDistance) / (endDistance - startDistance));
    }

    public bool withinDistance(float distance) => distance >= startDistance && (!useEndDistance || distance <= endDistance);
}
