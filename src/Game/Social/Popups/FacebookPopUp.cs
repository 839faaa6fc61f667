namespace Torvik.Game.Social;

/// <summary>Asks whether to log in for the leaderboards or the weekly challenge.</summary>
public sealed class FacebookPopUp : Component
{
    public required GUIClickEventReceiver Yes_btn, No_btn;

    protected override void OnCreate() => No_btn.Require<Button>().Clicked += () => GUIManager.instance.isFromWeeklyChallenge = false;

    protected override void OnEnable()
    {
        Yes_btn.clickType = ClickType.ShowLeaderboard;
        No_btn.clickType = ClickType.DisablePopup;
    }
}
