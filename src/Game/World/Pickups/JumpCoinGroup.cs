namespace Torvik.Game.World;

/// <summary>A coin arc. When placed it lays single coins along the jump that the runner would make from here at his speed.</summary>
public sealed class JumpCoinGroup : CollidableObject
{
    const float coinDistance = 1.5f;

    /// <summary>How much farther, in metres, a jump from a launcher carries.</summary>
    const float jumpSpan = 0.9f;

    const float minSpeed = 17, maxSpeed = 23;
    const float gravity = 30;

    /// <summary>The launcher under the start of the arc, if any.</summary>
    public required AutoJumperType jumperType;

    /// <summary>The upward speed at take-off in m/s: the runner's own, or that of the launcher's trigger.</summary>
    public required float jumpVelocity;

    /// <summary>The single coin's position among the coin templates.</summary>
    public int singleCoinIndex = 14;

    /// <summary>The part of the arc, from its start, that gets coins.</summary>
    public float curveFraction = 1;

    /// <summary>For <see cref="AutoPosition"/> only.</summary>
    public Transform? launcher;

    public override void orient(PlatformObject parent, Vector3 position, Quaternion rotation)
    {
        base.orient(parent, position, rotation);
        SpawnCoins();
    }

    /// <summary>The coins belong to the platform too, and are recycled with it.</summary>
    public void SpawnCoins()
    {
        if (platformParent == null) return;
        var player = PlayerController.instance;
        foreach (var offset in Arc(player.IsAlive() ? player.forwardSpeed / Clock.Delta : minSpeed))
        {
            var coin = InfiniteObjectManager.instance.objectFromPool(singleCoinIndex, ObjectType.Coin);
            coin.activate();
            coin.orient(platformParent, Vector3.Zero, Quaternion.Identity);
            coin.Transform.SetParent(Transform);
            coin.Transform.Position = Transform.Position + offset;
        }
    }

    /// <summary>Where the coins lie, from the group's pivot, for a runner at this speed in m/s.</summary>
    public IEnumerable<Vector3> Arc(float playerSpeed)
    {
        bool isLaunched = jumperType != AutoJumperType.None;
        playerSpeed = Math.Clamp(playerSpeed, minSpeed, maxSpeed);
        float length = playerSpeed * 2 * jumpVelocity / gravity + (isLaunched ? jumpSpan : 0);
        float airTime = length / playerSpeed;
        int steps = (int)(length / coinDistance);

        // The launcher itself stands where the first coin would.
        for (int i = isLaunched ? 1 : 0; i < (int)(curveFraction * steps); i++)
        {
            float time = i * airTime / steps;
            yield return new Vector3(0, jumpVelocity * time * (1 - time / airTime), playerSpeed * time);
        }
    }

    public void AutoPosition()
    {
        if (launcher == null || jumperType == AutoJumperType.None) return;
        bool isRamp = jumperType == AutoJumperType.SkateRamp;
        Transform.Position = launcher.Position + (isRamp ? new Vector3(0, 3.4881f, -0.05f) : new Vector3(0, 0.221f, -0.1744f));
    }

    /// <summary>Previews the arc at the lowest speed.</summary>
    public void SpawnToShowCoins(InfiniteObjectManager pools)
    {
        foreach (var offset in Arc(minSpeed)) Previews.Show(pools.coins[singleCoinIndex], Transform, offset);
    }

    public void Clear() => Previews.Clear(Transform);
}
