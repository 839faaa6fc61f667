using Newtonsoft.Json.Linq;

namespace Torvik.Game.Social;

// The friends chain: ask the network who they are, submit the score, ask the server for theirs.
public sealed partial class LeaderBoardManager
{
    const int UP_RANK = 2, DOWN_RANK = -2;

    /// <summary>The entries shown around a player who is not among the best.</summary>
    const int WindowSize = 5;

    string m_friendlist = "";
    bool hasResentName;

    public IEnumerator<Wait> GetFacebookFriendsData()
    {
        // A failed query leaves the handler subscribed, so drop that one first.
        FacebookSDKManager.OnGraphApiSucceded -= HandleGraphrequest;
        FacebookSDKManager.OnGraphApiSucceded += HandleGraphrequest;
        FacebookSDKManager.instance.GraphAPI("/me/friends", HttpMethod.Get, null);
        yield break;
    }

    /// <summary>The positions to show of a ranking: the best, and a window around the player when that is not enough.</summary>
    public static IEnumerable<int> ShownPositions(int size, int player, int most)
    {
        if (player < most) return Enumerable.Range(0, Math.Min(size, most));

        int window = Math.Min(WindowSize, most);
        int last = player + Math.Clamp(size - 1 - player, DOWN_RANK, UP_RANK);
        return Enumerable.Range(0, most - window).Concat(Enumerable.Range(last - window + 1, window));
    }

    void HandleGraphrequest(SocialResult result)
    {
        m_friendlist = "";
        FacebookSDKManager.OnGraphApiSucceded -= HandleGraphrequest;
        if (RemoteJson.ParseObject(result.RawResult)?["data"] is not JArray friends) return;

        m_friendlist = string.Join(',', friends.OfType<JObject>().Select(friend => friend.TextOf("id")));
        StartRoutine(SetFacebookData(() => StartRoutine(GetFBFriendsScoreData())));
    }

    IEnumerator<Wait> GetFBFriendsScoreData()
    {
        if (fetchingFriendList) yield break;

        fetchingFriendList = true;
        var query = NewQuery();
        query["friendList"] = m_friendlist;
        query["count"] = fetchCount;
        query["lbType"] = new JArray("global");

        var request = friendsResponse = Ask(GET_FRIENDS_LEADERBOARDS_API, query);
        yield return Wait.For(request);

        var reply = request.Error is null ? RemoteJson.ParseObject(request.Text) : null;
        if (reply?.TextOf("status") != "ok" || reply["result"] is not JObject { Count: > 0 } result)
        {
            fetchingFriendList = false;
            if (reply is null) Log.Info(request.Error ?? "Null Dictionary recieved");
            gameManager.ShowToastmsg("Invalid response from server. Cannot fetch FB friends.");
            yield break;
        }

        // The server learns a missing name from the next submission; a server that never does is not asked for ever.
        hasResentName = !hasResentName && LacksPlayerName(result);
        if (hasResentName)
        {
            if (FacebookSDKManager.instance.IsSessionValid()) StartRoutine(GetFacebookFriendsData());
            fetchingFriendList = false;
        }
        else
        {
            ParseResponse_JSON(request.Text, LeaderBoardType.Friends);
        }

        // Paid now, an unknown reward would be nothing, and could never be claimed again.
        while (!LoginReward.IsKnown) yield return Wait.Frame;
        if (StorePanel.instance.IsAlive() && !StorePanel.instance.IsFBClaimed()) GUIManager.instance.ShowFaceBookRewards();
    }

    bool LacksPlayerName(JObject result) =>
        (result["global"] as JArray ?? []).OfType<JObject>()
            .FirstOrDefault(entry => entry.TextOf("id") == gameManager.m_userID) is { } own
        && string.IsNullOrEmpty((own["userDetail"] as JObject)?.TextOf("name"));

    /// <summary>Ranks the friends among themselves and picks those to show.</summary>
    List<FBUserData> ProcessFriendsData(List<FBUserData> entries)
    {
        var userDataList = entries.OrderBy(entry => entry.rank).ToList();
        for (int i = 0; i < userDataList.Count; i++) userDataList[i].rank = i + 1;
        if (!userDataList.Exists(HasPlayerId)) InsertUser(userDataList);

        int player = userDataList.FindIndex(HasPlayerId);
        var shown = ShownPositions(userDataList.Count, player, fetchCount).Select(i => userDataList[i]).ToList();

        int best = DataManager.instance.getHighScore();
        if (shown.Where(entry => entry.score >= best && !HasPlayerId(entry)).MinBy(entry => entry.score) is { } next)
        {
            DataManager.instance.NextFriendsScore = next.score;
        }

        return shown;
    }
}
