/*
 * Talks to the score server and turns its replies into sorted lists by period. A fetch runs from
 * GetLeaderboardFromServer through CategoryIn, ParseFriendScoreData and SortUserDetailsByScore,
 * then waits for profile images, fills the cache and calls back. The friends variant first gets
 * the friend ids from the social network and then takes the same path. The cache and
 * currentPlayerDetails are static and shared by all callers.
 */
using Lists = System.Collections.Generic.Dictionary<
    ZQPlugins.Leaderboard.LeaderBoardType, System.Collections.Generic.List<ZQPlugins.Leaderboard.LeaderboardPlayerDetail>>;
using Newtonsoft.Json.Linq;

namespace ZQPlugins.Leaderboard;

/// <summary>The framework's client of the score server: submits scores, fetches lists and keeps the last ones in memory.</summary>
public static class LeaderboardManager
{
    const int TimeoutSeconds = 20;
    /// <summary>
    /// Stands in the rank column for a player whose rank did not come from the server.
    /// </summary>
    const string Unranked = "-";

    /// <summary>
    /// The last lists received, by category and then by period. Only Cache writes to it.
    /// </summary>
    static readonly Dictionary<LeaderBoardCategory, Lists> leaderboardDataDict = [];

    /// <summary>The player who made the last request.</summary>
    public static LeaderboardPlayerDetail? currentPlayerDetails { get; private set; }

    static string? ServerUrl => ProjectManager.GetInstance()?.leaderboardUrl;

    public static void PostScore(string id, int score, string userName, Action<bool>? callback) =>
        PostScore(id, score, userName, "", "", callback);

    public static void PostScore(
        string id, int score, string userName, string facebookId, string countryCode, Action<bool>? callback)
    {
        var body = new ServerRequestData
        {
            id = id,
            point = score.ToString(),
            facebookId = facebookId,
            countryCode = countryCode,
            userDetail = new FriendDetailInfo(userName, "", "en"),
        };
        NetworkUtil.WebRequest_Post(ServerUrl + "submitScoreZQ", body.Encrypt(), TimeoutSeconds, (reply, _) =>
        {
            // A missing reply counts as not accepted, so the callback gets false after a network
            // failure as well.
            var accepted = RemoteJson.IsAcknowledgement(reply);
            Trace(accepted
                ? $"PostScore()->>Submit Score to server successfully, {userName}: {score}"
                : "PostScore()->>Error in setting score to server, " + (reply ?? "null"));
            if (callback is null) Trace("PostScore()->>callback is null");
            callback?.Invoke(accepted);
        }, "ZQFBLeaderboard.PostScore()->>");
    }

    /// <summary>The callback gets this reply's lists, best first; none when the request failed.</summary>
    public static void GetLeaderboardFromServer(
        string userName, string userScore, LeaderboardRequestData? requestData, Action<Lists?>? callback)
    {
        if (requestData is null)
        {
            callback?.Invoke(null);
            return;
        }

        // The category and the player are held in locals because the reply comes later. By then
        // another request may have replaced currentPlayerDetails.
        var category = requestData.lbCategory;
        var withPictures = category == LeaderBoardCategory.FRIENDS;
        var player = currentPlayerDetails = new(
            requestData.id, Unranked, userScore, userName, requestData.countryCode, withPictures);
        var body = new ServerRequestData(requestData, userScore);
        // A request that names no period asks for the lifetime list.
        if (body.lbType is not { Count: > 0 }) body.lbType = [LeaderBoardType.LIFETIME];

        NetworkUtil.WebRequest_Post(ServerUrl + "getLeaderboard", body.ToJsonString(), TimeoutSeconds, (reply, _) =>
        {
            // A failed request passes through these steps as an empty dictionary, so the callback
            // then gets an empty result, not null.
            var lists = SortUserDetailsByScore(ParseFriendScoreData(CategoryIn(reply, category)), player);
            DownloadFriendProfileImages(lists, withPictures, () =>
            {
                // Runs when the last image routine has reported, so the lists are cached and
                // handed over only after the pictures have been dealt with.
                Cache(category, lists);
                if (callback is null) Trace("GetLeaderBoardFromServer()->>Callback is null");
                callback?.Invoke(lists);
            });
        }, "ZQLeaderboardmanager.GetLeaderBoardFromServer()->>");
    }

