/*
 * Plays the game through staged journeys and checks how missions count progress, complete, pay out
 * and give way to the next set. Begin hands a test a game already in a run, while Regular stays
 * out of one until StartRun. Most tests write the counters in Data directly, then let the game
 * step or wait so that it can react before texts, coins or IsCompleted are read. Activate swaps a
 * chosen mission into the first slot for the tests that need one particular rule.
 */
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Missions, from progress in a run to the next level.</summary>
public class MissionTests
{
    /// <summary>
    /// Looked up at each use, so a test that restarts the game reads the instance current at that
    /// moment.
    /// </summary>
    static MissionManager Missions => MissionManager.instance;
    /// <summary>
    /// Builds a new array on each read, so ids taken before a restart or level-up stay unchanged
    /// for comparison afterwards.
    /// </summary>
    static string[] ActiveIds => [.. Missions.activeMissions.Select(mission => mission.id!)];

    [Fact]
    public void ThePauseScreenCountsAMissionDownAndARestartKeepsIt()
    {
        using var game = Begin();
        string[] ids = ActiveIds;
        int before = Data.GetJumpCount();
        game.Wait(1.5f).Press(Key.Up).Wait(1.5f).Pause();
        // The one jump above makes the remainder 10 - (before + 1): with a count of 0 beforehand,
        // 9 jumps are left.
        string left = $"Jump 10 times. {9 - before} jumps to go";
        Assert.True(game.Shows(left), game.Describe());

        game.Restart();
        Missions.UpdateDescription();
        Assert.Equal(ids, ActiveIds);
        Assert.Equal(left, Missions.getMission(0).completeMissionDescription);
    }

    [Fact]
    public void AMissionDoneInARunShowsItsNoticeForFiveSecondsAndThenTheGuideCheers()
    {
        using var game = Begin();
        // Sets the counter to the goal instead of jumping, so the mission completes within the
        // next half second of play.
        Data.SetJumpCount(Missions.getMission(0).missionGoal);
        game.Wait(0.5f);

        Assert.True(game.Shows("Jump 10 times"), game.Describe());
        Assert.False(game.Shows("Good job"), game.Describe());
        // Half a second of the notice has already passed, so about 4.5 of its five seconds remain.
        Assert.InRange(game.SecondsUntil(() => !Gui.missionNotificationPanel.ActiveSelf), 4.4f, 4.6f);
        Assert.True(game.Step().Shows("Good job"), game.Describe());
        Assert.InRange(game.SecondsUntil(() => !Gui.NPCCalloutPanel.ActiveSelf), 3.9f, 4.1f);
    }

    [Fact]
    public void TheFirstSetIsFinishedByPlayingAndLeadsThroughTheLevelUpToTheResults()
    {
        using var game = Regular();
        // The missions are met by driving alone; the crash then ends the run, and declining the
        // revive leads on to the mission board.
        game.StartRun().DriveUntil(Missions.IsLevelUp, seconds: 150).RunIntoNextObstacle().Click(ClickType.ClearReviveTimer)
            .WaitUntil(() => game.CanClick("OK")).Click("OK");
        Assert.False(game.CanClick("Back"));
        Assert.False(game.CanClick("Skip"));
        var board = MissionCompletePanel.instance;
        Assert.Equal(["10/10", "100/100", "1000/1000"], board.Mission_Info.Select(count => count.Text));

        game.Click(ClickType.MissionCompletionNextButton).Click(ClickType.LevelUpCollect).ToResults();
        Assert.Equal((1, 0), (Data.GetProgressionLevel(), Data.GetStarCount()));
    }

    [Fact]
    public void TheResultsAndTheMissionScreenCountTheSameMetresOfAHerosRun()
    {
        using var game = Regular().StartRun().RunIntoNextObstacle();
        // The fraction exposes mismatched rounding: 464.6 m rounds to 465, which leaves 535 of
        // 1000. Cutting it to 464 on one screen would make the two figures add up to 999.
        Data.SetCumulativeDistanceMoved_LifeTime(464.6f);
        game.ToResults();
        Assert.True(game.Shows("535 m to go"), game.Describe());

        game.Click(ClickType.MainMenu).BackAtMenu().OpenMissions();
        Assert.Equal("465/1000", MissionCompletePanel.instance.Mission_Info[2].Text);
    }

    [Fact]
    public void ADistanceThatGrowsWithTheLevelIsCountedInTheMetresThatItsDescriptionNames()
    {
        // The level is stored before the game starts, so the missions are already those of level 1
        // when the run begins.
        using var game = Regular(prepare: () => Prefs.SetInt(DataManager.Keys.ProgressionLevel, 1)).StartRun();
        Assert.Equal("Run_500_NoCoins", ActiveIds[2]);
        Data.SetCumulativeDistanceMovedForMission_NoCoins(75.5f);
        game.Pause();

        // The run goes on for a few steps before the pause, and the bar counts whole hundredths of the 200 m.
        var bar = Assert.Single(Texts, text => text.EndsWith("/200"));
        // 75.5 of 200 m is 37.75 hundredths, cut to 37, which is 74 m. Each hundredth is 2 m, so
        // the figure must be even; 80 leaves room for the metres run before the pause.
        Assert.InRange(int.Parse(bar.Split('/')[0]), 74, 80);
        Assert.Equal(0, int.Parse(bar.Split('/')[0]) % 2);
    }

