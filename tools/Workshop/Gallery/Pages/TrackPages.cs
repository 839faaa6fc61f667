namespace Torvik.Workshop;

/// <summary>What stands on the road, and each layout as the runner comes upon it.</summary>
sealed class TrackPages : IGalleryPages
{
    const int TileWidth = 300, TileHeight = 340;

    /// <summary>The follow camera as a run places it, its height in metres, pitch and view in degrees.</summary>
    const float CameraHeight = 3.5f, CameraPitch = 16, CameraView = 62;

    /// <summary>How far ahead an obstacle must already tell its move.</summary>
    const float Reading = 40;

    public IEnumerable<Page> Pages =>
    [
        Sheet("props/obstacles", () => ObstacleTemplates.Build().Where(obstacle => obstacle.Get<TutorialTrigger>() == null)
            .Select(Model)),
        new("props/obstacles-at-40m", AtReadingDistance),
        Sheet("props/pickups", () => new[] { PickupTemplates.PowerUps(), PickupTemplates.Collectibles(), PickupTemplates.FestivalItems() }
            .SelectMany(kind => kind).Select(Model).Concat(new[] { PickupModels.Coin, PickupModels.MegaCoin }.Select(Model))),
        Sheet("props/letters", () => Enumerable.Range('A', 26).Select(letter => Model(LetterModels.Tile((char)letter)))),
        // What he bounces off or slides beneath, as he meets it in a run.
        Meeting("props/trampoline-met", "OBS_Trampoline"),
        Meeting("props/pipe-met", ObstacleConstants.Pipe),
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

    /// <summary>Pictures two steps apart from just before the runner, under the autopilot, meets the first of a kind in his lane.</summary>
    static Page Meeting(string name, string kind) => new(name, studio =>
    {
        const float Lead = 4;
        const int Frames = 12, StepsApart = 2;
        var game = new Journey(studio.Game).ToFullMenu().StartRun();
        Journey.Hub.godMode = true;
        var feet = Journey.Runner.Transform;
        game.DriveUntil(() => SceneObject.FindComponents<ObstacleObject>().Any(thing => thing.Name.StartsWith(kind)
            && thing.Transform.Position.Z - feet.Position.Z is > 0 and < Lead && MathF.Abs(thing.Transform.Position.X - feet.Position.X) < 0.5f));
        return Collage.Grid(Frames / 2, [.. Enumerable.Range(0, Frames).Select(frame =>
        {
            for (int step = 0; frame > 0 && step < StepsApart; step++) game.DriveStep();
            return studio.Snap(Studio.Width / 2, Studio.Height / 2);
        })]);
    });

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

    /// <summary>
    /// Each obstacle in the middle lane of a busy street, as a phone's full screen shows it from the follow camera,
    /// cut down to the part of the screen around it.
    /// </summary>
    static Texture AtReadingDistance(Studio studio)
    {
        const int ScreenWidth = 1080, ScreenHeight = 1920, Cut = 360, CutLeft = 400, CutTop = 420;
        ShaderGlobals.SetVector(ShaderGlobals.NearCurve, new Vector4(12, -5, 8, 0));
        var street = new SceneObject("Street");
        Sky.Add(street);
        for (int i = -1; i < 3; i++)
        {
            var place = street.AddChild("Piece", Vector3.Forward * i * Streets.PieceLength);
            place.Add(new MeshRenderer { Mesh = Streets.Road(Streets.Pieces[i + 1].District) });
            Streets.Pieces[i + 1].AddTo(place);
        }

        street.AddChild("Camera", new Vector3(0, CameraHeight, -Reading)).Add(new Camera { FieldOfView = CameraView })
            .Transform.EulerAngles = new(CameraPitch, 0, 0);
        return Collage.Grid(6, [.. ObstacleTemplates.Build().Where(obstacle => obstacle.m_obstacletype != ObstacleObject.ObstacleType.NONE
            || obstacle.Get<AutoJumpTrigger>() != null).Select(obstacle =>
        {
            // Some stand on a pivot above the road, as their layouts place them: their lowest part is the ground.
            var model = Model(obstacle);
            model.Transform.SetParent(street.Transform, keepWorldPose: false);
            float ground = model.GetAllInChildren<MeshRenderer>().Min(part => part.Bounds.Min.Y);
            model.Transform.Position = Vector3.Up * MathF.Max(0, -ground);
            var screen = studio.Step(1).Snap(ScreenWidth, ScreenHeight);
            model.SetActive(false);
            return Collage.Cut(screen, CutLeft, CutTop, Cut, Cut);
        })]);
    }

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
