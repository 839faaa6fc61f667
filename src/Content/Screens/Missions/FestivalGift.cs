/*
 * Builds the Diwali gift popup, with its lamps, safe and text, stores it on set.Gui and gives the
 * Collect button's receiver to DiwaliRewardsPanel.
 */
namespace Torvik.Content;

/// <summary>The box that every player is given at Diwali.</summary>
static class FestivalGift
{
    public static void Add(GameSet set)
    {
        // Built without a close button, so Collect is the only button made here.
        var popup = MissionScreens.Popup(set, "Diwali gift", "Diwali_Title", 1000, close: false);
        set.Gui.DiwaliRewardPanel = popup.Object;
        MainScreens.TakesBackKey(popup.Object);
        Kit.Rays(popup, 0, 150, 620);
        Kit.Confetti(popup, 0, 150);
        Kit.Icon(popup, "safe", 0, 150, 340).Bobbing();
        Kit.Icon(popup, "festival_lamp", -300, 70, 190).Pulsing();
        Kit.Icon(popup, "festival_lamp", 300, 70, 190).Pulsing();
        Kit.Text(popup, "", 0, -170, 50, 780, lines: 2).Says("Diwali_Gift");
        var claim = Kit.Button(popup, "Collect", 0, popup.ButtonY, width: 520).Says("Collect").Pulsing();
        popup.Object.Add(new DiwaliRewardsPanel { ClaimButton = claim.Clicks(default) });
    }
}
