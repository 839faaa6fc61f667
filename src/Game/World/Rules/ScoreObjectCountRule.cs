namespace Torvik.Game.World;

/// <summary>The least spacing from another template, over a range of distances.</summary>
public sealed class ScoreObjectCountRule
{
    /// <summary>Metres and objects since the last spawn of the own kind and of the target.</summary>
    public readonly record struct Spacing(float SinceSameKind, float SinceTarget, int ObjectsSinceTarget);

    public const float NoAdjustment = -1;

    /// <summary>Whether <see cref="minDistance"/> also holds towards every object of the own kind.</summary>
    public bool minDistanceSameObjectType;

    public int minDistance;
    public int minObjectSeparation;

    /// <summary>The distances over which the rule holds, and the chance factor while the target is near.</summary>
    public required DistanceValue probability;

    public bool canSpawnObject(float distance, Spacing spacing) =>
        !probability.withinDistance(distance)
        || ((!minDistanceSameObjectType || spacing.SinceSameKind > minDistance) && !IsTargetNear(spacing));

    public float probabilityAdjustment(float distance, Spacing spacing) =>
        probability.withinDistance(distance) && IsTargetNear(spacing) ? probability.getValue(distance) : NoAdjustment;

    bool IsTargetNear(Spacing spacing) => spacing.SinceTarget <= minDistance || spacing.ObjectsSinceTarget <= minObjectSeparation;
}
