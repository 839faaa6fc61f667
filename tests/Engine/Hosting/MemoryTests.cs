/*
 * Watches when a full garbage collection happens, by comparing counters of the runtime and of
 * Memory before and after a step. One test covers the tidy asked for at a pause and its limit of
 * one in half a minute; the other covers the sweep between two scenes.
 */
namespace Torvik.Tests;

/// <summary>Handing memory back to the system at a natural pause.</summary>
public sealed class MemoryTests : IDisposable
{
    const int HalfAMinute = 30 * Clock.StepsPerSecond;

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APauseCompactsAtTheEndOfItsStepAtMostOnceInHalfAMinute()
    {
        Assert.Equal(1, Pause());
        Assert.Equal(0, Pause());

        // The second pause took step 1 after the tidy, so this leads to step HalfAMinute - 2. The
        // next two pauses fall one step short of the limit and right on it.
        game.Step(HalfAMinute - 3);
        Assert.Equal(0, Pause());
        Assert.Equal(1, Pause());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWindowsGameSweepsUpWhatTheSceneItLeavesLeftBehindBeforeItBuildsTheNext(bool sweeps)
    {
        // A weak reference does not keep the array alive, so it tells whether the collector has
        // taken it.
        var left = new WeakReference<byte[]>(null!);
        // Null until the second scene is built, so a scene that never loads fails both cases.
        bool? goneWhenBuilt = null;
        SceneLoader.Register("story", scene => left.SetTarget(new byte[1 << 20]));
        SceneLoader.Register("game", scene => goneWhenBuilt = !left.TryGetTarget(out _));
        game.Host.Launch();

        Memory.SweepsBetweenScenes = sweeps;
        try
        {
            long fullBefore = GC.CollectionCount(GC.MaxGeneration);
            SceneLoader.Load("game");
            game.Step();
            Assert.Equal(sweeps, GC.CollectionCount(GC.MaxGeneration) > fullBefore);
            Assert.Equal(sweeps, goneWhenBuilt);
        }
        finally
        {
            // The switch is static and would otherwise carry over into later tests.
            Memory.SweepsBetweenScenes = false;
        }
    }

    /// <summary>Asks for a tidy and steps once; says how many full compacting collections followed.</summary>
    int Pause()
    {
        long lastFull = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
        int tidies = Memory.Tidies;
        Memory.TidyAtPause();
        // Asking must do nothing yet; the collection belongs to the end of the step.
        Assert.Equal(tidies, Memory.Tidies);

        game.Step();
        var full = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Assert.Equal(Memory.Tidies > tidies, full.Index > lastFull && full.Compacted);
        return Memory.Tidies - tidies;
    }
}
