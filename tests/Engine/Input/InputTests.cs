/*
 * Feeds pointer and key events to the host between steps and checks the touches that the game then
 * sees. Watch is the common reader: it steps the game and keeps the touch shown in each step, so
 * the tests compare phases and directions in the order of play.
 */
namespace Torvik.Tests;

/// <summary>The pointer and the keys, as the game sees them in each step.</summary>
public sealed class InputTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFlickBetweenTwoStepsShowsEveryPhase()
    {
        // Press and release both arrive before any step, yet each phase must get a step of its own
        // to be seen.
        game.Host.Input.PressPointer(new(10, 10));
        game.Host.Input.ReleasePointer(new(10, 90));
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended], Watch(5).Select(touch => touch.Phase));
    }

    [Fact]
    public void QuickKeyPressesAreQueuedSwipesUnlessBlocked()
    {
        foreach (var key in new[] { Key.Left, Key.Left, Key.W }) game.Host.Input.TapKey(key);
        // Normalising leaves the direction alone, so the test does not depend on a swipe's length.
        var moves = Watch(12).Where(touch => touch.Phase == TouchPhase.Moved).Select(touch => Vector2.Normalize(touch.Delta));
        Assert.Equal([-Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY], moves);

        Keys.SwipesBlocked = true;
        game.Host.Input.TapKey(Key.Up);
        Assert.Empty(Watch(1));
    }

    [Fact]
    public void AFloodOfKeysEndsAMomentAfterItAndABurstOfFourIsKept()
    {
        // Some 1,600 keys in 0.8 s, after which the runner may act for half a second at most.
        const int FloodSteps = 48, KeysPerStep = 34, MostStepsAfter = 30;
        for (int step = 0; step < FloodSteps; step++)
        {
            for (int key = 0; key < KeysPerStep; key++) game.Host.Input.TapKey(key % 2 == 0 ? Key.Left : Key.Right);
            game.Step();
        }

        // Watches for 150 steps, well past the limit of 30, so that a queue that runs on too long
        // is caught.
        Assert.InRange(Watch(5 * MostStepsAfter).Count, 1, MostStepsAfter);

        // The flood must leave nothing behind that would drop or reorder these four.
        foreach (var key in new[] { Key.Left, Key.Right, Key.Up, Key.Down }) game.Host.Input.TapKey(key);
        var moves = Watch(15).Where(touch => touch.Phase == TouchPhase.Moved).Select(touch => Vector2.Normalize(touch.Delta));
        Assert.Equal([-Vector2.UnitX, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY], moves);
    }

    /// <summary>
    /// Steps first and reads afterwards. A step without a touch adds nothing, so the count is of
    /// steps with a touch.
    /// </summary>
    List<Touch> Watch(int steps)
    {
        List<Touch> seen = [];
        for (int i = 0; i < steps; i++)
        {
            game.Step();
            if (Touches.Count == 1) seen.Add(Touches.Get(0));
        }

        return seen;
    }
}
