/*
 * Sends the best score and the list queries to the score server, in routines that wait for each
 * reply. SetFacebookData posts the unsubmitted score and then runs its callback, which the friends
 * chain uses to go on. GetFacebookData asks for two lists at once and hands the same reply to
 * ParseResponse_JSON for each of them. A fetching flag stays up until its list is whole or has
 * failed, and ResetFetching drops all the work at once.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Torvik.Game.Social;

/// <summary>The client of the score server: submits the best score and fetches the global, periodic and friends rankings.</summary>
public sealed partial class LeaderBoardManager : Component
{
    const string SUBMIT_SCORE_API = "/zqgamesapi/submitScoreZQ";
    const string GET_LEADERBOARDS_API = "/zqgamesapi/getLeaderboardZQ";
    const string GET_LEADERBOARDS_API_MINORS = "/zqgamesapi/getLeaderboardZQMinors";
    const string GET_FRIENDS_LEADERBOARDS_API = "/zqgamesapi/getLeaderboardFriendsZQ";

    public static LeaderBoardManager instance = null!;

    public required LeaderBoardPanel leaderBoardPanel;

    /// <summary>The global and periodic lists were fetched since the screen last opened.</summary>
    public bool GlobalListFetched;
    /// <summary>
    /// Each flag outlasts the reply: it falls when the last picture of its list has ended. Until
    /// then the list is still being filled, and a second fetch would mix its entries with those of
    /// the first.
    /// </summary>
    public bool fetchingGlobalList, fetchingFriendList, fetchingWeeklyList;
    public int fetchCount = 10;

    GameManager gameManager = null!;
    WebRequest? friendsResponse, globalResponse;

    static string gameId => GameSettings.Text("scoreGameId");

    /// <summary>
    /// The daily and the weekly ranking share one list and one flag, so just one of them is
    /// fetched, chosen by this setting.
    /// </summary>
    LeaderBoardType Period => gameManager.DailyLeaderBoard != 0 ? LeaderBoardType.Daily : LeaderBoardType.Weekly;

    protected override void OnCreate()
    {
        instance = this;
        gameManager = Require<GameManager>();
    }

    /// <summary>Submits the unsubmitted high score. After a failure it is kept for the next attempt.</summary>
    public IEnumerator<Wait> SetFacebookData(Action? OnSuccess)
    {
        int score = DataManager.instance.GetUnsubmittedHighScore();
        var record = NewQuery();
        record["point"] = score.ToString();
        record["userDetail"] = new JObject { ["name"] = gameManager.m_username, ["pic"] = "", ["lan"] = "en" };

        var request = Post(SUBMIT_SCORE_API, CryptoUtil.EncryptData(record.ToString(Formatting.None)) ?? "");
        yield return Wait.For(request);
        if (request.Error is not null)
        {
            Log.Info("SETDATA ERROR" + request.Error);
            // Leaving here skips OnSuccess, so a failed submission also ends the friends chain
            // before it asks for the friends' scores.
            yield break;
        }

        OnSuccess?.Invoke();

        // A better score made while this one was on its way is still to be sent.
        if (DataManager.instance.GetUnsubmittedHighScore() == score) DataManager.instance.SetUnsubmittedHighScore(0);
        ZQPluginsLogs.Log("SETDATA Completed successfully");
    }

    /// <summary>Fetches the global list and the daily or weekly one with a single query.</summary>
    public IEnumerator<Wait> GetFacebookData()
    {
        if (fetchingGlobalList || fetchingWeeklyList) yield break;

        bool isMinor = AgeGateManager.IsMinor();
        // Must come before NewQuery, which reads m_userID: a minor's query then carries the shared
        // id "Me".
        if (isMinor) gameManager.m_userID = FBUserData.Anonymous;
        fetchingGlobalList = fetchingWeeklyList = true;

        var query = NewQuery();
        query["count"] = fetchCount;
        query["lbType"] = new JArray("global", ReplyKey(Period));
        if (isMinor) query["userScore"] = (float)DataManager.instance.getHighScore();

        var request = globalResponse = Ask(isMinor ? GET_LEADERBOARDS_API_MINORS : GET_LEADERBOARDS_API, query);
        yield return Wait.For(request);
        if (request.Error is not null)
        {
            fetchingGlobalList = fetchingWeeklyList = false;
            Log.Info("GLOBAL ERROR:" + request.Error);
            yield break;
        }

        ZQPluginsLogs.Log("Response Successful:" + request.Text);
        bool hasGlobal = ParseResponse_JSON(request.Text, LeaderBoardType.Global);
        // An unreadable global list clears its own flag in EndFetch, but the periodic list is then
        // never parsed, so its flag has to fall here. GlobalListFetched stays false, and the next
        // tab press asks again.
        if (!hasGlobal) fetchingWeeklyList = false;
        GlobalListFetched = hasGlobal && ParseResponse_JSON(request.Text, Period);
    }

    public void ResetFetching()
    {
        // The stopped picture routines no longer reach EndFetch, so the flags are cleared here.
        // Left up, they would make the next fetch return at once.
        fetchingGlobalList = fetchingFriendList = fetchingWeeklyList = false;
        friendsResponse?.Dispose();
        globalResponse?.Dispose();
        StopAllRoutines();
    }

    internal static WebRequest PostJson(string url, string body) =>
        WebRequest.Post(url, Encoding.UTF8.GetBytes(body), [new("Content-Type", "application/json")]);

    JObject NewQuery() => new() { ["id"] = gameManager.m_userID, ["gameId"] = gameId };

    static WebRequest Ask(string path, JObject query)
    {
        string body = query.ToString(Formatting.None);
        ZQPluginsLogs.Log(body);
        return Post(path, body);
    }

    static WebRequest Post(string path, string body) => PostJson(GameSettings.Text("scoreServerUrl") + path, body);
}
