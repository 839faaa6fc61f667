namespace Torvik.Game.Economy;

/// <summary>The store's list of what a mystery box can hold.</summary>
public sealed class MysteryBoxRewardPanel : Component
{
    public required GUIClickEventReceiver m_closebtn;

    protected override void OnEnable() => m_closebtn.clickType = ClickType.CloseMysteryBoxReward;
}
