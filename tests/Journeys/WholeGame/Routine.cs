using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>What a player does every day, by hand and with nothing staged.</summary>
static class Routine
{
    /// <summary>From the launch to the menu, with the year wheel turned by that many years from thirteen.</summary>
    public static Journey ThroughAgeGate(this Journey game, int olderBy)
    {
        game.WaitUntil(() => SceneLoader.ActiveName == SceneNames.Legal).Wait(0.5f);
        for (int turn = 0; turn < Math.Abs(olderBy); turn++) game.Click(olderBy > 0 ? "Earlier year" : "Later year");
        return game.Click("Confirm age").Click("Tick box").Click("Accept").ThroughStory();
    }

    public static Journey ThroughTutorial(this Journey game) => game.StartRun().DriveUntil(() => !Hub.showTutorial).Drive(3);

    public static Journey EndRun(this Journey game) => game.RunIntoNextObstacle().ToResults();

    public static Journey Home(this Journey game) => game.Click("Home").BackAtMenu();

    public static Journey LogIn(this Journey game) => game.Click(ClickType.Leaderboards).Click(ClickType.ShowLeaderboard).Click("Log In");

    /// <summary>Steps on while real time passes, for an answer from another thread.</summary>
    public static Journey Await(this Journey game, Func<bool> condition)
    {
        Assert.True(SpinWait.SpinUntil(() => game.Step() is not null && condition(), TimeSpan.FromSeconds(30)), game.Describe());
        return game;
    }

    public static void AssertShows(this Journey game, string text) => Assert.True(game.Shows(text), $"No \"{text}\".\n{game.Describe()}");
}
