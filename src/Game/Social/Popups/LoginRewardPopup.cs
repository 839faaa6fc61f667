namespace Torvik.Game.Social;

/// <summary>A popup that shows the three amounts of the log-in reward.</summary>
public abstract class LoginRewardPopup : Component
{
    public required GUIClickEventReceiver Cancel_btn;
    public required Label CoinsCurrentCoins, Revive_btn_CurrentPremiumCoins, ScoreBooster_freeTokensLabel;

    protected override void OnEnable()
    {
        AssignButtons();
        var reward = LoginReward.Read();
        CoinsCurrentCoins.Text = "x" + reward.Coins;
        Revive_btn_CurrentPremiumCoins.Text = "x" + reward.Tokens;
        ScoreBooster_freeTokensLabel.Text = "x" + reward.HeadStarts;
        SocialBanner.Show("Banner_PopUps");
    }

    protected override void OnDisable() => SocialBanner.Destroy();

    protected abstract void AssignButtons();
}
