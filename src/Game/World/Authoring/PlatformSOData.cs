/*
 * Keeps a platform layout as an asset and turns it into the data form that platforms are dressed
 * from.
 */
namespace Torvik.Game.World;

/// <summary>An authored platform layout; its fields are those of <see cref="PlatformData"/>.</summary>
public sealed class PlatformSOData : Asset
{
    public int platformObject = 1;
    public List<Vector3> obstaclePositions = [], coinGroupPositions = [], spawnablePositions = [];
    public List<int> obstacles = [], coinGroups = [];

    /// <summary>
    /// Lists are passed on by reference, so changing one in the result changes this asset.
    /// </summary>
    public PlatformData ToData() => new()
    {
        name = Name,
        platformObject = platformObject,
        obstaclePositions = obstaclePositions,
        obstacles = obstacles,
        coinGroupPositions = coinGroupPositions,
        coinGroups = coinGroups,
        spawnablePositions = spawnablePositions,
    };
}
