/*
 * Drives the prize wheel, the free reward and the payment on return through the staged game, and
 * checks what the player gained against what the screen shows. SpinTo fixes the wheel's outcome
 * before it presses the button, so a test knows which prize to expect. Long waits are passed by
 * skipping the clock or restarting at a later time.
 */
using Torvik.Workshop;
using static Torvik.Game.Economy.PowerUpDataManager;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The wheel, the menu's free reward and the welcome back.</summary>
public sealed class PrizeTests
{
    const int CapSlot = 9;

    static FreeSpinPanel Wheel => FreeSpinPanel.instance;

    static Journey SpinTo(Journey game, int slot)
    {
        // The chosen slot gets the chance 1 and the other nine 0, which leaves the draw one
        // outcome. The wait after the click lets the wheel come to rest before a test reads it.
        Wheel.m_spinWheelHandler.probabilities = [.. Enumerable.Range(0, 10).Select(each => each == slot ? 1 : 0)];
        return game.Step().Click("Spin").Wait(6.5f);
    }

    [Fact]
    public void EverySlotStopsUnderThePointerAndGrantsWhatItShowsAndAVideoEarnsTheNextSpin()
    {
        using var game = Regular().Click(ClickType.OnClickFreeSpin);
        // The loop stops before the cap slot because Stock does not count caps, so Gains could not
        // show that prize.
        for (int slot = 0; slot < CapSlot; slot++)
        {
            var (before, prize) = (Stock.Now(), Wheel.m_SpinWheelData!.Data[slot]);
            SpinTo(game, slot);
            Assert.Same(Wheel.placementSprites[slot], Wheel.placementSprites.MaxBy(icon => icon.Transform.Position.Y));
            Assert.Equal([(prize.RewardType, prize.Quantity)], before.Gains());
            Assert.Equal(Wheel.placementSprites[slot].SpriteName, Wheel.rewards.Object.GetInChildren<Sprite>()!.SpriteName);

            Assert.True(game.Press(Key.Escape).Shows("11:59:"), game.Describe());
            // The first wait is cut short by a video and the later ones by the clock, so both ways
            // to a new spin are tried.
            if (slot == 0) game.Click("Earn a spin").WatchVideo();
            else game.Time.Skip(TimeSpan.FromHours(SpinWheelTimer.FreeSpinDuration));
        }
    }

    [Fact]
    public void TheWheelCannotBeLeftWhileItTurnsAndIsFreeAgainTwelveHoursLater()
    {
        using var game = Regular().Click(ClickType.OnClickFreeSpin).Click("Spin").Press(Key.Escape);
        Assert.Equal(GUIState.FreeSpin, Gui.guiState);
        game.Wait(6).Press(Key.Escape).Press(Key.Escape).BackAtMenu().Click(ClickType.OnClickFreeSpin);
        Assert.True(game.CanClick("Earn a spin"));

        game.Restart(after: TimeSpan.FromHours(2)).Click(ClickType.OnClickFreeSpin);
        // Twelve hours less the two away leave just under ten, and the ten skipped next complete
        // the wait.
        Assert.True(game.Shows("9:59:"), game.Describe());
        game.Time.Skip(TimeSpan.FromHours(10));
        Assert.True(game.Wait(1).CanClick("Spin"));
    }

    [Fact]
    public void CapsThatMoreThanCompleteACharacterUnlockItAndAreNotOfferedDouble()
    {
        using var game = Regular().Click(ClickType.OnClickFreeSpin);
        var (characters, service) = (CharacterManager.instance, Wheel.CapType);
        // The character is one cap short and the slot brings 2, so the total goes one over; the
        // label must then say 0 more, not -1.
        characters.SetCharCollectedTokens(service, characters.Require(service).ReqCharToken - 1);
        SpinTo(game, CapSlot);

        Assert.True(characters.IsCharacterUnlocked(service));
        Assert.Equal(($"2 {service} CAP", $"COLLECT 0 MORE TO UNLOCK {service} CHARACTER"),
            (Wheel.powerUpLabel.Text, Wheel.powerUpDescLabel.Text));
        Assert.False(game.CanClick("Double it"));
    }

    [Fact]
    public void TheFreeRewardIsShownGrantedAndDoubledRoundAfterRound()
    {
        using var game = Regular().OfferCaps(CharacterTypes.NAVY, 1);
        game.Click(ClickType.FreeCoins).WatchVideo().Wait(2).Click("Double it").WatchVideo();
        Assert.Equal((true, 2), (game.Shows("2 NAVY CAP"), CharacterManager.instance.Require(CharacterTypes.NAVY).CollectedTokens));

        // A list with one entry makes the next reward certain: 70 coins, and 140 once doubled.
        FreeCoinsMenuManager.instance.FreeCoinsData!.FreeCoinsMenuDataList = [new() { Reward = eRewardType.COINS, Quantity = 70 }];
        game.Press(Key.Escape).Click(ClickType.FreeCoins).WatchVideo().Wait(2);
        Assert.Equal((true, 70), (game.Shows("70 Coins"), game.Coins));
        game.Click("Double it").WatchVideo();
        Assert.Equal((true, 140, false), (game.Shows("140 Coins"), game.Coins, game.CanClick("Double it")));
    }

    /// <summary>
    /// Two cases lie close on either side of 24 hours, and 500 hours shows that a very long absence
    /// pays a bounded sum.
    /// </summary>
    [Theory]
    [InlineData(2.9, null, 0)]
    [InlineData(23.9, "Collect", 200)]
    [InlineData(24.1, "Get more", 1200)]
    [InlineData(500, "Collect", 800)]
    public void AReturningPlayerIsPaidOnceForTheTimeAway(double hours, string? button, int coins)
    {
        using var game = Regular().Restart(after: TimeSpan.FromHours(hours));
        if (button is not null)
        {
            Assert.True(game.Shows($"{coins}"), game.Describe());
            game.Click(button);
            if (game.Host.IsSuspended) game.SkipVideo();
        }

        Assert.Equal((coins, false), (game.Coins, Gui.welcomeBackPopup.ActiveSelf));
        Assert.Equal((coins, false), (game.Restart().Coins, Gui.welcomeBackPopup.ActiveSelf));
    }
}
