/*
 * Passes calls to ISocialNetwork and reports how they ended through static events. A call that
 * waits for an answer first goes through SetPending, which raises the input blocker, and its
 * handler ends in Finish, which lowers the blocker and raises the success or the failure event.
 * Calls with a bad address take the same way with an error result of their own making, so
 * listeners hear of them too. If the player returns to the game while a call is pending, a timeout
 * lowers the blocker.
 */
namespace Torvik.Game.Social;

/// <summary>The one door to the social network: blocks input while a call is pending and turns each answer into an event.</summary>
public sealed class FacebookSDKManager : Component
{
    public const string FriendsPermission = "user_friends";
    public const string PublishPermission = "publish_actions";
    const float TimeoutSeconds = 2;

    public static FacebookSDKManager instance = null!;

    /// <summary>The profile has been fetched since the program started; a stored session alone does not set this.</summary>
    public static bool isValidLogin;

    /// <summary>
    /// True while a call is pending. It is one flag for all kinds of call, not a count.
    /// </summary>
    bool canTimeout;

    /// <summary>
    /// The events do not say which call they answer. Graph queries of every kind share one pair, so
    /// a listener should subscribe just before its own query and leave after the answer, as
    /// LeaderBoardManager does.
    /// </summary>
    public static event Action<SocialResult>? OnLoginSucceded, OnFeedShareSucceded, OnGraphApiSucceded;
    public static event Action<SocialResult>? OnLinkShareSucceded, OnAppRequestSucceded, OnAppInviteSucceded;
    /// <summary>
    /// The failure events may carry null, when the network gave no result at all, so listeners must
    /// check before reading it.
    /// </summary>
    public static event Action<SocialResult?>? OnLoginFailed, OnFeedShareFailed, OnGraphApiFailed;
    public static event Action<SocialResult?>? OnLinkShareFailed, OnAppRequestFailed, OnAppInviteFailed;
    public static event Action? OnLogout;

    public static FacebookSDKManager Instance => instance;

    static ISocialNetwork FB => Host.Get<ISocialNetwork>();

    protected override void OnCreate()
    {
        instance = this;
        Object.KeepAcrossScenes();
        isValidLogin = false;
        if (FB.IsInitialized) FB.ActivateApp();
        else FB.Init(InitCallback);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) return;

        // If the start-up attempt did not initialize the network, each return to the game tries
        // again.
        if (FB.IsInitialized) FB.ActivateApp();
        else FB.Init(FB.ActivateApp);

