/*
 * Opens mystery boxes from each source, the free box, collected ones, a run's milestone and the
 * festival gift, and checks the prizes and the screen that follows. A Stock snapshot taken before
 * opening is compared with the holdings afterwards through Gains, so a prize counts only if it was
 * really granted. Once no box is left, a further OpenBox leaves the screen, which is why tests
 * call it once more than there are prizes.
 */
using Torvik.Workshop;
using static Torvik.Game.Economy.PowerUpDataManager;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Opening mystery boxes, and the wait for the free one.</summary>
public sealed class MysteryBoxTests
{
    static MysteryBox Box => MysteryBox.instance;

    [Fact]
    public void EachBoxOpensFromItsChestAndGrantsThePrizeShownAndAVideoDoublesIt()
    {
        using var game = Regular().WithBoxes(11).OpenFreeBox();
        // The free box comes on top of the 11 collected ones, so twelve are opened and the label
        // counts down from 11 to 0.
        for (int left = 11; left >= 0; left--)
        {
            var before = Stock.Now();
            game.Click(ClickType.OnClickMysteryBox_btn);
            Assert.Equal((true, "Opening"), (Box.animator.Object.ActiveInHierarchy, Box.animator.StateName));
            // No prize picture may show while the chest is still opening.
            Assert.Equal(-1, Stock.PictureShown(Box.Rewards));

            game.Wait(3);
            Assert.Equal([(Box.powerupreward, Box.rewardValue)], before.Gains());
            // Pictures are indexed from 0, one below the reward's enum value.
            Assert.Equal(((int)Box.powerupreward - 1, $"{left}"), (Stock.PictureShown(Box.Rewards), Box.m_remainingMysteryboxcount.Text));
            Assert.StartsWith($"{Box.rewardValue} ", Box.poweruplabel.Text);
            if (left > 0) continue;

            // A skipped video grants nothing and leaves the offer standing. The watched one brings
            // the total since the snapshot to twice the prize, not three times.
            game.Click("Double it").SkipVideo().Click("Double it").WatchVideo();
            Assert.Equal([(Box.powerupreward, 2 * Box.rewardValue)], before.Gains());
            Assert.False(game.CanClick("Double it"));
        }

        game.OpenBox();
        Assert.Equal(GUIState.MainMenu, Gui.guiState);
    }

    [Fact]
    public void ClickingAllTheWhileOpensTheLastBoxOnce()
    {
        using var game = Regular().OpenFreeBox();
        var before = Stock.Now();
        // The limit of 200 clicks ends the loop if the menu is never reached, and the assertion
        // below then fails.
        for (int clicks = 0; clicks < 200 && Gui.guiState != GUIState.MainMenu; clicks++) game.ClickAt(Vector2.Zero);

        Assert.Equal(GUIState.MainMenu, Gui.guiState);
        Assert.Equal([(Box.powerupreward, Box.rewardValue)], before.Gains());
    }

    [Fact]
    public void ARunsMilestoneOpensFirstAsAnAddOnPartThenItsBoxAndThenTheResults()
    {
        using var game = StagedRun.Begin().WithBoxes(1, milestones: 1).Crash().Click(ClickType.ClearReviveTimer);
        game.WaitUntil(() => game.CanClick(ClickType.OnClickMysteryBox_btn)).OpenBox();
        // Pictures from index 9 upwards belong to add-on parts. The collected box is still
        // unopened at this point, so its count stays 1.
        Assert.True(Stock.PictureShown(Box.Rewards) >= 9);
        Assert.Matches(@"^(1/\d+ Owned|Unlocked)$", Box.m_AdonRequireLabel.Text);
        Assert.Equal((1, false), (Journey.Record.GetNumOfMysteryBoxCollected(), game.CanClick("Double it")));

        game.OpenBox();
        Assert.False(Box.m_AdonRequireLabel.Object.ActiveSelf);
        game.OpenBox();
        Assert.Equal(GUIState.EndGame, Gui.guiState);
    }

    [Fact]
    public void TheFestivalGiftGivesFivePrizesAndReturnsToTheMenu()
    {
        using var game = Regular().OpenFreeBox();
        // The source and the screen it came from are set by hand on the open box screen, turning
        // the free box into the gift.
        MysteryBoxTimer.m_mysteryboxSource = MysteryBoxTimer.MysteryBoxSource.DIWALIGIFT;
        MysteryBox.m_transitionfrom = GUIState.DiwaliRewardPanel;
        var before = Stock.Now();
        for (int click = 0; click < 6; click++) game.OpenBox();

        Assert.Equal(
            [(eRewardType.COINS, 10000), (eRewardType.HEADSTART, 10), (eRewardType.COIN_MAGNET, 10), (eRewardType.SCORE_BOOSTER, 10),
                (eRewardType.PREMIUM_CURRENCY, 10)],
            before.Gains());
        Assert.Equal((GUIState.MainMenu, 0), (Gui.guiState, Journey.Record.GetNumOfMysteryBoxCollected()));
    }

    [Fact]
    public void TheFreeBoxWaitsFourHoursAcrossARestartAndEachVideoTakesOneOff()
    {
        using var game = Regular().OpenFreeBox().OpenBox().OpenBox();
        // Two of the four hours have passed, and the moments since then bring the clock just under
        // 2:00:00. Only the hours and minutes are compared, as the seconds keep running.
        Assert.True(game.Restart(after: TimeSpan.FromHours(2)).OpenFreeBox().Shows("1:59:"), game.Describe());

        game.Click("Speed up").WatchVideo().Wait(1.1f);
        Assert.True(game.Shows("0:59:"), game.Describe());
        Assert.True(game.Shows("OPEN NOW"), game.Describe());

        // Less than an hour is left, so the second video uses up the wait and the box can be
        // opened.
        game.Click("Speed up").WatchVideo().Wait(1.1f).OpenFreeBox();
        Assert.True(game.Shows("Tap To Open"), game.Describe());
    }
}
