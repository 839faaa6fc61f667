namespace Torvik.Game.World;

/// <summary>Lays the trail of coins high above the track for a flight.</summary>
public sealed class FlyCoinsManager : Component
{
    /// <summary>The lane in which the trail runs; it begins with none, over the centre.</summary>
    public enum eSlotPos { NONE = -1, LEFT, CENTRE, RIGHT }

    /// <summary>The shapes of a group; the values are the positions of their templates among the coins.</summary>
    public enum CoinGroupTypes { Straight = 11, Left, Right }

    /// <summary>Metres from the runner to the first group.</summary>
    const float PIVOIT_OFFSET = 1.55f;

    const float GROUP_SEPARATION = 10.5f;

    /// <summary>Fewer straight groups than this follow each other.</summary>
    const int STRAIGHT_LIMIT = 4;

    public static FlyCoinsManager instance = null!;

    /// <summary>Carries the groups during a flight; it has a <see cref="SkyCoinScroller"/>, and is not this object.</summary>
    public required Transform skyCoinsParent;

    /// <summary>The world height of the groups.</summary>
    public float spawnHeight = 14.5f;

    readonly List<InfiniteObject> skyCoins = [];
    int straightLimit = 3;
    int straightCount;
    int spawnCountTarget;
    float lastZValue;
    eSlotPos previousSlot;

    protected override void OnCreate() => instance = this;

    public void SetTotalCoinGroupsToSpawn(float distance) => spawnCountTarget = (int)(distance / GROUP_SEPARATION);

    public void SpawnSkyCoins()
    {
        ActivateSkyCoins(false);
        previousSlot = eSlotPos.NONE;
        lastZValue = PlayerController.instance.Transform.Position.Z + PIVOIT_OFFSET;
        straightCount = 0;
        for (int i = 0; i <= spawnCountTarget; i++)
        {
            var position = GetNextPosition();
            var group = InfiniteObjectManager.instance.objectFromPool((int)NextShape(), ObjectType.Coin);
            group.Transform.Position = position;
            TrackwrightUtility.ActiveRecursively(group.Transform, true);
            skyCoins.Add(group);
            lastZValue += GROUP_SEPARATION;
        }
    }

    /// <summary>With false, returns the trail to the pools.</summary>
    public void ActivateSkyCoins(bool activate)
    {
        foreach (var group in skyCoins)
        {
            if (activate) group.activate();
            else group.deactivate();
        }
        if (activate) return;
        skyCoins.Clear();
        skyCoinsParent.Position = Vector3.Zero;
        skyCoinsParent.Object.SetActive(false);
    }

    /// <summary>Sets the trail moving with the track.</summary>
    public void AttachSkyCoinsToPlatform()
    {
        skyCoinsParent.Object.SetActive(true);
        foreach (var group in skyCoins) group.Transform.SetParent(skyCoinsParent);
    }

    public float EnumToSlotX(eSlotPos slot) =>
        slot == eSlotPos.NONE ? 0 : (slot - eSlotPos.CENTRE) * InfiniteObjectGenerator.instance.slotDistance;

    public Vector3 GetNextPosition() => new(EnumToSlotX(previousSlot), spawnHeight, lastZValue);

    /// <summary>The position of the first active platform under the pools' holder, or -1.</summary>
    public int FindLastActivePlatform() =>
        InfiniteObjectManager.instance.platformParent.Children.ToList().FindIndex(platform => platform.Object.ActiveSelf);

    CoinGroupTypes NextShape()
    {
        if (straightCount < straightLimit)
        {
            straightCount++;
            return CoinGroupTypes.Straight;
        }
        straightLimit = Rng.Range(1, STRAIGHT_LIMIT);
        straightCount = 0;

        var from = previousSlot == eSlotPos.NONE ? eSlotPos.CENTRE : previousSlot;
        if (from != eSlotPos.CENTRE) previousSlot = eSlotPos.CENTRE;
        else previousSlot = Rng.Range(0, 2) == 0 ? eSlotPos.LEFT : eSlotPos.RIGHT;
        return previousSlot < from ? CoinGroupTypes.Left : CoinGroupTypes.Right;
    }
}
