namespace Torvik.Game.World;

/// <summary>The authored list of obstacle groups.</summary>
public sealed class ObstacleGroup : Asset
{
    public List<ObstacleGroupData> groups = [];
}
