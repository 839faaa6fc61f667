/*
 * Plays the main menu as a player would and checks what can be clicked there afterwards. Each test
 * builds its own game, moves it on with chained clicks, keys and waits, and then reads the live
 * panels through static members such as Menu and Gui. Those members are shared, so the using
 * declaration has to end one game before another begins. The label and popup tests also call panel
 * methods directly, while the last two kinds of check, on click types and on the counting balance,
 * need only a ScratchGame.
 */
using Torvik.Desktop;
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The main menu, the popup slot and what every button has in common.</summary>
public sealed class MenuTests
{
    static MainMenuPanel Menu => MainMenuPanel.instance;

    /// <summary>
    /// The search runs again at each read, so a state to compare with later must be kept in a
    /// variable first. Sorting makes the comparison independent of the order in which the targets
    /// are found.
    /// </summary>
    static string[] Buttons => [.. CanvasProbe.Targets().Select(target => target.Area).Where(area => area.Get<Button>() is not null)
        .Select(area => area.Name).Order()];

    [Fact]
    public void ANewPlayerGetsOnlyPlayAndSettingsUntilTheTutorialIsDone()
    {
        using var game = NewPlayer();
        Assert.Equal(["Play", "Settings"], Buttons);
        Assert.True(Menu.FTUEtext.ActiveInHierarchy);
        Assert.True(Menu.BrevoLogo.ActiveInHierarchy);

        // Showing the menu a second time must not bring back the buttons that were hidden for the
        // new player.
        Gui.showGUI(GUIState.MainMenu);
        Assert.Equal(["Play", "Settings"], Buttons);

        // The tutorial flag falls in the middle of the run, so the run is left before the menu is
        // looked at again.
        game.StartRun().DriveUntil(() => !Hub.showTutorial).Wait(1).Untouchable().Drive(2).Abandon();
        Assert.True(game.CanClick(ClickType.Store));
        Assert.True(game.CanClick(ClickType.OnClickMission));
        Assert.False(Menu.FTUEtext.ActiveInHierarchy);
        Assert.False(Menu.BrevoLogo.ActiveInHierarchy);
    }

    [Fact]
    public void TheGameSceneIsFirstShownStartedAndWithoutTheRunDisplay()
    {
        using var game = NewPlayer().Reopen().Launch().IntoGameScene();
        Assert.False(GameWindow.HasPicture(game.Host));

        // One step is what it takes to get the first picture; before it the window has none.
        game.Step();
        Assert.True(GameWindow.HasPicture(game.Host));
        // The condition doubles as a guard: it is true once the menu is up, but throws as soon as
        // a check finds the run display active. A display that only flashes up during the wait
        // therefore fails the test too.
        game.WaitUntil(() => !Gui.inGameLeftPanel.ActiveInHierarchy ? Gui.mainMenuPanel.ActiveInHierarchy
            : throw new Xunit.Sdk.XunitException($"The run display shows {Clock.SinceSceneLoad} s into the scene."));

        game.StartRun();
        Assert.True(Gui.inGameLeftPanel.ActiveInHierarchy);
    }

    [Fact]
    public void ChoosingAHeroLeavesTheMenuAndThePauseScreenAsTheyWere()
    {
        using var game = Regular();
        var buttons = Buttons;
        game.Click(ClickType.CharacterSelection).Press(Key.Escape).BackAtMenu();
        Assert.Equal(buttons, Buttons);
        Assert.False(Menu.FTUEtext.ActiveInHierarchy);
        // Exactly one of the three reward pictures may be on; two at once, or none, would fail.
        Assert.Single([Menu.FreeCoins_RwdCoins, Menu.FreeCoins_RwdReviveTokens, Menu.FreeCoins_RwdCap], each => each.ActiveInHierarchy);

        Assert.True(game.StartRun().Pause().CanClick(ClickType.Resume));
    }

