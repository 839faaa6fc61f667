namespace Torvik.Game.Run;

/// <summary>Asks whether to go to the store for the tokens that a revive lacks.</summary>
public sealed class RevivePopUp : Component
{
    public required GUIClickEventReceiver Yes_btn, No_btn;

    protected override void OnEnable()
    {
        Yes_btn.clickType = ClickType.ReviveYes;
        No_btn.clickType = ClickType.ReviveNo;
    }
}
