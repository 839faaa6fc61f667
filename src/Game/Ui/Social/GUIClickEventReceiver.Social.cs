/*
 * Maps click types to what the social, sharing and games-service buttons do. SocialActions builds
 * the table, and its handlers mostly check the connection or the session first, then call the
 * network managers or open a screen through Gui. Several share a path: signing out ends in
 * LeaveGamesService, and a finished sign-in ends in OpenGPGSPanel. The error popups' Yes buttons
 * carry the same click types as the sharing buttons, so a retry goes through the same handler as
 * the first attempt.
 */
namespace Torvik.Game.Ui;

// The buttons of the leaderboards, the social network, sharing and the games service.
public sealed partial class GUIClickEventReceiver
{
    /// <summary>
    /// The keys are achievement ids. ShareBadge also uses them to tell badges from other
    /// achievements, so an id missing here is not shared as a badge.
    /// </summary>
    static readonly Dictionary<string, string> BadgeTexts = new()
    {
        ["Bronze_Medal"] = "The fun has just started, Keep playing and unlock Silver Badge",
        ["Silver_Medal"] = "The fun has just started, Keep playing and unlock Gold Badge",
        ["Gold_Medal"] = "The fun has just started, Keep playing and unlock Platinum Badge",
        ["Platinum_Medal"] = "IN HONOUR OF COMPLETEING 100 LEVELS PLATINUM BADGE AWARDED",
    };

    static FacebookSDKManager Network => FacebookSDKManager.instance;
    static bool WasPublishDenied => Prefs.GetInt(FacebookEventListener.PublishDeniedKey) != 0;

    /// <summary>Also runs when a sign-in ends, by which time the player may have gone elsewhere.</summary>
    public static void OpenGPGSPanel()
    {
        Gui.activateObject(Gui.settingsPanel, false);
        // The settings panel is closed in either case, but the games-service panel stays shut if
        // one of these screens is up or a run has started.
        bool isBusy = Gui.guiState
            is GUIState.Store or GUIState.Stats or GUIState.CharacterSelection or GUIState.DailyChallenge or GUIState.TimerMysteryBox;
        if (!isBusy && !Gui.GameStarted) Gui.showGUI(GUIState.GPGSPanelOpen);
    }

    /// <summary>
    /// The receiver that was pressed is passed to each action; the static handlers ignore it, and
    /// FacebookInvite needs it because InviteFriends is an instance method.
    /// </summary>
    static Dictionary<ClickType, Action<GUIClickEventReceiver>> SocialActions() => new()
    {
        [ClickType.Leaderboards] = _ => OpenLeaderboards(),
        [ClickType.BackFromLeaderboard] = _ => LeaveLeaderboards(),
        [ClickType.ShowLeaderboard] = _ => AcceptLoginPrompt(),
        [ClickType.WeeklyChallengeFacebookPopup] = _ => OpenWeeklyChallenge(),
        [ClickType.WeeklyChallenge] = _ => Gui.ShowWeeklyChallengeScreen(),
        [ClickType.BackFromWeeklyChallenge] = _ => LeaveWeeklyChallenge(),
        [ClickType.FacebookLogin] = _ => LogInOrOut(),
        [ClickType.FreeFaceBookRewardOk_btn] = _ => DisablePopUp(),
        [ClickType.FreeFaceBookRewardClose_btn] = _ => DisablePopUp(),

        [ClickType.facebook] = _ => ShareGame(),
        [ClickType.badgeShare] = _ => ShareBadge(),
        [ClickType.FacebookInvite] = receiver => receiver.InviteFriends(),
        [ClickType.OnNativeShare] = _ => NativeManager.NativeAndroidShare(),
        [ClickType.FBAchv] = _ => ShowAchievementsIfPublishSettled(),
        [ClickType.AchievementsFBYes] = _ => AskToPublishAchievements(),

        [ClickType.GPGSPanelOpen] = _ => SignInToGamesService(),
        [ClickType.ShowAchievementGPGS] = _ => GPGSManager.Instance.ShowAchievementsUI(),
        [ClickType.ShowLeaderboardGPGS] = _ => GPGSManager.Instance.ShowLeaderBoard(),
        [ClickType.GPGSSignOut] = _ => SignOutOfGamesService(),
        [ClickType.BackFromGPGS] = _ => LeaveGamesService(),
    };

    static void OpenLeaderboards()
    {
        // Minors go straight to the leaderboards, with no connection check here and no log-in
        // popup. Others need a connection and are then offered the log-in.
        if (AgeGateManager.IsMinor()) Gui.ShowLeaderboards();
        else if (Gui.RequireConnection()) Gui.ShowFacebookPopUp();
    }

    static void LeaveLeaderboards()
    {
        ZQStartIOManager.Instance.DestroyBannerAd();
        PlayBackSound();
        Gui.ShowLeaderboardLoading(false, true);
        Gui.HideLeaderboard();
        // Sets the fonts again to suit the current language as the player leaves.
        if (Globals.IsSecondLanguage) Game.SetHindiFont();
        else Game.SetEnglishFont();
    }

