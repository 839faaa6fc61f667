namespace Torvik.Game.Ui;

/// <summary>The festival's gift, which must be claimed. Its object also carries the back key's click receiver.</summary>
public sealed class DiwaliRewardsPanel : Component
{
    public required GUIClickEventReceiver ClaimButton;

    protected override void OnEnable()
    {
        ClaimButton.clickType = ClickType.DiwaliRewardClaim;
        Require<GUIClickEventReceiver>().clickType = ClickType.NoBackKey;
    }
}
