namespace Torvik.Game.Social;

/// <summary>The social network's SDK. Every call with a callback answers once, on the main thread, in a later step.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    /// <summary>None while logged out.</summary>
    AccessToken? CurrentAccessToken { get; }

    void Init(Action onInitComplete);
    void ActivateApp();
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult?> callback);
    void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<SocialResult?> callback);
    void LogOut();
    void FeedShare(FeedPost post, Action<SocialResult?> callback);
    void ShareLink(Uri link, string title, string description, Action<SocialResult?> callback);
    void AppRequest(string message, string title, Action<SocialResult?> callback);
    void AppInvite(Uri appLink, Uri picture, Action<SocialResult?> callback);
    void API(string query, HttpMethod method, Dictionary<string, string>? form, Action<SocialResult?> callback);
}

/// <summary>A post for the player's feed.</summary>
public sealed record FeedPost(string ToId, Uri Link, string LinkName, string LinkCaption, string LinkDescription, Uri Picture);