    /// <summary>
    /// Also serves the Yes button of ErrorPopUp, so the popup is hidden before the log-in screen
    /// appears.
    /// </summary>
    static void AcceptLoginPrompt()
    {
        TrackwrightUtility.ActiveRecursively(GUIManager.PopupObject?.Transform, false);
        Gui.showFacebookLoginScreen();
    }

    static void OpenWeeklyChallenge()
    {
        if (!Host.IsReachable)
        {
            Gui.ShowErrorPopUp();
        }
        else if (Network.IsSessionValid())
        {
            Gui.ShowWeeklyChallengeScreen();
        }
        else
        {
            // Notes where the player was heading before the log-in popup takes over from the
            // challenge screen.
            Gui.isFromWeeklyChallenge = true;
            Gui.ShowFacebookPopUp();
        }
    }

    static void LeaveWeeklyChallenge()
    {
        PlayBackSound();
        Gui.HideWeeklyChallengeScreen();
    }

    static void LogInOrOut()
    {
        PlayButtonSound();
        if (!Gui.RequireConnection()) return;

        // Logging out needs a valid session and a valid login together. With a session alone the
        // code goes on to log in again.
        if (Network.IsSessionValid() && FacebookSDKManager.isValidLogin)
        {
            Network.Logout();
            return;
        }

        GameManager.FBLoginSource = GameManager.eFacebookLoginSource.END_SCREEN;
        Network.LoginWithReadPermissions([FacebookSDKManager.FriendsPermission]);
    }

    static void ShareGame()
    {
        ZQPluginsLogs.Log("on faceBook LoginClick");
        // A retry from ErrorPopUpShare arrives here with that popup still open, so it is closed
        // before sharing starts.
        if (GUIManager.ispopupOn) Gui.ShareErrorPopUp(false);
        if (!Gui.RequireConnection()) return;

        // The post names the hero that the player runs as, not a hero of some other game.
        string hero = LittleVellioManager.Instance.currentcharacter.EnglishName();
        Network.FeedShare("", Game.FShareLink, " #KeepRunning", " #Join The Chase",
            $"Download this Amazing game and Play as {hero}, The Superhero!", Game.FShareImage);
    }

    static void ShareBadge()
    {
        if (GUIManager.ispopupOn) Gui.BadgeShareErrorPopUp(false);
        // Being offline brings the badge popup back, and its Yes button leads here again, so the
        // player can retry until there is a connection.
        if (!Host.IsReachable)
        {
            Gui.BadgeShareErrorPopUp(true);
            return;
        }

        // Stored levels count from zero. With badge goals of 10, 25 and 50, a stored 24 becomes 25
        // and selects the second badge.
        int level = Data.GetProgressionLevel() + 1;
        var badge = AchievementManager.instance.achievements
            .LastOrDefault(each => BadgeTexts.ContainsKey(each.id) && each.achievementGoal <= level);
        string description = badge is null ? "" : BadgeTexts[badge.id];
        string picture = $"{GameSettings.Text("badgeImageBaseUrl")}{badge?.icon}.png";
        Network.FeedShare("", GameSettings.Text("storePageUrl"), "4VELK", "4VELK", description, picture);
    }

    void InviteFriends()
    {
        SkipButtonSound();
        if (Gui.RequireConnection()) Network.SendAppRequest("Can you beat my score in little torvik");
    }

    static void ShowAchievementsIfPublishSettled()
    {
        // The question counts as settled if publishing was denied earlier or is granted now;
        // otherwise nothing opens here.
        if (WasPublishDenied || Network.HasGrantedPublishPermission()) Gui.ShowAchiements();
    }

    static void AskToPublishAchievements()
    {
        if (!Gui.RequireConnection()) return;

        // One request at most is made: a log-in if there is no session, else the publish
        // permission if it was neither denied nor granted. The achievements are opened after that
        // call whatever the player answers.
        if (!Network.IsSessionValid()) Network.LoginWithReadPermissions([FacebookSDKManager.FriendsPermission]);
        else if (!WasPublishDenied && !Network.HasGrantedPublishPermission()) Network.LoginWithPublishPermission();
        Gui.ShowAchiements();
    }

    static void SignInToGamesService()
    {
        if (!Gui.RequireConnection()) return;

        var service = GPGSManager.Instance;
        if (service.IsGPGSLoggedIn())
        {
            OpenGPGSPanel();
            return;
        }

        // The handler is set before Login, so it is in place however soon the sign-in ends. Plain
        // assignment replaces the previous one, so repeated presses do not open the panel several
        // times.
        service.Loginsuccesshandler = OpenGPGSPanel;
        service.Login();
    }

    static void SignOutOfGamesService()
    {
        GPGSManager.Instance.Logout();
        LeaveGamesService();
    }

    /// <summary>
    /// Closes the panel and returns to the settings, which OpenGPGSPanel had switched off.
    /// </summary>
    static void LeaveGamesService()
    {
        Gui.hideGPGSPanel();
        PlayBackSound();
        Gui.showGUI(GUIState.Settings);
    }
}
