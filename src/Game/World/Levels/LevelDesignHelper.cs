using Newtonsoft.Json;

namespace Torvik.Game.World;

/// <summary>Reads the level design and tells the generator where a run, the tutorial and the boss arena begin and end.</summary>
public sealed partial class LevelDesignHelper : Component
{
    const string FileName = "LevelDesign.txt";

    public static LevelDesignHelper instance = null!;

    /// <summary>The built-in copy, relative to the content folder.</summary>
    public string saveFilePath = @"Resources\OrvantaGamesData\game_variable_api_files\cdn_files\LevelDesign.txt";

    /// <summary>The pools, whose templates a level design may name.</summary>
    public required InfiniteObjectManager infiniteObjectManager;

    public LevelDesign levelDesign = new();

    /// <summary>The node after which the boss portal was entered.</summary>
    int lastActivePlatformNode = -1;

    int portalExitIndex = -1;
    int ftueIndex = -1;

    PlatformCanvasData Track => levelDesign.platformCanvasData;

    protected override void OnCreate()
    {
        instance = this;
        levelDesign = ReadConfigured() ?? SyncManager.ReadDataFromLocalFile<LevelDesign>(saveFilePath, showLog: false);
        portalExitIndex = Track.IndexOf(PlatformNodeType.PortalExit);
        ftueIndex = Track.IndexOf(PlatformNodeType.FTUE);
    }

    public int GetPortalStartNode(int lastActiveIndex)
    {
        lastActivePlatformNode = lastActiveIndex;
        return Track.portalStartNodeIndices[0];
    }

    /// <summary>The arena's exit, wired so that the track goes on from where the portal interrupted it.</summary>
    public int GetPortalEndNode() => Route(portalExitIndex, Track.GetNextNode(lastActivePlatformNode));

    /// <summary>The tutorial, wired to lead into an ordinary start.</summary>
    public int GetFtueNode() => Route(ftueIndex, Track.GetStartNode());

    /// <summary>Whether every node has platforms, each with a layout and scenery.</summary>
    public bool SanityCheck()
    {
        var broken = Track.nodes.Find(node => !node.IsComplete());
        if (broken != null) Log.Error("Sanity Check Failed On node " + broken.name);
        return broken == null;
    }

    /// <summary>Whether a walk can get stuck. The arena's exit and the tutorial get their exits during a run.</summary>
    public bool BlockerNodeCheck()
    {
        if (Track.nodes.Find(node => node.nodetype is not (PlatformNodeType.PortalExit or PlatformNodeType.FTUE) && node.IsBlocker())
            is { } trackNode)
        {
            Log.Error(trackNode.name + " is Blocker Node (platform Node)");
            return true;
        }
        if (levelDesign.ombaraCanvasData.nodes.Find(node => node.IsBlocker()) is not { } bossNode) return false;
        Log.Error(bossNode.name + " is Blocker Node (ombara Node)");
        return true;
    }

    int Route(int node, int exit)
    {
        Track.nodes[node].forwardExitNodes = [exit];
        return node;
    }

    /// <summary>None if the file, which may be a download, cannot be played.</summary>
    LevelDesign? ReadConfigured()
    {
        string? fault;
        try
        {
            var design = SyncManager.ReadDataFromPlugin<LevelDesign>(FileName, showLog: false);
            fault = new LevelDesignLimits(design, infiniteObjectManager).Faults().FirstOrDefault();
            if (fault == null) return design;
        }
        catch (JsonException error)
        {
            fault = error.Message;
        }
        Log.Error($"{FileName} cannot be played, so the built-in one is used: {fault}");
        return null;
    }
}
