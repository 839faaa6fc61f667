/*
 * Draws the reward button from the offer that FreeCoinsMenuManager holds. UpdateFreeCoins asks for
 * a new offer only when none is held, and OnRewardPopupClose, which the menu subscribes to the
 * popup's closing while it is enabled, drops the old one so that the redraw picks another.
 */
using RewardType = Torvik.Game.Economy.PowerUpDataManager.eRewardType;

namespace Torvik.Game.Ui;

// The button that offers a reward for a video, and shows which.
public sealed partial class MainMenuPanel
{
    public required GUIClickEventReceiver FreeCoins;

    /// <summary>Holds the three displays, of which one shows.</summary>
    public required SceneObject MystryBox;

    public required SceneObject FreeCoins_RwdCoins, FreeCoins_RwdReviveTokens, FreeCoins_RwdCap;
    public required Label FreeCoins_CoinsLabel, FreeCoins_ReviveTokenLabel, FreeCoins_CapLabel;
    public required SceneObject FreeCoins_MilataryCap, FreeCoins_NavyCap, FreeCoins_AirforceCap;

    public void UpdateFreeCoins()
    {
        var offers = FreeCoinsMenuManager.instance;
        // A held offer is kept, so redrawing the button does not change the reward. If there is
        // still none, all three displays go off and the amounts become blank.
        var offer = offers.CurrentReward ??= offers.GetNextReward();
        FreeCoins_RwdCoins.SetActive(offer?.Reward == RewardType.COINS);
        FreeCoins_RwdReviveTokens.SetActive(offer?.Reward == RewardType.PREMIUM_CURRENCY);
        FreeCoins_RwdCap.SetActive(offer?.Reward == RewardType.CAP);
        FreeCoins_CoinsLabel.Text = FreeCoins_ReviveTokenLabel.Text = FreeCoins_CapLabel.Text = $"{offer?.Quantity}";
        FreeCoins_MilataryCap.SetActive(offers.CurrentCap == CharacterTypes.ARMY);
        FreeCoins_NavyCap.SetActive(offers.CurrentCap == CharacterTypes.NAVY);
        FreeCoins_AirforceCap.SetActive(offers.CurrentCap == CharacterTypes.AIRFORCE);
    }

    public void OnRewardPopupClose()
    {
        FreeCoinsMenuManager.instance.CurrentReward = null;
        MystryBox.SetActive(true);
        UpdateFreeCoins();
    }
}
