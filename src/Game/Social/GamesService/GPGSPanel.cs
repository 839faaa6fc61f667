namespace Torvik.Game.Social;

/// <summary>The games service's four buttons. It stays open only while the player is signed in.</summary>
public sealed class GPGSPanel : Component
{
    public required GUIClickEventReceiver Achievements, LeaderBoard, SignOut, BackFromGPGS;

    // The back key goes to the panel itself.
    protected override void OnEnable() => Require<GUIClickEventReceiver>().clickType = ClickType.BackFromGPGS;

    protected override void OnUpdate()
    {
        if (GPGSManager.Instance.IsGPGSLoggedIn()) return;

        GUIManager.instance.hideGPGSPanel();
        GUIManager.instance.showGUI(GUIState.MainMenu);
    }
}
