/*
 * Brings a regular player back on seven days running and does the daily round each time: greeting,
 * free box, spin and word. The steps build on each other, as every activity has to end at the menu
 * before the next can start, which TapToMenu sees to. What lasts from day to day is the saved game
 * that Restart opens again.
 */
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>A player who comes back every day, on the fast clock.</summary>
public class WeekTests
{
    [Fact]
    public void EachDayOfAWeekBringsAGreetingABoxASpinAndAWord()
    {
        using var game = Regular();
        List<string> words = [];
        for (int day = 1; day <= 7; day++)
        {
            int coins = game.Coins;
            game.Restart(after: TimeSpan.FromDays(1)).Click("Collect").BackAtMenu();
            Assert.True(game.Coins > coins);
            // A new day starts with no letters picked up, though yesterday's word was spelled in
            // full.
            Assert.Equal("", Data.GetActiveDailyChallengePickedUpWord());
            words.Add(Hub.GetDailyChallengeWord());

            Assert.True(OpensFreeBox(game), $"Day {day}\n{game.Describe()}");
            // The box is free once a day, so a second try right after the first must not open it.
            Assert.False(OpensFreeBox(game));

            game.Click(ClickType.OnClickFreeSpin).Click("Spin").WaitUntil(() => game.CanClick(ClickType.OnClickSpinPanelReward));
            TapToMenu(game);

            game.SpellWord().StartRun().RunIntoNextObstacle().Click(ClickType.ClearReviveTimer)
                .WaitUntil(() => game.CanClick(ClickType.OnDailyChallengeRewardClick) || Gui.missionCompletedPanel.ActiveSelf);
            game.ToResults().Home();
            // The count runs one behind the day: 0 after the first word, 6 after the seventh.
            Assert.Equal(day - 1, Data.GetTotalDaysForDailyChallenge());
        }

        // The last day of one month and the first of the next may share a word.
        Assert.InRange(words.Distinct().Count(), 6, 7);
    }

    static bool OpensFreeBox(Journey game)
    {
        bool opens = game.Click(ClickType.OnClickTimerMysteryBox).CanClick(ClickType.OnClickMysteryBox_btn);
        TapToMenu(game);
        return opens;
    }

    static void TapToMenu(Journey game)
    {
        for (int taps = 0; !game.BackAtMenu().CanClick("Play"); taps++)
        {
            Assert.True(taps < 30, game.Describe());
            game.Press(Key.Escape);
        }
    }
}
