using Kind = Torvik.Game.World.ObstacleObject.ObstacleType;

namespace Torvik.Game.Actors;

// Running ahead of the player, he jumps or slides what he can and steps round the rest.
public sealed partial class AIBrain
{
    const int LeftTaken = 0, RightTaken = 1;
    const float LaneTolerance = 0.01f;
    const float CastHeight = 0.5f;

    /// <summary>What he looks out for. The cast boxes reach into the ground, so this must not hold its layers.</summary>
    static int LooksOutFor => Layers.Obstacles;

    /// <summary>Metres that he looks ahead in his own lane, and how much further in the others.</summary>
    public float castDistance = 7, indentDistance = 1;

    /// <summary>Half the width of the cast boxes.</summary>
    public float castWidth = 0.3f;

    /// <summary>How often he has gone left, and right, when both were free.</summary>
    readonly int[] decisionEquivalence = new int[2];

    static float LaneWidth => InfiniteObjectGenerator.instance.slotDistance;

    void Checkpath()
    {
        float lanes = Transform.Position.X / LaneWidth;
        if (lanes - MathF.Floor(lanes) >= LaneTolerance || motor.isSlideGoingOn()) return;

        var frontObstacle = ObstacleAhead(Transform.Position.X, castDistance);
        if (frontObstacle is null or Kind.NONE) return;

        if (frontObstacle == Kind.MUST_AVOID) StepAside();
        else if (frontObstacle == Kind.JUMP_ONLY) motor.Jump();
        else motor.Slide();
    }

    void StepAside()
    {
        if (motor.currentSlotPosition != AIMotor.SlotPosition.Center)
        {
            GoToCenterLane();
            return;
        }

        bool left = IsWayOut(-1);
        bool right = IsWayOut(1);
        if (left && right)
        {
            right = decisionEquivalence[RightTaken] < decisionEquivalence[LeftTaken];
            decisionEquivalence[right ? RightTaken : LeftTaken]++;
        }

        if (left || right) motor.ChangeSlots(right);
    }

    /// <summary>Whether, from the middle lane, a side lane is free beside him and passable ahead.</summary>
    bool IsWayOut(int side)
    {
        var beside = new Vector3(0, 1, castWidth);
        return !Casts.Box(CastOrigin(0), beside, Vector3.Right * side, out _, LaneWidth, LooksOutFor)
            && ObstacleAhead(LaneWidth * side, castDistance + indentDistance) is not (Kind.NONE or Kind.MUST_AVOID);
    }

    /// <summary>Null for a clear way; a collider that is no obstacle counts as one of no kind.</summary>
    Kind? ObstacleAhead(float x, float reach)
    {
        float distance = InfiniteObjectGenerator.instance.delta.Z + reach;
        if (!Casts.Box(CastOrigin(x), new Vector3(castWidth, 1, 0), Transform.Forward, out var hit, distance, LooksOutFor)) return null;

        return (hit.Collider.Get<ObstacleObject>() ?? hit.Transform.Parent?.Get<ObstacleObject>())?.m_obstacletype ?? Kind.NONE;
    }

    Vector3 CastOrigin(float x) => Transform.Position.WithX(x) + Vector3.Up * CastHeight;
}
