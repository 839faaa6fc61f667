namespace Torvik.Game.World;

/// <summary>A row of platforms or of scenery. Each piece hangs under the next newer one, so moving the top moves them all.</summary>
sealed class PieceChain
{
    /// <summary>The newest piece, the root.</summary>
    public InfiniteObject? top;

    /// <summary>The oldest piece, the next to be removed.</summary>
    public InfiniteObject? bottom;

    /// <summary>The summed length of every piece spawned, in metres.</summary>
    public float totalDistance;

    public int previousSection;

    /// <summary>Whether a transition piece has been spawned since the section last changed.</summary>
    public bool spawnedSectionTransition;

    public void CopyProgress(PieceChain other) =>
        (totalDistance, previousSection, spawnedSectionTransition) =
        (other.totalDistance, other.previousSection, other.spawnedSectionTransition);

    public void ForgetPieces() => top = bottom = null;
}
