namespace Torvik.Game.World;

/// <summary>A distance window: the next item is due <see cref="min"/> to <see cref="max"/> metres after the last.</summary>
public sealed class RangedSpawnData
{
    public const float NotDrawn = -1;

    public string name = "";
    public int min;
    public int max;

    /// <summary>The target of the last item placed.</summary>
    public float mileStone;

    /// <summary>The distance at which the next item is due.</summary>
    public float target = NotDrawn;

    public void Copy(RangedSpawnData data) =>
        (name, min, max, mileStone, target) = (data.name, data.min, data.max, data.mileStone, data.target);

    public void UpdateMilestone()
    {
        mileStone = target;
        target = NotDrawn;
    }

    public void Reset()
    {
        mileStone = 0;
        target = NotDrawn;
    }
}
