using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>A run of the real game on a road that holds only what the test puts there.</summary>
public abstract class EmptyRoadTest : IDisposable
{
    /// <summary>No offer of a video interrupts a run that is offline.</summary>
    public const string Offline = """{ "offline": true }""";

    protected const float Road = TrackTemplate.RoadLevel;

    protected readonly Journey game = Journey.Regular(settings: Offline);

    protected EmptyRoadTest()
    {
        Generator.EnableAllObstacles(false);
        game.StartRun().Wait(2);
    }

    protected static GameManager Hub => Journey.Hub;
    protected static PlayerController Runner => Journey.Runner;
    protected static InfiniteObjectGenerator Generator => InfiniteObjectGenerator.instance;
    protected static InfiniteObjectManager Pools => InfiniteObjectManager.instance;
    protected static CameraController Camera => CameraController.instance;
    protected static Vector3 Feet => Runner.Transform.Position;
    protected static int CoinsOfRun => Journey.Record.levelCoins;

    public void Dispose() => game.Dispose();

    /// <summary>Puts the first template whose name contains a text on the road, as the generator would.</summary>
    protected static CollidableObject Place(ObjectType kind, string name, float ahead, int lane = 0, float height = 0)
    {
        var spot = new Vector3(lane * Generator.slotDistance, Road + height, Feet.Z + ahead);
        var platform = Generator.GetLastPlatform()!;
        while (platform.Transform.Position.Z + Streets.PieceLength / 2 < spot.Z) platform = platform.getInfiniteObjectParent()!;

        int template = Array.FindIndex(Pools.Templates(kind), template => template.Name.Contains(name));
        var item = (CollidableObject)Pools.objectFromPool(template, kind);
        item.orient((PlatformObject)platform, spot, Quaternion.Identity);
        TrackwrightUtility.ActiveRecursively(item.Transform, true);
        item.activate();
        return item;
    }

    protected static CollidableObject Obstacle(string name, float ahead = 20, int lane = 0) =>
        Place(ObjectType.Obstacle, name, ahead, lane);

    protected static CollidableObject Coins(string name, float ahead = 10, int lane = 0) =>
        Place(ObjectType.Coin, name, ahead, lane, CoinTemplates.Height);

    protected static CollidableObject Pickup(PowerUpTypes type, float ahead = 5, int lane = 0) =>
        Place(ObjectType.PowerUp, type.ToString(), ahead, lane, PickupTemplates.Height);

    /// <summary>Runs until something is this many metres ahead, or behind if negative. It fails at a crash.</summary>
    protected void RunUpTo(Component thing, float metres)
    {
        game.WaitUntil(() => thing.Transform.Position.Z - Feet.Z <= metres || !Hub.gameActive);
        Assert.True(Hub.gameActive, $"Crashed into {Hub.obstacleName}.");
    }

    /// <summary>
    /// Drawn whole over less than this share of his figure, and of his head and chest, in the picture, a thing hides nothing
    /// that the player looks for; the player loses him at half.
    /// </summary>
    protected const float HidesNothing = 0.25f;

    readonly DrawnPicture whole = new();
    readonly CoverRaster raster = new();

    /// <summary>
    /// How much of the runner the parts would hide, drawn whole, in the picture of the moment: it is drawn again with them at
    /// their full opacity and weighed over his drawn figure, apart from the rule that thins them. None while he is out of it.
    /// </summary>
    protected Coverage? DrawnWhole(IReadOnlyList<MeshRenderer> parts)
    {
        var drawn = parts.Select(part => part.Color).ToList();
        foreach (var part in parts) part.Color = part.Color.WithAlpha(1);
        whole.Take(Camera.Drawing);
        for (int i = 0; i < parts.Count; i++) parts[i].Color = drawn[i];
        var figure = Runner.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).Select(whole.PoseOf);
        return raster.Look(whole, figure.ToHashSet(), new HashSet<DrawnPicture.Pose>(), drawnWhole: parts.Select(whole.PoseOf).ToHashSet());
    }

    /// <summary>Whether so much of him is hidden that it is more than nothing that the player looks for.</summary>
    protected static bool HidesSomething(Coverage? seen) => seen is { } cover && MathF.Min(cover.SeenShare, cover.UpperSeenShare) <= 1 - HidesNothing;

    /// <summary>A swipe with the mouse, six steps long.</summary>
    protected void Swipe(float right, float up) => game.Drag(Vector2.Zero, new Vector2(right, up) * 300, steps: 3);

    /// <summary>A value at each step of the next seconds.</summary>
    protected List<T> Watch<T>(float seconds, Func<T> value) =>
        [.. Enumerable.Range(0, (int)(seconds * Clock.StepsPerSecond)).Select(_ => game.Step()).Select(_ => value())];

    protected float HeightOfAJump()
    {
        game.Host.Input.TapKey(Key.Up);
        return Watch(1, () => Feet.Y - Road).Max();
    }

    protected void Pause() => game.Press(Key.Escape).WaitUntil(() => Hub._gamePaused, seconds: 0);

    protected void Resume() => game.Click(ClickType.Resume).WaitUntil(() => !Hub._gamePaused);

    protected void Revive()
    {
        Journey.Record.UpdateReviveCount(10);
        game.RunIntoNextObstacle().Click("Revive").WaitUntil(() => Hub.gameActive && !Hub._gamePaused);
    }
}
