/*
 * Builds the track's template sets and hands them to one InfiniteObjectManager on the given root,
 * with a separate child of that root as the parent for each kind of piece.
 */
namespace Torvik.Content;

/// <summary>Fills the pools with every template of the track.</summary>
public static class TrackPools
{
    /// <summary>
    /// The scenes are built twice, plain and festive, in the same order, so an index such as
    /// StreetTemplates.Arena fits both sets.
    /// </summary>
    public static InfiniteObjectManager AddTo(SceneObject root)
    {
        // The initialiser runs in full before Add is called, so the templates and holders already
        // exist when the manager joins the root.
        return root.Add(new InfiniteObjectManager
        {
            platforms = StreetTemplates.Platforms(),
            scenes = StreetTemplates.Scenes(festive: false),
            festivalChunks = [new FestivalScenes { name = nameof(Festival.Ganesha), scenes = StreetTemplates.Scenes(festive: true) }],
            startupObjects = StreetTemplates.Opening(),
            obstacles = ObstacleTemplates.Build(),
            coins = CoinTemplates.Build(),
            powerUps = PickupTemplates.PowerUps(),
            dailyChallengeLetters = [PickupTemplates.Letter()],
            collectibles = PickupTemplates.Collectibles(),
            festivalItems = PickupTemplates.FestivalItems(),
            specialObstacles = ShotTemplates.Build(),
            platformParent = Holder("Platforms"),
            sceneParent = Holder("Scenery"),
            obstacleParent = Holder("Obstacles"),
            coinParent = Holder("Coins"),
            powerUpParent = Holder("PowerUps"),
            wordParent = Holder("Letters"),
            collectiblesParent = Holder("Collectibles"),
            festivalItemsParent = Holder("FestivalItems"),
            specialObstacleParent = Holder("Shots"),
        });

        Transform Holder(string name) => root.AddChild(name).Transform;
    }
}