    public static void GetFriendsLeaderboardDataFromFacebook(
        string userName, string userScore, LeaderboardRequestData requestData, Action<Lists?>? callback) =>
        new FBLeaderboardManager().GetFacebookFriendsData(friends =>
        {
            if (friends is null)
            {
                callback?.Invoke(null);
                return;
            }

            // Overwrites the caller's friend list with the ids, such as "12,34". A player without
            // friends gives an empty text, and the request is still sent.
            requestData.friendList = string.Join(',', friends);
            GetLeaderboardFromServer(userName, userScore, requestData, callback);
        });

    /// <summary>
    /// Hands out the cached list itself, not a copy, so a caller that edits it edits the cache.
    /// When nothing is cached the caller gets a new empty list that is not stored.
    /// </summary>
    public static List<LeaderboardPlayerDetail> GetLeaderboardFromCache(LeaderBoardCategory lbCategory, LeaderBoardType lbType)
    {
        ZQPluginsLogs.Log(
            $"LeaderboardManager.GetLeaderboardFromCache()->>Fetching Leaderboard for lbCategory: {lbCategory}, lbType: {lbType}");
        var rows = leaderboardDataDict.GetValueOrDefault(lbCategory)?.GetValueOrDefault(lbType) ?? [];
        ZQPluginsLogs.Log("LeaderboardManager.GetLeaderboardFromCache()->>Returning Count: " + rows.Count);
        return rows;
    }

    /// <summary>
    /// Looks for the player by name, not by id, and updates the first match. Otherwise a row is
    /// added at the end. The list is changed in place and not sorted again, and null stays null.
    /// </summary>
    public static List<LeaderboardPlayerDetail>? AddCurrentPlayerDetails(
        string userId, string userName, int score, string? countryCode, List<LeaderboardPlayerDetail>? rows)
    {
        if (rows?.Find(row => row.name == userName) is { } own) own.score = score.ToString();
        else rows?.Add(new LeaderboardPlayerDetail(userId, Unranked, score.ToString(), userName, countryCode, false));
        return rows;
    }

    public static void DownloadFriendProfileImages(Lists? lists, bool shouldDownloadImages, Action? callback)
    {
        // One row per picture address is enough, since GetImagePath maps equal addresses to the
        // same path. Without rows the callback runs at once, because DownloadImages would never
        // reach its last count.
        if (shouldDownloadImages
            && lists?.Values.SelectMany(rows => rows).DistinctBy(row => row.profileImageUrl).ToList() is { Count: > 0 } pictured)
            DownloadImages(pictured, callback);
        else if (callback is null)
            Trace("DownloadFriendProfileImages()->>callback is null and leaderboardDict is null");
        else
            callback();
    }

    public static Texture? GetProfileImage(string? url) =>
        string.IsNullOrEmpty(url) ? null : Util.LoadTextureFromFile(GetImagePath(url), highQuality: true);

    /// <summary>
    /// The hash turns an address into a name without characters that a path cannot hold, and the
    /// same address leads to the same path each time.
    /// </summary>
    public static string GetImagePath(string? url)
    {
        if (string.IsNullOrEmpty(url)) return "";

        var path = Host.DataFolder + "/FacebookImages/" + Util.GenerateMD5FromString(url);
        Util.CreateDirectory(path);
        return path;
    }

    static void DownloadImages(List<LeaderboardPlayerDetail> rows, Action? callback)
    {
        // The full count is set before any routine starts. Counting up inside the loop could reach
        // zero early if a routine finished at once. Each routine has to report exactly once,
        // failures included, or the callback is lost or comes too soon.
        var left = rows.Count;
        foreach (var row in rows) ZQStagioManager.stagioManager.StartRoutine(row.DownloadProfileImage(CountOne));

        void CountOne()
        {
            if (--left == 0) callback?.Invoke();
        }
    }

