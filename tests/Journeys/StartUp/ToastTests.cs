using Torvik.Platform;
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The device's short messages over the game.</summary>
public sealed class ToastTests
{
    /// <summary>Five entries that each give a message of their own as the game starts.</summary>
    const string BadSettings = """
        { "offline": "yes", "ofline": true, "scoreServerUrl": 7, "Banner_Ingame": [], "gameVariables": "none" }
        """;

    [Fact]
    public void MessagesComeInTurnEachForItsWholeTimeAndARepeatOnlyOnce()
    {
        using var game = Journey.FirstLaunch(settings: BadSettings).Step();
        Toasts.Show("Hello from the test");
        Toasts.ShowLong("Goodbye from the test");
        Toasts.Show("Hello from the test");

        var seen = new List<(string Text, int Steps)>();
        for (int step = 0; step < 30 * Clock.StepsPerSecond; step++)
        {
            var shown = ToastTexts();
            Assert.True(shown.Count <= 1, $"Two toasts at once: {string.Join(" | ", shown)}");
            if (shown.Count == 1 && seen.Count > 0 && seen[^1].Text == shown[0]) seen[^1] = (shown[0], seen[^1].Steps + 1);
            else if (shown.Count == 1) seen.Add((shown[0], 1));
            game.Step();
        }

        string[] keys = ["offline", "ofline", "scoreServerUrl", "Banner_Ingame", "gameVariables"];
        Assert.Equal(keys.Length + 2, seen.Count);
        Assert.All(keys.Zip(seen), each => Assert.Contains($"\"{each.First}\"", each.Second.Text));
        Assert.Equal(["Hello from the test", "Goodbye from the test"], seen.Skip(keys.Length).Select(toast => toast.Text));
        Assert.Equal([3.5f, 3.5f, 3.5f, 3.5f, 3.5f, 2, 3.5f], seen.Select(toast => MathF.Round(toast.Steps / (float)Clock.StepsPerSecond, 1)));
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("run")]
    [InlineData("results")]
    public void AToastCoversNoTitleRibbonButtonNorTheRunner(string screen)
    {
        using var game = screen == "menu" ? Regular().BackAtMenu() : Begin().Wait(CountdownSeconds + 2);
        if (screen == "results") game.Crash().ToResults().Wait(2);

        // A message long enough for three lines, as the one of a disk that cannot be written.
        Toasts.ShowLong("Your progress cannot be saved: the disk is full or read-only.");
        game.Wait(1);
        var plate = CanvasProbe.Visible<Sprite>().First(InToast);
        var place = Place(plate, plate.Bounds);

        var marks = CanvasProbe.Visible<Sprite>().Where(sprite => sprite.SpriteName is "ribbon" or "logo" && !InToast(sprite))
            .Select(sprite => (What: sprite.SpriteName, Place: Place(sprite, sprite.Bounds)))
            .Concat(CanvasProbe.Targets().Select(target => (What: target.Area.Object.Name, Place: Place(target.Area, target.Area.Bounds))))
            .Where(mark => mark.Place.Width < UiCamera.Width) // not a backdrop that takes taps on the whole screen
            .ToList();
        Assert.NotEmpty(marks);
        Assert.All(marks, mark => Assert.True(place.Intersect(mark.Place).IsEmpty, $"The toast covers {mark.What} on the {screen}."));
        if (screen != "run") return;

        // The runner from his feet to his cap, and the road ahead of him as far as the next row.
        var points = from ahead in (float[])[0, 5, 10, 15] from height in (float[])[0, 0.8f, 1.6f] select (ahead, height);
        foreach (var (ahead, height) in points)
        {
            var seen = Camera.Main!.WorldToViewport(Runner.Transform.Position + Vector3.Forward * ahead + Vector3.Up * height);
            var onCanvas = new Vector2((seen.X - 0.5f) * UiCamera.Width, (seen.Y - 0.5f) * UiCamera.Height);
            Assert.False(place.Contains(onCanvas), $"The toast covers what is {ahead} m ahead and {height} m up, at {onCanvas}.");
        }
    }

    static UiRect Place(Component piece, UiRect bounds)
    {
        var world = piece.Transform.WorldMatrix;
        return bounds.Transformed(new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42));
    }

    static List<string> ToastTexts() => [.. CanvasProbe.VisibleLabels().Where(InToast).Select(label => label.Text)];

    static bool InToast(Component piece)
    {
        for (var part = piece.Transform; part is not null; part = part.Parent)
            if (part.Object.Name == "Toast") return true;
        return false;
    }
}
