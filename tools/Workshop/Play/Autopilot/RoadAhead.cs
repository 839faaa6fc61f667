namespace Torvik.Workshop;

/// <summary>What the autopilot sees. Distances along the road are measured from the runner.</summary>
sealed class RoadAhead
{
    public const float LaneWidth = 1.5f;

    const float Sight = 80;
    const float RoadHeight = -0.85f;
    const float HighestStep = 1.4f;

    readonly List<Collider> seen = [];
    readonly List<Hazard> hazards = [];
    readonly List<(Bounds Box, bool IsRamp)> surfaces = [];
    readonly List<(Bounds Box, float Speed)> launchers = [];
    readonly float[] lure = new float[3];
    float speed;
    float coinLure;

    public void Look(PlayerController runner, bool shunCoins)
    {
        coinLure = shunCoins ? -5 : 1;
        var origin = Vector3.Forward * runner.Transform.Position.Z;
        speed = runner.forwardSpeed / Clock.Delta;
        seen.Clear();
        hazards.Clear();
        surfaces.Clear();
        launchers.Clear();
        Array.Clear(lure);
        Casts.Within(new Bounds(origin + new Vector3(-3, -2, -2), origin + new Vector3(3, 20, Sight)), LayerMask.All, seen);
        foreach (var collider in seen) Classify(collider, new Bounds(collider.Bounds.Min - origin, collider.Bounds.Max - origin));
    }

    /// <summary>The lane with the most to gain in it.</summary>
    public int BestLane(int current)
    {
        int best = current;
        for (int lane = -1; lane <= 1; lane++)
        {
            if (lure[lane + 1] > lure[best + 1] + 1) best = lane;
        }

        return best;
    }

    public float GroundAt(float x, float y, float seconds)
    {
        float z = speed * (seconds + Clock.Delta) + 0.2f, ground = RoadHeight;
        foreach (var (box, isRamp) in surfaces)
        {
            if (x < box.Min.X || x > box.Max.X || z < box.Min.Z || z > box.Max.Z) continue;

            float top = isRamp ? Maths.Lerp(box.Min.Y, box.Max.Y, (z - box.Min.Z) / box.Size.Z) : box.Max.Y;
            if (top <= y + HighestStep) ground = MathF.Max(ground, top);
        }

        return ground;
    }

    public float? LauncherAt(float x, float seconds)
    {
        foreach (var (box, launch) in launchers)
        {
            if (box.Intersects(Bounds.Around(new Vector3(x, box.Center.Y, speed * seconds), new Vector3(0.3f)))) return launch;
        }

        return null;
    }

    public bool Hits(in Bounds body, float seconds, bool isSliding)
    {
        foreach (ref var hazard in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(hazards))
        {
            float nearer = speed * seconds + hazard.Speed * MathF.Max(0, seconds - hazard.StartsIn);
            if (hazard.Box.Min.Z - nearer > body.Max.Z || (isSliding && hazard.CanBeSlidUnder)) continue;
            if (hazard.Box.Intersects(new Bounds(body.Min + Vector3.Forward * nearer, body.Max + Vector3.Forward * nearer))) return true;
        }

        return false;
    }

    /// <summary>Metres. A coin nearer than this is not worth a swerve; a pickup, or a coin to be shunned, holds to the end.</summary>
    float NearestLure(CollidableObject prize) => prize is CoinObject && coinLure > 0 ? 6 : -1;

    static int LaneOf(in Bounds box) => Math.Clamp((int)MathF.Round(box.Center.X / LaneWidth), -1, 1);

    void Classify(Collider collider, Bounds box)
    {
        if (collider.Layer == Layers.Platform)
        {
            bool isRamp = MathF.Abs(collider.Transform.Forward.Y) > 0.05f;
            if (box.Max.Y > RoadHeight + 0.1f) surfaces.Add((box, isRamp));
        }
        else if (collider.Get<AutoJumpTrigger>() is { } launcher)
        {
            launchers.Add((box, launcher.jumpVelocity));
        }
        else if (collider.Get<EnemyProjectile>() is { } shot)
        {
            SeeShot(shot, box);
        }
        else if (collider.Get<ObstacleObject>() is { m_obstacletype: not ObstacleObject.ObstacleType.NONE } obstacle)
        {
            SeeObstacle(obstacle, box);
        }
        else if (collider.Get<CollidableObject>() is { } prize && box.Min.Z < 36 && box.Min.Z > NearestLure(prize))
        {
            lure[LaneOf(box) + 1] += prize is CoinObject ? coinLure : 10;
        }
    }

    void SeeObstacle(ObstacleObject obstacle, Bounds box)
    {
        var hazard = new Hazard(box, obstacle.CanBeSlidUnder);
        if (obstacle is MovingObstacleObject car)
        {
            float untilStart = (box.Center.Z - MathF.Sqrt(car.startMoveSquaredDistance)) / speed;
            if (car.moving || untilStart > 0) hazard = hazard with { Speed = car.forwardSpeed, StartsIn = car.moving ? 0 : untilStart };
        }

        hazards.Add(hazard);
    }

    /// <summary>A shot comes down its lane whatever its height now: a green one is to be met, and a red one's lane left alone.</summary>
    void SeeShot(EnemyProjectile shot, Bounds box)
    {
        if (box.Max.Z > -1) lure[LaneOf(box) + 1] += shot.projectileType == EnemyAttackTypes.Green ? 20 : -50;
    }

    /// <summary>
    /// Something in the way: its box, whether it can be slid under, and for a car its speed towards the runner in m/s and
    /// the seconds until it sets off.
    /// </summary>
    record struct Hazard(Bounds Box, bool CanBeSlidUnder, float Speed = 0, float StartsIn = 0);
}
