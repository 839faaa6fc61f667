namespace Torvik.Content;

/// <summary>Makes the game's scenes and templates known to a fresh game.</summary>
public static class GameContent
{
    public static void Install()
    {
        var overlay = new ModalOverlay();
        Host.Provide<IModalOverlay>(overlay);
        Host.Provide<IAdViews>(new AdViews(overlay));
        MoreGamesTemplates.Register();
        PickupTemplates.RegisterLetters();

        // The game launches into the first scene, and the splash finds the storyboard by its place.
        SceneLoader.Register("Boot", StartUpScenes.Boot);
        SceneLoader.Register(SceneNames.QualityCheck, StartUpScenes.CheckQuality);
        SceneLoader.Register(SceneNames.Legal, StartUpScenes.AskAgeAndTerms);
        SceneLoader.Register(SceneNames.Splash, StartUpScenes.Splash);
        SceneLoader.Register(StartUpScenes.Storyboard, StartUpScenes.TellStory);
        SceneLoader.Register(GameScene.Name, GameScene.Build);
        SceneLoader.Register(StartUpScenes.PermissionGate, StartUpScenes.AskForStorage);
    }

    /// <summary>Makes the models and clips that the game scene will ask for. Any thread may call it.</summary>
    public static void MakeModels()
    {
        WarmUp.FillStatics(typeof(Mesh).Assembly);
        WarmUp.FillStatics(typeof(GameContent).Assembly);
        Streets.MakeModels();
        StreetDressing.MakeModels();
        Sky.MakeModels();
        ObstacleTemplates.MakeModels();
        AddOns.MakeModels();
    }
}
