namespace Torvik.Game.Economy;

/// <summary>Asks before a mega head start is bought.</summary>
public sealed class BuyIAPPopUp : Component
{
    public required StoreEventListener Yes_btn;
    public required GUIClickEventReceiver No_btn;

    protected override void OnEnable()
    {
        Yes_btn.clickType = StoreEventType.BuyMegaHeadStart;
        No_btn.clickType = ClickType.DisablePopup;
    }
}
