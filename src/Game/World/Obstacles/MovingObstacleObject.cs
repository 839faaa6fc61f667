namespace Torvik.Game.World;

/// <summary>An obstacle that waits until the runner is near and then drives along its own forward axis.</summary>
public sealed class MovingObstacleObject : ObstacleObject
{
    const float YawTolerance = 0.01f;

    /// <summary>The squared distance to the runner at which it starts; with 0 it moves as soon as it is placed.</summary>
    public required float startMoveSquaredDistance;

    /// <summary>In metres a second.</summary>
    public required float forwardSpeed;

    /// <summary>Whether it steers into the runner's lane.</summary>
    public bool moveTowardsPlayer;

    /// <summary>How fast it steers, in metres a step.</summary>
    public float horizontalSpeed;

    /// <summary>Whether it faces the runner, and stops and turns harmless once it has passed him.</summary>
    public bool lookAtPlayer;

    /// <summary>Where on its platform the level table's tools put it back.</summary>
    public Vector3 startPosition1;

    public bool moving;

    bool bHasHitAnotherObstacle;
    float yAngle;
    float lastSquareMagnitude = float.PositiveInfinity;

    // The game's pause is tested in each step and never written into "moving": a resume must not start a waiting car.
    static bool CanAct => PlayerController.instance.IsAlive() && !GameManager.instance._gamePaused;

    static Vector3 PlayerPosition => PlayerController.instance.Transform.Position;

    float SquaredDistanceToPlayer => Vector3.DistanceSquared(Transform.Position, PlayerPosition);

    public bool isMoving() => moving;

    public override void orient(PlatformObject parent, Vector3 position, Quaternion rotation)
    {
        base.orient(parent, position, rotation);
        moving = startMoveSquaredDistance == 0;
        lastSquareMagnitude = float.PositiveInfinity;
        yAngle = Transform.EulerAngles.Y;
    }

    public override void collidableDeactivation()
    {
        base.collidableDeactivation();
        moving = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        bHasHitAnotherObstacle = false;
    }

    protected override void OnPhysicsStep()
    {
        if (moving && CanAct) Transform.Position += Transform.Forward * (forwardSpeed * Clock.Delta);
    }

    protected override void OnUpdate()
    {
        if (!CanAct) return;
        if (!moving)
        {
            bool isWaiting = !bHasHitAnotherObstacle && collideWithPlayer && Transform.Position.Z > PlayerPosition.Z;
            if (isWaiting && SquaredDistanceToPlayer < startMoveSquaredDistance) SetOff();
            return;
        }
        if (moveTowardsPlayer) Steer();
        if (lookAtPlayer) FacePlayer();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.Layer == Layers.Player && moveTowardsPlayer)
        {
            moving = collideWithPlayer = false;
        }
        else if (LayerMask.Contains(Layers.Obstacles, other.Layer))
        {
            moving = false;
            bHasHitAnotherObstacle = true;
        }
    }

    void SetOff()
    {
        moving = true;
        lastSquareMagnitude = SquaredDistanceToPlayer;
        if (Traits.Charges == ObstacleTraits.Charge.Elephant)
        {
            Get<MovingObjectController>()?.ElephantRun();
            if (AudioManager.m_elephantclipcompleted) AudioManager.instance.playSoundEffect(SoundEffects.TaxiHorn1);
        }
        else if (Traits.Charges == ObstacleTraits.Charge.Bull)
        {
            Get<MovingObjectController>()?.RagingBullRun();
            AudioManager.instance.playSoundEffect(SoundEffects.TaxiHorn2);
        }
    }

    void Steer()
    {
        var position = Transform.Position;
        Transform.Position = yAngle % 180 < YawTolerance
            ? position.WithX(Maths.MoveTowards(position.X, PlayerPosition.X, horizontalSpeed))
            : position.WithZ(Maths.MoveTowards(position.Z, PlayerPosition.Z, horizontalSpeed));
    }

    void FacePlayer()
    {
        float squaredDistance = SquaredDistanceToPlayer;
        if (squaredDistance > lastSquareMagnitude) moving = collideWithPlayer = false;
        lastSquareMagnitude = squaredDistance;
        Transform.LookAt(PlayerPosition);
    }
}