    [Fact]
    public void ALevelUpWaitsThroughARestartPaysOnceAndBringsNewMissions()
    {
        using var game = Regular();
        string[] first = ActiveIds;
        // Adds only the difference, so the balance is exactly 4500, the price of three skips at
        // 1500, and must end at 0.
        Data.adjustTotalCoins(3 * 1500 - game.Coins, "Test");
        game.OpenMissions();
        Assert.False(game.CanClick(ClickType.MissionCompletionNextButton));
        game.Click(ClickType.BuyMission1);
        Assert.False(game.Shows("every mission"));
        Assert.False(game.CanClick(ClickType.BuyMission1));
        game.Click(ClickType.BuyMission2).Click(ClickType.BuyMission3).Restart();
        Assert.Equal((0, 6), (game.Coins, Data.GetStarCount()));

        game.Click(ClickType.MissionCompletionNextButton).Click(ClickType.LevelUpCollect);
        Assert.True(game.Shows("x2/30"), game.Describe());
        Assert.All(MissionCompletePanel.instance.Progress_badges, badge => Assert.Equal("star_empty", badge.SpriteName));
        // The reward is read only after a second restart: 500 coins from a balance of 0 show that
        // it was saved and paid a single time.
        game.Restart();
        Assert.Equal((500, 1, 0), (game.Coins, Data.GetProgressionLevel(), Data.GetStarCount()));
        Assert.False(Missions.IsLevelUp());
        Assert.Empty(ActiveIds.Intersect(first));
    }

    [Fact]
    public void TheLastLevelUpIsOfferedAndTheEmptyScreenCanBeLeft()
    {
        using var game = Regular(prepare: () => Prefs.SetInt(DataManager.Keys.ProgressionLevel, 78));
        // Completes the set without coins or play, since only the step from level 78 to 79 matters
        // here.
        foreach (var mission in Missions.activeMissions) Missions.MissionComplete(mission);
        game.OpenMissions();

        Assert.True(game.Click(ClickType.MissionCompletionNextButton).Shows("Gold badge"), game.Describe());
        game.Click(ClickType.BadgeUnlockNext).Click(ClickType.LevelUpCollect);
        Assert.Equal(79, Data.GetProgressionLevel());
        Assert.True(game.Shows("every mission"));
        Assert.True(game.Click("Back").CanClick(ClickType.OnClickMission));
    }

    [Theory]
    [InlineData(250, false)]
    [InlineData(500, true)]
    [InlineData(501, false)]
    public void AnExactCountTakesTheRunsCoinsAlone(int coins, bool completes)
    {
        // No run is started, because an exact count does not complete while one is being played.
        using var game = Regular();
        var mission = Activate("Exactly_500_Coins", 500);
        // The inner assignment gives the run's coins and the mission's count the same value. 501
        // must fail, so reaching the goal is not enough.
        Data.SetTotalCoinsForMission(Data.levelCoins = coins);
        game.Step(2);
        Assert.Equal(completes, mission.IsCompleted());
    }

    [Theory]
    [InlineData(500, false)]
    [InlineData(650, true)]
    [InlineData(800, false)]
    public void AFinishWindowLeavesOutBothEnds(int metres, bool completes)
    {
        using var game = Regular();
        // The goal of 1 is not a distance: the window belongs to the rule chosen by the id. 500
        // and 800 both fail, and 650 between them passes.
        var mission = Activate("Finish_500_Game", 1);
        Data.totalMovedDistanceForMission = metres;
        game.Step(2);
        Assert.Equal(completes, mission.IsCompleted());
    }

    [Fact]
    public void AnUpgradeMissionRestoredAfterARestartCompletesWithItsOwnUpgrade()
    {
        using var game = Regular();
        // Upgrade 3 stands at level 2 before the mission is activated, so only a later rise can
        // complete it.
        Data.SetUpgradeLevel("3", 2);
        var mission = Activate("Upgrade_Shield", 1);
        game.Restart();

        // Another upgrade reaching level 3 must not count, even after the restart; the rise of
        // upgrade 3 from 2 to 3 must.
        Data.SetUpgradeLevel("1", 3);
        game.Step(2);
        Assert.False(mission.IsCompleted());
        Data.SetUpgradeLevel("3", 3);
        game.Step(2);
        Assert.True(mission.IsCompleted());
    }

    [Fact]
    public void TheGuideDrawsAnItemsCodeAsItsIcon()
    {
        using var game = Regular();
        Gui.ShowNPCCallouts("Go! 134 for 30 s", 4, "Happy");
        Assert.True(game.Wait(0.5f).Shows("Go! [icon=shop_shield] for 30 s"));
    }

    [Fact]
    public void AMissionThatDoublingTheCoinsCompletesIsShownDoneOnTheResults()
    {
        using var game = Begin();
        // 60 coins leave 40 of the 100 to go, and doubling them to 120 passes the goal only after
        // the run has ended.
        Data.addToCoins(60);
        game.Crash().ToResults();
        Assert.True(game.Shows("Collect 100 coins in one run. 40 to go"), game.Describe());

        game.Click(ClickType.DoubleCoinEndGame).WatchVideo().Wait(2);
        Assert.True(game.Shows("Collect 100 coins in one run: Completed!"), game.Describe());
        Assert.False(game.Shows("40 to go"));
    }

    static Mission Activate(string id, int goal)
    {
        // The slot and the local variable receive the same object, so the caller can ask the
        // returned mission whether the game completed it. Saving comes last, so that a restart
        // finds this mission instead of the one it replaced.
        var mission = Missions.activeMissions[0] = new Mission { id = id, missionGoal = goal, difficulty = MissionDifficulty.Easy };
        Missions.ActivateMission(mission);
        Missions.SaveActiveMissions();
        return mission;
    }
}
