namespace Torvik.Game.World;

/// <summary>What stands on one platform. Positions are local to the platform.</summary>
public sealed class PlatformData
{
    public string name = "";
    public int platformObject = 1;
    public List<Vector3> obstaclePositions = [];

    /// <summary>Obstacle templates or obstacle group numbers, one for each position.</summary>
    public List<int> obstacles = [];

    public List<Vector3> coinGroupPositions = [];
    public List<int> coinGroups = [];

    /// <summary>Spots for power-ups, letters, collectibles and festival items.</summary>
    public List<Vector3> spawnablePositions = [];

    /// <summary>The spots still free on a live platform; empty in the file.</summary>
    public List<Vector3> spawnablePositionsAvailable = [];

    /// <summary>Shares a layout's lists and frees all of its spots.</summary>
    public void Adopt(PlatformData layout)
    {
        name = layout.name;
        obstaclePositions = layout.obstaclePositions;
        obstacles = layout.obstacles;
        coinGroupPositions = layout.coinGroupPositions;
        coinGroups = layout.coinGroups;
        spawnablePositions = layout.spawnablePositions;
        spawnablePositionsAvailable.Clear();
        spawnablePositionsAvailable.AddRange(spawnablePositions);
    }

    public Vector3 TakeRandomSpot()
    {
        int index = Rng.Range(0, spawnablePositionsAvailable.Count);
        var spot = spawnablePositionsAvailable[index];
        spawnablePositionsAvailable.RemoveAt(index);
        return spot;
    }
}
