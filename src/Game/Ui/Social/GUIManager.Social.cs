namespace Torvik.Game.Ui;

// The screens that need the social network or a connection.
public sealed partial class GUIManager
{
    /// <summary>Carries <see cref="WWWRequest"/>.</summary>
    [Wired] public SceneObject WWWResquest = null!;

    /// <summary>The log-in under way was asked for by the weekly-challenge button, and leads there.</summary>
    public bool isFromWeeklyChallenge;

    public readonly string?[] friend_image_str = new string[10];
    public readonly int[] friend_score_str = new int[10];
    public readonly Texture?[] FriendsProfilePics = new Texture[5];
    public bool status_Friends;

    static bool HasSocialProfile => FacebookSDKManager.instance.IsSessionValid() && FacebookSDKManager.isValidLogin;

    /// <summary>Opens the leaderboards for a player who is logged in, and otherwise starts the log-in.</summary>
    public void showFacebookLoginScreen()
    {
        activateObject(FacebookPopUp, false);
        activateObject(ErrorPopUp, false);
        ispopupOn = false;
        SocialManager.instance.ForgetPictures();
        WWWResquest.SetActive(true);

        if (!Host.IsReachable)
        {
            isFromWeeklyChallenge = false;
            ShowOfflineMessage();
        }
        else if (HasSocialProfile)
        {
            gameManager.GetFacebookProfile();
            if (guiState != GUIState.EndGame) ShowLeaderboards();
            ZQPluginsLogs.Log("Showing Leaderboard");
        }
        else
        {
            ZQPluginsLogs.Log("###Facebook Login() asking");
            FacebookSDKManager.instance.LoginWithReadPermissions([FacebookSDKManager.FriendsPermission]);
            GameManager.FBLoginSource = GameManager.eFacebookLoginSource.LEADERBOARD;
        }
    }

    /// <summary>Asks a logged-out player to log in. The results screen instead shows the player's own summary.</summary>
    public void ShowFacebookPopUp()
    {
        bool hasResults = EndGamePanel.instance.IsAlive();
        ZQPluginsLogs.Log(Host.IsReachable ? "###CONNECTED TO INTERNET" : "###NO INTERNET CONNECTION");
        if (Host.IsReachable && HasSocialProfile)
        {
            if (!hasResults) ZQAnalyticsManager.SendEvent_LittleTorvik("Leaderboards", "FB_Connect", "Yes");
            ZQPluginsLogs.Log("###Showing FB Login Screen");
            showFacebookLoginScreen();
        }
        else if (Host.IsReachable && guiState is GUIState.MainMenu or GUIState.Pause or GUIState.Settings)
        {
            ZQPluginsLogs.Log("###In Main Menu");
            OpenPopup(FacebookPopUp);
            ZQAnalyticsManager.SendEvent_LittleTorvik("Leaderboards", "FB_Connect", "No");
        }
        else
        {
            isFromWeeklyChallenge = false;
            if (Host.IsReachable) ZQPluginsLogs.Log("###EndGame Panel");
            if (hasResults) EndGamePanel.instance.ShowPlayerData(true);
            else if (!Host.IsReachable) ShowOfflineMessage();
        }
    }

    public void ShowLeaderboards()
    {
        CoverMainMenu(leaderboardPanel);
        settingsPanel.SetActive(false);
    }

    public void HideLeaderboard() => ReturnToMainMenu(leaderboardPanel);

    /// <summary>Closing it leaves the state at <see cref="GUIState.Loading"/> until the next screen sets its own.</summary>
    public void ShowLeaderboardLoading(bool activate, bool showAnimation)
    {
        if (activate) guiState = GUIState.Loading;
        loadingPanel.Require<ClipPlayer>().Enabled = showAnimation;
        activateObject(loadingPanel, activate);
    }

    /// <summary>The weekly challenge and the connection check have no waiting picture.</summary>
    public void ShowLoadingPanel(bool activate)
    {
    }

    public void StartCoroutineForInternetCheck() => StartRoutine(CheckInternetAgain());

    public void ShowWeeklyChallengeScreen()
    {
        ZQPluginsLogs.Log("ShowWeeklyChallengeScreen:" + (Host.IsReachable ? "Reachable" : "NotReachable"));
        if (Host.IsReachable)
        {
            StartRoutine(SocialManager.instance.GetWeeklyChallengeData());
            CoverMainMenu(weeklyChallengeScreen);
        }
        else
        {
            ShowIAPPopup(false);
            ShowOfflineMessage();
        }
    }

    public void HideWeeklyChallengeScreen() => ReturnToMainMenu(weeklyChallengeScreen);

    /// <summary>Pays the reward for the first social log-in.</summary>
    public void ShowFaceBookRewards()
    {
        ShowFreeFackbookReward(true);
        var reward = LoginReward.Read();
        dataManager.UpdateReviveCount(reward.Tokens);
        dataManager.adjustTotalCoins(reward.Coins, "SocialLogin");
        dataManager.UpdateHeadStartCount(reward.HeadStarts);
        CoinUpdate();
        TokenUpdate();
        // The counters above reach the results or the store; a log-in from the menu's rankings shows over the menu.
        mainMenuPanel.RefreshBalances();
        Prefs.SetInt(LoginReward.ClaimedKey, 1);

        ZQAnalyticsManager.SendEvent_LittleTorvik("Shop", "FacebookClaim", "1", "500", $"{dataManager.GetTotalCoins()}", "Source");
        ZQAnalyticsManager.SendEvent_LittleTorvik("Shop", "FacebookClaim", "3", "2", $"{dataManager.GetReviveCount()}", "Source");
    }

    public void showMainMenuLeftPanel()
    {
        if (gameManager.facebookPic is { } picture) statsPanel.Require<ProfileManager>().UserImage.Texture = picture;
    }

    /// <summary>Reads a friends reply. A friend's "points" closes the entry; what does not fit is dropped.</summary>
    public void AccessFriendsData(string json)
    {
        int count = 0;
        new JsonWalk((key, value) =>
        {
            if (key == "status" && value.Value is bool status) status_Friends = status;
            if (count == friend_score_str.Length) return;

            if (key == "points" && JsonWalk.Number(value) is { } points) friend_score_str[count++] = (int)points;
            if (key == "picture" && value.Value is string url)
            {
                friend_image_str[count] = url;
                if (count < FriendsProfilePics.Length) StartRoutine(LoadFriendsProfilePic(url, count));
            }
        }).Walk(RemoteJson.Parse(json));
    }

    IEnumerator<Wait> LoadFriendsProfilePic(string url, int index) =>
        ProfilePictures.Download(url, picture => FriendsProfilePics[index] = picture ?? FriendsProfilePics[index]);

    IEnumerator<Wait> CheckInternetAgain()
    {
        ShowLoadingPanel(true);
        yield return Wait.Seconds(1);
        ShowLoadingPanel(false);
    }

    void CoverMainMenu(SceneObject screen)
    {
        activateObject(screen, true);
        activateObject(mainMenuLeftPanel, false);
        activateObject(mainMenuPanel, false);
    }

    void ReturnToMainMenu(SceneObject screen)
    {
        activateObject(screen, false);
        activateObject(mainMenuPanel, true);
    }
}
