namespace Torvik.Tests;

/// <summary>The pointer and the keys, as the game sees them in each step.</summary>
public sealed class InputTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFlickBetweenTwoStepsShowsEveryPhase()
    {
        game.Host.Input.PressPointer(new(10, 10));
        game.Host.Input.ReleasePointer(new(10, 90));
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended], Watch(5).Select(touch => touch.Phase));
    }

    [Fact]
    public void QuickKeyPressesAreQueuedSwipesUnlessBlocked()
    {
        foreach (var key in new[] { Key.Left, Key.Left, Key.W }) game.Host.Input.TapKey(key);
        var moves = Watch(12).Where(touch => touch.Phase == TouchPhase.Moved).Select(touch => Vector2.Normalize(touch.Delta));
        Assert.Equal([-Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY], moves);

        Keys.SwipesBlocked = true;
        game.Host.Input.TapKey(Key.Up);
        Assert.Empty(Watch(1));
    }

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
