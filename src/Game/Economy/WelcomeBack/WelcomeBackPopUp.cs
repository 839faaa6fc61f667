namespace Torvik.Game.Economy;

/// <summary>Greets a returning player with a reward, or a larger one for a video.</summary>
/// <remarks>Its three buttons call the OnButton_ operations; the back key belongs on the close button.</remarks>
public sealed class WelcomeBackPopUp : Component
{
    const string ClaimedKey = "ClaimedCount";
    const string VideosKey = "AdCount";

    /// <summary>The coins for a click.</summary>
    public required Label guaranteedRewardText;
    /// <summary>The coins for the video, after the word for "get".</summary>
    public required Label multiplierRewardText;
    /// <summary>The video's multiplier.</summary>
    public required Label bonusText;

    static WelcomeBackManager Manager => WelcomeBackManager.Instance;
    static int GuaranteedAmount => Manager.WBValidOffer?.listReward.FirstOrDefault()?.quantity ?? 0;
    static int claimedCount => Prefs.GetInt(ClaimedKey, 0);
    static int adCount => Prefs.GetInt(VideosKey, 0);

    protected override void OnEnable()
    {
        guaranteedRewardText.ShowNumber(GuaranteedAmount);
        // The table gives the number its place, which in Hindi comes before the verb.
        multiplierRewardText.Text = Globals.Translated("Get", Manager.WBValidOffer?.multiplierValue ?? (object)"");
        bonusText.Text = Globals.GetText("x") + Manager.WBValidOffer?.bonusMultiplier;
    }

    public void OnButton_Get() => Claim(GuaranteedAmount, Manager.GiveGuaranteedReward, ClaimedKey);

    /// <summary>This one video pays however it ends.</summary>
    public void OnButton_Ad()
    {
        string placement = AdMonetizationVariables.WELCOME_BACK;
        if (!RewardedVideo.IsOffered(placement))
        {
            GUIManager.instance.ShowMessage(RewardedVideo.RefusalTextId());
            return;
        }

        RewardedVideo.ReportWatching(placement);
        RewardedVideo.ShowForGrant(placement,
            () => Claim(Manager.WBValidOffer?.multiplierValue ?? 0, Manager.GiveAdditionalReward, VideosKey));
    }

    public void OnButton_Close() => HideScreen();

    public void HideScreen()
    {
        var gui = GUIManager.instance;
        gui.activateObject(gui.welcomeBackPopup, false);
        GUIManager.ispopupOn = false;
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_Welcome_Back(
            "Hour_Value_" + Manager.segmentCount, claimedCount, adCount);
    }

    void Claim(int coinsShown, Action give, string countKey)
    {
        if (Manager.WBValidOffer == null) return;

        GameManager.instance.ShowToastmsg(coinsShown + Globals.GetText("ClaimedCoins"));
        give();
        Manager.WBValidOffer = null;
        Prefs.SetInt(countKey, Prefs.GetInt(countKey, 0) + 1);
        GUIManager.instance.mainMenuPanel.RefreshBalances();
        HideScreen();
    }
}
