using Newtonsoft.Json.Linq;

namespace Torvik.Game.Social;

// From a reply to a published list. An entry is published once its picture has ended, and the list is sorted when it is whole.
public sealed partial class LeaderBoardManager
{
    const int MAX_NAME_LENGTH = 13;
    const string PIC_URL = "/{0}/picture?height=300";

    /// <summary>The friends ranking, the player included. While pictures arrive it is partial and unsorted.</summary>
    public static List<FBUserData> FacebookFriendDataList = [];

    public List<FBUserData> globalUserDataList = [];

    /// <summary>The daily or the weekly list, whichever the game is set to.</summary>
    public List<FBUserData> weeklyUserDataList = [];

    public ref List<FBUserData> ListOf(LeaderBoardType type) =>
        ref type == LeaderBoardType.Friends ? ref FacebookFriendDataList
        : ref type == LeaderBoardType.Global ? ref globalUserDataList
        : ref weeklyUserDataList;

    /// <summary>Best first, with a player who has no rank last.</summary>
    public static List<FBUserData> SortByRank(List<FBUserData> list) =>
        [.. list.OrderBy(entry => entry.rank == FBUserData.Unranked).ThenBy(entry => entry.rank)];

    /// <summary>False when the reply is unreadable, which ends the fetch of this list.</summary>
    bool ParseResponse_JSON(string response, LeaderBoardType leaderBoardType)
    {
        ListOf(leaderBoardType).Clear();
        var array = (RemoteJson.ParseObject(response)?["result"] as JObject)?[ReplyKey(leaderBoardType)] as JArray;
        if (array is null || ReadEntries(array) is not { } entries)
        {
            Log.Warning($"The score server's {leaderBoardType} list is unreadable");
            EndFetch(leaderBoardType);
            return false;
        }

        if (array.Count == 0) leaderBoardPanel.UpdateLeaderBoard(leaderBoardType);

        var shown = leaderBoardType == LeaderBoardType.Friends ? ProcessFriendsData(entries) : WithPlayer(entries);
        foreach (var entry in shown) StartRoutine(ProfilePic_Download(entry, entry.picUrl, leaderBoardType, shown.Count));
        return true;
    }

    static List<FBUserData>? ReadEntries(JArray array)
    {
        List<FBUserData> entries = [];
        foreach (var element in array.OfType<JObject>())
        {
            if (element["userDetail"] is not JObject detail) continue;
            if (detail.TextOf("name") is not { } name
                || !int.TryParse(element.TextOf("point"), out int score)
                || !int.TryParse(element.TextOf("rank"), out int rank))
            {
                return null;
            }

            entries.Add(NewEntry(element.TextOf("id") ?? "", FirstWord(name), score, rank));
        }

        return entries;
    }

    /// <summary>A player whom the server did not list takes the place of the last entry.</summary>
    List<FBUserData> WithPlayer(List<FBUserData> entries)
    {
        if (entries.Exists(AgeGateManager.IsMinor() ? entry => entry.name == gameManager.m_userID : HasPlayerId)) return entries;

        var list = entries.OrderBy(entry => entry.rank).SkipLast(1).ToList();
        InsertUser(list);
        return list;
    }

    void InsertUser(List<FBUserData> list)
    {
        string name = FirstWord(gameManager.m_username);
        list.Add(NewEntry(gameManager.m_userID, name[..Math.Min(name.Length, MAX_NAME_LENGTH)], 0, FBUserData.Unranked));
    }

    IEnumerator<Wait> ProfilePic_Download(FBUserData entry, string url, LeaderBoardType leaderBoardType, int leaderBoardObjectCount) =>
        ProfilePictures.Download(url, picture =>
        {
            entry.profile_pic = picture;
            ref var list = ref ListOf(leaderBoardType);
            list.Add(entry);
            if (list.Count != leaderBoardObjectCount) return;

            EndFetch(leaderBoardType);
            list = SortByRank(list);
            if (leaderBoardPanel.Object.ActiveInHierarchy) leaderBoardPanel.UpdateLeaderBoard(leaderBoardType);
        });

    void EndFetch(LeaderBoardType type)
    {
        if (type == LeaderBoardType.Friends) fetchingFriendList = false;
        else if (type == LeaderBoardType.Global) fetchingGlobalList = false;
        else fetchingWeeklyList = false;
    }

    bool HasPlayerId(FBUserData entry) => entry.id == gameManager.m_userID;

    static FBUserData NewEntry(string id, string name, int score, int rank) => new()
    {
        id = id,
        name = name,
        score = score,
        rank = rank,
        picUrl = GameSettings.Text("profilePictureHost") + string.Format(PIC_URL, Uri.EscapeDataString(id)),
    };

    static string FirstWord(string name) => name.Split(' ')[0];

    static string ReplyKey(LeaderBoardType type) => type switch
    {
        LeaderBoardType.Daily => "daily",
        LeaderBoardType.Weekly => "weekly",
        _ => "global",
    };
}
