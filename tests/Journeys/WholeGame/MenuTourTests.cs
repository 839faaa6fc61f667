/*
 * Follows the menu buttons of each case, checks the GUI state they end in, and then goes back with
 * Escape. A case names the state first and the clicks after it, so Stats is reached through
 * Settings. Clicking the leaderboards at the end proves that the menu still answers.
 */
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Every screen that the menu leads to.</summary>
public class MenuTourTests
{
    [Theory]
    [InlineData(GUIState.Store, ClickType.Store)]
    [InlineData(GUIState.Settings, ClickType.Settings)]
    [InlineData(GUIState.Stats, ClickType.Settings, ClickType.Stats)]
    [InlineData(GUIState.GPGSPanelOpen, ClickType.Settings, ClickType.GPGSPanelOpen)]
    [InlineData(GUIState.MissionComplete, ClickType.OnClickMission)]
    [InlineData(GUIState.Missions, ClickType.Missions)]
    [InlineData(GUIState.Upgrade, ClickType.Upgrades)]
    [InlineData(GUIState.CharacterSelection, ClickType.CharacterSelection)]
    [InlineData(GUIState.DailyChallenge, ClickType.DailyChallengeClick)]
    [InlineData(GUIState.FreeSpin, ClickType.OnClickFreeSpin)]
    [InlineData(GUIState.SpecialPowerUp, ClickType.OnClickSpecialPowerUpPanel)]
    public void AScreenIsReachedByClickingAndEscapeLeadsBackToAWorkingMenu(GUIState state, params ClickType[] way)
    {
        using var game = Regular();
        foreach (var button in way) game.Click(button);
        Assert.Equal(state, Gui.guiState);

        // Presses Escape at most three times, and not at all once Play can be clicked. The loop
        // asserts nothing, so a screen that stays open is caught only by the leaderboard check
        // below.
        for (int presses = 0; presses < 3 && !game.CanClick("Play"); presses++) game.Press(Key.Escape).BackAtMenu();
        Assert.True(game.Click(ClickType.Leaderboards).CanClick(ClickType.ShowLeaderboard), game.Describe());
    }
}