        // The player may have come back without finishing the network's dialog.
        if (canTimeout) StartRoutine(TimeoutCall(TimeoutSeconds));
    }

    /// <summary>
    /// Asks the network itself, so a stored session counts here even when isValidLogin is still
    /// false.
    /// </summary>
    public bool IsSessionValid() => FB.IsInitialized && FB.IsLoggedIn;

    public string GetAccessToken() => FB.CurrentAccessToken?.TokenString ?? "";

    /// <summary>
    /// Searches the joined names: "user_friends,publish_actions" gives true. Without a token the
    /// text is empty and the result is false.
    /// </summary>
    public bool HasGrantedPublishPermission() =>
        string.Join(',', FB.CurrentAccessToken?.Permissions ?? []).Contains(PublishPermission);

    public void LoginWithReadPermissions(IReadOnlyList<string> permissions)
    {
        // Set before the call, so that an answer arriving during the call still finds something to
        // clear. In the other order the blocker would stay up after it.
        SetPending(true);
        FB.LogInWithReadPermissions(permissions, HandleLogin);
    }

    public void LoginWithPublishPermission()
    {
        SetPending(true);
        FB.LogInWithPublishPermissions([PublishPermission], HandleLogin);
    }

    public void Logout()
    {
        // Needs no blocker, as there is no answer to wait for.
        FB.LogOut();
        OnLogout?.Invoke();
        isValidLogin = false;
    }

    public void FeedShare(string toID, string link, string linkname, string linkCaption, string linkDescription, string pictureLink)
    {
        SetPending(true);
        // Both addresses are checked before a Uri is made, because its constructor throws on
        // malformed text. When either fails, the handler is called directly, so the blocker falls
        // and OnFeedShareFailed is raised before this method returns.
        if (Http.IsWebAddress(link) && Http.IsWebAddress(pictureLink))
        {
            var post = new FeedPost(toID, new Uri(link), linkname, linkCaption, linkDescription, new Uri(pictureLink));
            FB.FeedShare(post, HandleFeedShare);
        }
        else
        {
            HandleFeedShare(new SocialResult(Error: "Invalid link or picture address"));
        }
    }

    public void ShareLink(string link, string title, string description)
    {
        SetPending(true);
        if (Http.IsWebAddress(link)) FB.ShareLink(new Uri(link), title, description, HandleShareLink);
        else HandleShareLink(new SocialResult(Error: "Invalid link"));
    }

    public void SendAppRequest(string message)
    {
        SetPending(true);
        FB.AppRequest(message, "Play Little Torvik", HandleAppRequest);
    }

    public void SendAppInvite(string applinkUrl, string imageLinkUrl)
    {
        SetPending(true);
        if (Http.IsWebAddress(applinkUrl) && Http.IsWebAddress(imageLinkUrl))
        {
            FB.AppInvite(new Uri(applinkUrl), new Uri(imageLinkUrl), HandleAppInvite);
        }
        else
        {
            HandleAppInvite(new SocialResult(Error: "Invalid link or picture address"));
        }
    }

    public void GraphAPI(string query, HttpMethod type, Dictionary<string, string>? data)
    {
        // The answer comes through OnGraphApiSucceded or OnGraphApiFailed, not to the caller.
        SetPending(true);
        FB.API(query, type, data, HandleGraphrequest);
    }

    static void InitCallback()
    {
        if (FB.IsInitialized) FB.ActivateApp();
        else Log.Info("Failed to Initialize the Facebook SDK");
    }

    /// <summary>
    /// The events are read when the answer arrives, so whoever is subscribed then is told, not
    /// whoever was when the call began.
    /// </summary>
    void HandleLogin(SocialResult? result) => Finish(result, OnLoginSucceded, OnLoginFailed);

    void HandleGraphrequest(SocialResult? result) => Finish(result, OnGraphApiSucceded, OnGraphApiFailed);

    void HandleFeedShare(SocialResult? result) => Finish(result, OnFeedShareSucceded, OnFeedShareFailed);

    void HandleShareLink(SocialResult? result) => Finish(result, OnLinkShareSucceded, OnLinkShareFailed);

    void HandleAppRequest(SocialResult? result) => Finish(result, OnAppRequestSucceded, OnAppRequestFailed);

    void HandleAppInvite(SocialResult? result) => Finish(result, OnAppInviteSucceded, OnAppInviteFailed);

    void Finish(SocialResult? result, Action<SocialResult>? succeeded, Action<SocialResult?>? failed)
    {
        // Comes before the events, because a listener may start another call at once. Clearing
        // afterwards would lower the blocker of that new call.
        SetPending(false);
        // A null result and one that is not good both count as failure.
        if (result is { IsGood: true }) succeeded?.Invoke(result);
        else failed?.Invoke(result);
    }

    /// <summary>Frees the screen only; an answer that comes later is still handled.</summary>
    IEnumerator<Wait> TimeoutCall(float time)
    {
        yield return Wait.Seconds(time);
        SetPending(false);
    }

    void SetPending(bool pending)
    {
        // Recorded even without a living GUIManager, which can happen because this component is
        // kept across scenes.
        canTimeout = pending;
        if (GUIManager.instance.IsAlive()) GUIManager.instance.EnableBlockerPopup(pending);
    }
}
