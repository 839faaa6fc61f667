/*
 * Plays a first launch twice, once with the offline setting and once with every address pointing
 * at a port that refuses. Both tests share PlayAndReturn, which plays a run, restarts a day later
 * and checks that the coins and the best score were kept. Afterwards each test opens the screens
 * that want a server and checks that the player can still get back to Play.
 */
using Newtonsoft.Json.Linq;
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The game with no network, and with a network on which nobody answers.</summary>
public class NoConnectionTests
{
    /// <summary>A privileged port that refuses every connection.</summary>
    const string DeadServer = "http://127.0.0.1:1/";

    [Fact]
    public void OfflineTheGameIsPlayedAndSavedAndWhatNeedsAConnectionSaysSo()
    {
        using var game = FirstLaunch(settings: """{ "offline": true }""").ThroughAgeGate(olderBy: 6);
        PlayAndReturn(game);

        foreach (var door in new[] { ClickType.Leaderboards, ClickType.WeeklyChallengeFacebookPopup, ClickType.DailyChallengeClick })
        {
            // A popup must say that the connection is missing, and a single Escape must close it,
            // or the next door could not be clicked.
            game.Click(door);
            Assert.True(GUIManager.ispopupOn, $"{door}\n{game.Describe()}");
            Assert.True(game.Press(Key.Escape).CanClick("Play"), $"{door}\n{game.Describe()}");
        }
    }

    [Fact]
    public void WithEveryServerDeadTheGameIsPlayedAndSavedAndTheBestScoreWaits()
    {
        using var game = FirstLaunch(settings: AllAddressesDead());
        game.Await(() => SceneLoader.ActiveName == SceneNames.Legal).ThroughAgeGate(olderBy: 6);
        PlayAndReturn(game);

        // The login itself succeeds without a server. The global list must stop fetching as well,
        // so a failed request has to clear its flag rather than leave the screen waiting.
        game.LogIn().Await(() => FacebookSDKManager.isValidLogin).Click(ClickType.Leaderboards).Click("Global")
            .Await(() => !LeaderBoardManager.instance.fetchingGlobalList).Click(ClickType.BackFromLeaderboard);
        game.Click(ClickType.WeeklyChallengeFacebookPopup).Click("Winners").Click(ClickType.BackFromWeeklyChallenge);
        Assert.True(game.CanClick("Play"), game.Describe());
        // The best score is still held as unsubmitted, and the login reward is not marked as
        // claimed, since no server has answered.
        Assert.Equal(Data.getHighScore(), Data.GetUnsubmittedHighScore());
        Assert.Equal(0, Prefs.GetInt(LoginReward.ClaimedKey));
    }

    static void PlayAndReturn(Journey game)
    {
        game.ThroughTutorial().Drive(20).EndRun().Home();
        // Both must be above zero, or the comparison after the restart would pass for a game that
        // saved nothing.
        var earned = (game.Coins, Data.getHighScore());
        Assert.True(earned is ( > 0, > 0));

        game.Restart(after: TimeSpan.FromDays(1)).Await(() => Hub.isPricingToolInitialized).BackAtMenu();
        Assert.Equal(earned, (game.Coins, Data.getHighScore()));
        Assert.NotEqual(default, LoginReward.Read());
    }

    static string AllAddressesDead()
    {
        var settings = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "settings.json")));
        // The match is case-sensitive and by name. The host and the time sources below have no
        // "Url" in their names, so they are replaced one by one.
        foreach (var entry in settings.Properties().Where(entry => entry.Name.Contains("Url"))) entry.Value = DeadServer;
        settings["profilePictureHost"] = DeadServer;
        settings["timeSources"] = new JArray(settings["timeSources"]!.Select(_ => DeadServer));
        return settings.ToString();
    }
}
