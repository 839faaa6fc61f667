/*
 * Each time the popup is enabled it shows its banner and starts a routine that fills in the
 * amounts once the price list is there.
 */
namespace Torvik.Game.Social;

/// <summary>A popup that shows the three amounts of the log-in reward.</summary>
public abstract class LoginRewardPopup : Component
{
    public required GUIClickEventReceiver Cancel_btn;
    public required Label CoinsCurrentCoins, Revive_btn_CurrentPremiumCoins, ScoreBooster_freeTokensLabel;

    protected override void OnEnable()
    {
        StartRoutine(ShowAmounts());
        SocialBanner.Show("Banner_PopUps");
    }

    protected override void OnDisable() => SocialBanner.Destroy();

    IEnumerator<Wait> ShowAmounts()
    {
        // Blank labels keep the template's or the last showing's amounts out of sight during the
        // wait, since Read gives zeros for a missing item.
        CoinsCurrentCoins.Text = Revive_btn_CurrentPremiumCoins.Text = ScoreBooster_freeTokensLabel.Text = "";
        while (!LoginReward.IsKnown) yield return Wait.Frame;

        var reward = LoginReward.Read();
        CoinsCurrentCoins.Text = "x" + reward.Coins;
        Revive_btn_CurrentPremiumCoins.Text = "x" + reward.Tokens;
        ScoreBooster_freeTokensLabel.Text = "x" + reward.HeadStarts;
    }
}
