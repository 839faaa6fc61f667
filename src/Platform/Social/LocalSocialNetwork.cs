/*
 * Answers social calls from a session record saved in the data folder and from the profile and
 * friends in the game settings. Sharing, inviting and a log-in that needs new permissions go
 * through Confirm, which shows a modal page and makes the result only once the player agrees. What
 * is shared or posted ends in Send, which appends it to the outbox, and Answer turns an object
 * into the JSON that a result carries. Queries and repeated log-ins are answered through Host.Post
 * instead of within the call.
 */
using Newtonsoft.Json;

namespace Torvik.Platform;

/// <summary>A social network of one local profile. It contacts nobody: what is shared goes to an outbox in the data folder.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    const string DummyToken = "local-session";

    readonly LocalFile<Session> session = new("social-session.json");

    public static string OutboxPath => Path.Combine(Host.DataFolder, "outbox.log");

    /// <summary>From the start, because the game asks for a stored session as soon as it wakes.</summary>
    public bool IsInitialized => true;

    public bool IsLoggedIn => session.Value.isLoggedIn;
    /// <summary>
    /// Made anew at each read, with a copy of the permissions, so a token handed out earlier keeps
    /// the set it was made with.
    /// </summary>
    public AccessToken? CurrentAccessToken => IsLoggedIn ? new AccessToken(DummyToken, [.. session.Value.permissions]) : null;

    internal static string ProfileName => GameSettings.Text("socialProfileName");

    static string ProfileId => GameSettings.Text("socialProfileId");
    static List<string> FriendIds => GameSettings.List("socialFriendIds");

    public void Init(Action onInitComplete) => Host.Post(onInitComplete);

    public void ActivateApp()
    {
    }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult?> callback) =>
        LogIn("LocalLoginQuestion", permissions, callback);

    public void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<SocialResult?> callback) =>
        LogIn("LocalPublishQuestion", permissions, callback);

    /// <summary>
    /// The permissions go too, so the next log-in starts from none instead of adding to the old
    /// ones.
    /// </summary>
    public void LogOut() => session.Change(stored => (stored.isLoggedIn, stored.permissions) = (false, []));

    public void FeedShare(FeedPost post, Action<SocialResult?> callback) =>
        Confirm("Share", "share", $"{post.LinkName.Trim()}\n{post.LinkDescription}", callback, () => Send("feed", post));

    public void ShareLink(Uri link, string title, string description, Action<SocialResult?> callback) =>
        Confirm("Share", "share", $"{title}\n{description}", callback, () => Send("link", new { link, title, description }));

    public void AppRequest(string message, string title, Action<SocialResult?> callback) =>
        Confirm("Invite", "social_friends", $"{title}\n{message}", callback,
            () => Send("invitation", new { title, message }, string.Join(',', FriendIds)));

    public void AppInvite(Uri appLink, Uri picture, Action<SocialResult?> callback) =>
        Confirm("Invite", "social_friends", $"{appLink}", callback, () => Send("app invitation", new { appLink, picture }));

    /// <summary>
    /// The order of the cases matters: while logged out even a post fails and leaves the outbox
    /// alone, and the two known queries are answered whatever the method. The log-in is looked at
    /// when the posted action runs, not when the call is made.
    /// </summary>
    public void API(string query, HttpMethod method, Dictionary<string, string>? form, Action<SocialResult?> callback) =>
        Host.Post(() => callback(query switch
        {
            _ when !IsLoggedIn => new SocialResult(Error: "Not logged in"),
            "/me?fields=name" => Answer(new { id = ProfileId, name = ProfileName }),
            "/me/friends" => Answer(new { data = FriendIds.Select(id => new { id, name = id }) }),
            _ when method == HttpMethod.Post => Send(query, form),
            _ => new SocialResult(Error: "Unknown query"),
        }));

    /// <summary>
    /// Asks the player only for something new. With a and b granted, a request for a is answered
    /// without a question, while one for c asks first and then leaves a, b and c stored.
    /// </summary>
    void LogIn(string questionId, IReadOnlyList<string> permissions, Action<SocialResult?> callback)
    {
        if (IsLoggedIn && session.Value.permissions.IsSupersetOf(permissions)) Host.Post(() => callback(Grant()));
        else Confirm("LogIn", "social_friends", Globals.GetText(questionId).Replace("{0}", Globals.PlayerName(ProfileName)), callback, Grant);

        SocialResult Grant()
        {
            session.Change(stored => (stored.isLoggedIn, stored.permissions) = (true, [.. stored.permissions, .. permissions]));
            return Answer(new { user_id = ProfileId });
        }
    }

    /// <summary>
    /// Nothing is stored or sent before the player agrees, since confirmed runs inside the yes
    /// choice.
    /// </summary>
    static void Confirm(string verbId, string icon, string message, Action<SocialResult?> callback, Func<SocialResult> confirmed)
    {
        var yes = new ModalChoice(Globals.GetText(verbId), () => callback(confirmed()));
        var no = new ModalChoice(Globals.GetText("Cancel"), () => callback(new SocialResult(Cancelled: true)));
        var page = new ModalPage(yes.Label, icon, message, yes, no) { Note = Globals.GetText("LocalNetworkNote") };
        Host.Get<IModalOverlay>().Show(page);
    }

    static SocialResult Send(string kind, object? content, string to = "")
    {
        try
        {
            // Unindented JSON escapes the line breaks within texts, so an entry keeps to one line
            // of the log.
            File.AppendAllText(OutboxPath, JsonConvert.SerializeObject(new { time = Clock.UtcNow, kind, to, content }) + "\n");
            return Answer(new { id = $"{Clock.UtcNow.Ticks}", to });
        }
        catch (Exception e) when (SafeFile.IsDiskTrouble(e))
        {
            // Disk trouble reaches the caller as a failed result through its callback; other
            // exceptions pass on.
            return new SocialResult(Error: e.Message);
        }
    }

    static SocialResult Answer(object value) => new(JsonConvert.SerializeObject(value));

    /// <summary>The saved log-in and the permissions granted.</summary>
    sealed class Session
    {
        public bool isLoggedIn;
        public HashSet<string> permissions = [];
    }
}