    /// <summary>
    /// Finds the category under its lower-case name, so FRIENDS is read from "friends". Whatever
    /// goes wrong, the result is an empty object and the parsing that follows simply finds no
    /// periods.
    /// </summary>
    static JObject CategoryIn(string? reply, LeaderBoardCategory category)
    {
        var json = RemoteJson.ParseObject(reply);
        var value = json?[category.ToString().ToLowerInvariant()];
        if (value is JObject lists) return lists;

        // The order of the cases matters: a missing reply also leaves json and value null, so the
        // earliest failure has to be tested first. A member that is absent is a C# null, while a
        // JSON null is a token of its own.
        Trace("GetLeaderBoardFromServer()->>" + (reply, json, value) switch
        {
            (null, _, _) => " Respone is null",
            (_, null, _) => "Unable to parse response data, data: " + reply,
            (_, _, null) => "Requested LB Category not present in server response, ServerResponse: " + reply,
            (_, _, { Type: JTokenType.Null }) => "Unable to parse result key data from serevr response",
            _ => "Unable to parse JObject of result key",
        });
        return [];
    }

    static Lists ParseFriendScoreData(JObject byPeriod)
    {
        var lists = new Lists();
        foreach (var type in Enum.GetValues<LeaderBoardType>())
        {
            var key = type.ToString().ToLowerInvariant();
            // A period the server did not send is skipped without a log entry.
            if (!byPeriod.ContainsKey(key)) continue;

            // Going through text accepts both forms: a real JSON array is written out again, and a
            // list sent as a quoted string is taken as it is.
            var json = byPeriod.TextOf(key);
            // Empty lists are dropped here, so each list in the result has at least one row.
            // SortUserDetailsByScore relies on that when it replaces the last one.
            if (ZQJsonHelper.Deserialize<List<FriendInfo?>>(json)?.OfType<FriendInfo>().ToList() is not { Count: > 0 } entries)
            {
                Trace(json is null
                    ? $"ParseFriendScoreData()->>Unable to parse json for {type}"
                    : $"ParseFriendScoreData()->>Unable to parse list for {type}, or list is empty");
                continue;
            }

            Trace($"ParseFriendScoreData()->>Parsing list for {type}");
            lists[type] = entries.ConvertAll(entry => new LeaderboardPlayerDetail(
                entry.id, entry.rank.ToString(), entry.point.ToString(), entry.userDetail?.name ?? "", entry.CountryCode, false));
        }
        return lists;
    }

    /// <summary>A player who is not in a list takes its last place.</summary>
    static Lists SortUserDetailsByScore(Lists lists, LeaderboardPlayerDetail player) => lists.ToDictionary(list => list.Key, list =>
    {
        // The ranks keep the server's text and are not renumbered, and equal scores stay in the
        // order received.
        var rows = list.Value.OrderByDescending(row => row.GetScore()).ToList();
        // Replaces after sorting, so the length stays the same and the player's own score does not
        // move the row. Scores 50, 90, 70 become 90, 70, 50, and the player takes the place of the
        // 50. The same object goes into each such list, so a change to it shows in all of them.
        if (!rows.Exists(row => row.id == player.id)) rows[^1] = player;
        return rows;
    });

    /// <summary>
    /// Replaces only the periods in this reply. Other periods keep their older lists, and an empty
    /// result after a failed request leaves the cached ones untouched.
    /// </summary>
    static void Cache(LeaderBoardCategory category, Lists lists)
    {
        leaderboardDataDict.TryAdd(category, []);
        foreach (var (type, rows) in lists) leaderboardDataDict[category][type] = rows;
    }

    static void Trace(string message) => ZQPluginsLogs.Log("ZQLeaderboardmanager." + message);
}
