namespace Torvik.Game.World;

/// <summary>What the appearance rules know of the place being filled.</summary>
public struct ObjectSpawnData
{
    public float largestScene;
    public bool useWidthBuffer;

    /// <summary>Lane bits: 1 left, 2 centre, 4 right.</summary>
    public int slotPositions;

    public int section;
    public bool sectionTransition;
    public int prevSection;
}
