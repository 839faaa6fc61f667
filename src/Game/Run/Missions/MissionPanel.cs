namespace Torvik.Game.Run;

/// <summary>The plain list of missions.</summary>
public sealed class MissionPanel : Component
{
    public required GUIClickEventReceiver backButton;

    protected override void OnEnable() => backButton.clickType = ClickType.BackFromMissions;
}
