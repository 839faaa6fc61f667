namespace Torvik.Game.World;

// A turn leaves the old centre path and the branch not taken behind, as one chain of each kind.
public sealed partial class InfiniteObjectHistory
{
    readonly PieceChain turnPlatforms = new();
    readonly PieceChain turnScenes = new();

    public InfiniteObject? getTopTurnInfiniteObject(bool isSceneObject) => TurnChain(isSceneObject).top;

    public InfiniteObject? getBottomTurnInfiniteObject(bool isSceneObject) => TurnChain(isSceneObject).bottom;

    public void turnObjectRemoved(bool isSceneObject)
    {
        var chain = TurnChain(isSceneObject);
        chain.bottom = chain.bottom?.getInfiniteObjectParent();
        if (chain.bottom == null) chain.top = null;
    }

    /// <summary>Makes a branch the centre path. The other branch must already hang under the centre path's oldest pieces.</summary>
    public void turn(ObjectLocation location)
    {
        var taken = Path(location);
        var other = Path(location == ObjectLocation.Right ? ObjectLocation.Left : ObjectLocation.Right);
        var farEnd = other.platforms.bottom != null ? other : Centre;

        Centre.CopyProgress(taken, keepUnspawned: true);
        Centre.platformDistanceDataMap = taken.platformDistanceDataMap;
        taken.platformDistanceDataMap = new PlatformDistanceDataMap();

        foreach (bool isSceneObject in (ReadOnlySpan<bool>)[false, true])
        {
            var behind = TurnChain(isSceneObject);
            var centre = Centre.Chain(isSceneObject);
            var branch = taken.Chain(isSceneObject);
            if (behind.top == null) behind.bottom = farEnd.Chain(isSceneObject).bottom;
            else behind.top.setInfiniteObjectParent(centre.top);
            behind.top = centre.top;

            (centre.top, centre.bottom) = (branch.top, branch.bottom);
            branch.ForgetPieces();
            other.Chain(isSceneObject).ForgetPieces();
        }
    }

    /// <summary>Lets both branches go on from the centre path's counters, ready for the next turn.</summary>
    public void resetTurnCount()
    {
        foreach (var branch in paths.AsSpan((int)ObjectLocation.Left))
        {
            branch.CopyProgress(Centre, keepUnspawned: false);
            branch.platformDistanceDataMap.reset();
        }
    }

    PieceChain TurnChain(bool isSceneObject) => isSceneObject ? turnScenes : turnPlatforms;
}
