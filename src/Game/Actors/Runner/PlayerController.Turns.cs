namespace Torvik.Game.Actors;

// Turning at junctions and following curved platforms.
public sealed partial class PlayerController
{
    const float NoCurve = -1;

    /// <summary>From this angle on, in degrees, he turns at the fast rate.</summary>
    const float SharpTurn = 45;

    /// <summary>Degrees turned in a step, with a small and with a large angle left to turn.</summary>
    public required float slowRotationSpeed, fastRotationSpeed;

    /// <summary>Whether a swipe before a junction is only noted, for the turn trigger to carry out.</summary>
    public bool restrictTurns;

    /// <summary>With <see cref="restrictTurns"/>: a swipe on the junction is only noted too.</summary>
    public bool restrictTurnsToTurnTrigger;

    /// <summary>Whether turn triggers turn him without any swipe.</summary>
    public bool autoTurn;

    /// <summary>The seconds for which a noted swipe stays good.</summary>
    public float turnGracePeriod;

    /// <summary>The seconds after a turn in which no other is accepted.</summary>
    public float simultaneousTurnPreventionTime;

    Quaternion targetRotation = Quaternion.Identity;
    float turnRequestTime = float.NegativeInfinity;
    bool turnRightRequest;
    float turnTime;

    // How far turns and curves have moved the track's middle line from where it began.
    Vector3 turnOffset, curveOffset;

    float curveMoveDistance;
    float curveTime = NoCurve;
    int curveDistanceMapIndex;
    bool followCurve;

    bool IsOnCurve => curveTime != NoCurve && platformObject is { curveLength: > 0 };

    /// <summary>Answers a swipe or a turn trigger; true if he turned.</summary>
    public bool turn(bool rightTurn, bool fromInputManager)
    {
        if (Clock.Time - turnTime < simultaneousTurnPreventionTime) return false;
        FindPlatform(Transform.Position + capsuleCollider.Center, out _);
        bool aboveTurn = abovePlatform(aboveTurn: true);
        if (ChooseSide(rightTurn, fromInputManager, aboveTurn) is not { } right || !platformObject.IsAlive()) return false;

        turnTime = Clock.Time;
        bool isCurved = platformObject.curveLength > 0;
        var direction = right ? platformObject.Transform.Right : -platformObject.Transform.Right;
        turnOffset = Generator.updateSpawnDirection(direction, setMoveDirection: !isCurved, right, aboveTurn);
        if (isCurved)
        {
            followCurve = true;
            return true;
        }
        float yaw = HeadAlong(direction);
        if (aboveTurn) updateTargetPosition(yaw);
        return true;
    }

    /// <summary>Begins or ends a curve when he comes onto another platform.</summary>
    public void checkForCurvedPlatform()
    {
        if (platformObject == null) return;
        if (platformObject.curveLength > 0)
        {
            curveTime = curveMoveDistance = 0;
            curveDistanceMapIndex = 0;
            followCurve = !platformObject.IsTurn;
        }
        else if (curveTime != NoCurve)
        {
            curveTime = NoCurve;
            followCurve = false;
            turnOffset = Generator.getTurnOffset();
            var forward = platformObject.Transform.Forward;
            Generator.setMoveDirection(forward);
            updateTargetPosition(HeadAlong(forward));
        }
    }

    /// <summary>The world point at a distance along the platform's chain of quadratic Bezier segments.</summary>
    public Vector3 getCurvePoint(float distance, bool updateMapIndex)
    {
        var platform = platformObject ?? throw new InvalidOperationException("There is no platform under the runner.");
        var (map, points) = (platform.curveIndexDistanceMap, platform.controlPoints);
        int i = curveDistanceMapIndex;
        if (distance > map[i] && i < map.Count - 1) i++;
        if (updateMapIndex) curveDistanceMapIndex = i;

        var start = i == 0 ? points[0] : (points[i] + points[i + 1]) / 2;
        var end = points.Count == i + 3 ? points[i + 2] : (points[i + 1] + points[i + 2]) / 2;
        float t = Maths.InverseLerp(i == 0 ? 0 : map[i - 1], map[i], distance);
        return platform.Transform.TransformPoint(TrackwrightUtility.CalculateBezierPoint(start, points[i + 1], end, t));
    }

    /// <summary>True for right; none if he is not to turn now.</summary>
    bool? ChooseSide(bool right, bool isSwipe, bool aboveTurn)
    {
        bool isRestricted = restrictTurns && (!aboveTurn || restrictTurnsToTurnTrigger);
        if (isSwipe && isRestricted)
        {
            turnRequestTime = Clock.Time;
            turnRightRequest = right;
            return null;
        }
        if (isSwipe || autoTurn || IsUnstoppable) return right;

        bool wasRequested = restrictTurns && aboveTurn && Clock.Time - turnRequestTime <= turnGracePeriod;
        if (!wasRequested && !Hub.godMode) return null;
        return isRestricted ? turnRightRequest : right;
    }

    /// <summary>Takes a new heading from where he stands, and returns its yaw.</summary>
    float HeadAlong(Vector3 direction)
    {
        targetRotation = Quaternion.LookRotation(direction);
        float yaw = targetRotation.EulerAngles.Y;
        var (sin, cos) = MathF.SinCos(yaw * Maths.Deg2Rad);
        curveOffset = (Transform.Position - startPosition - turnOffset) * new Vector3(MathF.Abs(sin), 0, MathF.Abs(cos));
        return yaw;
    }

    void FollowCurve()
    {
        if (!IsOnCurve) return;
        curveTime = Maths.Clamp01(curveMoveDistance / platformObject!.curveLength);
        if (curveTime < 1 && followCurve)
        {
            updateTargetPosition(Transform.EulerAngles.Y);
            var here = getCurvePoint(curveMoveDistance, updateMapIndex: true);
            var ahead = (getCurvePoint(curveMoveDistance + 2 * forwardSpeed, updateMapIndex: false) - here).WithY(0);
            if (ahead != Vector3.Zero)
            {
                targetRotation = Quaternion.LookRotation(ahead);
                Generator.setMoveDirection(ahead.Normalized);
            }
        }
        if (!Hub.goBackinTutorial) curveMoveDistance += forwardSpeed;
    }

    void TurnTowardsTarget()
    {
        if (Transform.Rotation == targetRotation) return;
        float step = Maths.Lerp(slowRotationSpeed, fastRotationSpeed, Maths.Angle(Transform.Rotation, targetRotation) / SharpTurn);
        Transform.Rotation = Maths.RotateTowards(Transform.Rotation, targetRotation, step);
    }

    void ResetTurns()
    {
        turnOffset = curveOffset = Vector3.Zero;
        turnTime = Clock.Time;
        curveMoveDistance = 0;
        curveTime = NoCurve;
        curveDistanceMapIndex = 0;
        followCurve = false;
    }
}
