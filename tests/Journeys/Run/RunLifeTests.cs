/*
 * Takes runs through their whole life: start, pause, lost focus, crash, revival, restart and
 * return to the menu. Most tests stage a run, disturb it at an awkward moment and check that the
 * next state holds nothing wrong from the one before. Score and takings live in the shared Data,
 * and the run's state in Hub, Gui and Runner, which is why a second run within the same game is
 * the real test. Two further tests cover the runner's replacement and the settings that are read
 * at the start.
 */
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Starting, pausing, leaving and restarting a run.</summary>
public sealed class RunLifeTests
{
    /// <summary>
    /// Positive while the runner is ahead of the chaser.
    /// </summary>
    static float ChaserGap => Runner.Transform.Position.Z - Hub.chaseController!.Transform.Position.Z;

    [Fact]
    public void PlayShowsTheIntroAndTheChaserAndRunningAgainSkipsTheIntro()
    {
        using var game = Regular().Untouchable().Click(ClickType.PlaceholderTutorial);
        Assert.True(Hub.gameStartObj.ActiveSelf);
        // The intro object stays on until the run becomes active, about two and a half seconds
        // after the click.
        Assert.Equal(2.55, game.SecondsUntil(() => Hub.gameActive), 0.1);
        Assert.False(Hub.gameStartObj.ActiveSelf);
        Assert.True(game.Drive(2).IsMoving());
        // The chaser starts close behind and has dropped back by more than 6 after six further
        // seconds.
        Assert.InRange(ChaserGap, 0.5, 4);
        Assert.Single(SceneObject.FindComponents<PlayerController>());
        game.Drive(6);
        Assert.True(ChaserGap > 6);

        // A restart from the results goes straight to running, with no wait for an intro. The
        // small distance shows that it counts from zero, and lane 1 that he set off in the middle.
        game.Crash().ToResults().Click(ClickType.Restart);
        Assert.True(game.IsMoving());
        Assert.True(game.CanClick(ClickType.Pause));
        Assert.True(Runner.CharacterSkin.Enabled);
        Assert.InRange(game.Distance, 1, 20);
        Assert.Equal(1, game.LaneAfter(Key.Right));
    }

    [Fact]
    public void PauseFreezesTheRunAndResumingCountsDownWithTheKeysBlocked()
    {
        using var game = Begin().Press(Key.Escape);
        float score = Data.score;
        Assert.False(game.Wait(2).IsMoving());

        // The key is pressed during the countdown and must be lost, which the last assertion sees
        // in the lane that is still 0.
        game.Click(ClickType.Resume).Press(Key.Left);
        foreach (var digit in new[] { Hub.countdown3, Hub.countdown2, Hub.countdown1 })
        {
            // Just one digit may be active in each second, and the score stands still until the
            // last has gone.
            Assert.Equal([digit],
                Gui.countdownPanel.Transform.Children.Select(child => child.Object).Where(each => each.ActiveInHierarchy));
            Assert.Equal(score, Data.score);
            game.Wait(1);
        }

        Assert.True(game.IsMoving());
        Assert.True(game.CanClick(ClickType.Pause));
        Assert.Equal(0, Runner.currentSlotPosition);
    }

    [Fact]
    public void LeavingTheWindowPausesAndKeepsTheTakingsAlsoDuringTheCountdown()
    {
        using var game = Begin();
        Data.addToCoins(7);
        Assert.False(game.Focus(false).IsMoving());
        Assert.True(game.Focus(true).CanClick(ClickType.Resume));
        Assert.Equal(7, Data.levelCoins);

        // The focus is lost while the countdown runs. Waiting its full length proves that it does
        // not start the run behind the player's back; he has to resume again.
        game.Click(ClickType.Resume).Focus(false).Wait(CountdownSeconds);
        Assert.False(game.IsMoving());
        Assert.True(game.Focus(true).Resume().IsMoving());
    }

    /// <summary>The hub tells the platform that the game does not run in the background, whatever it was told before.</summary>
    [Fact]
    public void TheHubHasTheWindowHoldTheGameWhileItHasLostTheFocus()
    {
        // The platform is told the opposite before the game starts, so the false below can only
        // come from the game itself.
        using var game = Journey.NewPlayer(prepare: () => Host.RunInBackground = true);
        Assert.False(Host.RunInBackground);

        game.Host.SetFocus(false);
        Assert.True(Host.IsHeldInBackground);
        game.Host.SetFocus(true);
        Assert.False(Host.IsHeldInBackground);
    }

