namespace Torvik.Game.Ui;

/// <summary>A question whose two buttons get their actions when it is switched on.</summary>
public abstract class YesNoPopUp(ClickType yes, ClickType no) : Component
{
    public required GUIClickEventReceiver Yes_btn, No_btn;

    protected override void OnEnable() => (Yes_btn.clickType, No_btn.clickType) = (yes, no);
}

/// <summary>Asks before a run is abandoned for the menu.</summary>
public sealed class MainMenuPopUp() : YesNoPopUp(ClickType.MainMenuRestart, ClickType.MainmenupopupNo)
{
    /// <summary>Carries a <see cref="Fix3dTextCS"/> with no id.</summary>
    public required Label Description;

    public void SetProgressionLostText() => Description.Localise("PROGRESS_LOST");

    protected override void OnEnable()
    {
        base.OnEnable();
        ZQStartIOManager.Instance.ShowBanner("Banner_RaceLeave", BannerPosition.Bottom, BannerType.Regular);
    }

    protected override void OnDisable()
    {
        Description.Localise("Are you sure you want to quit");
        ZQStartIOManager.Instance.DestroyBannerAd();
    }
}

/// <summary>Asks before the game is closed.</summary>
public sealed class QuitGamePopUp() : YesNoPopUp(ClickType.QuitGame, ClickType.MainmenupopupNo)
{
    protected override void OnDisable() => ZQStartIOManager.Instance.DestroyBannerAd();
}

/// <summary>Offers to try a failed log-in again.</summary>
public sealed class ErrorPopUp() : YesNoPopUp(ClickType.ShowLeaderboard, ClickType.DisablePopup)
{
    public required Label m_Description;

    protected override void OnEnable()
    {
        base.OnEnable();
        m_Description.Text = Globals.Translated("Facebook login failed");
    }
}

/// <summary>Offers to try sharing a score again.</summary>
public sealed class ErrorPopUpShare() : YesNoPopUp(ClickType.facebook, ClickType.DisablePopup);

/// <summary>Offers to try sharing a badge again.</summary>
public sealed class ErrorBadgeSharePopUp() : YesNoPopUp(ClickType.badgeShare, ClickType.DisablePopup);
