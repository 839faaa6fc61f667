namespace Torvik.Workshop;

/// <summary>What stands on the road, and each layout as the runner comes upon it.</summary>
sealed class TrackPages : IGalleryPages
{
    const int TileWidth = 300, TileHeight = 340;

    public IEnumerable<Page> Pages =>
    [
        Sheet("props/obstacles", () => ObstacleTemplates.Build().Where(obstacle => obstacle.Get<TutorialTrigger>() == null)
            .Select(Model)),
        Sheet("props/pickups", () => new[] { PickupTemplates.PowerUps(), PickupTemplates.Collectibles(), PickupTemplates.FestivalItems() }
            .SelectMany(kind => kind).Select(Model).Concat(new[] { PickupModels.Coin, PickupModels.MegaCoin }.Select(Model))),
        Sheet("props/letters", () => Enumerable.Range('A', 26).Select(letter => Model(LetterModels.Tile((char)letter)))),
        .. Route.Pictures.Where(picture => !picture.Name.EndsWith('\''))
            .Select((picture, index) => Page.Scene($"layouts/{picture.Name}", () => Preview(picture, index), steps: 1)),
    ];

    /// <summary>The meshes alone: a live obstacle would look for a run.</summary>
    static SceneObject Model(InfiniteObject template)
    {
        var model = new SceneObject(template.Name);
        foreach (var part in template.Object.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            model.AddChild(part.Name, part.Transform.Position).Add(new MeshRenderer { Mesh = part.Mesh, Material = part.Material })
                .Transform.Rotation = part.Transform.Rotation;
        }

        return model;
    }

    static SceneObject Model(Mesh mesh) => new SceneObject(mesh.Name).Add(new MeshRenderer { Mesh = mesh }).Object;

    static Page Sheet(string name, Func<IEnumerable<SceneObject>> models) => new(name, studio => Collage.Grid(7,
    [
        .. models().Select(model =>
        {
            var picture = studio.Aim(studio.Exhibit(model), Page.Behind - 20, TileWidth, TileHeight).Snap(TileWidth, TileHeight);
            model.SetActive(false);
            return picture;
        }),
    ]));

    static void Preview(LayoutPicture picture, int index)
    {
        var authored = LevelAuthoring.Compile();
        var pools = authored.infiniteObjectManager;
        var road = new SceneObject("Road");
        road.Transform.Position = Vector3.Up * TrackTemplate.RoadLevel;
        Sky.Add(road);
        for (int i = -1; i < 4; i++)
            pools.scenes[(index + i + 1) % Streets.Pieces.Count].Object.Clone(road)
                .Transform.LocalPosition = Vector3.Forward * i * Streets.PieceLength;

        // The preview's copies stay asleep, for their hooks need a run; only their meshes are shown.
        var copies = SceneObject.Template("Layout");
        var holder = copies.Transform;
        copies.Add(new PlatformConfigurator
        {
            infiniteObjectManager = pools,
            platformData = picture.ToLayout(),
            obstacleGroup = authored.obstacleGroup,
            obstaclesHolder = holder,
            coinGroupHolder = holder,
            spawnableHolder = holder,
            sceneHolder = holder,
        }).SpawnToShow();
        foreach (var arc in copies.GetAllInChildren<JumpCoinGroup>(includeInactive: true)) arc.SpawnToShowCoins(pools);
        Model(copies.Add<InfiniteObject>()).Transform.SetParent(road.Transform, keepWorldPose: false);

        road.AddChild("Camera", new Vector3(0, 5.5f, -35)).Add(new Camera { FieldOfView = 50 }).Transform.EulerAngles = new(14, 0, 0);
    }
}
