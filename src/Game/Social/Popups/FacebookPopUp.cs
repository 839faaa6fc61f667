namespace Torvik.Game.Social;

/// <summary>Asks whether to log in for the leaderboards or the weekly challenge.</summary>
public sealed class FacebookPopUp() : YesNoPopUp(ClickType.ShowLeaderboard, ClickType.DisablePopup)
{
    protected override void OnCreate() => No_btn.Require<Button>().Clicked += () => GUIManager.instance.isFromWeeklyChallenge = false;
}
