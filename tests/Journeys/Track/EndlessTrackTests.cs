/*
 * Drives the generated track for kilometres with godMode on and checks what lies around the
 * runner. RunChecking advances in two-second stretches and hands scenery and road to
 * AssertUnbroken, which looks only at positions along Z. The other tests drive into the boss fight
 * and out again, or play a scripted run twice and compare the resulting text.
 */
using Torvik.Content;
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The track over a long run.</summary>
public sealed class EndlessTrackTests
{
    static InfiniteObjectGenerator Generator => InfiniteObjectGenerator.instance;

    static int Copies => SceneObject.FindComponents<InfiniteObject>(includeInactive: true).Length;

    [Fact]
    public void RoadAndSceneryRunWithoutAGapAlsoAfterARestartAndThePoolsStopGrowing()
    {
        using var game = Regular(settings: EmptyRoadTest.Offline).StartRun();
        Hub.godMode = true;

        RunChecking(game, metres: 20_000);
        int copies = Copies;
        Hub.restartGame(true);
        // RunChecking returns at once if Distance has already reached metres, so this stretch
        // relies on the restart having reset it by the end of the step.
        RunChecking(game.Step(), metres: 5_000);

        // Copies counts inactive objects too, so pooled ones are included: 300 copies before the
        // restart allow 330 here.
        Assert.InRange(Copies, 0, copies * 1.1);
    }

    [Fact]
    public void TheEntryGateOpensOnEmptyTrackNearTwoKilometresAndObstaclesReturnWithTheExit()
    {
        using var game = Regular(settings: EmptyRoadTest.Offline).StartRun();
        Hub.godMode = true;

        game.DriveUntil(() => Hub.isBossFightActive);
        Assert.InRange(game.Distance, 1800, 3000);
        game.Drive(seconds: 10);
        Assert.Equal(0, ObstaclesAhead());

        game.DriveUntil(() => !Hub.isBossFightActive).Drive(seconds: 6);
        Assert.NotEqual(0, ObstaclesAhead());
        Assert.False(Generator.portalOpen);
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameRun()
    {
        Assert.Equal(StateAfterPlaying(seed: 5), StateAfterPlaying(seed: 5));
        Assert.NotEqual(StateAfterPlaying(seed: 5), StateAfterPlaying(seed: 6));
    }

    static string StateAfterPlaying(int seed)
    {
        Key[] keys = [Key.Left, Key.Up, Key.Right, Key.Right, Key.Down, Key.Left, Key.Up];
        using var game = Regular(seed, EmptyRoadTest.Offline).StartRun();
        Hub.godMode = true;
        for (int i = 0; i < 250; i++) game.Press(keys[i % keys.Length]).Step(37);

        var pieces = SceneObject.FindComponents<InfiniteObject>().Select(piece => $"{piece.Name} {piece.Transform.Position}");
        // Rng.Value is included so that runs which look alike but drew differently still compare
        // as different.
        string state = $"{game.Distance} {Journey.Record.score} {Journey.Record.levelCoins} {Runner.Transform.Position} {Rng.Value}";
        return $"{state}\n{string.Join('\n', pieces)}";
    }

    static int ObstaclesAhead() => SceneObject.FindComponents<ObstacleObject>()
        .Count(obstacle => obstacle is not (EnemyProjectile or PortalObject)
            && obstacle.Transform.Position.Z > Runner.Transform.Position.Z);

    static void RunChecking(Journey game, float metres)
    {
        while (game.Distance < metres)
        {
            var scenery = SceneObject.FindComponents<ScenePiece>();
            AssertUnbroken(scenery);
            Assert.DoesNotContain(scenery.SelectMany(piece => piece.flags), flags => flags.ActiveSelf);
            // A road piece beneath a CollidableObject is not part of the row and would upset the
            // even spacing.
            AssertUnbroken(SceneObject.FindComponents<PlatformObject>().Where(road => road.Object.GetInParent<CollidableObject>() is null));
            float before = game.Distance;
            // Also ends the loop with a failure if the runner stops, as Distance would then never
            // reach metres.
            Assert.True(game.Wait(2).Distance > before, $"The run stopped at {before} m.");
        }
    }

    static void AssertUnbroken(IEnumerable<InfiniteObject> pieces)
    {
        float[] centres = [.. pieces.Select(piece => piece.Transform.Position.Z).Order()];
        // These world positions hold at any distance run, because the pieces come towards the
        // runner.
        Assert.InRange(centres[0], -61, 0);
        Assert.InRange(centres[^1], 180, 250);
        Assert.All(centres.Zip(centres.Skip(1)), pair => Assert.Equal(Streets.PieceLength, pair.Second - pair.First, 0.02f));
    }
}
