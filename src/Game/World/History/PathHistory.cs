namespace Torvik.Game.World;

/// <summary>What has been spawned along one path of the track.</summary>
sealed class PathHistory(int templateCount)
{
    public const int KindCount = (int)ObjectType.Last;

    /// <summary>Only platforms, scenery and obstacles are remembered across a turn.</summary>
    const int KindsKeptAtTurn = (int)ObjectType.Obstacle + 1;

    /// <summary>For each template: its kind's counter when it was last spawned; -1 for never.</summary>
    public readonly int[] objectSpawnIndex = Filled(templateCount, -1);

    /// <summary>For each template: the length of the path when it was last spawned.</summary>
    public readonly float[] lastObjectSpawnDistance = new float[templateCount];

    /// <summary>For each kind: how many were spawned, less one.</summary>
    public readonly int[] objectTypeSpawnIndex = Filled(KindCount, -1);

    public readonly int[] lastLocalIndex = Filled(KindCount, -1);
    public readonly float[] latestObjectTypeSpawnDistance = Filled(KindCount, -1f);
    public readonly PieceChain platforms = new();
    public readonly PieceChain scenes = new();
    public PlatformDistanceDataMap platformDistanceDataMap = new();

    /// <summary>The yaw of the newest platform, in degrees.</summary>
    public float objectLocationAngle;

    public static T[] Filled<T>(int length, T value) => [.. Enumerable.Repeat(value, length)];

    public PieceChain Chain(bool isSceneObject) => isSceneObject ? scenes : platforms;

    /// <summary>Takes another path's counters; with <paramref name="keepUnspawned"/>, not those of what it never spawned.</summary>
    public void CopyProgress(PathHistory other, bool keepUnspawned)
    {
        for (int i = 0; i < objectSpawnIndex.Length; i++)
        {
            lastObjectSpawnDistance[i] = other.lastObjectSpawnDistance[i];
            if (!keepUnspawned || other.objectSpawnIndex[i] != -1) objectSpawnIndex[i] = other.objectSpawnIndex[i];
        }
        for (int kind = 0; kind < KindsKeptAtTurn; kind++)
        {
            if (!keepUnspawned || other.objectTypeSpawnIndex[kind] != -1) objectTypeSpawnIndex[kind] = other.objectTypeSpawnIndex[kind];
            lastLocalIndex[kind] = other.lastLocalIndex[kind];
            latestObjectTypeSpawnDistance[kind] = other.latestObjectTypeSpawnDistance[kind];
        }
        objectLocationAngle = other.objectLocationAngle;
        platforms.CopyProgress(other.platforms);
        scenes.CopyProgress(other.scenes);
    }
}
