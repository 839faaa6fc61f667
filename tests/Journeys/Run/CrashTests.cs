/*
 * Stages hits at chosen offsets and collisions with the track's own obstacles, then checks whether
 * the run goes on and how the revive offer behaves. Begin gives a run with 5 tokens, which the
 * sums on revive prices rely on. Tests that need other prices change Hub.reviveConfig before they
 * crash, so that the offer opens with the new row.
 */
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Grazes, crashes and the revive offer.</summary>
public sealed class CrashTests
{
    [Fact]
    public void AGrazePushesAsideAndBringsTheChaserAndASecondOneEndsTheRun()
    {
        // Struck off-centre, the runner is pushed one lane over, to slot -1, and runs on. The
        // second hit comes from the other side only 0.3 s later.
        using var game = Begin().Wait(6).Hit(offset: new(0.45f, 0, 0.5f));
        Assert.True(Hub.gameActive);
        Assert.True(Runner.isStumbling);
        Assert.True(Hub.chaseController!.isVisible());
        Assert.Equal(-1, Runner.currentSlotPosition);

        game.Wait(0.3f).Hit(offset: new(-0.45f, 0, 0.5f));
        Assert.False(Hub.gameActive);
    }

    /// <summary>
    /// The cases come close to where the outcome turns: for the car between 0.69 and 0.71 behind,
    /// for the pipe between 1.3 and 1.5, and for the barricade between 0 and 0.2 sideways.
    /// </summary>
    [Theory]
    [InlineData("OBS_Moving_Car", true, 0, -0.69f, false)]
    [InlineData("OBS_Moving_Car", true, 0, -0.71f, true)]
    [InlineData("OBS_Concrete_Pipe", true, 0, -1.3f, false)]
    [InlineData("OBS_Concrete_Pipe", true, 0, -1.5f, true)]
    [InlineData("OBS_Barricade_01", true, 0, -1, false)]
    [InlineData("OBS_Barricade_01", true, 0.2f, -1, true)]
    [InlineData("OBS_Cone", false, 0.39f, 1, false)]
    [InlineData("Crate", false, 0, 1, true)]
    public void WhetherAHitIsSurvivedDependsOnWhatIsHitAndWhere(string name, bool jumping, float x, float z, bool survives)
    {
        using var game = Begin().Wait(6);
        if (jumping) game.Press(Key.Up).Wait(0.3f);

        game.Hit(name, new(x, 0, z));
        Assert.Equal(survives, Hub.gameActive);
        if (survives) Assert.True(Hub.chaseController!.isVisible());
    }

    [Fact]
    public void ARealCrashOpensTheOfferAndWaitingItOutBanksTheCoins()
    {
        using var game = Regular().StartRun();
        int before = game.Coins;
        Data.addToCoins(25);
        game.WaitUntil(() => !Hub.gameActive, seconds: 120);
        Assert.Equal(1, game.SecondsUntil(() => Hub.isReviveActive), 0.05);
        Assert.False(game.Wait(1.25f).IsMoving());
        Assert.Equal(0.5, Hub.goRevive.FillAmount, 0.02);

        // The offer stays for 1.25 + 1.5 = 2.75 s in all, with its gauge at half after the first
        // 1.25 s.
        Assert.Equal(1.5, game.SecondsUntil(() => !Hub.isReviveActive), 0.05);
        // The sum uses levelCoins and not 25, since coins picked up on the way to the obstacle are
        // banked too.
        Assert.Equal(before + Data.levelCoins, game.Coins);
        Assert.Equal(Data.getScore(false), Data.getHighScore());
    }

    [Fact]
    public void EachReviveCostsItsRowAndProtectsAndAWantOfTokensLeadsBackToTheOffer()
    {
        using var game = Begin();
        // The revives cost 1, 2 and 4 tokens: 5 - 1 = 4, then 4 - 2 = 2, which leaves the third 2
        // short. The hit straight after each revive must not stop the runner.
        foreach (int left in (int[])[4, 2])
        {
            game.Crash().Click(ClickType.Revive).Hit();
            Assert.True(game.IsMoving());
            Assert.True(Runner.blinkPlayer);
            Assert.True(game.CanClick(ClickType.Pause));
            Assert.Equal(left, game.Tokens);
        }

        game.Crash().Click(ClickType.Revive).Wait(5);
        Assert.True(game.Shows("2 more tokens"), game.Describe());
        Assert.False(game.IsMoving(), game.Describe());

        Data.UpdateReviveCount(2);
        game.Press(Key.Escape).RunIntoNextObstacle().Click(ClickType.Revive);
        Assert.True(game.IsMoving());
        Assert.Equal((0, GUIState.InGame, 1), (game.Tokens, Gui.guiState, game.LaneAfter(Key.Right)));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    public void TheOfferHasTheButtonsAndTheBonusOfItsRow(int tokens, bool video)
    {
        using var game = Begin();
        // A single row replaces the list, so the first crash is sure to offer it. A price of 0
        // leaves out the token button.
        Hub.reviveConfig.data.reviveDataList =
            [new() { TokensReq = tokens, reviveByAd = video, isBonusRewad = true, eRwards = [PowerUpDataManager.eRewardType.SHIELD] }];
        int shields = Data.GetShieldCount();
        game.Crash();
        Assert.Equal((tokens > 0, video, video),
            (game.CanClick(ClickType.Revive), game.CanClick(ClickType.ReviveWatchVideo), game.Shows("FREE SHIELD")));
        if (!video) return;

        game.Click(ClickType.ReviveWatchVideo).WatchVideo();
        Assert.Equal(shields + 1, Data.GetShieldCount());
    }

    [Fact]
    public void TheOfferWaitsWhileTheWindowIsMinimisedAndNoPauseScreenOpensOverIt()
    {
        using var game = Begin();
        game.Host.SetFocus(false);
        game.Step().Crash().Host.SetMinimised(true);
        // Ten seconds is far longer than the offer stays open in a visible window, so it can be
        // accepted afterwards only if its countdown stood still.
        game.Wait(10).Host.SetMinimised(false);

        Assert.True(game.Focus(true).Click(ClickType.Revive).IsMoving());
    }

    /// <summary>
    /// The first three files keep the first price of 1 and leave 5 - 1 = 4 tokens; the last has a
    /// usable row and leaves 5 - 3 = 2.
    /// </summary>
    [Theory]
    [InlineData("""{ "reviveDataList": [] }""", 1)]
    [InlineData("""{ "reviveDataList": [null] }""", 1)]
    [InlineData("{ damaged", 1)]
    [InlineData("""{ "reviveDataList": [{ "TokensReq": 3 }] }""", 3)]
    public void AReviveFileWithoutUsableRowsLeavesThePricesAsTheyWere(string file, int price)
    {
        using var game = Begin();
        Hub.reviveConfig.Adopt(JsonRecords.Parse<ReviveSaveData>(file, "a test"));
        Assert.Equal(5 - price, game.Crash().Click(ClickType.Revive).Tokens);
    }
}
