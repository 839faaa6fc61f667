/*
 * Rebuilds the node, layout and obstacle group lists of levelDesign from their authored sources,
 * replacing each list whole. Nodes name layouts and other nodes by list position, so the
 * conversions keep the order of their source. The distance windows are left as they were.
 */
namespace Torvik.Game.World;

// Turning the authored canvases and layouts into the level design. None of this runs during play.
public sealed partial class LevelDesignHelper
{
    public PlatformGroupCanvas platformGroupCanvas = new();
    public OmbaraAttackPatternCanvas ombaraCanvas = new();
    public ObstacleGroup obstacleGroup = new();

    public void LoadCanvasToData()
    {
        Track.nodes = [.. platformGroupCanvas.nodes.OfType<BasePlatformGroupNode>().Select(node => node.ToData())];
        levelDesign.ombaraCanvasData.nodes =
        [
            .. ombaraCanvas.nodes.OfType<OmbaraAttackPatternNode>().Select(node => new OmbaraAttackNodeData
            {
                name = node.name,
                forwardExitNodes = [.. ombaraCanvas.IndicesBehind(node.toNextOUT)],
                reversedExitNodes = [.. ombaraCanvas.IndicesBehind(node.toPreviousOut)],
                isStartNode = node.isStartNode,
                patterns = [.. node.patterns],
            }),
        ];
        // Must follow both assignments, because the start lists hold positions in the new node
        // lists.
        SetStartNodeIndices();
    }

    public void SetStartNodeIndices()
    {
        Track.startNodeIndices = IndicesOf(Track.nodes, node => node.nodetype == PlatformNodeType.Start);
        // GetPortalStartNode takes the first entry, so the earliest portal entry in the node order
        // is the one used.
        Track.portalStartNodeIndices = IndicesOf(Track.nodes, node => node.nodetype == PlatformNodeType.PortalEntry);
        levelDesign.ombaraCanvasData.startNodeIndices = IndicesOf(levelDesign.ombaraCanvasData.nodes, node => node.isStartNode);
    }

    public void SetPlatformData() =>
        levelDesign.platformDatas = infiniteObjectManager.platformSODatas.ConvertAll(layout => layout.ToData());

    public void LoadObstacleGroupData() => levelDesign.obstacleGroupData = [.. obstacleGroup.groups];

    /// <summary>
    /// Positions come out ascending: for Start, Transition, Start, asking for Start gives 0 and 2.
    /// </summary>
    static List<int> IndicesOf<T>(List<T> nodes, Func<T, bool> wanted) =>
        [.. Enumerable.Range(0, nodes.Count).Where(i => wanted(nodes[i]))];
}
