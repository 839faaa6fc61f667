namespace Torvik.Game.Ui;

/// <summary>The announcement of the next level.</summary>
public sealed class NextLevelPanel : Component
{
    public required GUIClickEventReceiver NextLevel;

    protected override void OnEnable() => NextLevel.clickType = ClickType.LevelNextNext;
}
