namespace Torvik.Game.World;

/// <summary>Previews one layout on the platform whose mesh is on this object.</summary>
public sealed class PlatformConfigurator : Component
{
    /// <summary>The pools whose templates are shown; they need not have been initialised.</summary>
    public required InfiniteObjectManager infiniteObjectManager;

    public required PlatformSOData platformData;
    public required Transform obstaclesHolder, coinGroupHolder, spawnableHolder, sceneHolder;

    /// <summary>The scenery to show beside the platform; -1 for none.</summary>
    public int sceneIndex = -1;

    /// <summary>With these, a group number is shown as the group's first member.</summary>
    public ObstacleGroup? obstacleGroup;

    protected override void OnCreate()
    {
        ClearSpawn();
        ShowPlatform(false);
    }

    public void ClearSpawn()
    {
        foreach (var holder in new[] { obstaclesHolder, coinGroupHolder, spawnableHolder, sceneHolder }) Previews.Clear(holder);
    }

    public void SpawnToShow()
    {
        ShowPlatform(true);
        var obstacles = platformData.obstacles.ConvertAll(
            entry => obstacleGroup?.groups.Find(g => g.groupIndex == entry)?.obstacles[0] ?? entry);
        ShowAll(infiniteObjectManager.obstacles, obstacles, platformData.obstaclePositions, obstaclesHolder, "Obstacle Index ");
        ShowAll(infiniteObjectManager.coins, platformData.coinGroups, platformData.coinGroupPositions, coinGroupHolder, "CoinGroup Index ");
        foreach (var spot in platformData.spawnablePositions) Previews.Show(infiniteObjectManager.powerUps[0], spawnableHolder, spot);
        if (sceneIndex != -1) Previews.Show(infiniteObjectManager.scenes[sceneIndex], sceneHolder, Vector3.Zero);
    }

    void ShowPlatform(bool shown)
    {
        if (Get<MeshRenderer>() is { } mesh) mesh.Enabled = shown;
    }

    static void ShowAll(InfiniteObject[] templates, List<int> entries, List<Vector3> positions, Transform holder, string label)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i] < 0) Log.Error(label + i + " is not Set");
            else Previews.Show(templates[entries[i]], holder, positions[i]);
        }
    }
}
