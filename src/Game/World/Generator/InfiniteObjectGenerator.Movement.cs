namespace Torvik.Game.World;

// The runner stays near the origin; the world moves towards him, and turns around him.
public sealed partial class InfiniteObjectGenerator
{
    const float YawTolerance = 0.01f;

    /// <summary>The world's movement in the last step.</summary>
    public Vector3 delta;

    /// <summary>For each path, the turn platform that ends it.</summary>
    readonly PlatformObject?[] turnPlatform = new PlatformObject?[(int)ObjectLocation.Last];

    Vector3 moveDirection = Vector3.Forward;
    Vector3 spawnDirection = Vector3.Forward;
    bool stopObjectSpawns;

    /// <summary>The two values of "isSceneObject", in the order in which the chains are handled.</summary>
    static ReadOnlySpan<bool> ScenesThenPlatforms => [true, false];

    /// <summary>Moves the track back by a distance in metres, recycles what fell behind, scores and spawns ahead.</summary>
    public void moveObjects(float moveDistance)
    {
        if (moveDistance == 0) return;

        delta = moveDirection * moveDistance;
        foreach (bool isSceneObject in ScenesThenPlatforms)
        {
            for (var location = ObjectLocation.Center; location < ObjectLocation.Last; location++) MovePath(location, isSceneObject);
            MoveTurnChain(isSceneObject);
        }

        if (stopObjectSpawns) return;
        dataManager.addToScore(moveDistance);
        CurrentMovingDistance += moveDistance;
        spawnObjectRun(true);
    }

    /// <summary>Lowers the track and those who run on it, so that slopes do not carry the world away from the origin.</summary>
    public void transitionHeight(float amount)
    {
        foreach (bool isSceneObject in ScenesThenPlatforms)
        {
            for (var location = ObjectLocation.Center; location < ObjectLocation.Last; location++)
            {
                var top = infiniteObjectHistory.getTopInfiniteObject(location, isSceneObject);
                if (top.IsAlive()) top.Transform.Position -= Vector3.Up * amount;
            }
        }
        playerController.transitionHeight(amount);
        if (ChaseController.instance.IsAlive()) ChaseController.instance.transitionHeight(amount);
    }

    public void setMoveDirection(Vector3 direction) => moveDirection = direction;

    /// <summary>Follows the runner's turn onto a branch and returns the offset of its centre line.</summary>
    public Vector3 updateSpawnDirection(Vector3 newDirection, bool setMoveDirection, bool rightTurn, bool playerAboveTurn)
    {
        if (setMoveDirection) moveDirection = newDirection;
        if (!playerAboveTurn)
        {
            stopObjectSpawns = true;
            return Vector3.Zero;
        }

        var (taken, other) = rightTurn ? (ObjectLocation.Right, ObjectLocation.Left) : (ObjectLocation.Left, ObjectLocation.Right);
        float yawError = TrackwrightUtility.YawOf(newDirection) - infiniteObjectHistory.getObjectLocationAngle(taken);
        if (MathF.Abs(yawError) >= YawTolerance) return Vector3.Zero;

        spawnDirection = newDirection;
        var nextTurn = turnPlatform[(int)taken];
        Array.Clear(turnPlatform);
        turnPlatform[(int)ObjectLocation.Center] = nextTurn;
        foreach (bool isSceneObject in ScenesThenPlatforms)
        {
            infiniteObjectHistory.getTopInfiniteObject(other, isSceneObject)
                ?.setInfiniteObjectParent(infiniteObjectHistory.getBottomInfiniteObject(ObjectLocation.Center, isSceneObject));
        }
        infiniteObjectHistory.turn(taken);
        if (nextTurn != null) infiniteObjectHistory.resetTurnCount();
        return getTurnOffset();
    }

    /// <summary>How far the centre path's middle line lies beside the origin.</summary>
    public Vector3 getTurnOffset()
    {
        var top = infiniteObjectHistory.getTopInfiniteObject(ObjectLocation.Center, false);
        if (top == null) return Vector3.Zero;

        var position = top.Transform.Position;
        float pivot = platformStartPosition[LastPlatformTemplate(ObjectLocation.Center)].X;
        var (sin, cos) = MathF.SinCos(TrackwrightUtility.YawOf(spawnDirection) * Maths.Deg2Rad);
        float signZ = spawnDirection.Z > 0 ? -1 : 1;
        float signX = spawnDirection.X < 0 ? -1 : 1;
        return new Vector3(-cos * (position.X + pivot * signZ) * signZ, 0, sin * (position.Z + pivot * signX) * signX);
    }

    void MovePath(ObjectLocation location, bool isSceneObject)
    {
        var bottom = infiniteObjectHistory.getBottomInfiniteObject(location, isSceneObject);
        if (!MoveChain(infiniteObjectHistory.getTopInfiniteObject(location, isSceneObject)) || !HasFallenBehind(bottom)) return;

        if (heightReposition && bottom is PlatformObject { slope: not PlatformSlope.None })
        {
            transitionHeight(platformSizes[bottom.getLocalIndex()].Y);
        }
        infiniteObjectHistory.objectRemoved(location, isSceneObject);
        bottom!.deactivate();
    }

    void MoveTurnChain(bool isSceneObject)
    {
        var bottom = infiniteObjectHistory.getBottomTurnInfiniteObject(isSceneObject);
        if (!MoveChain(infiniteObjectHistory.getTopTurnInfiniteObject(isSceneObject)) || !HasFallenBehind(bottom)) return;

        infiniteObjectHistory.turnObjectRemoved(isSceneObject);
        bottom!.deactivate();
    }

    bool MoveChain(InfiniteObject? root)
    {
        if (!root.IsAlive()) return false;
        root.Transform.Position -= delta;
        return true;
    }

    bool HasFallenBehind(InfiniteObject? piece) =>
        piece != null && playerTransform.InverseTransformPoint(piece.Transform.Position).Z < removeHorizon;
}
