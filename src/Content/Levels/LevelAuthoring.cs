namespace Torvik.Content;

/// <summary>Turns the layouts and the two graphs into the level design that the game reads.</summary>
public static class LevelAuthoring
{
    /// <summary>A reader that holds the authored design in place of the file's. It is a template, so it never wakes.</summary>
    public static LevelDesignHelper Compile()
    {
        var root = SceneObject.Template("Authoring");
        var pools = TrackPools.AddTo(root);
        pools.platformSODatas = [.. Route.Pictures.Select(picture => picture.ToLayout())];

        var helper = root.Add(new LevelDesignHelper
        {
            infiniteObjectManager = pools,
            platformGroupCanvas = Route.Canvas(),
            ombaraCanvas = BossAttacks.Canvas(),
            obstacleGroup = new ObstacleGroup { groups = ObstacleTemplates.Groups() },
        });
        helper.SetPlatformData();
        helper.LoadObstacleGroupData();
        helper.LoadCanvasToData();

        // Letters and pots must lie further apart than the track is long, or the next is laid before the last is taken.
        // The portal must lie beyond the longest head start, and leave room for power-ups before it.
        helper.levelDesign.rangedSpawnDatas =
        [
            new() { name = "PowerUps", min = 150, max = 250 },
            new() { name = "Letters", min = 300, max = 500 },
            new() { name = "Collectibles", min = 400, max = 700 },
            new() { name = "FestivalItems", min = 300, max = 400 },
            new() { name = "Portal", min = 1250, max = 1500 },
        ];
        return helper;
    }
}
