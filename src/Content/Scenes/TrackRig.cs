namespace Torvik.Content;

/// <summary>The endless track: its pools, its generator, the bend of the world and the coins of the sky.</summary>
public static class TrackRig
{
    /// <summary>Metres to the side and up that the road has bent, 100 m ahead; it is straight for the first few.</summary>
    const float BendAside = 10, BendTop = 1.5f, BendBottom = -5, StraightFor = 8;

    /// <summary>Beyond the tutorial's step back, yet near enough for the shield to clear the runner's own platform.</summary>
    const float RemoveHorizon = -70;

    public static void Add(GameSet set)
    {
        Contacts.AllowOnly(
            (Layers.Player, Layers.Obstacle),
            (Layers.Player, Layers.MovingObstacle),
            (Layers.Player, Layers.Pickup),
            (Layers.Player, Layers.Coin),
            (Layers.Player, Layers.MegaCoin),
            (Layers.CoinMagnet, Layers.Coin),
            (Layers.AI, Layers.Obstacle),
            (Layers.MovingObstacle, Layers.Obstacle),
            (Layers.MovingObstacle, Layers.MovingObstacle));

        var pools = TrackPools.AddTo(set.Scene.Add("Pools"));
        set.Add(new InfiniteObjectHistory());
        set.Add(new SectionSelection { sectionSelectionType = SectionSelectionType.None });
        set.Add(new InfiniteObjectGenerator
        {
            levelEditorHelper = set.Add(new LevelDesignHelper { infiniteObjectManager = pools }),
            removeHorizon = RemoveHorizon,
            slotDistance = Streets.LaneWidth,
            TutorialArrow = TutorialArrow.AddTo(set.Canvas),
        });
        set.Add(new FlyCoinsManager { skyCoinsParent = set.Add(new SkyCoinScroller()).Transform });
        set.Add(new CurvatureController
        {
            staticCurve = false,
            activeCurve = CurveTypes.RightBottom,
            curveSpeed = 40,
            nearCurve = new(0, 0, StraightFor, 0),
            curveConfigs =
            [
                Bend(CurveTypes.RightTop, BendAside, BendTop),
                Bend(CurveTypes.RightBottom, BendAside, BendBottom),
                Bend(CurveTypes.LeftBottom, -BendAside, BendBottom),
                Bend(CurveTypes.LeftTop, -BendAside, BendTop),
            ],
        });
    }

    static CurveConfig Bend(CurveTypes type, float right, float up) =>
        new() { name = $"{type}", nearCurve = new(right, up, StraightFor, 0) };
}
