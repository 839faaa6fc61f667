/*
 * Keeps the player's social identity, decides when the log-in gift is offered and sends out a new
 * best score. GetMe subscribes to a static success event and sends the query; the handler then
 * stores the id and name, marks the log-in as valid and done, and fetches the friends.
 * PostHighScore relies on that valid mark, and the gift methods stop offering once the first
 * log-in is done.
 */
namespace Torvik.Game.Run;

// The player's social profile, the log-in gift and the posting of a new best.
public sealed partial class GameManager
{
    /// <summary>1 once the log-in gift has been offered.</summary>
    public const string LoginGiftOfferedKey = "isFirstLaunchForFB";

    const string FirstLoginKey = "FirstFbLogin";

    public enum eFacebookLoginSource { NONE, LEADERBOARD, SETTINGS, END_SCREEN, STORE }

    /// <summary>The screen that started the log-in under way.</summary>
    public static eFacebookLoginSource FBLoginSource;

    public string m_userID = "";
    public string m_username = "";
    public Texture? facebookPic;

    /// <summary>
    /// A missing key reads as 0, so this is false until a profile arrives with both id and name;
    /// from then on it blocks the gift offers across launches.
    /// </summary>
    public bool FirstFbLoginDone
    {
        get => Prefs.GetInt(FirstLoginKey, 0) == 1;
        set => Prefs.SetInt(FirstLoginKey, value ? 1 : 0);
    }

    void LogOutMinor()
    {
        if (!AgeGateManager.IsMinor() || !FacebookSDKManager.instance.IsSessionValid()) return;

        FacebookSDKManager.instance.Logout();
        m_userID = "";
        m_username = "";
    }

    public void GetFacebookProfile() => GetMe();

    void GetMe()
    {
        if (!FacebookSDKManager.instance.IsSessionValid()) return;

        // A failed query leaves the handler subscribed, so drop that one first.
        FacebookSDKManager.OnGraphApiSucceded -= OnFacebookUserDetailsSuccess;
        FacebookSDKManager.OnGraphApiSucceded += OnFacebookUserDetailsSuccess;
        FacebookSDKManager.instance.GraphAPI("/me?fields=name", HttpMethod.Get, null);
    }

    void OnFacebookUserDetailsSuccess(SocialResult result)
    {
        // Unsubscribes before anything else, so that a later success on this shared event is not
        // read as a profile.
        FacebookSDKManager.OnGraphApiSucceded -= OnFacebookUserDetailsSuccess;
        var settings = guiManager.settingsPanel.Require<SettingsEventReceiver>();
        // Both texts must be present and non-empty: an id with an empty name still ends in the
        // toast and the logged-out label, and nothing is stored.
        if (result.Text("id") is not { Length: > 0 } id || result.Text("name") is not { Length: > 0 } name)
        {
            ShowToastmsg("Cannot fetch facebook profile details");
            settings.fb_Label.Text = Globals.Translated(settings.loggedOut);
            return;
        }

        m_userID = id;
        m_username = name;
        settings.fb_Label.Text = Globals.Translated(settings.loggedIn);
        FacebookSDKManager.isValidLogin = true;
        FirstFbLoginDone = true;
        if (StorePanel.instance.IsAlive()) StorePanel.instance.UpdateFbButton();
        FetchFriends();
    }

    void FetchFriends() => StartRoutine(LeaderBoardManager.instance.GetFacebookFriendsData());

    void PostHighScore()
    {
        GPGSManager.Instance.PostScore(GPGSIds.leaderboard_top_score, dataManager.getHighScore());
        // The leaderboard post above needs no social session; this one needs both a session and a
        // valid log-in.
        if (FacebookSDKManager.instance.IsSessionValid() && FacebookSDKManager.isValidLogin)
        {
            StartRoutine(LeaderBoardManager.instance.SetFacebookData(FetchFriends));
        }
    }

    // The offer comes a moment after the menu opens, by when a quick player is off again.
    bool CanOfferLoginGift => Host.IsReachable && !FirstFbLoginDone && !guiManager.GameStarted;

    void ShowFBloginPopUpOnMenu()
    {
        if (CanOfferLoginGift && guiManager.isFirstLaunchForFB) OfferLoginGift();
    }

    void ShowFackLoginGift()
    {
        // backToMainMenu calls this when the launch count divides evenly by its interval. Zero
        // does too (0 % 5 == 0), so it is turned away here.
        if (!CanOfferLoginGift || LaunchCountSessions == 0 || !guiManager.isFirstLaunchForFBclose) return;

        OfferLoginGift();
        guiManager.isFirstLaunchForFBclose = false;
    }

    void OfferLoginGift()
    {
        guiManager.ShowFackLoginGift(true);
        guiManager.isFirstLaunchForFB = false;
        Prefs.SetInt(LoginGiftOfferedKey, 1);
    }
}
