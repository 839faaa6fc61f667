namespace Torvik.Game.Economy;

/// <summary>Offers a power-up of the player's choice for a video as a run starts. It sets the click types of its buttons.</summary>
public sealed class FreePowerUpPopUp : Component
{
    /// <summary>The power-ups on offer.</summary>
    public enum CurrentPowerUp { NONE, SHIELD, SPEEDBOOST, MAGNET }

    /// <summary>The power-up chosen; granted once the video has been watched.</summary>
    public static CurrentPowerUp m_PowerUp;

    /// <summary>The three choices.</summary>
    public required GUIClickEventReceiver Shield_btn, Speedboost_btn, Magnet_btn;
    /// <summary>Plays the video; runs on without it.</summary>
    public required GUIClickEventReceiver Continue_btn, Cancel_btn;

    protected override void OnEnable()
    {
        Shield_btn.clickType = ClickType.OnClickShieldBtn;
        Speedboost_btn.clickType = ClickType.OnClickSpeedboost_btn;
        Magnet_btn.clickType = ClickType.OnClickMagnet_btn;
        Continue_btn.clickType = ClickType.FreePowerUpAdShow;
        Cancel_btn.clickType = ClickType.FreePowerUpContinue;

        // The slot still holds the popup that was open before this one.
        if (GUIManager.PopupObject?.Get<FreeFaceBookRewardy>() is { } earlier)
            GUIManager.instance.activateObject(earlier.Object, false);
        ZQStartIOManager.Instance.ShowBanner("Banner_PopUps", BannerPosition.Bottom, BannerType.Regular);
    }

    protected override void OnDisable() => ZQStartIOManager.Instance.DestroyBannerAd();
}
