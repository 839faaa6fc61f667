namespace Torvik.Game.World;

/// <summary>Obstacles that can stand in for each other: a layout that names the group gets a random member.</summary>
public sealed class ObstacleGroupData
{
    public int groupIndex = -1;
    public List<int> obstacles = [];

    public void Copy(ObstacleGroupData data)
    {
        groupIndex = data.groupIndex;
        obstacles = [.. data.obstacles];
    }
}
