namespace Torvik.Game.Ui;

/// <summary>The popup that asks the player to rate the game.</summary>
public sealed class RateUsPanel : Component
{
    public required GUIClickEventReceiver RateUs, NeveRateUs, Later;

    protected override void OnEnable()
    {
        RateUs.clickType = ClickType.RateUs;
        NeveRateUs.clickType = ClickType.NeverRate;
        Later.clickType = ClickType.DisablePopup;
    }
}