    [Fact]
    public void FocusLostBeforeTheRunDoesNotBringBackTheTakingsOfAnEarlierOne()
    {
        using var game = Begin();
        // Large values make the earlier run easy to recognise, and losing the focus once gives the
        // game reason to keep them.
        Data.addToCoins(500);
        Data.addToScore(9000);
        game.Focus(false).Focus(true).Resume().Abandon();

        // The focus goes right after the click, before the new run is active, and returns in the
        // middle of it. A score of at most 100 cannot contain the earlier 9000.
        game.Click(ClickType.PlaceholderTutorial).Focus(false).WaitUntil(() => game.Distance > 5).Focus(true);
        Assert.Equal(0, Data.levelCoins);
        Assert.InRange(Data.score, 1, 100);
    }

    [Theory]
    [InlineData(0, "button_muted")]
    [InlineData(1, "button_go")]
    public void TheReviveButtonLooksReadyOnlyWhenTheTokensPayForIt(int spareTokens, string face)
    {
        using var game = Begin();
        // Sets the tokens relative to the price of the first revival: row 0 is one short, row 1
        // has exactly enough. If the price were 2, they would hold 1 and 2.
        Data.UpdateReviveCount(Hub.reviveConfig.GetRequieredTokens(0) - 1 + spareTokens - Data.GetReviveCount());
        game.Crash();

        var button = SceneObject.FindComponents<RevivePanel>().Single().Revive.Require<Button>();
        Assert.Equal(face, button.NormalSprite);
    }

    [Fact]
    public void AnAbandonedRunPaysNothingAndLeavesNothingToTheNext()
    {
        // One revival is used up first, so that the price checked after the next crash has
        // something to fall back from.
        using var game = Begin().Crash().Click(ClickType.Revive);
        int coins = game.Coins;
        Data.addToCoins(40);
        Data.setLevelPremiumCoins(3);

        game.Abandon().StartRun();
        Assert.Equal(-1, game.LaneAfter(Key.Left));
        game.Crash();
        Assert.Equal(Hub.reviveConfig.GetRequieredTokens(0), Hub.currReqTokens);
        // The wait lets the counting on the results finish, so the zeros are final values.
        game.ToResults().Wait(1.5f);
        Assert.Equal((coins, "0", "0"), (game.Coins, Gui.endGameCoins.Text, Gui.endGamePremiumCoins.Text));
    }

    [Fact]
    public void ARunCannotBeResumedOnTheWayToTheMenu()
    {
        using var game = Begin().Pause();
        // Noted while the button can still be found, because the test clicks that spot again when
        // the way to the menu has already begun.
        var resume = game.PlaceOf("Resume")!.Value;
        game.Click(ClickType.MainMenuPopUp).ClickAt(game.PlaceOf("Yes")!.Value).ClickAt(resume).Step().Press(Key.Escape);
        Assert.False(Gui.countdownPanel.ActiveSelf);
        Assert.True(game.BackAtMenu().CanClick("Play"));
    }

    [Fact]
    public void TheLogInGiftDoesNotFollowAQuickPlayerIntoTheNextRun()
    {
        using var game = Begin().Pause().Click(ClickType.MainMenuPopUp);
        // Play is clicked in the first moment it can be, ahead of anything the menu would show a
        // little later.
        game.ClickAt(game.PlaceOf("Yes")!.Value).WaitUntil(() => game.CanClick("Play")).Click("Play").Wait(1);
        Assert.True(Gui.GameStarted);
        Assert.False(Gui.FaceBookLoginGiftPopUp.ActiveSelf);
    }

    [Fact]
    public void AReplacedRunnerIsNoLongerDressed()
    {
        using var game = Regular();
        // Kept from before the replacement, to prove that the list of renderers drops it and the
        // costume goes to the new runner.
        var oldSkin = Runner.CharacterSkin;
        Hub.spawnCharacter();
        game.Step();

        Hub.ChangeCostume();
        Assert.DoesNotContain(oldSkin, Hub.torvikRenderer);
        Assert.Same(Hub.torvikMainTextures[0], Runner.CharacterSkin.Texture);
    }

    /// <summary>
    /// In the first row the price is no number, so 1500 stays, and of two festivals Ganesha wins.
    /// In the last the values are sound but the game is offline, so both the festival and the price
    /// of 9 are ignored.
    /// </summary>
    [Theory]
    [InlineData("""{ "gameVariables": { "Ganesha": 1, "Janmashtami": 1, "MissionSkipBasePrice": "dear" } }""", Festival.Ganesha)]
    [InlineData("""{ "gameVariables": { "IndependenceDay": 1 } }""", Festival.IndependenceDay)]
    [InlineData("""{ "gameVariables": { "Ganesha": 1, "MissionSkipBasePrice": 9 }, "offline": true }""", Festival.None)]
    public void RemoteValuesCountOnlyWhenSoundAndOnline(string settings, Festival festival)
    {
        using var game = Regular(settings: settings);
        Assert.Equal((festival, 1500, 10), (Hub.activeFestival, Hub.MissionSkipBasePrice, Hub.Retry_count));
        Assert.Equal(festival == Festival.IndependenceDay, Hub.flyingJets.ActiveSelf);
    }
}
