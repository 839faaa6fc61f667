namespace Torvik.Game.World;

// The walk over the track graph, with its detour through the boss arena.
public sealed partial class InfiniteObjectGenerator
{
    static readonly PlatformData EmptyLayout = new();

    bool isPortalOpen;

    public string activeNodeName { get; private set; } = "";

    /// <summary>The node being walked; -1 before a run's first platform.</summary>
    public int activeNodeIndex { get; private set; } = -1;

    /// <summary>The newest platform's position within its node; -1 between two nodes.</summary>
    public int internalIndex { get; private set; } = -1;

    /// <summary>The newest platform's layout.</summary>
    public int dataIndex { get; private set; } = -1;

    /// <summary>Whether the walk is in the boss arena. Closing the portal starts the count to the next one.</summary>
    public bool portalOpen
    {
        get => isPortalOpen;
        set
        {
            isPortalOpen = value;
            if (!value) portalRange.UpdateMilestone();
        }
    }

    PlatformCanvasData TrackGraph => levelEditorHelper.levelDesign.platformCanvasData;

    /// <summary>Makes the arena's exit the next thing to be spawned.</summary>
    public void SpawnPortalExit() => EnterNode(levelEditorHelper.GetPortalEndNode());

    PlatformData StepToNextLayout()
    {
        if (activeNodeIndex == -1)
        {
            EnterNode(GameManager.instance.showTutorial ? levelEditorHelper.GetFtueNode() : TrackGraph.GetStartNode());
        }
        internalIndex++;

        if (IsInside(TrackGraph.nodes, activeNodeIndex, " Culprit is activeNodeIndex "))
        {
            var node = TrackGraph.nodes[activeNodeIndex];
            activeNodeName = node.name;
            if (IsInside(node.platforms, internalIndex, " Culprit is internalIndex ")) dataIndex = node.platforms[internalIndex];
        }
        var layouts = levelEditorHelper.levelDesign.platformDatas;
        return IsInside(layouts, dataIndex, " Culprit is dataIndex ") ? layouts[dataIndex] : EmptyLayout;
    }

    void LeaveNode()
    {
        if (isPortalOpen || !CalculateDistanceLogic(portalRange))
        {
            EnterNode(TrackGraph.GetNextNode(activeNodeIndex));
            return;
        }
        isPortalOpen = true;
        portalRange.UpdateMilestone();
        EnterNode(levelEditorHelper.GetPortalStartNode(activeNodeIndex));
    }

    void EnterNode(int node)
    {
        activeNodeIndex = node;
        internalIndex = -1;
    }

    static bool IsInside<T>(List<T> list, int index, string culprit)
    {
        if (index >= 0 && index < list.Count) return true;
        Log.Error(culprit + index);
        return false;
    }
}
