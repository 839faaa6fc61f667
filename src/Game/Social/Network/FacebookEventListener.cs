/*
 * Turns the results that FacebookSDKManager announces into toasts, messages and coins, for as long
 * as this component is enabled. A log-in also leads on to the weekly challenge or to the fetch of
 * the profile. The public static methods stand apart from these events: they write to the log or,
 * after a refusal, store a preference.
 */
namespace Torvik.Game.Social;

/// <summary>Tells the player how a log-in, a share or an invitation ended.</summary>
public sealed class FacebookEventListener : Component
{
    public const string PublishDeniedKey = "isPublishPermissionDenied";
    const int InvitationCoins = 20;

    static GUIManager Gui => GUIManager.instance;

    protected override void OnEnable()
    {
        // The events are static and outlive this component, so each subscription needs its match
        // in OnDisable. One left behind would run twice after the next enabling, and an invitation
        // would then pay 40 coins instead of 20.
        FacebookSDKManager.OnLoginSucceded += LoginSuccess;
        FacebookSDKManager.OnLoginFailed += LoginFailed;
        FacebookSDKManager.OnFeedShareSucceded += ShareSuccess;
        FacebookSDKManager.OnFeedShareFailed += ShareFailed;
        FacebookSDKManager.OnAppRequestSucceded += InviteSuccess;
        FacebookSDKManager.OnAppRequestFailed += InviteFailed;
    }

    protected override void OnDisable()
    {
        FacebookSDKManager.OnLoginSucceded -= LoginSuccess;
        FacebookSDKManager.OnLoginFailed -= LoginFailed;
        FacebookSDKManager.OnFeedShareSucceded -= ShareSuccess;
        FacebookSDKManager.OnFeedShareFailed -= ShareFailed;
        FacebookSDKManager.OnAppRequestSucceded -= InviteSuccess;
        FacebookSDKManager.OnAppRequestFailed -= InviteFailed;
    }

    public static void facebokDialogCompleted() => Log.Info(nameof(facebokDialogCompleted));

    public static void facebookComposerCompletedEvent(bool didSucceed) =>
        Log.Info($"{nameof(facebookComposerCompletedEvent)} {didSucceed}");

    public static void reauthorizationSucceededEvent() => Log.Info(nameof(reauthorizationSucceededEvent));

    /// <summary>Stops the achievements button from asking for the publish permission again.</summary>
    public static void reauthorizationFailedEvent()
    {
        Prefs.SetInt(PublishDeniedKey, 1);
        Prefs.Save();
    }

    void LoginSuccess(SocialResult result)
    {
        // A log-in begun for the weekly challenge goes straight to that screen, with neither the
        // profile fetch nor the toast. The flag is used up here, so it serves one log-in.
        if (Gui.isFromWeeklyChallenge)
        {
            Gui.isFromWeeklyChallenge = false;
            Gui.ShowWeeklyChallengeScreen();
            return;
        }

        GameManager.instance.GetFacebookProfile();

        // A first log-in is announced by its reward instead.
        if (Prefs.GetInt(LoginReward.ClaimedKey) == 1) Toast("Logged into facebook");
    }

    void LoginFailed(SocialResult? result)
    {
        // Cleared on failure too, or a later log-in from elsewhere would open the weekly
        // challenge.
        Gui.isFromWeeklyChallenge = false;
        Toast("Login Failed");
        var settings = Gui.settingsPanel.Require<SettingsEventReceiver>();
        settings.fb_Label.Text = Globals.Translated(settings.loggedOut);
    }

    void ShareSuccess(SocialResult result) => Toast("Facebook Share Successful");

    void ShareFailed(SocialResult? result) => Toast("Facebook Share Failed");

    void InviteSuccess(SocialResult result)
    {
        // A good answer without "to" names nobody invited and pays nothing. Otherwise the sum is
        // fixed: one friend or three, it is 20 coins.
        if (result.Text("to") is null) return;

        ZQAnalyticsManager.SendEvent_LittleTorvik("Invite_Friends", "Leaderboards");
        DataManager.instance.adjustTotalCoins(InvitationCoins, "SocialLogin");
        Gui.ShowMessage("CoinsAdded");
        // Works on the text the label holds at this moment, so the message with its {0} must
        // already be in place.
        Gui.FullyupgradePopupDescLabel.Text = Gui.FullyupgradePopupDescLabel.Text.Replace("{0}", $"{InvitationCoins}");

        // Read after the payment, so both labels show the new total: 100 coins before become 120.
        int total = DataManager.instance.GetTotalCoins();
        Gui.endGameTotalCoins.ShowNumber(total);
        StoreData.instance.currentCoins.ShowNumber(total);
    }

    void InviteFailed(SocialResult? result) => Gui.ShowMessage("FacebookInviteFailed");

    static void Toast(string message) => GameManager.instance.ShowToastmsg(message);
}
