using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Starting, pausing, leaving and restarting a run.</summary>
public sealed class RunLifeTests
{
    static float ChaserGap => Runner.Transform.Position.Z - Hub.chaseController!.Transform.Position.Z;

    [Fact]
    public void Play_shows_the_intro_and_the_chaser_and_running_again_skips_the_intro()
    {
        using var game = Regular().Untouchable().Click(ClickType.PlaceholderTutorial);
        Assert.True(Hub.gameStartObj.ActiveSelf);
        Assert.Equal(2.55, game.SecondsUntil(() => Hub.gameActive), 0.1);
        Assert.False(Hub.gameStartObj.ActiveSelf);
        Assert.True(game.Drive(2).IsMoving());
        Assert.InRange(ChaserGap, 0.5, 4);
        Assert.Single(SceneObject.FindComponents<PlayerController>());
        game.Drive(6);
        Assert.True(ChaserGap > 6);

        game.Crash().ToResults().Click(ClickType.Restart);
        Assert.True(game.IsMoving() && game.CanClick(ClickType.Pause) && Runner.CharacterSkin.Enabled);
        Assert.InRange(game.Distance, 1, 20);
        Assert.Equal(1, game.LaneAfter(Key.Right));
    }

    [Fact]
    public void Pause_freezes_the_run_and_resuming_counts_down_with_the_keys_blocked()
    {
        using var game = Begin().Press(Key.Escape);
        float score = Data.score;
        Assert.False(game.Wait(2).IsMoving());

        game.Click(ClickType.Resume).Press(Key.Left);
        foreach (var digit in new[] { Hub.countdown3, Hub.countdown2, Hub.countdown1 })
        {
            Assert.Equal([digit],
                Gui.countdownPanel.Transform.Children.Select(child => child.Object).Where(each => each.ActiveInHierarchy));
            Assert.Equal(score, Data.score);
            game.Wait(1);
        }

        Assert.True(game.IsMoving() && game.CanClick(ClickType.Pause));
        Assert.Equal(0, Runner.currentSlotPosition);
    }

    [Fact]
    public void Leaving_the_window_pauses_and_keeps_the_takings_also_during_the_countdown()
    {
        using var game = Begin();
        Data.addToCoins(7);
        Assert.False(game.Focus(false).IsMoving());
        Assert.True(game.Focus(true).CanClick(ClickType.Resume));
        Assert.Equal(7, Data.levelCoins);

        game.Click(ClickType.Resume).Focus(false).Wait(CountdownSeconds);
        Assert.False(game.IsMoving());
        Assert.True(game.Focus(true).Resume().IsMoving());
    }

    [Fact]
    public void Focus_lost_before_the_run_does_not_bring_back_the_takings_of_an_earlier_one()
    {
        using var game = Begin();
        Data.addToCoins(500);
        Data.addToScore(9000);
        game.Focus(false).Focus(true).Resume().Abandon();

        game.Click(ClickType.PlaceholderTutorial).Focus(false).WaitUntil(() => game.Distance > 5).Focus(true);
        Assert.Equal(0, Data.levelCoins);
        Assert.InRange(Data.score, 1, 100);
    }

    [Fact]
    public void An_abandoned_run_pays_nothing_and_leaves_nothing_to_the_next()
    {
        using var game = Begin().Crash().Click(ClickType.Revive);
        int coins = game.Coins;
        Data.addToCoins(40);
        Data.setLevelPremiumCoins(3);

        game.Abandon().StartRun();
        Assert.Equal(-1, game.LaneAfter(Key.Left));
        game.Crash();
        Assert.Equal(Hub.reviveConfig.GetRequieredTokens(0), Hub.currReqTokens);
        game.ToResults().Wait(1.5f);
        Assert.Equal((coins, "0", "0"), (game.Coins, Gui.endGameCoins.Text, Gui.endGamePremiumCoins.Text));
    }

    [Fact]
    public void A_run_cannot_be_resumed_on_the_way_to_the_menu()
    {
        using var game = Begin().Pause();
        var resume = game.PlaceOf("Resume")!.Value;
        game.Click(ClickType.MainMenuPopUp).ClickAt(game.PlaceOf("Yes")!.Value).ClickAt(resume).Step().Press(Key.Escape);
        Assert.False(Gui.countdownPanel.ActiveSelf);
        Assert.True(game.BackAtMenu().CanClick("Play"));
    }

    [Fact]
    public void The_log_in_gift_does_not_follow_a_quick_player_into_the_next_run()
    {
        using var game = Begin().Pause().Click(ClickType.MainMenuPopUp);
        game.ClickAt(game.PlaceOf("Yes")!.Value).WaitUntil(() => game.CanClick("Play")).Click("Play").Wait(1);
        Assert.True(Gui.GameStarted && !Gui.FaceBookLoginGiftPopUp.ActiveSelf);
    }

    [Fact]
    public void A_replaced_runner_is_no_longer_dressed()
    {
        using var game = Regular();
        var oldSkin = Runner.CharacterSkin;
        Hub.spawnCharacter();
        game.Step();

        Hub.ChangeCostume();
        Assert.DoesNotContain(oldSkin, Hub.torvikRenderer);
        Assert.Same(Hub.torvikMainTextures[0], Runner.CharacterSkin.Texture);
    }

    [Theory]
    [InlineData("""{ "gameVariables": { "Ganesha": 1, "Janmashtami": 1, "MissionSkipBasePrice": "dear" } }""", Festival.Ganesha)]
    [InlineData("""{ "gameVariables": { "IndependenceDay": 1 } }""", Festival.IndependenceDay)]
    [InlineData("""{ "gameVariables": { "Ganesha": 1, "MissionSkipBasePrice": 9 }, "offline": true }""", Festival.None)]
    public void Remote_values_count_only_when_sound_and_online(string settings, Festival festival)
    {
        using var game = Regular(settings: settings);
        Assert.Equal((festival, 1500, 10), (Hub.activeFestival, Hub.MissionSkipBasePrice, Hub.Retry_count));
        Assert.Equal(festival == Festival.IndependenceDay, Hub.flyingJets.ActiveSelf);
    }
}
