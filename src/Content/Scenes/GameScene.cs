namespace Torvik.Content;

/// <summary>The scene in which the game is played: the street, everyone in it, and every screen over it.</summary>
public static class GameScene
{
    public const string Name = SceneNames.Game;

    /// <summary>Managers read each other as they are created, so those that are read come first.</summary>
    static readonly Type[] CreationOrder =
    [
        typeof(LocalizationXML),
        typeof(PopupTexts),
        typeof(DataManager),
        typeof(StaticData),
        typeof(AudioManager),
        typeof(CharacterManager),
        typeof(SpecialPowerUpManager),
        typeof(StoreData),
        typeof(UpgradeData),
        typeof(FacebookSDKManager),
        typeof(SocialManager),
        typeof(LevelDesignHelper),
        typeof(SectionSelection),
        typeof(InfiniteObjectManager),
        typeof(InfiniteObjectHistory),
        typeof(GUIManager),
        typeof(GameManager),
        typeof(AIBrain),
    ];

    /// <summary>The generator's start needs the chaser, which the hub's start makes.</summary>
    static readonly Type[] StartOrder =
    [
        typeof(DataManager),
        typeof(MissionManager),
        typeof(GameManager),
        typeof(InfiniteObjectManager),
        typeof(SectionSelection),
        typeof(InfiniteObjectGenerator),
    ];

    /// <summary>Among screens of equal depth, a later one lies on top.</summary>
    static readonly Action<GameSet>[] Pieces =
    [
        PlayerRecord.Add,
        CameraRig.Add,
        RunRig.Add,
        RunnerRig.Add,
        TrackRig.Add,

        BossRig.Add,
        MenuSet.Add,
        FlyPast.Add,

        MainScreens.Add,

        MissionScreens.Add,

        StoreScreens.Add,

        RewardScreens.Add,

        SocialScreens.Add,

        SettingsScreens.Add,
    ];

    public static void Build(SceneBuilder scene)
    {
        var set = new GameSet(scene, UiCamera.Create("Interface"), scene.Add("Game").Add<GameManager>(), scene.Add(new GUIManager()));
        foreach (var add in Pieces) add(set);

        scene.CreateInOrder(scene.OfTypes(CreationOrder));
        scene.StartInOrder(scene.OfTypes(StartOrder));
    }
}
