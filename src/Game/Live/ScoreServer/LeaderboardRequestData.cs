namespace ZQPlugins.Leaderboard;

/// <summary>The period of a list. Requests carry the number, and replies the name in lower case.</summary>
public enum LeaderBoardType { DAILY, WEEKLY, LIFETIME }

/// <summary>Who is in a list. Requests carry the number, and replies the name in lower case.</summary>
public enum LeaderBoardCategory { GLOBAL, FRIENDS, COUNTRY }

/// <summary>Which lists the caller wants, and for whom.</summary>
public sealed class LeaderboardRequestData
{
    public string? id;
    public string? facebookId;
    public string? countryCode;
    public int count;

    /// <summary>Social-network ids joined with ",".</summary>
    public string? friendList;
    public LeaderBoardCategory lbCategory;
    public List<LeaderBoardType>? lbType;

    public string? ToJsonString() => ZQJsonHelper.Serialize(this);

    public override string? ToString() => ToJsonString();
}
