namespace Torvik.Game.World;

/// <summary>Anything that stands in a lane on a platform, and goes back to its pool when the platform does.</summary>
public class CollidableObject : InfiniteObject
{
    const int LaneCount = 3;

    /// <summary>The lanes that the appearance rules allow; the level design places the object regardless.</summary>
    public bool canSpawnInLeftSlot, canSpawnInCenterSlot, canSpawnInRightSlot;

    /// <summary>The platform on which the object was last placed.</summary>
    protected PlatformObject? platformParent;

    PlatformObject.PlatformDeactivationHandler? recycle;
    int slotPositionsMask;

    /// <summary>1 for the left lane, 2 for the centre and 4 for the right.</summary>
    public static int LaneBits(bool left, bool centre, bool right) => (left ? 1 : 0) | (centre ? 2 : 0) | (right ? 4 : 0);

    public override void init()
    {
        base.init();
        determineSlotPositions();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        determineSlotPositions();
    }

    public override void setParent(Transform parent)
    {
        base.setParent(parent);
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Get<CollidableObject>()?.setStartParent(Transform);
    }

    public override void orient(PlatformObject parent, Vector3 position, Quaternion rotation)
    {
        // An object that was pooled early, such as a taken pickup, would otherwise vanish with its old platform.
        LeavePlatform();
        base.orient(parent, position, rotation);
        platformParent = parent;
        parent.onPlatformDeactivation += recycle ??= collidableDeactivation;
    }

    /// <summary>Leaves the platform and returns to the pool.</summary>
    public virtual void collidableDeactivation()
    {
        LeavePlatform();
        deactivate();
    }

    public void determineSlotPositions() => slotPositionsMask = LaneBits(canSpawnInLeftSlot, canSpawnInCenterSlot, canSpawnInRightSlot);

    public int getSlotPositionsMask() => slotPositionsMask;

    public bool CanSpawnInSlot(FlyCoinsManager.eSlotPos slot) =>
        slot != FlyCoinsManager.eSlotPos.NONE && HasLane(slotPositionsMask, (int)slot);

    /// <summary>A random lane, -1 to 1, that both the object and a platform allow; none if they share none.</summary>
    public int? getSpawnSlot(int platformSlots)
    {
        int[] lanes = [.. Enumerable.Range(0, LaneCount).Where(lane => HasLane(slotPositionsMask & platformSlots, lane))];
        return lanes.Length == 0 ? null : lanes[Rng.Range(0, lanes.Length)] - 1;
    }

    static bool HasLane(int bits, int lane) => (bits & (1 << lane)) != 0;

    void LeavePlatform()
    {
        if (platformParent != null && recycle != null) platformParent.onPlatformDeactivation -= recycle;
    }
}
