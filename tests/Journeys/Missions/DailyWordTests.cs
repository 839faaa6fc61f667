/*
 * Follows the daily word from the letters on the track to the popup, the reward and the streak
 * over several days. Hub supplies the word, Data keeps the letters picked up, and SpellWord lets a
 * test skip the collecting. Days pass by restarting the game at a later time, so what a test
 * expects after a restart rests on what was saved. Two tests point the timer service at an address
 * that fails.
 */
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Collecting the letters of the daily word.</summary>
public class DailyWordTests
{
    const string NoService = """{ "dailyWordTimerUrl": "http://local.invalid/gone" }""";

    static string PickedUp => Data.GetActiveDailyChallengePickedUpWord();

    [Fact]
    public void TheLettersLieOnTheTrackInOrderAndTheFinishedWordIsAnnounced()
    {
        using var game = Regular();
        string word = Hub.GetDailyChallengeWord();
        // The word is chosen by the day of the month.
        Assert.Equal(Hub.dailyChallengeData.WordAt(Clock.Now.Day), word);

        game.StartRun();
        Hub.godMode = true;
        // Equal length only ends the drive; the check that follows proves the order of the
        // letters.
        game.DriveUntil(() => PickedUp.Length == word.Length, seconds: 900);
        Assert.Equal(word, PickedUp);
        Assert.True(game.Drive(3.6f).Shows("Word complete"), game.Describe());
    }

    [Fact]
    public void TheScreenCountsDownToMidnight()
    {
        using var game = Regular();
        game.Click(ClickType.DailyChallengeClick).Wait(5);
        var shown = TimeSpan.Parse(Gui.DailyChallengePanelObj.Require<DailyChallengePanel>().m_TimeLeft.Text);
        // The time now plus the time shown must land on the next midnight: at 21:00 the screen
        // should show three hours, give or take two seconds.
        Assert.InRange((Clock.Now + shown - Clock.Now.Date.AddDays(1)).TotalSeconds, -2, 2);
    }

    [Fact]
    public void ThePopupShowsOnlyTheWordsLettersCentredAndGreensThosePickedUp()
    {
        using var game = Regular();
        game.SpellWord(letters: 2);
        Data.SetDailyChallengeLanguage("En");
        string word = Hub.GetDailyChallengeWord();
        Gui.HandleDailyChallengePanel(true);
        game.Wait(1);

        // Inactive cells are left out, so spare ones beyond the word's length do not count.
        var cells = Gui.DailyChallengePanelGrid.Transform.GetChild(0).Children.Where(cell => cell.Object.ActiveInHierarchy)
            .Select(cell => cell.Require<Label>()).ToList();
        Assert.Equal([.. word.Select(letter => $"{letter}")], cells.Select(cell => cell.Text));
        Assert.Equal(Gui.DailyChallengePanelGrid.Transform.Position.X, cells.Average(cell => cell.Transform.Position.X), 1f);
        // Two letters were picked up, so just the first two cells are green.
        Assert.Equal([0, 1], cells.Index().Where(cell => cell.Item.Color == Color.Green).Select(cell => cell.Index));
    }

    [Fact]
    public void AWordPaysOnceTheNextDaysPaysMoreAndAMissedDayEndsTheStreak()
    {
        using var game = Regular();
        Assert.True(OffersReward(game.SpellWord()));
        Assert.Equal(1, Data.GetNumOfMysteryBoxCollected());
        // A second run on the same day must not offer the reward again.
        game.ToResults().Restart();
        Assert.False(OffersReward(game));

        game.Restart(after: TimeSpan.FromDays(1)).Click("Collect").Wait(2);
        if (GUIManager.ispopupOn) game.Press(Key.Escape);
        Assert.Equal("", PickedUp);
        // Taken before the run, so the sums below are this total, the run's own coins and the
        // reward: 500, then 1000 once doubled.
        int coins = game.Coins;
        Assert.True(OffersReward(game.SpellWord()));
        Assert.Equal(coins + Data.levelCoins + 500, game.Coins);
        game.Click("Double").WatchVideo();
        Assert.Equal(coins + Data.levelCoins + 1000, game.Coins);
        Assert.False(game.CanClick("Double"));

        // Two days on, a whole day has been missed, and the count of days falls back to 0.
        game.Restart(after: TimeSpan.FromDays(2));
        Assert.Equal(0, Data.GetTotalDaysForDailyChallenge());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AFailedReplyKeepsAWordThatWasBegun(int letters)
    {
        using var game = Regular();
        string word = Hub.GetDailyChallengeWord();
        // The settings are replaced while the game is closed, so the next launch meets the failing
        // service.
        game.SpellWord(letters).Restart(whileClosed: () => File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), NoService));
        // With no letter picked up the word gives way to JOY; with two it stays.
        Assert.Equal(letters == 0 ? "JOY" : word, Hub.GetDailyChallengeWord());
    }

    [Fact]
    public void AFailingServiceIsAskedOnceASecondAndOnlyWhileTheScreenIsShown()
    {
        using var game = Regular(settings: NoService);
        game.Click(ClickType.DailyChallengeClick);
        Assert.InRange(FailuresIn(seconds: 5), 4, 5);
        game.Click("Back");
        Assert.Equal(0, FailuresIn(seconds: 5));

        // Each failure sets the time left to "0".
        int FailuresIn(int seconds) => Enumerable.Range(0, seconds * Clock.StepsPerSecond).Count(_ =>
        {
            // Emptied before each step, so a "0" found after it was written in that very step and
            // counts as one failure.
            Hub.TimerAPIDATA_Obj.timeRemaining = "";
            game.Step();
            return Hub.TimerAPIDATA_Obj.timeRemaining == "0";
        });
    }

    /// <summary>
    /// Plays a run to its crash, lets the offer of a revival go, and looks for the reward button.
    /// The game is left on that screen, where callers go on clicking.
    /// </summary>
    static bool OffersReward(Journey game) =>
        game.Untouchable().StartRun().Crash().Click(ClickType.ClearReviveTimer).Wait(2).CanClick(ClickType.OnDailyChallengeRewardClick);
}
