using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>Opening stretches whose third platform, 56 m from the origin, is one that the played track does not have.</summary>
static class FixtureTrack
{
    public const float Start = 56, Length = Streets.PieceLength, Width = 6;
    public const float Rise = 4, Bulge = 6, PitLength = 8;

    /// <summary>A run on an empty road with that opening, which is put in place before the generator starts.</summary>
    public static Journey Run(Action<PlatformObject, InfiniteObjectManager> shape)
    {
        var game = Journey.Regular(settings: EmptyRoadTest.Offline, prepare: () => Host.Stepped += Install);
        game.Click(ClickType.PlaceholderTutorial).WaitUntil(() => Journey.Gui.guiState == GUIState.InGame).Step();
        return game;

        void Install()
        {
            if (!InfiniteObjectManager.instance.IsAlive()) return;

            Host.Stepped -= Install;
            var pools = InfiniteObjectManager.instance;
            shape((PlatformObject)pools.startupObjects!.topPlatformObjectSpawned[0]!, pools);
            InfiniteObjectGenerator.instance.EnableAllObstacles(false);
        }
    }

    public static void Junction(PlatformObject platform, bool left, bool right)
    {
        // The piece before it hangs beneath it, and must stay where it is.
        float shift = (Width - Length) / 2;
        platform.Transform.Position += Vector3.Forward * shift;
        platform.Transform.GetChild(0).Position -= Vector3.Forward * shift;
        platform.Require<BoxCollider>().Size = new(Width, 1, Width);
        (platform.leftTurn, platform.rightTurn, platform.centerOffset) = (left, right, new(Width / 2, 0, 0));
        Trigger(platform, Vector3.Up, new(Width, 2, 0.2f)).Add<TurnTrigger>();
    }

    /// <summary>The road swings out to the right and back.</summary>
    public static void Bend(PlatformObject platform)
    {
        platform.Require<BoxCollider>().Size = new(4 * Bulge, 1, Length);
        platform.controlPoints = [new(0, 0, -28), new(0, 0, -18), new(Bulge, 0, 0), new(0, 0, 18), new(0, 0, 28)];
        platform.curveIndexDistanceMap = [19.4f, 37.7f, 57.1f];
        platform.curveLength = platform.curveIndexDistanceMap[^1];
    }

    public static void Slope(PlatformObject platform, InfiniteObjectManager pools)
    {
        platform.slope = PlatformSlope.Up;
        platform.Require<BoxCollider>().Enabled = false;
        var slab = platform.Object.AddChild("Slab", Vector3.Up * Rise / 2);
        slab.Layer = Layers.Platform;
        slab.Transform.LocalEulerAngles = new(-MathF.Atan2(Rise, Length) * Maths.Rad2Deg, 0, 0);
        slab.Add(new BoxCollider { Size = new(Width, 0.1f, float.Hypot(Rise, Length)), Center = Vector3.Down * 0.05f });

        // The pieces of an opening count as copies of the first template.
        pools.platforms[0].overrideSize = new(Width, Rise, Length);
        pools.startupObjects!.lastLocalIndex[(int)ObjectType.Platform] = 0;
        InfiniteObjectGenerator.instance.heightReposition = true;
    }

    /// <summary>The platform's first metres are missing; a jump point lies just before them.</summary>
    public static void Pit(PlatformObject platform)
    {
        var ground = platform.Require<BoxCollider>();
        ground.Size -= Vector3.Forward * PitLength;
        ground.Center += Vector3.Forward * PitLength / 2;
        Trigger(platform, new(0, -2, (PitLength - Length) / 2), new(Width, 2, PitLength)).Add<DeathTrigger>();
        Trigger(platform, new(0, 1, -Length / 2 - 1.5f), new(Width, 2, 0.5f)).Add<JumpTrigger>();
    }

    static SceneObject Trigger(PlatformObject platform, Vector3 centre, Vector3 size)
    {
        var volume = platform.Object.AddChild("Trigger", centre);
        volume.Layer = Layers.Pickup;
        volume.Add(new BoxCollider { IsTrigger = true, Size = size });
        return volume;
    }
}