    [Fact]
    public void EscapeOpensAndClosesTheQuitPopupUnlessTheBlockerIsUp()
    {
        using var game = Regular();
        Assert.True(game.Press(Key.Escape).CanClick(ClickType.QuitGame));
        Assert.False(game.CanClick("Play"));
        Assert.True(game.Press(Key.Escape).CanClick("Play"));
        Assert.False(game.CanClick(ClickType.QuitGame));

        // With the blocker up, Escape must leave the quit popup closed, which is why the popup's
        // own flag is read and not whether its button can be clicked.
        Gui.EnableBlockerPopup(true);
        game.Press(Key.Escape);
        Assert.False(Gui.QuitPopUp.ActiveSelf);
    }

    [Fact]
    public void APopupThatLostTheSlotCanStillBeClosed()
    {
        using var game = Regular().Press(Key.Escape);
        // The offline message takes the slot while the quit popup is still open. OK closes the
        // message and No must then still reach the popup beneath, or Play would stay covered.
        Gui.ShowOfflineMessage();
        Assert.True(game.Wait(0.5f).Click("OK").Click("No").CanClick("Play"));
    }

    [Fact]
    public void TheSettingsTabDoesNotBringBackWhatARunHides()
    {
        using var game = StagedRun.Begin().Pause().Click(ClickType.Pause_Settings).Click(ClickType.Settings);
        Assert.False(game.CanClick(ClickType.GPGSPanelOpen));
    }

    [Fact]
    public void EveryClickTypeHasAnActionButThoseThatOnlySound()
    {
        // Enum.GetValues returns ascending values, so this list must stay ascending as well. A new
        // click type without an action fails here until its number is added, and one that gains an
        // action until its number is removed.
        int[] silent = [0, 1, 13, 14, 15, 16, 39, 40, 51, 52, 65, 66, 70, 85, 92, 104, 105, 113, 116, 142, 145, 158, 159, 162];
        using var game = new ScratchGame();
        Assert.Equal(silent, Enum.GetValues<ClickType>().Where(type => !GUIClickEventReceiver.HasAction(type)).Select(type => (int)type));
    }

    [Fact]
    public void LabelArtTakesThePlaceOfTheWrittenCaptionsInBothLanguages()
    {
        // Splits the label art by the ending " 1": true counts the pictures that have it, which
        // the Hindi labels use, and false those that lack it, which the English ones use.
        static int Pictures(bool second) => SceneObject.FindComponents<Sprite>()
            .Count(art => art.SpriteName.StartsWith("label_") && art.SpriteName.EndsWith(" 1") == second);

        using var game = Regular();
        Menu.ChangeMenuLabels_Hindi();
        Assert.Equal((5, false), (Pictures(second: true), game.Shows("Heroes")));
        Menu.ChangeMenuLabels_English();
        Assert.Equal(5, Pictures(second: false));

        game.Untouchable().StartRun().Crash().ToResults();
        EndGamePanel.instance.EndPanelLabel_Hindi();
        Assert.Equal((2, false), (Pictures(second: true), game.Shows("Home")));
        EndGamePanel.instance.EndPanelLabel_English();
        Assert.Equal(2, Pictures(second: false));

        game.Click(ClickType.StoreFromEndGameScreen);
        StorePanel.instance.ChangeStoreLabels_Hindi();
        Assert.Equal(3, Pictures(second: true));
    }

    /// <summary>
    /// The rows fit a step of a tenth of the difference, cut to a whole number but at least 1. From
    /// 0 to 25 the step is 2, so twelve ticks reach 24 and the thirteenth stops at 25 instead of
    /// 26. From 1000 to 995 a tenth would be 0, so it goes down by 1 in five ticks.
    /// </summary>
    [Theory]
    [InlineData(120, 1120, 10, "220")]
    [InlineData(1000, 995, 5, "999")]
    [InlineData(1000, 1019, 19, "1001")]
    [InlineData(0, 25, 13, "2")]
    public void ABalanceCountsInTenthsAndNeverOvershoots(int from, int to, int ticks, string first)
    {
        using var game = new ScratchGame();
        var label = new Label { Text = $"{from}" };
        List<string> shown = [];
        // The count is an enumerator that writes to the label at each MoveNext, so the text is
        // read once per tick.
        for (var count = BalanceCountUp.Count(label, to); count.MoveNext();) shown.Add(label.Text);
        Assert.Equal((ticks, first, $"{to}"), (shown.Count, shown[0], shown[^1]));
    }
}
