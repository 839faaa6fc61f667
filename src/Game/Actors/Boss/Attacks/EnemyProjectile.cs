namespace Torvik.Game.Actors;

/// <summary>A boss's shot: a red one is an obstacle, a green one is struck back and costs him a point of health.</summary>
public sealed class EnemyProjectile : ObstacleObject
{
    /// <summary>Where a shot is: swelling or falling, coming down the track, struck for one step, or flying back to the boss.</summary>
    public enum EnemyProjectileStates { Prepare, Forward, Revert, Hold }

    const float OvershootAt = 0.75f;
    const float Overshoot = 1.2f;
    const float HoldShareOfTrack = 0.05f;
    const float BossChestHeight = 1;

    /// <summary>The kind of the scene's boss. Ombara's shots swell in place and fly level; the others' fall onto their lane.</summary>
    public required EnemyAIType linkedEnemy;

    public required EnemyAttackTypes projectileType;

    /// <summary>Shown until the shot has landed.</summary>
    public required SceneObject trailObject;

    /// <summary>World height over the fall, from time 0 to 1; it must end at the runner's body (the ground is near -0.85).</summary>
    public required Curve fallCurveY;

    /// <summary>Degrees of tumble over the fall, from time 0 to 1.</summary>
    public required Curve rotCurve;

    /// <summary>The scale it grows from and to (at most 1), and its growth per second.</summary>
    public float startScale = 0.2f, finalScale = 1, chargingSpeed = 1;

    public float fallTime = 1;

    /// <summary>The multiple of the track's movement at which a level shot comes.</summary>
    public float forwardSpeed = 1.2f;

    /// <summary>The return's first speed, in arcs per second; it slows to 1.</summary>
    public float reverseSpeed = 2;

    /// <summary>The height of the return arc's middle, and its swing to the side.</summary>
    public float curveHeight = 3, xCurveFactor = 1.2f;

    /// <summary>World z behind which it is gone; well behind the runner.</summary>
    public float minZBound;

    /// <summary>World z at which it has hit the boss: past where shots appear (23) but not past him (24).</summary>
    public float maxZBound = 23.5f;

    public EnemyProjectileStates state;

    Curve fallCurveX = null!, xCurve = null!, yCurve = null!, zCurve = null!;
    float fallDistance;
    float startPositionZ;
    float scaleTimer;
    float fallTimer;
    float revertTimer;
    float tempSpeed;

    bool Falls => linkedEnemy != EnemyAIType.Ombara;

    static Vector3 TrackStep => InfiniteObjectGenerator.instance.delta;

    protected override void OnEnable()
    {
        state = EnemyProjectileStates.Prepare;
        scaleTimer = startScale;
        fallTimer = 0;
        revertTimer = 0;
        Transform.LocalScale = Vector3.Zero;
        trailObject.SetActive(true);
    }

    // None of an obstacle's start-up applies to a shot.
    protected override void OnStart()
    {
    }

    /// <summary>Sends it from the boss towards the lane at <paramref name="laneX"/>.</summary>
    public void Launch(Vector3 origin, float laneX, float distance)
    {
        Transform.Position = origin;
        startPositionZ = origin.Z;
        fallDistance = distance;
        fallCurveX = Through(origin.X, OvershootAt, laneX * Overshoot, laneX);
    }

    protected override void OnUpdate()
    {
        var game = GameManager.instance;
        if (game._gamePaused) return;

        if (game.gameActive || !Falls) Move();

        float z = Transform.Position.Z;
        if (z >= maxZBound && PlayerController.instance.Enabled) game.enemy.TakeDamage();
        if (z >= maxZBound || z < minZBound) deactivate();
    }

    void Move()
    {
        switch (state)
        {
            case EnemyProjectileStates.Prepare when Falls: Fall(); break;
            case EnemyProjectileStates.Prepare: Charge(); break;
            case EnemyProjectileStates.Forward: Transform.Position -= TrackStep * (Falls ? 1 : forwardSpeed); break;
            case EnemyProjectileStates.Hold: Rebound(); break;
            case EnemyProjectileStates.Revert: FlyBack(); break;
        }
    }

    void Grow(float fullScale)
    {
        scaleTimer += Clock.Delta * chargingSpeed;
        Transform.LocalScale = new Vector3(MathF.Min(scaleTimer, fullScale));
    }

    void Charge()
    {
        Grow(1);
        if (scaleTimer >= 1) state = EnemyProjectileStates.Forward;
    }

    void Fall()
    {
        Grow(finalScale);
        fallTimer += Clock.Delta / fallTime;
        float z = startPositionZ - fallTimer * fallDistance / fallTime;
        Transform.Position = new Vector3(fallCurveX.Evaluate(fallTimer), fallCurveY.Evaluate(fallTimer), z);
        Transform.EulerAngles = (projectileType == EnemyAttackTypes.Green ? Vector3.UnitZ : Vector3.UnitX) * rotCurve.Evaluate(fallTimer);
        if (fallTimer < fallTime) return;

        state = EnemyProjectileStates.Forward;
        trailObject.SetActive(false);
    }

    void Rebound()
    {
        Transform.Position -= TrackStep * HoldShareOfTrack;
        AudioManager.instance.playSoundEffect(SoundEffects.TorvikDeflectSfx);
        AudioManager.instance.playSoundEffect(SoundEffects.ProjectileSfx);
        tempSpeed = reverseSpeed;
        state = EnemyProjectileStates.Revert;
    }

    void FlyBack()
    {
        revertTimer += Clock.Delta * tempSpeed;
        tempSpeed = MathF.Max(tempSpeed - Clock.Delta, 1);
        Transform.Position = new Vector3(xCurve.Evaluate(revertTimer), yCurve.Evaluate(revertTimer), zCurve.Evaluate(revertTimer));
        if (linkedEnemy != EnemyAIType.Quillo) return;

        trailObject.SetActive(true);
        Transform.EulerAngles = Vector3.UnitX * rotCurve.Evaluate(revertTimer);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var game = GameManager.instance;
        if (other.Layer != Layers.Player || !PlayerController.instance.Enabled || !game.shouldPlayerRun || !game.gameActive) return;

        if (projectileType is EnemyAttackTypes.SmallRed or EnemyAttackTypes.LargeRed)
        {
            game.obstacleCollision(this, other.Transform.Position);
        }
        else if (projectileType == EnemyAttackTypes.Green && state is (EnemyProjectileStates.Prepare or EnemyProjectileStates.Forward))
        {
            Deflect(game.enemy.Transform.Position.Z);
        }
    }

    void Deflect(float bossZ)
    {
        PlayerController.instance.playerAnimation.Deflect();
        var from = Transform.Position;
        xCurve = Through(from.X, 0.5f, from.X * xCurveFactor, 0);
        yCurve = Through(from.Y, 0.5f, curveHeight, BossChestHeight);
        zCurve = Through(from.Z, 0.5f, (from.Z + bossZ) / 2, bossZ);
        state = EnemyProjectileStates.Hold;
    }

    static Curve Through(float start, float middleTime, float middle, float end) =>
        Curve.Smooth((0, start), (middleTime, middle), (1, end));
}
