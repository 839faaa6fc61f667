namespace Torvik.Game.World;

/// <summary>The whole shape of the track and of the boss's attacks, as stored in the level-design file.</summary>
public sealed class LevelDesign
{
    public List<PlatformData> platformDatas = [];

    /// <summary>The windows of power-ups, letters, collectibles, festival items and the boss portal, in this order.</summary>
    public List<RangedSpawnData> rangedSpawnDatas = [];

    public List<ObstacleGroupData> obstacleGroupData = [];
    public PlatformCanvasData platformCanvasData = new();
    public OmbaraCanvasData ombaraCanvasData = new();

    public void Clear()
    {
        platformCanvasData.Clear();
        ombaraCanvasData.Clear();
    }

    public ObstacleGroupData? FindGroup(int groupIndex)
    {
        foreach (var group in obstacleGroupData)
        {
            if (group.groupIndex == groupIndex) return group;
        }
        return null;
    }
}
