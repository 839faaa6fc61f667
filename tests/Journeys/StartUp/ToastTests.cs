using Torvik.Platform;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The short messages at the foot of the window.</summary>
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

    static List<string> ToastTexts() => [.. CanvasProbe.VisibleLabels().Where(InToast).Select(label => label.Text)];

    static bool InToast(Label label)
    {
        for (var part = label.Transform; part is not null; part = part.Parent)
            if (part.Object.Name == "Toast") return true;
        return false;
    }
}
