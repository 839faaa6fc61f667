namespace Torvik.Game.Ui;

/// <summary>Grants and shows the main menu's free reward.</summary>
/// <remarks>A click on its own object closes it, so that is where the back key's action belongs.</remarks>
public sealed class RewardPopup : PrizeScreen
{
    /// <summary>Whose caps are granted; set before a cap reward is shown.</summary>
    public static CharacterTypes CapType = CharacterTypes.NONE;

    public static event Action? OnRewardPopupClose;

    protected override string DoublingPlacement => AdMonetizationVariables.DOUBLE_FREE_COINS_REWARD;

    public void ShowReward(PowerUpDataManager.eRewardType type, int quantity)
    {
        // Closing may have switched off every part of the popup, and opening shows only its own object.
        TrackwrightUtility.ActiveRecursively(Transform, true);
        Release(type, quantity);
    }

    public void OnTapToCont()
    {
        HidePrize();
        GUIManager.instance.HideRewardPopup();
        OnRewardPopupClose?.Invoke();
    }

    /// <summary>Adds coins without showing a prize.</summary>
    public void CoinsPack(int value) => DataManager.instance.adjustTotalCoins(value, "");

    protected override void OnClick() => OnTapToCont();

    protected override string CoinSource(bool doubling) => doubling ? "MysteryBox" : "Ad";

    protected override CharacterTypes CapCharacter() => CapType;

    protected override void OnGranted(bool doubling) => GUIManager.instance.mainMenuPanel.RefreshBalances();
}
