/*
 * Posts a form and returns the request at once, so that a caller can poll it while a routine waits
 * for the end. The method called decides who reads the answer's text.
 */
namespace Torvik.Game.Social;

/// <summary>Posts a form and hands the answer to whoever reads that kind.</summary>
public sealed class WWWRequest : Component
{
    public WebRequest POST(string url, Dictionary<string, string> post) => Send(url, post, SocialManager.instance.ParseUserInfo_LB);

    public WebRequest POST_DailyChallenge(string url, Dictionary<string, string> post) =>
        Send(url, post, text => Log.Info("WWW Ok!: " + text));

    public WebRequest POST_Friends(string url, Dictionary<string, string> post) =>
        Send(url, post, GUIManager.instance.AccessFriendsData);

    /// <summary>
    /// SocialManager runs this for its own posts too. After an error the reader is not called, so
    /// whatever it would set stays as it was.
    /// </summary>
    internal static IEnumerator<Wait> WaitForRequest(WebRequest request, Action<string> read)
    {
        yield return Wait.For(request);
        if (request.Error is null) read(request.Text);
        else Log.Info("WWW Error: " + request.Error);
    }

    WebRequest Send(string url, Dictionary<string, string> post, Action<string> read)
    {
        var request = WebRequest.PostForm(url, post);
        StartRoutine(WaitForRequest(request, read));
        return request;
    }
}
