/*
 * Opens the pause screen in a staged run and checks its missions, its word and its countdown.
 * Coins are set at the menu before the run, because the skips are paid from the total. The
 * countdown tests move the game's clock or the host's connection before pausing, since the screen
 * asks for the time when it opens.
 */
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The missions, the daily word and its countdown on the pause screen.</summary>
public sealed class PauseScreenTests
{
    static PausePanel Screen => Gui.pausePanel.Require<PausePanel>();

    [Fact]
    public void ItListsTheMissionsAndTheWordAndASkipCostsItsPrice()
    {
        // The call adds a difference, so subtracting the present total leaves exactly 1500, the
        // price of one skip.
        using var game = Begin(atMenu: () => Data.adjustTotalCoins(1500 - Data.GetTotalCoins(), "Test"));
        string word = Hub.GetDailyChallengeWord();
        Data.SetActiveDailyChallengePickedUpWord(word[..2]);
        game.Pause();
        // Intersect works on distinct texts, so three different descriptions must be on the
        // screen.
        Assert.Equal(3, Gui.pauseMenuActiveMissions.Select(row => row.description.Text).Intersect(Texts).Count());
        // The query is lazy and reads the grid anew for both assertions: all active cells spell
        // the word, the outlined ones just the two letters picked up.
        var letters = Screen.LetterGrid.Transform.Children.Where(cell => cell.Object.ActiveSelf).Select(cell => cell.Require<Label>());
        Assert.Equal(word, string.Concat(letters.Select(letter => letter.Text)));
        Assert.Equal(word[..2], string.Concat(letters.Where(letter => letter.Outlined).Select(letter => letter.Text)));

        // The first click spends all 1500 coins on mission 1, so the second finds none left:
        // mission 0 stays open and the shortfall is shown.
        game.Click(Screen.Mission_Skip_Button[1]).Click(Screen.Mission_Skip_Button[0]);
        Assert.Equal([false, true, false], MissionManager.instance.activeMissions.Select(mission => mission.IsCompleted()));
        Assert.True(game.Coins == 0);
        Assert.True(game.Shows("1500 more coins"));
    }

    [Fact]
    public void ALevelWonHereBringsItsStarsAndTheRunGoesOn()
    {
        using var game = Begin(atMenu: () => Data.adjustTotalCoins(4500, "Test")).Pause();
        // Stars left over once the level is paid for. They are worked out before the skips,
        // because winning the level changes both the missions and the requirement.
        int spare = MissionManager.instance.activeMissions.Sum(MissionStars.Of)
            - LevelUpManager.instance.GetNumberOfStarsRequiredforCurrenLevel();
        foreach (var skip in Screen.Mission_Skip_Button) game.Click(skip);

        game.Press(Key.Escape).Click(ClickType.LevelUpCollect);
        Assert.Equal((1, spare), (Data.GetProgressionLevel(), Data.GetStarCount()));
        Assert.All(Screen.Mission_Skip_Button, skip => Assert.True(skip.ActiveInHierarchy));
        Assert.True(game.Resume().IsMoving());
    }

    [Fact]
    public void TheCountdownTicksAndAsksAgainWhenTheDayEnds()
    {
        using var game = Begin();
        // Puts the clock four seconds before midnight; by the time the label is read, three whole
        // seconds are left.
        game.Time.Skip(Clock.Now.Date.AddDays(1).AddSeconds(-4) - Clock.Now);
        game.Pause();
        Assert.Equal("00:00:03", Screen.m_TimeLeft.Text);

        // Six seconds lead about two past midnight, so a fresh count of nearly 24 hours must have
        // begun.
        game.Wait(6);
        Assert.StartsWith("23:59:5", Screen.m_TimeLeft.Text);
    }

    [Fact]
    public void AFailedCountdownStandsAtZeroUntilTheNextFocus()
    {
        using var game = Begin();
        // The connection is away only while the screen opens. Its return alone does not restart
        // the count, as the five seconds at zero show; regaining the focus does.
        Host.IsReachable = false;
        game.Pause();
        Host.IsReachable = true;
        game.Wait(5);
        Assert.Equal("00:00:00", Screen.m_TimeLeft.Text);

        game.Focus(false).Focus(true);
        Assert.NotEqual("00:00:00", Screen.m_TimeLeft.Text);
    }
}
