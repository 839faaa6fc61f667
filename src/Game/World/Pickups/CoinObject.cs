namespace Torvik.Game.World;

/// <summary>A coin. Once touched it flies to the runner, and it is counted when it arrives.</summary>
public sealed class CoinObject : CollidableObject
{
    const float RestingPitch = -90;
    const float DegreesPerSpinUnit = 150;
    const float MetresPerSpeedUnit = 100;

    /// <summary>Lying on its side; the spin turns it about its parent's up from there.</summary>
    static readonly Quaternion Resting = Quaternion.Euler(RestingPitch, 0, 0);

    /// <summary>Where the flight ends, in the runner's space.</summary>
    static readonly Vector3 collectPoint = new(0, 1, 1.5f);

    /// <summary>In hundreds of metres a second.</summary>
    public float collectSpeed = 0.5f;

    /// <summary>In units of 150 degrees a second; with 0 a resting coin does no work at all.</summary>
    public required float rotationSpeed;

    /// <summary>Seconds from being shown to the start of the spin.</summary>
    public float rotationDelay;

    public int coinValue;

    Vector3 startLocalPosition;
    bool collect;
    float spinStartTime;

    // Kept here, since the yaw of an upright coin cannot be read back from its rotation.
    float spin;

    public override void init()
    {
        base.init();
        objectType = ObjectType.Coin;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startLocalPosition = Transform.LocalPosition;
        Enabled = rotationSpeed != 0;
    }

    protected override void OnEnable() => RestartSpin();

    protected override void OnTriggerStay(Collider other)
    {
        if (!collect && other.Layer is Layers.Player or Layers.CoinMagnet) collectCoin();
    }

    protected override void OnUpdate()
    {
        if (GameManager.instance is not { gameActive: true } game) return;

        if (rotationSpeed != 0 && !game._gamePaused && Clock.Time >= spinStartTime)
        {
            Turn(spin + rotationSpeed * DegreesPerSpinUnit * Clock.Delta);
        }
        if (!collect) return;

        Transform.LocalPosition = Maths.MoveTowards(Transform.LocalPosition, collectPoint, collectSpeed * MetresPerSpeedUnit * Clock.Delta);
        if (Transform.LocalPosition != collectPoint) return;
        PlayerController.instance.coinCollected();
        Count();
    }

    public void collectCoin()
    {
        if (!GameManager.instance.gameActive)
        {
            Count();
            return;
        }
        coinValue = GameManager.instance.coinCollected();
        FlyToPlayer();
        DataManager.instance.SetCumulativeDistanceMovedForMission_NoCoins(0);
    }

    public void collectMegaCoin() => FlyToPlayer();

    /// <summary>Ends any flight and puts the coin back in its pool, or in its place in its group.</summary>
    public override void deactivate()
    {
        collect = false;
        Enabled = rotationSpeed != 0;
        base.deactivate();
        Transform.LocalPosition = startLocalPosition;
        Turn(0);
    }

    void FlyToPlayer()
    {
        Transform.SetParent(PlayerController.instance.Transform);
        if (!collect) RestartSpin();
        collect = true;
        Enabled = true;
    }

    void Count()
    {
        CoinGUICollection.instance.coinCollected(coinValue);
        collidableDeactivation();
    }

    void RestartSpin()
    {
        spinStartTime = Clock.Time + rotationDelay;
        Turn(0);
    }

    void Turn(float degrees)
    {
        spin = degrees % 360;

        // The same rotation as the Euler angles (RestingPitch, spin, 0), with one turn worked out instead of three, since
        // every coin does this in every step.
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, spin * Maths.Deg2Rad) * Resting;
    }
}
